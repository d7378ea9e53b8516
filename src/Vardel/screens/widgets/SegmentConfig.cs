namespace Vardel;

/// <summary>A stretch of a <see cref="SegmentProgressBar"/>: an interval of data and its place on the bar.</summary>
public sealed record SegmentConfig(
    float remapProgressLeft, float remapProgressRight, float visualProgressLeft, float visualProgressRight)
{
    /// <summary>Bar per unit of data; 0 where two break points coincide.</summary>
    public float per => remapProgressRight > remapProgressLeft
        ? (visualProgressRight - visualProgressLeft) / (remapProgressRight - remapProgressLeft)
        : 0;

    public bool InSegment(float realProgress) =>
        realProgress >= remapProgressLeft && realProgress <= remapProgressRight;

    public float RemapProgress(float realProgress) => visualProgressLeft + ((realProgress - remapProgressLeft) * per);
}
