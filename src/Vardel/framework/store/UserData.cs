/*
 * Holds the player's progress as key-value properties, with nested records for levels, idle
 * rewards, guides and the like. UserDataSystem loads one instance and saves it, and Current
 * reaches it through the running GameManager. Simple values name a fallback for when nothing is
 * stored. Prop and currency counts are plain numbers here; AddCurrency and SpendCurrency change
 * them and add the coin event and the reports. The two claim methods check their condition first,
 * then pay out, then record the claim, so a repeated call pays nothing until a claim is due again.
 */
using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>The root of everything that is saved about the player, in the save file's order.</summary>
public sealed partial class UserData : GsonObject
{
    /// <summary>Never raised while the coin switch is off.</summary>
    public event Action<int>? OnCoinValueChanged;

    /// <summary>Carries the new total, on every write of <see cref="CrownNum"/>.</summary>
    public event Action<int>? OnCrownValueChanged;

    public event Action? OnFlyCoinAnimEnd;

    /// <summary>The data of the player of the running game.</summary>
    public static UserData Current => GameManager.Instance.UserDataSystem.UserData;

    /// <summary>
    /// Reads true while nothing is stored, so a new save counts as a first start until false is
    /// written.
    /// </summary>
    public bool IsFirstStart
    {
        get => GetValueTypeProperty(nameof(IsFirstStart), true);
        set => SetProperty(nameof(IsFirstStart), value);
    }

    public QelEventData QelEventData
    {
        get => GetReferenceProperty<QelEventData>(nameof(QelEventData));
        set => SetProperty(nameof(QelEventData), value);
    }

    /// <summary>
    /// Writing this directly does not raise OnCoinValueChanged; Change raises it after the write.
    /// Code that sets the total itself leaves listeners with the old number.
    /// </summary>
    public int Coins
    {
        get => GetValueTypeProperty(nameof(Coins), 0);
        set => SetProperty(nameof(Coins), value);
    }

    public int UndoPropNum
    {
        get => GetValueTypeProperty(nameof(UndoPropNum), 0);
        set => SetProperty(nameof(UndoPropNum), value);
    }

    public int AddLifePropNum
    {
        get => GetValueTypeProperty(nameof(AddLifePropNum), 0);
        set => SetProperty(nameof(AddLifePropNum), value);
    }

    public int ChalkPropNum
    {
        get => GetValueTypeProperty(nameof(ChalkPropNum), 0);
        set => SetProperty(nameof(ChalkPropNum), value);
    }

    public int GoldenGlovePropNum
    {
        get => GetValueTypeProperty(nameof(GoldenGlovePropNum), 0);
        set => SetProperty(nameof(GoldenGlovePropNum), value);
    }

    public int FreeBallPropNum
    {
        get => GetValueTypeProperty(nameof(FreeBallPropNum), 0);
        set => SetProperty(nameof(FreeBallPropNum), value);
    }

    public int CrownNum
    {
        get => GetValueTypeProperty(nameof(CrownNum), 0);
        set
        {
            // The value is stored before the event goes out, so a listener that reads CrownNum
            // already sees the new total.
            SetProperty(nameof(CrownNum), value);
            CrownNumChange(value);
        }
    }

    public LevelArchiveData LevelArchiveData
    {
        get => GetReferenceProperty<LevelArchiveData>(nameof(LevelArchiveData));
        set => SetProperty(nameof(LevelArchiveData), value);
    }

    public GameStateRecordData GameStateRecordData
    {
        get => GetReferenceProperty<GameStateRecordData>(nameof(GameStateRecordData));
        set => SetProperty(nameof(GameStateRecordData), value);
    }

    public IdleData IdleData
    {
        get => GetReferenceProperty<IdleData>(nameof(IdleData));
        set => SetProperty(nameof(IdleData), value);
    }

    public TempPropData TempPropData
    {
        get => GetReferenceProperty<TempPropData>(nameof(TempPropData));
        set => SetProperty(nameof(TempPropData), value);
    }

    public GuideData GuideData
    {
        get => GetReferenceProperty<GuideData>(nameof(GuideData));
        set => SetProperty(nameof(GuideData), value);
    }

    /// <summary>The player's test group. It is a preference, so it outlives a reset of the save.</summary>
    [JsonIgnore]
    public string UserGroup
    {
        get => PrefsHelper.GetValue(PrefsConstant.LocalUserGroup, "");
        set => PrefsHelper.SetValue(PrefsConstant.LocalUserGroup, value);
    }

    /// <summary>
    /// Only raises the event and stores nothing. The argument is the total to announce, not a
    /// difference: going from 5 crowns to 7 passes 7.
    /// </summary>
    public void CrownNumChange(int amount) => OnCrownValueChanged?.Invoke(amount);

    /// <summary>
    /// An event can be raised only from inside its class, so code that plays the coin animation
    /// calls this to tell the listeners.
    /// </summary>
    public void FlyCoinAnimEnd() => OnFlyCoinAnimEnd?.Invoke();

    /// <summary>The first level after the given one that has a record but no crown.</summary>
    public LevelArchiveData.LevelArchiveInfo? NextNotAllComboLevel(int levelId) =>
        LevelArchiveData.LevelArchiveInfos
            .Where(level => level.LevelId > levelId && level.StarNum < LevelConfig.CrownStars)
            .MinBy(level => level.LevelId);

    /// <returns>False when the chapter's chest has been claimed before.</returns>
    public bool ClaimChapterBoxReward(int chapterId, List<RewardDataItem> rewards)
    {
        // The flag is checked before anything is handed out, so a second call for a chapter
        // neither repeats the rewards nor counts the chapter again.
        var chapter = LevelArchiveData.GetChapterArchiveInfo(chapterId);
        if (chapter.HasClaimBoxReward)
        {
            return false;
        }

        foreach (var reward in rewards)
        {
            GameManager.Instance.PropSystem.AddProp(reward.RewardId, reward.RewardNum, "box");
        }

        // Reached with an empty reward list too: the chapter is still marked as claimed and
        // PassedChapterNum still goes up by 1.
        chapter.HasClaimBoxReward = true;
        LevelArchiveData.PassedChapterNum++;
        return true;
    }

    /// <returns>False when the reward is not due yet.</returns>
    public bool TryClaimIdleReward()
    {
        // A remaining time of exactly zero counts as due.
        if (IdleData.GetRemainingRewardTimeSpan() > TimeSpan.Zero)
        {
            return false;
        }

        AddCurrency(Currency.Coin, IdleData.RewardCoins, "idle", send: true);
        // The next wait starts at the claim, not at the old due time, so lateness earns nothing
        // extra. With a CDHourTime of 4, a claim made 10 hours late pays once and the next falls
        // due 4 hours from now, or 2 while a bonus runs. The displayed time moves along with it.
        IdleData.SetIdleRewardTime(IdleData.Now + IdleData.IdleCDHour(), isSynchronous: true);
        return true;
    }
}
