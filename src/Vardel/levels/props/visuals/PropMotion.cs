namespace Vardel;

/// <summary>Pops a part of a prop in whenever it appears, and then keeps it gently moving in its own plane.</summary>
public sealed class PropMotion : Component
{
    private const float PopSeconds = 0.35f;

    private float _age;

    /// <summary>The length of one round of swelling and swaying.</summary>
    public float Period { get; init; } = 1.6f;

    /// <summary>How much it grows and shrinks, as a share of its size.</summary>
    public float Swell { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void OnEnable() => Pose(_age = 0);

    protected override void OnFrame() => Pose(_age += Time.Delta);

    private void Pose(float age)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * age / Period);
        var popped = Ease.OutBack.Evaluate(Maths.Clamp01(age / PopSeconds));
        Node.LocalScale = new Vector3(popped * (1 + (Swell * cos)));
        Node.LocalRotation = Rotations.Euler(0, 0, (Sway * sin) + (Spin * age));
    }
}
