namespace Vardel.Bullet;

/// <summary>The constants of a rigid body, under Bullet's names. The shim reads them in this order.</summary>
public readonly record struct BodySettings(
    float Restitution,
    float Friction,
    float RollingFriction,
    float LinearDamping = 0,
    float AngularDamping = 0,
    float SleepingThreshold = 0,
    float ContactProcessingThreshold = 0,
    float SweptSphereRadius = 0);
