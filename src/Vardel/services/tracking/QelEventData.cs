/*
 * Keeps a player's running totals as properties that read and write the base GsonObject by key, so
 * the properties hold no state of their own. Callers report a happening through the short methods
 * at the end, which raise the matching counter by one; TotalIap also adds an amount of money. The
 * getters pass a zero default, so a counter that was never written reads as zero.
 * QelEventTrackHelper reads the play time and the level counters from here when it fills in the
 * parameters common to behaviour events.
 */
namespace Vardel;

/// <summary>What tracking counts about the player. The lifetime counters in this file are all that is saved.</summary>
public sealed partial class QelEventData : GsonObject
{
    /// <summary>Unlike the other counters, this one has always been kept under the empty key.</summary>
    private const string ChestBoxShowTimesKey = "";

    /// <summary>
    /// The key is the property's own name, taken with nameof, so renaming the property also changes
    /// the key, and a total saved under the old name would no longer be found.
    /// </summary>
    public long TotalGameTimeMinute
    {
        get => GetValueTypeProperty(nameof(TotalGameTimeMinute), 0L);
        set => SetProperty(nameof(TotalGameTimeMinute), value);
    }

    public int TotalStartNums
    {
        get => GetValueTypeProperty(nameof(TotalStartNums), 0);
        set => SetProperty(nameof(TotalStartNums), value);
    }

    /// <summary>
    /// The capital T in the middle is part of the saved key. Tidying the spelling would make
    /// existing players start again from 0.
    /// </summary>
    public int ToTalSuccNums
    {
        get => GetValueTypeProperty(nameof(ToTalSuccNums), 0);
        set => SetProperty(nameof(ToTalSuccNums), value);
    }

    public int TotalFailNums
    {
        get => GetValueTypeProperty(nameof(TotalFailNums), 0);
        set => SetProperty(nameof(TotalFailNums), value);
    }

    public int IAPTimes
    {
        get => GetValueTypeProperty(nameof(IAPTimes), 0);
        set => SetProperty(nameof(IAPTimes), value);
    }

    public double IAPMoney
    {
        get => GetValueTypeProperty(nameof(IAPMoney), 0.0);
        set => SetProperty(nameof(IAPMoney), value);
    }

    public int SpinPageShowTimes
    {
        get => GetValueTypeProperty(nameof(SpinPageShowTimes), 0);
        set => SetProperty(nameof(SpinPageShowTimes), value);
    }

    public int SpinRewardGetTimes
    {
        get => GetValueTypeProperty(nameof(SpinRewardGetTimes), 0);
        set => SetProperty(nameof(SpinRewardGetTimes), value);
    }

    /// <summary>
    /// Getter and setter share the constant instead of using nameof, so this property can be
    /// renamed without losing its count, but both must go on using the same key.
    /// </summary>
    public int ChestBoxShowTimes
    {
        get => GetValueTypeProperty(ChestBoxShowTimesKey, 0);
        set => SetProperty(ChestBoxShowTimesKey, value);
    }

    public int IdleRewardGetTimes
    {
        get => GetValueTypeProperty(nameof(IdleRewardGetTimes), 0);
        set => SetProperty(nameof(IdleRewardGetTimes), value);
    }

    public int IdleCanGetRewardTimes
    {
        get => GetValueTypeProperty(nameof(IdleCanGetRewardTimes), 0);
        set => SetProperty(nameof(IdleCanGetRewardTimes), value);
    }

    public int FreeTicketGetTimes
    {
        get => GetValueTypeProperty(nameof(FreeTicketGetTimes), 0);
        set => SetProperty(nameof(FreeTicketGetTimes), value);
    }

    public int DoubleRewardCoinGetTimes
    {
        get => GetValueTypeProperty(nameof(DoubleRewardCoinGetTimes), 0);
        set => SetProperty(nameof(DoubleRewardCoinGetTimes), value);
    }

    public int IdlePropGetTimes
    {
        get => GetValueTypeProperty(nameof(IdlePropGetTimes), 0);
        set => SetProperty(nameof(IdlePropGetTimes), value);
    }

    public int StartPageShowTimes
    {
        get => GetValueTypeProperty(nameof(StartPageShowTimes), 0);
        set => SetProperty(nameof(StartPageShowTimes), value);
    }

    /// <summary>
    /// The increment reads through the getter and stores through the setter, so the first call for
    /// a new player reads the default 0 and saves 1. Nothing ties starts to successes and failures;
    /// each is counted only when its own method is called.
    /// </summary>
    public void EnterLevel() => TotalStartNums++;

    public void SuccLevel() => ToTalSuccNums++;

    public void FailLevel() => TotalFailNums++;

    public void TotalChestBoxShowTime() => ChestBoxShowTimes++;

    public void TotalSpinPageShowTimes() => SpinPageShowTimes++;

    public void TotalSpinRewardGetTimes() => SpinRewardGetTimes++;

    public void TotalIdleRewardGetTimes() => IdleRewardGetTimes++;

    public void TotalFreeTicketGetTimes() => FreeTicketGetTimes++;

    public void TotalDoubleRewardCoinGetTimes() => DoubleRewardCoinGetTimes++;

    public void TotalIdlePropGetTimes() => IdlePropGetTimes++;

    /// <summary>
    /// Both totals move together: purchases of 4.99 and 0.99 leave IAPMoney at about 5.98 and
    /// IAPTimes at 2.
    /// </summary>
    public void TotalIap(double money)
    {
        IAPMoney += money;
        IAPTimes++;
    }
}
