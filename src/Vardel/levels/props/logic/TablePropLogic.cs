namespace Vardel;

/// <summary>What the rules of all table props share: an offer at one pocket, which can be hit once.</summary>
public abstract class TablePropLogic<TVisual> : ITablePropLogic
    where TVisual : TablePropVisual
{
    private const int NoPocket = -1;

    private bool _isHit;

    public TVisual? Visual { get; private set; }

    public bool IsOffered { get; protected set; }

    protected static QelEventData Counters => GameManager.Instance.QelEventData;

    protected int PocketId { get; set; } = NoPocket;

    public void Initialize(ITablePropVisual visual) => Visual = visual as TVisual;

    public void OnGoal(int pocketZoneId)
    {
        if (_isHit)
        {
            return;
        }

        _isHit = IsOffered && pocketZoneId == PocketId;
        if (_isHit)
        {
            OnHit();
        }
        else if (Visual is { ActiveSelf: true })
        {
            Visual.Deactivate();
        }
    }

    public void Reset()
    {
        IsOffered = _isHit = false;
        PocketId = NoPocket;
        Visual?.Hide();
    }

    public virtual void Show(int propPocketId)
    {
        IsOffered = true;
        PocketId = propPocketId;
        Counters.TotalShowPropTime(1);
        Visual?.Show(propPocketId);
    }

    public bool ActiveOnStrikeEnd() => _isHit;

    public abstract void FillRecord(GloveRecord record);

    public abstract void UnDo(GloveRecord record);

    /// <summary>Shows the prop again if the restored state has it on offer, without counting a new offer.</summary>
    public void UnDo()
    {
        Visual?.StopAnimation();
        if (IsOffered)
        {
            Visual?.Show(PocketId);
        }
    }

    protected abstract void OnHit();
}
