namespace Vardel.Engine;

/// <summary>The margins of a sprite that keep their size when it is stretched, in its own units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A texture with a natural size in canvas units and, for frames, a nine-slice border.</summary>
public sealed record Sprite(string Name, Texture Texture, Vector2 Size, Border Border = default);
