namespace Vardel;

/// <summary>The free glove that a combo brings. A hit only marks it; it takes its ball when the shot is over.</summary>
public sealed class WhiteGlovePropLogic : TablePropLogic<TablePropVisual_WhiteGlove>
{
    private int _curHaveGoals;

    public override void Show(int propPocketId)
    {
        Counters.TotalShowFreeGloveTime(1);
        base.Show(propPocketId);
    }

    public override void FillRecord(GloveRecord record) =>
        (record.IsWhiteGloves, record.WhiteGlovePocketId, record.CurHaveGoals) = (IsOffered, PocketId, _curHaveGoals);

    public override void UnDo(GloveRecord record) =>
        (IsOffered, PocketId, _curHaveGoals) = (record.IsWhiteGloves, record.WhiteGlovePocketId, record.CurHaveGoals);

    protected override void OnHit()
    {
        Visual?.Activate();
        GameManager.Instance.CountForLevel(UmengEventConstant.hit_free_glove);
    }
}
