namespace Vardel;

/// <summary>One shadow of the <see cref="VerticalPointLightProjector"/>, as it was when registered.</summary>
/// <param name="OccupyObjectTrs">The node that casts the shadow.</param>
/// <param name="XzLength">A ball's reach, or the cue's length along its own down axis.</param>
/// <param name="shadow_verticalPosition">The point of the shadow's plane under the light.</param>
/// <param name="shadow_vertical_length">The light's height above that plane.</param>
internal sealed record VerticalPointLightProjectorModel(
    string Id,
    Node OccupyObjectTrs,
    Node ShadowObjectTrs,
    float XzLength,
    Vector3 shadow_verticalPosition,
    float shadow_vertical_length,
    Vector3 occupyScale,
    ProjectorType PlaceType);
