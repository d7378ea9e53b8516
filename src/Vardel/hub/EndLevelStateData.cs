namespace Vardel;

/// <summary>What a finished level changed, for the map's animations and the chest dialogs that follow it.</summary>
public sealed class EndLevelStateData
{
    public int chapterId;
    public BoxClaimViewType lastViewType;
    public required CompetitionResult lastLevelResult;

    /// <summary>The level's record as it was before the play.</summary>
    public required LevelArchiveData.LevelArchiveInfo lastLevelArchiveData;
    public required LevelArchiveData.LevelArchiveInfo curArchiveData;
    public ChapterBoxState boxClaimState;

    public bool StarIncreased => curArchiveData.StarNum > lastLevelArchiveData.StarNum;

    public bool CrownIncreased => curArchiveData.CrownNum > lastLevelArchiveData.CrownNum;

    /// <summary>The level had been passed before.</summary>
    public bool LevelReplayed => lastLevelArchiveData.Passed;

    /// <summary>Whether a crown won in the level gave the chapter's chest more picks.</summary>
    public bool BoxUpgraded()
    {
        var now = ChapterChest.Of(chapterId);
        var before = now with { Crowns = now.Crowns + lastLevelArchiveData.CrownNum - curArchiveData.CrownNum };
        return before.Picks < now.Picks;
    }
}

/// <summary>The view from which a chest's dialogs were reached.</summary>
public enum BoxClaimViewType
{
    InGameView,
    ChapterChestBoxDialog,
    ChapterChestBoxPreviewDialog,
    ChapterChestUpgradeDialog,
    ChapterChestBoxClaimDialog,
}

/// <summary>How far the player has come with a chapter's chest.</summary>
public enum ChapterBoxState
{
    CLAIMED,
    MAXED,
    UNREACHED,
    READY,
    CANCEL,
}
