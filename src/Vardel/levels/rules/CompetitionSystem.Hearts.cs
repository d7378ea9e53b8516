namespace Vardel;

public sealed partial class CompetitionSystem
{
    /// <summary>Grows when pending work is ended, by which a late heart or deduction knows that it is void.</summary>
    private int _epoch;
    private bool _isDeductionWaiting;

    /// <summary>Raised on every write, also of the value it already has. The sender is the new value.</summary>
    public event EventHandler<ValueChangedEventArgs<uint>>? onSurplusPoleNumChanged;

    /// <summary>The hearts left.</summary>
    public uint SurplusPoleNum
    {
        get;
        set
        {
            var change = new ValueChangedEventArgs<uint> { OldValue = field, NewValue = value };
            field = value;
            onSurplusPoleNumChanged?.Invoke(value, change);
        }
    }

    /// <summary>Holds deductions back while a heart is flying to the counter.</summary>
    public bool LockSurplusPoleNum { get; set; }

    /// <summary>True while a heart, a deduction or a glove is under way: too early to judge the shot.</summary>
    public bool IsShotSettling => LockSurplusPoleNum || _isDeductionWaiting || _levelGlove is { IsRemoveBall: true };

    public bool IsNoneSurplusPole() => SurplusPoleNum == 0;

    public void AddLifeByHeart() => SurplusPoleNum++;

    /// <summary>Locks the hearts for one that is about to fly in, and returns what to call when it lands.</summary>
    public Action ExpectHeart()
    {
        var epoch = _epoch;
        LockSurplusPoleNum = true;
        return () =>
        {
            if (epoch == _epoch)
            {
                AddLifeByHeart();
                LockSurplusPoleNum = false;
            }
        };
    }

    /// <summary>A routine that takes hearts, but no more than are left, as soon as they are not locked.</summary>
    public IEnumerator MinusSurplusPole(uint minusPoleNum)
    {
        var epoch = _epoch;
        while (LockSurplusPoleNum)
        {
            _isDeductionWaiting = true;
            yield return null;
            if (epoch != _epoch)
            {
                yield break;
            }
        }

        _isDeductionWaiting = false;
        if (!IsNoneSurplusPole())
        {
            SurplusPoleNum -= Math.Min(minusPoleNum, SurplusPoleNum);
        }
    }

    /// <summary>Voids what the last shot still has under way: a flying heart, a deduction, a glove's carry.</summary>
    public void EndPendingWork()
    {
        _epoch++;
        LockSurplusPoleNum = _isDeductionWaiting = false;
        _levelGlove?.StopAnimations();
    }
}
