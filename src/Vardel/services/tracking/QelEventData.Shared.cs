namespace Vardel;

// Values that belong to the run and not to a record, so they outlast a reset of the save.
public sealed partial class QelEventData
{
    /// <summary>The combo index after the previous shot.</summary>
    public static int LastContinueBallExtraScoreIndex
    {
        get => Shared.LastContinueBallExtraScoreIndex;
        set => Shared.LastContinueBallExtraScoreIndex = value;
    }

    /// <summary>Whether the player moved the cue ball when it was theirs to place.</summary>
    public static string? PlaceWay
    {
        get => Shared.PlaceWay;
        set => Shared.PlaceWay = value;
    }

    /// <summary>Coins earned by the shots of this level.</summary>
    public static int StrikeRewardCoinNum
    {
        get => Shared.StrikeRewardCoinNum;
        set => Shared.StrikeRewardCoinNum = value;
    }

    /// <summary>Whether the last undo came from its button or from the reminder.</summary>
    public static string UndoPropUseWay
    {
        get => Shared.UndoPropUseWay;
        set => Shared.UndoPropUseWay = value;
    }

    /// <summary>The number of the current combo run: a shot that breaks the chain begins the next.</summary>
    public static int ComboNums
    {
        get => Shared.ComboNums;
        set => Shared.ComboNums = value;
    }

    private static SharedValues Shared => App.Current.Single<SharedValues>();

    private sealed class SharedValues
    {
        public int LastContinueBallExtraScoreIndex;
        public string? PlaceWay;
        public int StrikeRewardCoinNum;
        public string UndoPropUseWay = QelEventConstant.use_way_game;
        public int ComboNums = 1;
    }
}
