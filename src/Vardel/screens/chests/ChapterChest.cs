namespace Vardel;

/// <summary>A chapter's chest as the player's crowns have made it.</summary>
public readonly record struct ChapterChest(int ChapterId, ChapterChestRewardInfo Table, int Crowns)
{
    /// <summary>How many tiers have a look of their own.</summary>
    public const int Looks = 5;

    /// <summary>Counted from 0.</summary>
    public int Tier => Table.GetChestBoxIndex(Crowns);

    /// <summary>The tier whose pictures show the chest.</summary>
    public int Look => Math.Min(Tier, Looks - 1);

    public int Picks => Table.GetChestKeyNum(Crowns);

    /// <exception cref="KeyNotFoundException">The chapter has no chest.</exception>
    public static ChapterChest Of(int chapterId) => new(
        chapterId,
        GameSetting.Instance.ChapterChestRewardConfig.GetChapterRewardInfo(chapterId),
        UserData.Current.LevelArchiveData.GetChapterCrownNum(chapterId));

    /// <summary>The chest of the chapter that a dialog was opened for, by its id or by a level's summary.</summary>
    public static ChapterChest OfArgument(object? userData) => userData switch
    {
        int chapterId => Of(chapterId),
        EndLevelStateData summary => Of(summary.chapterId),
        _ => throw new ArgumentException("A chapter is needed.", nameof(userData)),
    };
}
