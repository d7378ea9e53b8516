namespace Vardel;

/// <summary>Solids or stripes.</summary>
public enum BallType : byte
{
    None,
    SolidBall,
    StripBall,
}
