using System.Runtime.InteropServices;
using Vardel;
using Vardel.Bullet;

namespace Pool.Physics;

/// <summary>
/// Reads the contacts of a sub-step and has the balls answer them: cushions and liners first, then pairs.
/// </summary>
internal sealed class TableCollisionHandler(PhysicTable table)
{
    private const float ShallowestContact = -0.00001f;

    /// <summary>Cushion contacts whose normals are within 30 degrees of each other are one bounce.</summary>
    private const float SameCushionCosine = 0.866f;

    private const int AimedPairPriority = -1;

    private readonly List<BallCollisionPair> _pairs = new(capacity: 32);

    public void OnPhysicStep(DynamicsWorld world)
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
                    OnBallHitBall(ball, table.GetPhysicBall(other), contact.NormalOnB);
                    break;
                case Constants.ContactLayer_Wall when IsDeepestOfItsBounce(contacts, index):
                    ball.OnHitWall(contact.NormalOnB);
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
