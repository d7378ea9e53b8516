/*
 * Holds the glove still for ShowSeconds, then moves it in a straight line to the end point while
 * it shrinks to half size. It does not use the base class's arc, so ControllPoint and PathCurve
 * have no effect here.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>The golden glove: shown large in the middle, then sent to its pocket.</summary>
public sealed class FlyGoldenGloveItem : BaseFlyItem
{
    private const float ShowSeconds = 5f / 6;

    private static readonly Vector3 LandingScale = new(0.5f, 0.5f, 1);

    /// <summary>
    /// Gives 1.5 s; the landing comes at 5/6 + 0.5 = 1.33 s, which leaves 0.17 s for it to be
    /// reported.
    /// </summary>
    public override float Duration => FlySeconds + 1;

    public static RectNode Build() =>
        Group(
            "GoldenGlove",
            Group("Glove", Sunburst(620), Icon(AssetUtil.GetLevelPropIconName(Currency.GoldenGlove), 280)).PopsIn(),
            SparkleBurst("Sparks", 260))
        .With(new FlyGoldenGloveItem { FlySeconds = 0.5f });

    public override void DoFly(FlyData flyData)
    {
        var onEnd = Begin(flyData);
        new Sequence(this)
            .AppendInterval(ShowSeconds)
            .Append(Node.ScaleTo(LandingScale, FlySeconds).Eased(Ease.Linear))
            .Join(Node.MoveLocallyTo(flyData.EndPos.ToVector3(), FlySeconds).Eased(Ease.Linear))
            .OnComplete(onEnd)
            .OnComplete(Hide);
    }
}
