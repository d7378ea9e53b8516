namespace Pool.Physics;

// The developer's hooks for tracing a ball. They are silent: the model runs 2,000 times a second and keeps no history.
public sealed partial class PhysicBall
{
    public void PrintLog()
    {
    }

    public void VelocityLog()
    {
    }

    public void AngularLog()
    {
    }
}
