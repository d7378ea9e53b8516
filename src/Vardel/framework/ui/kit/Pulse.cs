namespace Vardel;

/// <summary>Swells and shrinks its node a little, without end, on top of whatever else scales it.</summary>
public sealed class Pulse : Component
{
    private const float Swell = 0.025f;
    private const float BeatSeconds = 1.4f;

    private float _seconds;
    private Vector3 _restingScale;
    private Vector3? _shownScale;

    protected override void OnLateFrame()
    {
        if (Node.LocalScale != _shownScale)
        {
            _restingScale = Node.LocalScale;
        }

        _seconds = (_seconds + Time.Delta) % BeatSeconds;
        _shownScale = Node.LocalScale = _restingScale * (1 + (Swell * MathF.Sin(_seconds / BeatSeconds * MathF.Tau)));
    }
}
