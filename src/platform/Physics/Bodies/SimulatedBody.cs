using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Platform;

/// <summary>The motion of a body that is not kinematic. As an engine object, no copy of the body clones it.</summary>
internal sealed class SimulatedBody(RigidBody body, SolverBody solver) : EngineObject
{
    private const float RestingSpeed = 0.05f, RestingSpin = 0.3f, SecondsToSleep = 0.5f;

    private InterpolatedPose pose;
    private Vector3 localCenter;
    private float restingTime;
    private bool measured;

    public RigidBody Body => body;

    public SolverBody Solver => solver;

    public List<Collider> Colliders { get; } = [];

    /// <summary>How far its colliders reach from its centre of mass.</summary>
    public float Reach { get; private set; }

    public Vector3 Center => pose.Position + pose.Rotation.Rotate(localCenter);

    public bool IsAwake => restingTime < SecondsToSleep;

    /// <summary>Whether it was put where it is, and so may stick in something.</summary>
    public bool WasPlaced { get; private set; }

    public bool IsMoving => body.Velocity.Length() > RestingSpeed || body.AngularVelocity.Length() > RestingSpin;

    public void Wake() => restingTime = 0;

    public Vector3 SpinFrom(Vector3 velocityChange, Vector3 position)
    {
        Follow();
        return Vector3.Cross(position - Center, velocityChange) / InertiaPerMass;
    }

    /// <summary>Puts the transform, and so the colliders, where the simulation has the body.</summary>
    public void BeginStep()
    {
        Follow();
        if (!IsAwake && (body.Velocity != Vector3.Zero || body.AngularVelocity != Vector3.Zero)) Wake();
        pose.BeginStep();
        pose.Show(body.Transform, 1);
        if (IsAwake) FindColliders();
    }

    public void Shift(Vector3 offset)
    {
        pose.Position += offset;
        pose.Show(body.Transform, 1);
        ColliderTree.Sync();
    }

    public void HandToSolver()
    {
        solver.SetMassInertia(JSymmetricMatrix.Identity * (body.Mass * InertiaPerMass), body.Mass, setAsInverse: false);
        (solver.Position, solver.Orientation) = (Center, pose.Rotation);
        solver.Velocity = body.Velocity / (1 + body.LinearDamping * Clock.PhysicsStep) + Physics.Gravity * Clock.PhysicsStep;
        solver.AngularVelocity = body.AngularVelocity / (1 + body.AngularDamping * Clock.PhysicsStep);
        WasPlaced = false;
    }

    public void TakeFromSolver(bool flewFreely)
    {
        pose.Rotation = solver.Orientation;
        pose.Position = (Vector3)solver.Position - pose.Rotation.Rotate(localCenter);

        // The solver moves at the step's final speed; a throw follows its parabola only at the mean.
        if (flewFreely) pose.Position -= Physics.Gravity * (Clock.PhysicsStep * Clock.PhysicsStep / 2);
        (body.Velocity, body.AngularVelocity) = (solver.Velocity, solver.AngularVelocity);
        restingTime = IsMoving || flewFreely ? 0 : restingTime + Clock.PhysicsStep;
        if (!IsAwake) (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (solver.Velocity, solver.AngularVelocity) = (default, default);
        pose.Show(body.Transform, 1);
    }

    public void Interpolate()
    {
        Follow();
        pose.Show(body.Transform, Clock.PhysicsBlend);
    }

    // Every body turns like a ball of its size, which suits small things and keeps thin ones calm.
    private float InertiaPerMass => 0.4f * Reach * Reach;

    private void Follow()
    {
        if (measured && !pose.Follow(body.Transform)) return;
        if (!measured) pose.Reset(body.Transform);
        (measured, WasPlaced, restingTime) = (true, true, 0);
        pose.Show(body.Transform, 1);
        Measure();
    }

    private void Measure()
    {
        FindColliders();
        Vector3 min = new(float.MaxValue), max = -min;
        foreach (Collider collider in Colliders)
        {
            Bounds bounds = collider.Place();
            (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
        }

        Bounds all = Colliders.Count > 0 ? Bounds.Between(min, max) : new Bounds(pose.Position, new Vector3(0.5f));
        localCenter = Quaternion.Conjugate(pose.Rotation).Rotate(all.Center - pose.Position);
        Reach = MathF.Max(MathF.Max(all.Extents.X, all.Extents.Y), MathF.Max(all.Extents.Z, 0.01f));
    }

    private void FindColliders()
    {
        int known = Colliders.Count;
        Colliders.Clear();
        AddColliders(body.Transform);
        if (Colliders.Count != known) Measure();
    }

    private void AddColliders(Transform node)
    {
        IReadOnlyList<Behaviour> behaviours = node.Object.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Collider { IsRunning: true, IsTrigger: false } collider && collider.Body == body)
                Colliders.Add(collider);
        }

        for (int i = 0; i < node.Children.Count; i++) AddColliders(node.Children[i]);
    }
}
