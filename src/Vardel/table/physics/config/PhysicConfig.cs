/*
 * Holds the gravity, sleeping threshold and surface constants of the physics world, with one set
 * of constants for each kind of body.
 */
using Vardel;

namespace Pool.Physics;

/// <summary>The constants of the Bullet world.</summary>
public sealed class PhysicConfig
{
    public float Gravity = -10;
    public float BallSleepingThresholds = -0.0001f;
    public BaseObjectPhysicConfig tablePhysicConfig = new();
    public BaseObjectPhysicConfig wallPhysicConfig = new();
    public BaseObjectPhysicConfig pocketPhysicConfig = new();
    /// <summary>
    /// Pool.Physics.BallPhysicConfig, not Vardel's class of that name: a type of the enclosing
    /// namespace wins over one imported above it.
    /// </summary>
    public BallPhysicConfig ballPhysicConfig = new();

    /// <summary>
    /// A contact class without an arm here throws.
    /// </summary>
    public BaseObjectPhysicConfig GetStaticPhysicConfig(int collisionType) => collisionType switch
    {
        Constants.ContactLayer_Table => tablePhysicConfig,
        Constants.ContactLayer_Wall => wallPhysicConfig,
        Constants.ContactLayer_Pocket => pocketPhysicConfig,
        _ => throw new InvalidDataException($"未知id的物理材质: {collisionType}"),
    };
}
