namespace Vardel.Engine;

/// <summary>Confines a branch of the UI, for eye and pointer, to the upright box around its node.</summary>
public sealed class Clipper : Component;
