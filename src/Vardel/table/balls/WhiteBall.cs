namespace Vardel;

/// <summary>The cue ball.</summary>
public sealed class WhiteBall : PoolBall;
