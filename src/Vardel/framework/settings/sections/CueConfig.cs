namespace Vardel;

/// <summary>How hard the cue strikes.</summary>
public sealed class CueConfig
{
    public float cuePower;
    public float minCuePower = 100;
    public float torquePowerMultiplier;
    public float sidePower = 1050;

    /// <summary>The fraction of full power that a pull must exceed to fire.</summary>
    public float minForceTheadhold => minCuePower / cuePower;
}
