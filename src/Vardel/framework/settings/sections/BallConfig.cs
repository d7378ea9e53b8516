namespace Vardel;

/// <summary>The look of one ball number.</summary>
public sealed class BallConfig
{
    public int id;
    public BallMaterial ballMaterial = new();

    /// <summary>The colour of the aim line while it points at this ball.</summary>
    public Color guideLineAlbedo;
}

/// <summary>A ball's paint: all over, or as a stripe on ivory.</summary>
public sealed class BallMaterial
{
    public Color color;
    public bool striped;
}
