/*
 * Shows any prop from one template: Build leaves both images without a sprite, and DoFly fills
 * them in from the flight's PropId. The prop then grows and fades in on the spot before it follows
 * the arc. The item does not hide itself on landing, so it stays in view until the dialog goes.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>A won prop in its halo, on its way to the map's corner.</summary>
public sealed class FlyPropItem : BaseFlyItem
{
    private const float ShowSeconds = 13f / 30;
    private const float FadeSeconds = 0.3f;
    private const float StartScale = 0.8f;

    /// <summary>
    /// Fades halo and icon as one; the sparks lie outside it and are not affected.
    /// </summary>
    public required CanvasGroup Prop { get; init; }

    public required Image PropImage { get; init; }

    public required Image PropLightImage { get; init; }

    /// <summary>
    /// Gives 1.1 s; the landing comes at 13/30 + 0.6 = 1.03 s, so lengthening ShowSeconds by more
    /// than 0.06 s would let the dialog close first.
    /// </summary>
    public override float Duration => FlySeconds + 0.5f;

    public static RectNode Build() =>
        Group(
            "FlyingProp",
            Group(
                "Prop",
                Group("Light").With(new Image()).As(out Image light),
                Group("Icon").With(new Image()).As(out Image icon))
            .Fading(out var prop, alpha: 0),
            SparkleBurst("Sparks", 200))
        .With(new FlyPropItem { Prop = prop, PropImage = icon, PropLightImage = light, ControllPoint = new(120, 320) });

    public override void DoFly(FlyData flyData)
    {
        var onEnd = Begin(flyData);
        // The flight must carry FlyPropData; any other data fails at this cast, after its start
        // has been reported.
        var propId = ((FlyPropData)flyData).PropId;

        // The double reward has a plain icon only.
        var hasHalo = propId != PropSystem.Prop_DoubleAccount;
        Show(PropImage, hasHalo ? AssetUtil.PropNoShadowIconPath(propId) : AssetUtil.PropIconPath(propId));
        Show(PropLightImage, hasHalo ? AssetUtil.PropLightIconPath(propId) : "glow");
        Node.LocalPosition = flyData.StartPos.ToVector3();
        RectNode.Scaled(StartScale);
        new Sequence(this)
            .Append(Node.ScaleTo(1, ShowSeconds).Eased(Ease.OutBack))
            .Join(Prop.FadeTo(1, FadeSeconds))
            .Append(Arc(flyData, ControllPoint, FlySeconds).Eased(PathCurve))
            .OnComplete(onEnd);
    }

    private static void Show(Image image, string sprite)
    {
        // The sprite comes first, because the native size is taken from it.
        image.Sprite = AssetUtil.LoadSprite(sprite);
        image.SetNativeSize();
    }
}
