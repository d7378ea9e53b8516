namespace Pool.Physics;

/// <summary>The upright cylinder over a pocket's hole that catches moving balls.</summary>
public readonly record struct PocketZone(int Id, Vector3 Centre);
