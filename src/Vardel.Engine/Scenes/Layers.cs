namespace Vardel.Engine;

/// <summary>The layers that the engine itself knows, and masks of layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Everything = ~0;

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & Mask(layer)) != 0;
}
