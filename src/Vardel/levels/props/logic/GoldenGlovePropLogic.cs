namespace Vardel;

/// <summary>The booster's glove. It works like the white one, but is offered at most twice a play.</summary>
public sealed class GoldenGlovePropLogic : TablePropLogic<TablePropVisual_GoldenGlove>
{
    public const int GOLDEN_GLOVE_EFFECTIVE_COUNT = 2;

    /// <summary>One ball to hit the glove with, and one for it to take.</summary>
    private const int FewestBalls = 2;

    private int _goldenCount;

    public int GoldenPocketZoneId => PocketId;

    public override void Show(int propPocketId)
    {
        var ballsLeft = GameManager.Instance.StateSystem.poolBalls.Count;
        if (!IsOffered && ballsLeft >= FewestBalls && _goldenCount < GOLDEN_GLOVE_EFFECTIVE_COUNT)
        {
            base.Show(propPocketId);
            _goldenCount++;
        }
    }

    public override void FillRecord(GloveRecord record) =>
        (record.IsGoldenGloves, record.GoldenPocketZoneId, record.GoldenCount) = (IsOffered, PocketId, _goldenCount);

    public override void UnDo(GloveRecord record) =>
        (IsOffered, PocketId, _goldenCount) = (record.IsGoldenGloves, record.GoldenPocketZoneId, record.GoldenCount);

    protected override void OnHit() => Visual?.Activate();
}
