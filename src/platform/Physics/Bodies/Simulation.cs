using Jitter2;
using Jitter2.Dynamics;

namespace Platform;

/// <summary>Steps the simulated bodies. Their contacts are found afresh in every step, so none outlives the ground it was on.</summary>
internal static class Simulation
{
    private const float Friction = 0.6f;

    /// <summary>Surfaces nearer than this count as touching.</summary>
    private const float Touching = 0.025f;

    private const float DeepestBurial = 0.5f;

    private static readonly List<SimulatedBody> bodies = [];
    private static readonly List<SimulatedBody> awake = [];
    private static readonly HashSet<SimulatedBody> inContact = [];
    private static readonly List<Arbiter> arbiters = [];
    private static readonly List<Capsule> feelers = [];
    private static readonly Surroundings obstacles = new(collider => !collider.IsTrigger && collider.Body != mover);
    private static RigidBody? mover;
    private static World? world;
    private static ulong contactCount;

    public static SimulatedBody Add(RigidBody body)
    {
        world ??= new World { Gravity = default, AllowDeactivation = false, SolverIterations = (12, 4) };
        var added = new SimulatedBody(body, world.CreateRigidBody());
        (added.Solver.Damping, added.Solver.Friction, world.NullBody.Friction) = ((0, 0), Friction, Friction);
        bodies.Add(added);
        return added;
    }

    public static void Remove(SimulatedBody body)
    {
        bodies.Remove(body);
        world!.Remove(body.Solver);
    }

    /// <summary>Wakes the bodies that may have been resting on a collider that changes.</summary>
    public static void WakeAround(ColliderProxy changed)
    {
        foreach (SimulatedBody body in bodies)
        {
            if (body.IsAwake || !changed.Bounds.Intersects(new Bounds(body.Center, new Vector3(2 * body.Reach + Touching)))) continue;

            // Bodies that are settling side by side would keep each other awake for ever.
            if (changed.Collider.Body?.Simulated is not { IsMoving: false }) body.Wake();
        }
    }

    public static void Step()
    {
        foreach (SimulatedBody body in bodies) body.BeginStep();
        ColliderTree.Sync();
        awake.Clear();
        foreach (SimulatedBody body in bodies)
        {
            if (body.IsAwake) awake.Add(body);
        }

        if (awake.Count == 0) return;
        foreach (SimulatedBody body in awake)
        {
            if (body.WasPlaced) Unbury(body);
            body.HandToSolver();
        }

        // The list grows as bodies run into sleeping ones.
        for (int i = 0; i < awake.Count; i++)
        {
            foreach (Collider collider in awake[i].Colliders) FindContacts(awake[i], collider);
        }

        Solve(world!);
    }

    public static void Interpolate()
    {
        foreach (SimulatedBody body in bodies) body.Interpolate();
    }

    public static void Shutdown()
    {
        world?.Dispose();
        (world, mover) = (null, null);
        awake.Clear();
    }

    private static void Solve(World solver)
    {
        solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (SimulatedBody body in awake)
        {
            foreach (Arbiter arbiter in body.Solver.Contacts) arbiters.Add(arbiter);
            foreach (Arbiter arbiter in arbiters) solver.Remove(arbiter);
            arbiters.Clear();
            KeepFromTunnelling(body);
            body.TakeFromSolver(flewFreely: !inContact.Contains(body));
        }

        inContact.Clear();
        contactCount = 0;
    }

    /// <summary>A fast body that one surface turns aside may be sent at another, with which it had no contact.</summary>
    private static void KeepFromTunnelling(SimulatedBody body)
    {
        foreach (Collider collider in body.Colliders)
        {
            Capsule main = FeelersOf(body, collider)[0], core = Capsule.Sphere(main.Center, main.Radius / 2);
            Vector3 travel = (Vector3)body.Solver.Position - body.Center;
            if (travel.Length() > core.Radius && obstacles.Sweep(core, travel, slack: 0, Physics.LayersMeeting(collider), out RayHit hit))
                body.Solver.Position = body.Center + travel.Normalized() * hit.Distance;
        }
    }

    /// <summary>Brings each part that lies behind a surface to its front, from where the solver can push it out.</summary>
    private static void Unbury(SimulatedBody body)
    {
        foreach (Collider collider in body.Colliders)
        {
            LayerMask mask = Physics.LayersMeeting(collider);
            for (int i = 0; i < FeelersOf(body, collider).Count; i++)
            {
                Vector3 center = feelers[i].Center;
                if (!obstacles.IsInsideSolid(center, mask)) continue;
                if (obstacles.Contacts(Capsule.Sphere(center, 0), DeepestBurial, mask) is [var nearest, ..])
                    body.Shift(nearest.Point - center - nearest.Normal * feelers[i].Radius);
            }
        }
    }

    private static List<Capsule> FeelersOf(SimulatedBody body, Collider collider)
    {
        mover = body.Body;
        feelers.Clear();
        collider.AddFeelers(feelers);
        return feelers;
    }

    /// <summary>Contacts reach a whole step's travel ahead, so that the solver stops a fast body before it is through.</summary>
    private static void FindContacts(SimulatedBody body, Collider collider)
    {
        LayerMask mask = Physics.LayersMeeting(collider);
        Vector3 travel = (Vector3)body.Solver.Velocity * Clock.PhysicsStep;
        float margin = Touching + travel.Length();
        float swing = body.Solver.AngularVelocity.Length() * Clock.PhysicsStep;
        foreach (Capsule feeler in FeelersOf(body, collider))
        {
            float turning = swing * Vector3.Distance(feeler.A, body.Center);

            // A contact ahead acts as an endless plane, which would deflect a throw that only passes close to an edge.
            if (!inContact.Contains(body) && !IsBlocked(feeler.Grown(Touching + turning), travel, mask)) continue;
            foreach (Contact contact in obstacles.Contacts(feeler, margin + turning, mask)) Register(body, collider, contact);
        }
    }

    private static bool IsBlocked(in Capsule feeler, Vector3 travel, LayerMask mask) =>
        !obstacles.Contacts(feeler, 0, mask).IsEmpty || obstacles.Sweep(feeler, travel, slack: 0, mask, out _);

    private static void Register(SimulatedBody body, Collider collider, in Contact contact)
    {
        SimulatedBody? other = contact.Collider.Body?.Simulated;
        if (other is { IsAwake: false } && body.IsMoving)
        {
            other.Wake();
            other.HandToSolver();
            awake.Add(other);
        }

        bool pushesOther = other is { IsAwake: true };
        inContact.Add(body);
        if (pushesOther) inContact.Add(other!);
        world!.RegisterContact(
            ++contactCount, 0, pushesOther ? other!.Solver : world.NullBody, body.Solver,
            contact.Point, contact.Point + contact.Normal * contact.Gap, contact.Normal);

        Vector3 approach = (other?.Body.Velocity ?? Vector3.Zero) - body.Body.Velocity;
        bool touches = contact.Gap - MathF.Max(Vector3.Dot(approach, contact.Normal), 0) * Clock.PhysicsStep < Touching;

        // A sleeping body finds no contacts, and its listeners would think that it had left.
        var collision = new Collision(contact.Collider, contact.Point, contact.Normal, approach);
        if (touches && ContactEvents.ReportCollision(collider, collision)) body.Wake();
    }
}
