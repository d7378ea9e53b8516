namespace Vardel.Bullet;

/// <summary>One point of a contact manifold.</summary>
/// <param name="BodyA">The first body, for <see cref="DynamicsWorld.Body"/>; against a mesh, always the sphere.</param>
/// <param name="BodyB">The second body.</param>
/// <param name="Distance">Negative when the bodies overlap.</param>
/// <param name="NormalOnB">Points from the second body towards the first.</param>
public readonly record struct Contact(int BodyA, int BodyB, float Distance, Vector3 NormalOnB);
