namespace Vardel;

/// <summary>Moves the flat shadows of the balls and the cue as if a lamp hung over the middle of the table.</summary>
public sealed partial class VerticalPointLightProjector : Component
{
    private const float CueShadowScale = 0.9f;
    private const float ShortestCue = 0.01f;

    private readonly List<VerticalPointLightProjectorModel> _projectorModels = [];
    private bool _initialized;

    /// <summary>Casts the cue's shadow, and is the point that every shadow is measured from.</summary>
    public required Node Light { get; init; }

    /// <summary>Pushes the balls' shadows away from itself.</summary>
    public required Node BallLight { get; init; }

    public Vector3 light_position => Light.Position;

    public Vector3 ball_light_position => BallLight.Position;

    /// <summary>Until this is called, shadows stay where they are.</summary>
    public void Initialize() => _initialized = true;

    public void RegisterPlaceShadowObject(
        string id, ProjectorType projectorType, Node occupyObjectTrs, Node shadowObjectTrs, float occupyLength)
    {
        var plane = shadowObjectTrs.Position.Y;
        _projectorModels.Add(new VerticalPointLightProjectorModel(
            id,
            occupyObjectTrs,
            shadowObjectTrs,
            occupyLength,
            light_position with { Y = plane },
            light_position.Y - plane,
            occupyObjectTrs.LocalScale,
            projectorType));
    }

    public void RemovePlaceShadowObject(string id) => _projectorModels.RemoveAll(model => model.Id == id);

    // Late, so that a shadow never trails a frame behind whatever a routine or a tween has moved.
    protected override void OnLateFrame()
    {
        if (!_initialized)
        {
            return;
        }

        foreach (var model in _projectorModels)
        {
            if (model.PlaceType == ProjectorType.Ball)
            {
                PlaceBallShadow(model);
            }
            else
            {
                PlaceCueShadow(model);
            }
        }
    }

    /// <summary>How far the ray from a light through a point moves sideways for each unit that it falls.</summary>
    private static float Slant(Vector3 light, Vector3 point) =>
        MathF.Tan(Vectors.Angle(point - light, Vectors.Down) * Maths.DegreesToRadians);

    private void PlaceBallShadow(VerticalPointLightProjectorModel model)
    {
        var (ball, light, reach) = (model.OccupyObjectTrs.Position, ball_light_position, model.XzLength);
        var toLight = (light - ball).Flat();
        if (toLight.Length() <= reach)
        {
            model.ShadowObjectTrs.Position = ball with { Y = model.shadow_verticalPosition.Y };
            return;
        }

        var inward = toLight.Normalized();
        var nearEdge = Slant(light, ball + inward * reach) * (reach + light.Y - ball.Y);
        model.ShadowObjectTrs.Position = model.shadow_verticalPosition - inward * (nearEdge + reach);
    }

    private void PlaceCueShadow(VerticalPointLightProjectorModel model)
    {
        var (cue, shadow) = (model.OccupyObjectTrs, model.ShadowObjectTrs);
        var length = model.XzLength > 0 ? model.XzLength : ShortestCue;
        var tip = Project(model, cue.Position);
        var span = tip - Project(model, cue.Position - cue.Up * length);
        shadow.Position = tip;
        shadow.LocalScale = model.occupyScale * (span.Length() / length * CueShadowScale);
        var angles = Rotations.Between(Vector3.UnitY, span).ToEuler();
        shadow.EulerAngles = angles with { X = angles.X > 180 ? 270 : 90 };
    }

    private Vector3 Project(VerticalPointLightProjectorModel model, Vector3 point) =>
        model.shadow_verticalPosition
        + point.Flat().Normalized() * (Slant(light_position, point) * model.shadow_vertical_length);
}
