/*
 * Builds the projector's node with two lamps above its origin, whose positions the late-frame
 * shadow placement reads.
 */
namespace Vardel;

public sealed partial class VerticalPointLightProjector
{
    private const float LightHeight = 200;
    /// <summary>
    /// A ball's shadow is pushed outward by (distance from the axis - reach) * reach / height above
    /// the ball, so raising this lamp draws it in.
    /// </summary>
    private const float BallLightHeight = 280;

    [Template($"{GameAssetPathConst.PrefabFolder}VerticalPointLightProjector.prefab")]
    private static Node Build()
    {
        var root = new Node(nameof(VerticalPointLightProjector));
        root.Add(new VerticalPointLightProjector
        {
            Light = root.AddChild(new Node(nameof(Light)) { LocalPosition = Vector3.UnitY * LightHeight }),
            BallLight = root.AddChild(new Node(nameof(BallLight)) { LocalPosition = Vector3.UnitY * BallLightHeight }),
        });
        return root;
    }
}
