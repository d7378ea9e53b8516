using System.Runtime.InteropServices;
using Pool.Physics;

namespace Vardel.Harness;

/// <summary>
/// Steps a table as <see cref="PhysicTable.Simulate"/> does, to the last bit, in less time. Most sub-steps of a shot
/// have no contact, and Bullet then only integrates. This keeps, for each moving ball, how far it can go before it
/// could be near anything, and integrates without Bullet's search for contacts until then. Falling balls are left
/// out: they cannot reach the others, and a timer ends their fall.
/// </summary>
internal sealed class FreeFlight(PhysicTable table, IEnumerable<IReadOnlyList<Vector2>> walls)
{
    /// <summary>Bullet notices a wall from 0.02 away.</summary>
    private const float Margin = 0.04f;

    /// <summary>A contact of a resting ball that is further off than this gives the solver nothing to do.</summary>
    private const float InertGap = 0.002f;

    private readonly Side[] _sides = [.. walls.SelectMany(line => line.Zip(line.Skip(1), Side.Between))];
    private readonly List<Mover> _movers = [];
    private Phase _phase;

    private enum Phase
    {
        Unknown,
        Stepped,
        Coasting,
    }

    /// <summary>Call it when the balls have been changed from outside.</summary>
    public void Reset() => _phase = Phase.Unknown;

    /// <summary>Runs one fixed step of that many seconds.</summary>
    public void Simulate(float time)
    {
        if (!table.initialized)
        {
            return;
        }

        table.BeginFixedStep();
        var step = time * PhysicTable.SubStepShare;
        for (var subStep = 0; subStep < PhysicTable.SubSteps; subStep++)
        {
            if (!TryCoast(step))
            {
                table.StepWorld(step);
            }

            table.UpdateBalls(step);
        }

        table.EndFixedStep();
    }

    /// <summary>Moves the balls through one sub-step if none of them can touch anything in it.</summary>
    private bool TryCoast(float step)
    {
        if (_phase == Phase.Stepped && !HasLiveContact())
        {
            FindMovers();
            _phase = Phase.Coasting;
        }

        var movers = CollectionsMarshal.AsSpan(_movers);
        if (_phase != Phase.Coasting || !AllHaveRoom(movers))
        {
            _phase = Phase.Stepped;
            return false;
        }

        foreach (ref var mover in movers)
        {
            if (IsRolling(mover.Ball))
            {
                mover.Ball.RigidBody.Coast(step);
                var travel = mover.Ball.Velocity.Length() * step;
                mover.RoomToWalls -= travel;
                mover.RoomToBalls -= travel;
            }
        }

        return true;
    }

    private static bool IsRolling(PhysicBall ball) => ball.state != PhysicBall.State.IDLE && !ball.IsFalling;

    private bool HasLiveContact()
    {
        foreach (var contact in table.World!.ReadContacts())
        {
            var ball = table.GetPhysicBall(table.World.Body(contact.BodyA));
            if (!ball.IsFalling && (IsRolling(ball) || contact.Distance < InertGap))
            {
                return true;
            }
        }

        return false;
    }

    private void FindMovers()
    {
        _movers.Clear();
        foreach (var ball in table.Balls)
        {
            if (IsRolling(ball))
            {
                _movers.Add(new Mover { Ball = ball });
            }
        }
    }

    private bool AllHaveRoom(Span<Mover> movers)
    {
        foreach (ref var mover in movers)
        {
            if ((mover.RoomToBalls > 0 && mover.RoomToWalls > 0) || !IsRolling(mover.Ball))
            {
                continue;
            }

            if ((mover.RoomToBalls <= 0 && (mover.RoomToBalls = RoomToBalls(mover.Ball, movers)) <= 0)
                || (mover.RoomToWalls <= 0 && (mover.RoomToWalls = RoomToWalls(mover.Ball)) <= 0))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Two moving balls get half of the gap between them each.</summary>
    private float RoomToBalls(PhysicBall ball, Span<Mover> movers)
    {
        var (position, room) = (ball.Position, float.MaxValue);
        foreach (var other in table.Balls)
        {
            if (other.state == PhysicBall.State.IDLE)
            {
                room = MathF.Min(room, Gap(other));
            }
        }

        foreach (ref var other in movers)
        {
            if (other.Ball != ball && IsRolling(other.Ball))
            {
                var half = Gap(other.Ball) / 2;
                room = MathF.Min(room, half);
                other.RoomToBalls = MathF.Min(other.RoomToBalls, half);
            }
        }

        return room;

        float Gap(PhysicBall other) => Vector3.Distance(position, other.Position) - 2 * Radius - Margin;
    }

    private float RoomToWalls(PhysicBall ball)
    {
        var (place, nearest) = (ball.Position.XZ(), float.MaxValue);
        foreach (ref readonly var side in _sides.AsSpan())
        {
            nearest = float.MinNative(nearest, side.DistanceSquaredTo(place));
        }

        return MathF.Sqrt(nearest) - Radius - Margin;
    }

    private float Radius => table.physicConfig.ballPhysicConfig.Radius;

    private struct Mover
    {
        public PhysicBall Ball;
        public float RoomToWalls;
        public float RoomToBalls;
    }

    private readonly record struct Side(Vector2 Start, Vector2 Direction, float Length)
    {
        public static Side Between(Vector2 start, Vector2 end) =>
            new(start, (end - start).Normalized(), Vector2.Distance(start, end));

        public float DistanceSquaredTo(Vector2 point)
        {
            var (x, z) = (point.X - Start.X, point.Y - Start.Y);
            var along = float.ClampNative(x * Direction.X + z * Direction.Y, 0, Length);
            (x, z) = (x - along * Direction.X, z - along * Direction.Y);
            return x * x + z * z;
        }
    }
}
