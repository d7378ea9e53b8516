using System.Runtime.InteropServices;
using Vardel;
using Vardel.Bullet;

namespace Pool.Physics;

/// <summary>
/// Reads the contacts of a sub-step and has the balls answer them: cushions and liners first, then pairs. A contact
/// is answered with the normal of the moment the two first touched (<see cref="FirstTouch"/>).
/// </summary>
internal sealed class TableCollisionHandler(PhysicTable table, IReadOnlyDictionary<RigidBody, Vector2[]> outlines)
{
    private const float ShallowestContact = -0.00001f;

    /// <summary>
    /// A contact this near a corner of a cushion's outline is at the corner. The sides of a wall lean in to a ridge, so
    /// at the balls' height the wall's end lies a few thousandths inside the corner.
    /// </summary>
    private const float CornerReach = 0.05f;

    /// <summary>A line that turns by more than 20 degrees at a corner has a sharp corner there.</summary>
    private const float SharpCornerCosine = 0.94f;

    /// <summary>Cushion contacts whose normals are within 30 degrees of each other are one bounce.</summary>
    private const float SameCushionCosine = 0.866f;

    private const int AimedPairPriority = -1;

    private readonly List<BallCollisionPair> _pairs = new(capacity: 32);

    /// <summary>Answers what Bullet found in a sub-step of that many seconds.</summary>
    public void OnPhysicStep(DynamicsWorld world, float step)
    {
        var contacts = world.ReadContacts();
        for (var index = 0; index < contacts.Length; index++)
        {
            var contact = contacts[index];
            if (contact.Distance >= ShallowestContact
                || world.Body(contact.BodyA) is not { ContactClass: Constants.ContactLayer_Ball } body)
            {
                continue;
            }

            var ball = table.GetPhysicBall(body);
            var other = world.Body(contact.BodyB);
            switch (other.ContactClass)
            {
                case Constants.ContactLayer_Ball:
                    var otherBall = table.GetPhysicBall(other);
                    OnBallHitBall(ball, otherBall, FirstTouch.BetweenBalls(
                        ball.SubStepStart,
                        ball.SubStepVelocity,
                        otherBall.SubStepStart,
                        otherBall.SubStepVelocity,
                        contact.Distance,
                        step,
                        contact.NormalOnB));
                    break;
                case Constants.ContactLayer_Wall when IsDeepestOfItsBounce(contacts, index):
                    ball.OnHitWall(CushionNormal(ball, other, contact, step));
                    break;
                case Constants.ContactLayer_Pocket:
                    ball.OnHitPocket(contact.NormalOnB);
                    break;
            }
        }

        Compute();
    }

    /// <summary>
    /// A curved cushion is many short sides, and a ball that meets two must not lose its speed twice.
    /// </summary>
    private static bool IsDeepestOfItsBounce(ReadOnlySpan<Contact> contacts, int index)
    {
        var contact = contacts[index];
        for (var rivalIndex = 0; rivalIndex < contacts.Length; rivalIndex++)
        {
            var rival = contacts[rivalIndex];
            if (rival.BodyA == contact.BodyA
                && rival.BodyB == contact.BodyB
                && (rival.Distance, rivalIndex).CompareTo((contact.Distance, index)) < 0
                && Vector3.Dot(rival.NormalOnB, contact.NormalOnB) > SameCushionCosine)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A flat side's normal is the same wherever the ball touched it; at a corner it turns with the ball, and is taken
    /// where the ball first touched.
    /// </summary>
    private Vector3 CushionNormal(PhysicBall ball, RigidBody wall, in Contact contact, float step)
    {
        if (ball.IsPotted || !outlines.TryGetValue(wall, out var outline))
        {
            return contact.NormalOnB;
        }

        var radius = table.physicConfig.ballPhysicConfig.Radius;
        var touched = (ball.SubStepStart - contact.NormalOnB * (radius + contact.Distance)).XZ();
        for (var index = 0; index < outline.Length; index++)
        {
            var corner = outline[index];
            var before = outline[Math.Max(index - 1, 0)];
            var after = outline[Math.Min(index + 1, outline.Length - 1)];
            if (Vector2.DistanceSquared(corner, touched) < CornerReach * CornerReach && IsSharp(before, corner, after))
            {
                return FirstTouch.OffCorner(
                        ball.SubStepStart.XZ(), ball.SubStepVelocity.XZ(), corner, before, after, radius, step)
                    ?.AtHeight(0) ?? contact.NormalOnB;
            }
        }

        return contact.NormalOnB;
    }

    /// <summary>
    /// The end of a line, or a corner where it turns so far that a ball's normal swings over it: a jaw's tip. Where a
    /// curved cushion turns a little from side to side, the normal hardly turns, and Bullet's stands.
    /// </summary>
    private static bool IsSharp(Vector2 before, Vector2 corner, Vector2 after) =>
        before == corner || after == corner
        || Vector2.Dot((corner - before).Normalized(), (after - corner).Normalized()) < SharpCornerCosine;

    private void OnBallHitBall(PhysicBall a, PhysicBall b, Vector3 normal)
    {
        var aimId = table.Host.AimBallInstanceId;
        var aimed = (a.InstanceId == aimId && b.IsCueBall) || (b.InstanceId == aimId && a.IsCueBall);
        var priority = aimed ? AimedPairPriority : unchecked(a.InstanceId * b.InstanceId);
        _pairs.Add(new BallCollisionPair(a, b, normal, priority, _pairs.Count));
    }

    private void Compute()
    {
        if (_pairs.Count == 0)
        {
            return;
        }

        CollectionsMarshal.AsSpan(_pairs).Sort();
        foreach (var pair in _pairs)
        {
            pair.HandleHit();
        }

        _pairs.Clear();
    }

    private readonly record struct BallCollisionPair(
        PhysicBall A, PhysicBall B, Vector3 Normal, int PriorityId, int Order)
        : IComparable<BallCollisionPair>
    {
        public void HandleHit() => A.OnHitBall(Normal, B);

        public int CompareTo(BallCollisionPair other) => (PriorityId, Order).CompareTo((other.PriorityId, other.Order));
    }
}
