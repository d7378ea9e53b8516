namespace Vardel;

/// <summary>From <paramref name="x"/> to <paramref name="y"/>, both included.</summary>
public record struct IntRange(int x, int y)
{
    public readonly bool Contains(int value) => x <= value && value <= y;
}
