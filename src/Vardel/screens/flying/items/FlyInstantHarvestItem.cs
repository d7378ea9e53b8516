using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>The hourglass that tips over on its way to the idle reward.</summary>
public sealed class FlyInstantHarvestItem : BaseFlyItem
{
    private const float ShowSeconds = 0.6f;
    private const float FadeSeconds = 0.3f;
    private const float StartScale = 0.8f;

    /// <summary>Keeps the dialog open for a few frames after the landing, so that it is sure to be reported.</summary>
    private const float Margin = 0.1f;

    public required Image InstantHarvestImage { get; init; }

    public override float Duration => ShowSeconds + FlySeconds + Margin;

    public static RectNode Build() =>
        Group(
            "InstantHarvest",
            Icon(AssetUtil.PropIconPath(PropSystem.Prop_InstantHarvestPropNum_Level_1), 220)
                .Tinted(Color.White.WithAlpha(0)).As(out Image hourglass),
            SparkleBurst("Sparks", 220))
        .With(new FlyInstantHarvestItem { InstantHarvestImage = hourglass });

    public override void DoFly(FlyData flyData)
    {
        var onEnd = Begin(flyData);
        RectNode.Scaled(StartScale);
        new Sequence(this)
            .Append(Node.ScaleTo(1, ShowSeconds).Eased(Ease.OutBack))
            .Join(InstantHarvestImage.FadeTo(1, FadeSeconds))
            .Append(Node.TurnTo(Rng.Range(45, 90), FlySeconds))
            .Join(Node.MoveLocallyTo(flyData.EndPos.ToVector3(), FlySeconds).Eased(PathCurve))
            .OnComplete(Hide)
            .OnComplete(onEnd);
    }
}
