namespace Vardel.Harness;

// The first chapter's chest.
public sealed partial class TestGame
{
    /// <summary>Starts on the map, as a player who has won the crowns of the first levels.</summary>
    public static TestGame WithCrowns(
        int crowns,
        int levelsPassed = GameMapDialog.CHAPTERS_LEVEL_COUNT,
        Action<UserData>? arrange = null,
        HeadlessOptions? options = null)
    {
        return OnMap(levelsPassed, Crown, options);

        void Crown(UserData save)
        {
            foreach (var level in save.LevelArchiveData.LevelArchiveInfos.Take(crowns))
            {
                (level.StarNum, level.CrownNum) = (LevelConfig.CrownStars, 1);
            }

            arrange?.Invoke(save);
        }
    }

    /// <summary>Taps cells of the chest's grid, counted in reading order from 0.</summary>
    public void Pick(params IEnumerable<int> cells)
    {
        var chest = WaitFor<ChapterChestBoxClaimDialog>();
        foreach (var cell in cells.Select(index => chest.BoxItems[index]))
        {
            RunUntil(() => chest.CheckChestNum() && cell.ClaimButton.interactable, what: "a pick to be allowed");
            Tap(cell.ClaimButton);
        }
    }
}
