/*
 * Covers small helpers that share little but the headless app each test runs in: singletons,
 * pooling, dates, camera framing, shuffling, curves, node search, flags and inline sprites. Most
 * tests work one example by hand, picked where a helper rounds, clamps or refuses.
 */
namespace Vardel.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_scene_singleton_is_the_one_in_the_scene_or_else_one_that_outlives_scenes()
    {
        var placed = Scene.Main.Add(new Node("Placed")).Add<Lamp>();
        Assert.Same(placed, Lamp.Instance);

        placed.Destroy();
        // The node bears the class's name but has no Lamp, so the singleton must settle on it and
        // move it to the persistent scene.
        var namesake = Scene.Main.Add(new Node(nameof(Lamp)));
        Assert.Same(namesake, Lamp.Instance.Node);
        Assert.Same(Scene.Persistent, namesake.Scene);
    }

    [Fact]
    public void A_returned_list_is_lent_again_empty()
    {
        var borrowed = ReferencePool.Acquire<ReferenceList<int>>();
        borrowed.List.Add(1);
        ReferencePool.Release(borrowed);

        Assert.Same(borrowed, ReferencePool.Acquire<ReferenceList<int>>());
        // The first list is out on loan again, so a second request must get another.
        Assert.NotSame(borrowed, ReferencePool.Acquire<ReferenceList<int>>());
        Assert.Empty(borrowed.List);
    }

    [Fact]
    public void Days_are_counted_by_date_and_stamps_in_whole_milliseconds()
    {
        var lastSecond = new DateTime(2025, 12, 31, 23, 59, 59);
        // 9,999 ticks are 0.9999 of a millisecond and are cut off, not rounded up.
        var stamp = TimeUtils.GetTimestamp(lastSecond.AddTicks(9_999));

        Assert.Equal(1_767_225_599_000, stamp);
        Assert.Equal(TimeSpan.FromSeconds(1), TimeUtils.GetDaySurplusTime(stamp));
        // Exactly at midnight a full day remains, not zero.
        Assert.Equal(TimeSpan.FromDays(1), TimeUtils.GetDaySurplusTime(stamp + 1000));
        Assert.True(TimeUtils.IsSameDay(stamp, stamp + 999));
        Assert.False(TimeUtils.IsSameDay(stamp, stamp + 1000));
        // One second apart, yet the dates differ by one; the sign is that of the first minus the
        // second.
        Assert.Equal(-1, TimeUtils.IntervalDays(lastSecond, lastSecond.AddSeconds(1)));
        Assert.Equal("01:02:03", TimeUtils.GetDateTimeWithHHMMSS(new TimeSpan(25, 2, 3)));
        // Hours are cut towards zero before conversion: 2.9 gives two hours and -1.5 gives minus
        // one.
        Assert.Equal(
            new long[] { 7_200_000, 3_600_000, 0, -3_600_000 },
            new[] { 2.9f, 1.5f, 0.99f, -1.5f }.Select(TimeUtils.GetTimestampFromHours));
    }

    /// <summary>
    /// Size and depth run linearly from 1080 to 1440 pixels, 1260 being halfway at (86.16 + 86.03)
    /// / 2 = 86.095, and stay put above that.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 86.16f, -4.3f)]
    [InlineData(2240, 1260, 86.095f, -3.95f)]
    [InlineData(2560, 1440, 86.03f, -3.6f)]
    [InlineData(3840, 2160, 86.03f, -3.6f)]
    public void The_table_camera_is_framed_by_the_windows_height_in_pixels(int width, int height, float size, float z)
    {
        _app.App.Display.Fit(width, height);
        var camera = Scene.Main.Add(new Node("Camera")).Add<Camera>();
        camera.Node.Add<CameraFit>();
        _app.Step();

        Assert.Equal(size, camera.OrthographicSize, 3);
        Assert.Equal(z, camera.Node.Position.Z, 3);
    }

    [Fact]
    public void A_shuffle_can_give_every_order_and_nothing_else()
    {
        // If the six orders are equally likely, 100 shuffles miss one of them with a chance of
        // about 6 * (5/6)^100, below one in ten million.
        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(EnumerableExtension.Shuffle("abc")));

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
        Assert.Null(Array.Empty<string>().PickRandom());
    }

    [Fact]
    public void Arcs_end_at_their_target_and_bend_to_the_left()
    {
        var (start, end) = (new Vector3(1, 0, 0), new Vector3(1, 4, 0));
        var hump = new Curve((0, 0), (0.5f, 1), (1, 0));

        // Halfway, x is 0.25 * 1 + 0.5 * 5 + 0.25 * 1 = 3. This list leaves out the start, whereas
        // the next one includes it.
        Assert.Equal([new(3, 2, 0), end], BezierUtils.GetBeizerList(start, new Vector3(5, 2, 0), end, 2));
        // The midpoint (1, 2) moves by 3 times the hump's 1, to the left of the upward path,
        // giving x = -2.
        Assert.Equal([start, new(-2, 2, 0), end], BezierUtils.GetAnimPosList(start, end, 3, hump, 2));
    }

    [Fact]
    public void Numbered_nodes_are_found_at_any_depth_active_or_not()
    {
        var root = new Node("Root");
        var third = root.AddChild(new Node("Slot_3") { Active = false });
        var first = third.AddChild(new Node("Slot_1_big"));
        Dictionary<int, Node> slots = [];

        root.GetChildsOrderListLikeNameInAllChilds("Slot", slots);

        Assert.Equal(new Dictionary<int, Node> { [1] = first, [3] = third }, slots);
        // The search includes the root itself, whose name matches but carries no number to read.
        Assert.Throws<FormatException>(() => root.GetChildsOrderListLikeNameInAllChilds("Root", slots));
    }

    [Fact]
    public void Flags_are_added_removed_and_tested()
    {
        var both = FailType.Undo.Add(FailType.AddLife);

        Assert.Equal(FailType.AddLife, both.Remove(FailType.Undo).Remove(FailType.Undo));
        // Has wants every bit of its argument, while IsFlagSet is content with one in common.
        Assert.Equal((false, true), (FailType.Undo.Has(both), FailType.Undo.IsFlagSet(both)));
        Assert.Equal((true, false), (both.Is(3), both.Has("text")));
        // Has answers false for a value of another type, but Add throws.
        Assert.Throws<ArgumentException>(() => both.Add("text"));
        Assert.Throws<ArgumentException>(() => Currency.Coin.IsFlagSet(Currency.Coin));
    }

    [Fact]
    public void An_inline_sprite_is_found_by_its_tag_name_or_its_own()
    {
        // The settings are loaded first because the lookup is taken from the current ones.
        TextSettingsHelper.LoadSettings();
        var find = TextSettings.Current.FindSprite;

        Assert.Equal((Art.Sprite("coin"), Art.Sprite("heart"), null), (find("jinbi"), find("heart"), find("unknown")));
    }

    private sealed class Lamp : SceneSingleton<Lamp>;
}
