namespace Pool.Physics;

// Slide and roll, axis by axis. An axis whose speed matches its spin rolls, and only slows down; on any other the
// speed and the spin approach each other.
public sealed partial class PhysicBall
{
    private const float RollingTolerance = 0.001f;

    /// <summary>A spin that runs ahead of its ball changes this much faster.</summary>
    private const float AheadSpinFactor = 1.067f;

    private static float MoveTowards(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + Sign(to - from) * most;

    private static float Sign(float value) => value >= 0 ? 1 : -1;

    private static bool IsSameSide(float a, float b) => a * b >= 0;

    private static bool CloseEnough(float a, float b) => MathF.Abs(a - b) < RollingTolerance;

    private static bool Rolls(float speed, float rolling) => IsSameSide(speed, rolling) && CloseEnough(rolling, speed);

    private static bool IsAhead(float rolling, float speed) =>
        IsSameSide(rolling, speed) && rolling * speed > speed * speed;

    private void UpdateMoveState(float dt)
    {
        var (v, w, r) = (_cacheVelocity, _cacheAngular, PhysicRadius);
        var (rollingX, rollingZ) = (-w.Z * r, w.X * r);
        var (rollsX, rollsZ) = (Rolls(v.X, rollingX), Rolls(v.Z, rollingZ));
        if (rollsX && rollsZ)
        {
            Roll(dt);
            return;
        }

        var (driveX, catchUpX) = SlideFactors(rollingX, v.X);
        var (driveZ, catchUpZ) = SlideFactors(rollingZ, v.Z);
        var (drag, slide, spin) = (_config.ballDrag, _slidingAcceleration, _config.ballAngelAcc);
        float x, z, spinX, spinZ;

        // The two one-axis cases are not mirror images in their spin factors, and the levels' solutions rely on it.
        if (rollsX)
        {
            x = MoveTowards(v.X, 0, drag * dt);
            z = MoveTowards(v.Z, rollingZ, driveZ * slide * dt);
            spinX = MoveTowards(w.X, z / r, driveZ * spin * dt);
            spinZ = -x / r;
        }
        else if (rollsZ)
        {
            x = MoveTowards(v.X, rollingX, driveX * slide * dt);
            z = MoveTowards(v.Z, 0, drag * dt);
            spinX = z / r;
            spinZ = MoveTowards(w.Z, -x / r, catchUpZ * spin * dt);
        }
        else
        {
            var (slipX, slipZ) = (MathF.Abs(rollingX - v.X), MathF.Abs(rollingZ - v.Z));
            var slip = MathF.Max(MathF.Sqrt(slipX * slipX + slipZ * slipZ), float.Epsilon);
            var (shareX, shareZ) = (slipX / slip, slipZ / slip);
            x = MoveTowards(v.X, rollingX, driveX * slide * shareX * dt);
            z = MoveTowards(v.Z, rollingZ, driveZ * slide * shareZ * dt);
            spinX = MoveTowards(w.X, z / r, catchUpZ * spin * shareZ * dt);
            spinZ = MoveTowards(w.Z, -x / r, catchUpX * spin * shareX * dt);
        }

        _desVelocity = new Vector3(x, 0, z);
        _desAngular = new Vector3(spinX, _desAngular.Y, spinZ);
    }

    private (float Drive, float CatchUp) SlideFactors(float rolling, float speed) =>
        IsAhead(rolling, speed) ? (_config.driveAccMultiplier, AheadSpinFactor) : (1, 1);

    private void Roll(float dt)
    {
        var v = _cacheVelocity;
        var speed = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        if (speed == 0)
        {
            // Nothing else wears off a spin about the vertical.
            _desVelocity = _desAngular = Vector3.Zero;
            return;
        }

        var x = MoveTowards(v.X, 0, dt * _config.ballDrag * MathF.Abs(v.X) / speed);
        var z = MoveTowards(v.Z, 0, dt * _config.ballDrag * MathF.Abs(v.Z) / speed);
        _desVelocity = new Vector3(x, 0, z);
        _desAngular = new Vector3(z / PhysicRadius, _desAngular.Y, -x / PhysicRadius);
    }
}
