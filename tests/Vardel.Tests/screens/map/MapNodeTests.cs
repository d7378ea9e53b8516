/*
 * Checks how the nodes of the map's levels look, scroll and react to input. Each test opens a
 * headless map with a chosen number of passed levels, moves it by focus, glide or drag, and then
 * finds nodes again by level number, since they are reused as the map scrolls. Look turns a node's
 * state, star picture and crown into one string to compare, and NodesMissingFromView lists levels
 * that should be visible but have no active node.
 */
namespace Vardel.Tests;

public sealed class MapNodeTests
{
    [Fact]
    public void Nodes_show_their_own_level_however_often_they_are_reused()
    {
        using var game = MapPlay.WithLevels(120, passed: 5);
        (game.RecordOf(4).StarNum, game.RecordOf(5).StarNum) = (4, 1);

        foreach (var far in new[] { 60, 119 })
        {
            game.Map.FocusLevel(far);
            // With a far level in focus, level 5 has no node at all, so its look must be built
            // anew on the way back.
            Assert.Null(game.Volumes.GetMapLevelItemByLevel(5));
            Assert.Equal((MapLevelItem.Locked, $"{far}"), (game.NodeOf(far).State, game.NodeOf(far).LevelId.Value));
            game.Tap(game.NodeOf(far).EnterButton);
            Assert.False(game.IsOpen<EnterLevelDialog>());
        }

        game.Map.FocusLevel(5);
        // Levels 3 to 7 cover each look in turn. Level 4 has four stars, which show as the
        // three-star picture plus a crown; level 5 has one; 6 is next to play, and 7 is locked.
        Assert.Equal(
            ["Passed map_stars_3", "Passed map_stars_3 crown", "Passed map_stars_1", "Next", "lock"],
            Enumerable.Range(3, 5).Select(id => Look(game.NodeOf(id))));
    }

    [Fact]
    public void A_new_crown_and_a_new_level_wait_for_their_animations()
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        game.ClearTable();
        game.Tap<LevelAccountDialog>("Next");
        // Stops at the moment when the map is ready to animate but has not begun, the only time
        // when the two waiting states can be seen.
        game.RunUntil(() => game.Map.ReadyPlayCurLevelItemAnim);

        Assert.Equal(["ReadyPassed map_stars_3", "ReadyNext"], [Look(game.NodeOf(2)), Look(game.NodeOf(3))]);

        game.WaitFor<EnterLevelDialog>();
        game.Run(2);
        Assert.Equal(["Passed map_stars_3 crown", "Next"], [Look(game.NodeOf(2)), Look(game.NodeOf(3))]);
        Assert.All([game.NodeOf(2), game.NodeOf(3)], node => Assert.Equal(Vector3.One, node.Body.LocalScale));
    }

    [Fact]
    public void Every_level_on_screen_has_a_record_to_be_offered_from()
    {
        using var game = MapPlay.WithLevels(120, passed: 5);

        // The last node in view is the one that no later node's look at the level before it can stand in for.
        var shown = game.Volume.Node.GetAllInChildren<MapLevelItem>().Select(node => node.LevelInfo!.ID).ToList();
        // The last node shown must lie beyond the next level, 6, and short of the volume's end at
        // 120, or the check below would prove little.
        Assert.InRange(shown.Max(), 8, 119);
        Assert.Subset(game.Player.LevelArchiveData.LevelArchiveInfos.Select(record => record.LevelId).ToHashSet(),
            shown.ToHashSet());
    }

    [Fact]
    public void A_node_scrolled_away_in_mid_animation_comes_back_at_rest()
    {
        using var game = MapPlay.WithLevels(120, passed: 5);
        var node = game.NodeOf(6);
        node.PalySwitchAni();
        game.Run(0.3f);

        // The animation is cut off after 0.3 seconds. The same node object must then have its
        // effect hidden and its scale back at one, or its next level would inherit both.
        game.Map.FocusLevel(60);

        Assert.Equal((false, Vector3.One), (node.ReadyNextAnim.Node.Active, node.Body.LocalScale));
    }

    [Theory]
    [InlineData(14, 10)]
    [InlineData(15, 15)]
    [InlineData(130, 10)]
    public void The_map_glides_only_to_a_far_level_of_its_volume(int target, int centred)
    {
        using var game = MapPlay.WithLevels(360, passed: 9);

        // From level 10, a target four levels away stays put and one five away is glided to. Level
        // 130 is far enough but belongs to the second volume, which starts at 121, so level 10
        // stays centred.
        var glide = game.Map.StartRoutine(game.Map.FocusLevel(10, target));
        game.RunUntil(() => glide.IsOver);

        Assert.Equal(Screen.Width / 2, game.NodeOf(centred).RectNode.ScreenPosition.X, 0.1f);
    }

    [Fact]
    public void A_drag_that_starts_on_a_node_scrolls_and_the_mask_stops_both()
    {
        using var game = MapPlay.WithLevels(120, passed: 19);
        var node = game.NodeOf(20).RectNode;
        var start = node.ScreenPosition;

        game.Map.SetMapMask();
        game.Click(start);
        game.Drag(start, start - new Vector2(300, 0));
        Assert.Equal(start, node.ScreenPosition);

        game.Map.HideMapMask();
        game.Drag(start, start - new Vector2(300, 0));
        // The node must follow the 300 pixel drag to within one pixel, and may go further.
        Assert.True(node.ScreenPosition.X <= start.X - 299);
        Assert.True(game.IsOnMap);
    }

    [Theory]
    [InlineData(3840, 1080)]
    [InlineData(3200, 900)]
    public void A_window_wider_than_the_canvas_draws_every_node_in_its_margins_as_the_map_scrolls(int width, int height)
    {
        var window = new HeadlessOptions { Prepare = app => app.Display.Fit(width, height) };
        using var game = MapPlay.WithLevels(360, passed: 123, options: window);

        for (var drag = 0; drag < 6; drag++)
        {
            game.Drag(new Vector2(2000, 500), new Vector2(1200, 500));
            // Checked right after the drag and again half a second later, so that a node that
            // turns up late or vanishes early is caught.
            Assert.Empty(NodesMissingFromView(game));
            game.Run(0.5f);
            Assert.Empty(NodesMissingFromView(game));
        }
    }

    /// <summary>The levels of the volume on screen that lie in what the window shows, but have no node.</summary>
    private static List<int> NodesMissingFromView(TestGame game)
    {
        var (shown, items) = (game.App.Display.Shown, game.Volume.ItemContentParent);
        var first = (game.Volumes.CurVolumeIndex * GameMapDialog.VOLUME_LEVEL_COUNT) + 1;
        // Positions count from 1 within a volume, so level 121 has position 1. Adding half the
        // screen's width turns an X measured from the centre into one measured from the left edge,
        // as the shown area is. A node that exists but is inactive counts as missing.
        return [.. Enumerable.Range(first, GameMapDialog.VOLUME_LEVEL_COUNT).Where(level =>
            items.TransformPoint(new Vector3(game.Volume.GetLevelItemPos(level - first + 1), 0)).X + (Screen.Width / 2f)
                is var x && x > shown.X && x < shown.Max.X
            && game.Volumes.GetMapLevelItemByLevel(level) is not { Node.ActiveInHierarchy: true })];
    }

    private static string Look(MapLevelItem node) =>
        node.State
        + (node.PassImage.Node.Active ? $" {node.PassImage.Sprite!.Name}" : "")
        + (node.Crown.Active ? " crown" : "");
}
