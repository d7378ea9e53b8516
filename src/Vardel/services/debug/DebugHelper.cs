namespace Vardel;

/// <summary>Marks a node as the developer's.</summary>
public sealed class DebugHelper : Component;
