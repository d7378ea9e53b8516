namespace Pool.Physics;

/// <summary>Bullet's surface constants for one kind of body.</summary>
public class BaseObjectPhysicConfig
{
    /// <summary>
    /// Keep it near 1 for balls and cushions. Bullet must undo an overlap within the sub-step, or the game answers
    /// the same contact again.
    /// </summary>
    public float Restitution;

    public float Friction;
    public float RollFriction;
}

/// <summary>The constants of a ball's body. Its motion is tuned by <see cref="Vardel.BallPhysicConfig"/>.</summary>
public sealed class BallPhysicConfig : BaseObjectPhysicConfig
{
    public float Mass;
    public float Radius;
    public float linearDamp;
    public float angularDamp;
}
