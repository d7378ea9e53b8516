// A flat C face on the few Bullet objects that the game uses. Shim.cs declares the same functions and records.

#include <btBulletDynamicsCommon.h>

#include <algorithm>
#include <memory>
#include <utility>
#include <vector>

struct Vec3
{
    float x, y, z;

    static Vec3 of(const btVector3& v) { return {v.x(), v.y(), v.z()}; }
    operator btVector3() const { return {x, y, z}; }
};

struct Quat
{
    float x, y, z, w;
};

struct BodySettings
{
    float restitution, friction, rollingFriction;
    float linearDamping, angularDamping, sleepingThreshold;
    float contactProcessingThreshold, sweptSphereRadius;
};

struct Contact
{
    int bodyA, bodyB;
    float distance;
    Vec3 normalOnB;
};

// Shapes are shared between their maker and the bodies that use them, so they can be released in any order.
using Shape = std::shared_ptr<btCollisionShape>;

struct Body : btRigidBody
{
    Shape shape;

    Body(float mass, const Shape& shape, const btVector3& inertia)
        : btRigidBody(mass, nullptr, shape.get(), inertia), shape(shape)
    {
    }
};

struct World
{
    btDefaultCollisionConfiguration configuration;
    btCollisionDispatcher dispatcher{&configuration};
    btDbvtBroadphase broadphase;
    btSequentialImpulseConstraintSolver solver;
    btDiscreteDynamicsWorld dynamics{&dispatcher, &broadphase, &solver, &configuration};
    std::vector<const btPersistentManifold*> touching;
    std::vector<Contact> contacts;

    explicit World(const btDefaultCollisionConstructionInfo& info) : configuration(info) {}
};

static Body* add(World* world, Body* body, int index, Vec3 position, const BodySettings* settings)
{
    body->setUserIndex(index);
    body->setFlags(BT_DISABLE_WORLD_GRAVITY);
    body->setRestitution(settings->restitution);
    body->setFriction(settings->friction);
    body->setRollingFriction(settings->rollingFriction);
    body->setDamping(settings->linearDamping, settings->angularDamping);
    body->setSleepingThresholds(settings->sleepingThreshold, settings->sleepingThreshold);
    body->setContactProcessingThreshold(settings->contactProcessingThreshold);
    body->setCcdMotionThreshold(0);
    body->setCcdSweptSphereRadius(settings->sweptSphereRadius);
    body->setWorldTransform(btTransform(btMatrix3x3::getIdentity(), position));
    world->dynamics.addRigidBody(body);
    return body;
}

static std::pair<int, int> age(const btPersistentManifold* manifold)
{
    return {manifold->getBody0()->getBroadphaseHandle()->getUid(),
            manifold->getBody1()->getBroadphaseHandle()->getUid()};
}

extern "C"
{

Shape* vb_mesh_create(const Vec3* vertices, const int* indices, int indexCount, Vec3 scaling)
{
    auto* mesh = new btTriangleMesh();
    for (int i = 0; i + 2 < indexCount; i += 3)
    {
        mesh->addTriangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], true);
    }

    auto* shape = new btBvhTriangleMeshShape(mesh, false);
    shape->setLocalScaling(scaling);
    return new Shape(shape, [mesh](btCollisionShape* owned)
    {
        delete owned;
        delete mesh;
    });
}

void vb_mesh_release(Shape* shape) { delete shape; }

World* vb_world_create(Vec3 gravity, int manifoldCapacity)
{
    btDefaultCollisionConstructionInfo info;
    info.m_defaultMaxPersistentManifoldPoolSize = manifoldCapacity;

    auto* world = new World(info);
    world->dispatcher.setDispatcherFlags(btCollisionDispatcher::CD_DISABLE_CONTACTPOOL_DYNAMIC_ALLOCATION);
    world->dynamics.setGravity(gravity);
    world->dynamics.setForceUpdateAllAabbs(false);
    world->dynamics.getDispatchInfo().m_deterministicOverlappingPairs = true;
    return world;
}

Body* vb_world_add_mesh(World* world, int index, const Shape* shape, Vec3 position, const BodySettings* settings)
{
    auto* body = new Body(0, *shape, btVector3(0, 0, 0));
    body->setCollisionFlags(btCollisionObject::CF_STATIC_OBJECT);
    return add(world, body, index, position, settings);
}

Body* vb_world_add_sphere(
    World* world, int index, float radius, float mass, Vec3 position, const BodySettings* settings)
{
    Shape sphere(new btSphereShape(radius));
    btVector3 inertia;
    sphere->calculateLocalInertia(mass, inertia);

    auto* body = new Body(mass, sphere, inertia);
    body->setHitFraction(0);
    body->setActivationState(DISABLE_DEACTIVATION);
    return add(world, body, index, position, settings);
}

void vb_world_remove(World* world, Body* body)
{
    world->dynamics.removeRigidBody(body);
    delete body;
}

void vb_world_reinsert(World* world, Body* body)
{
    world->dynamics.removeRigidBody(body);
    world->dynamics.addRigidBody(body);
}

void vb_world_destroy(World* world)
{
    auto& objects = world->dynamics.getCollisionObjectArray();
    while (objects.size() > 0)
    {
        vb_world_remove(world, static_cast<Body*>(objects[objects.size() - 1]));
    }

    delete world;
}

void vb_world_step(World* world, float seconds) { world->dynamics.stepSimulation(seconds, 1, seconds); }

// The records stay valid until the next call.
const Contact* vb_world_contacts(World* world, int* count)
{
    world->touching.clear();
    for (int i = 0; i < world->dispatcher.getNumManifolds(); i++)
    {
        const btPersistentManifold* manifold = world->dispatcher.getManifoldByIndexInternal(i);
        if (manifold->getNumContacts() > 0)
        {
            world->touching.push_back(manifold);
        }
    }

    // The dispatcher's own order depends on everything that has ever come close.
    std::sort(world->touching.begin(), world->touching.end(), [](auto* a, auto* b) { return age(a) < age(b); });

    world->contacts.clear();
    for (const btPersistentManifold* manifold : world->touching)
    {
        for (int i = 0; i < manifold->getNumContacts(); i++)
        {
            const btManifoldPoint& point = manifold->getContactPoint(i);
            world->contacts.push_back({manifold->getBody0()->getUserIndex(), manifold->getBody1()->getUserIndex(),
                                       point.getDistance(), Vec3::of(point.m_normalWorldOnB)});
        }
    }

    *count = static_cast<int>(world->contacts.size());
    return world->contacts.data();
}

// What a world step does to a body that touches nothing.
void vb_body_coast(Body* body, float seconds)
{
    if (body->getLinearDamping() != 0 || body->getAngularDamping() != 0)
    {
        body->applyDamping(seconds);
    }

    btTransform next;
    body->predictIntegratedTransform(seconds, next);
    body->proceedToTransform(next);
}

Vec3 vb_body_position(const Body* body) { return Vec3::of(body->getWorldTransform().getOrigin()); }

void vb_body_set_position(Body* body, Vec3 position) { body->getWorldTransform().setOrigin(position); }

Quat vb_body_rotation(const Body* body)
{
    btQuaternion q = body->getWorldTransform().getRotation();
    return {q.x(), q.y(), q.z(), q.w()};
}

void vb_body_reset_rotation(Body* body)
{
    body->setCenterOfMassTransform(btTransform(btMatrix3x3::getIdentity(), body->getWorldTransform().getOrigin()));
}

Vec3 vb_body_linear_velocity(const Body* body) { return Vec3::of(body->getLinearVelocity()); }

Vec3 vb_body_angular_velocity(const Body* body) { return Vec3::of(body->getAngularVelocity()); }

void vb_body_set_velocities(Body* body, const Vec3* linear, const Vec3* angular)
{
    body->setLinearVelocity(*linear);
    body->setAngularVelocity(*angular);
}

void vb_body_set_height(Body* body, float y) { body->getWorldTransform().getOrigin().setY(y); }

}
