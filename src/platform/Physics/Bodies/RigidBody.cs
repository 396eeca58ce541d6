namespace Platform;

public enum ForceMode
{
    /// <summary>Acts for one physics step.</summary>
    Force,

    /// <summary>Acts for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Lets the colliders on its object and below it fall, roll and collide as one. Move it by its transform. Disabling it
/// brings it to rest, so a pooled body comes back without its old motion.
/// </summary>
[ExecutionOrder(-9_000)]
public sealed class RigidBody : Behaviour
{
    private SimulatedBody? simulated;

    /// <summary>A kinematic body stays where it is put, and costs nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (!IsRunning) return;
            if (value) OnDisabled();
            else OnEnabled();
        }
    }

    public float Mass
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A mass must be above 0.");
    } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    internal SimulatedBody? Simulated => IsRunning ? simulated : null;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic) Velocity += VelocityChange(force, mode);
    }

    /// <summary>A force at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        if (Simulated is { } body) AngularVelocity += body.SpinFrom(VelocityChange(force, mode), position);
    }

    /// <summary>A force away from a centre that fades to nothing at the radius. A body at the very centre goes up.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        Vector3 offset = Transform.Position - center;
        Vector3 away = offset.Normalized() is var direction && direction != Vector3.Zero ? direction : Vector3.UnitY;
        AddForce(away * force * (radius > 0 ? Scalars.Clamp01(1 - offset.Length() / radius) : 1));
    }

    protected override void OnEnabled() => simulated = IsKinematic ? null : Simulation.Add(this);

    protected override void OnDisabled()
    {
        if (simulated is not null) Simulation.Remove(simulated);
        (simulated, Velocity, AngularVelocity) = (null, Vector3.Zero, Vector3.Zero);
    }

    private Vector3 VelocityChange(Vector3 force, ForceMode mode) => mode switch
    {
        ForceMode.Force => force * Clock.PhysicsStep / Mass,
        ForceMode.Acceleration => force * Clock.PhysicsStep,
        ForceMode.Impulse => force / Mass,
        _ => force,
    };
}
