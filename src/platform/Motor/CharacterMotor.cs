namespace Platform;

/// <summary>
/// Moves an upright capsule at the velocity that its controller asks for. It slides along walls, walks up slopes and
/// steps, keeps to the ground, and is shown smoothly between physics steps. No force acts on it.
/// </summary>
[ExecutionOrder(-9_000)]
public sealed class CharacterMotor : Behaviour
{
    private static readonly List<CharacterMotor> running = [];

    private InterpolatedPose pose = new() { Rotation = Quaternion.Identity };
    private Walker? walker;
    private float ungroundedTime;
    private bool mayBeBuried;

    public ICharacterController? Controller { get; set; }

    public LayerMask CollidableLayers
    {
        get;
        set
        {
            // It may have walked into what it did not collide with.
            mayBeBuried |= (value | field) != field;
            field = value;
        }
    } = LayerMask.All;

    public float Radius { get; private set; } = 0.5f;

    public float Height { get; private set; } = 2;

    /// <summary>How far the capsule's centre lies above the character's position.</summary>
    public float CenterHeight { get; private set; } = 1;

    /// <summary>The velocity carried from step to step.</summary>
    public Vector3 BaseVelocity { get; set; }

    public Grounding Grounding { get; private set; } = Grounding.None;

    public Grounding LastGrounding { get; private set; } = Grounding.None;

    public Vector3 Up => Vector3.UnitY;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    internal Quaternion Rotation => IsRunning ? pose.Rotation : Transform.Rotation;

    public void SetCapsule(float radius, float height, float centerHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        (Radius, Height, CenterHeight) = (radius, MathF.Max(height, 2 * radius), centerHeight);
    }

    /// <summary>The direction along a surface that has the same heading; zero when there is none.</summary>
    public Vector3 TangentTo(Vector3 direction, Vector3 normal) => Vector3.Cross(normal, Vector3.Cross(direction, Up)).Normalized();

    /// <summary>
    /// Places the character. If that is inside solid ground at the next physics step, by when a waking level is
    /// complete, it comes up to the nearest free spot above.
    /// </summary>
    public void SetPosition(Vector3 position, bool bypassInterpolation = true)
    {
        mayBeBuried = true;
        if (IsRunning) pose.Follow(Transform);
        pose.Position = position;
        if (!IsRunning) Transform.Position = position;
        else if (bypassInterpolation)
        {
            pose.BeginStep();
            pose.Show(Transform, 1);
        }
    }

    /// <summary>Lets go of the ground for a time, and for one step at least, so that a velocity can lift the character.</summary>
    public void ForceUnground(float seconds) => ungroundedTime = MathF.Max(seconds, float.Epsilon);

    internal static void StepAll()
    {
        for (int i = 0; i < running.Count; i++)
        {
            try
            {
                running[i].Step(Clock.PhysicsStep);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    internal static void InterpolateAll()
    {
        foreach (CharacterMotor motor in running)
        {
            motor.mayBeBuried |= motor.pose.Follow(motor.Transform);
            motor.pose.Show(motor.Transform, Clock.PhysicsBlend);
        }
    }

    protected override void OnEnabled()
    {
        (walker, mayBeBuried) = (new Walker(this), true);
        pose.Reset(Transform);
        running.Add(this);
    }

    protected override void OnDisabled() => running.Remove(this);

    private void Step(float deltaTime)
    {
        Controller?.BeforeCharacterUpdate(deltaTime);
        mayBeBuried |= pose.Follow(Transform);
        if (mayBeBuried) pose.Position = walker!.FreeSpotFrom(pose.Position);
        mayBeBuried = false;
        pose.BeginStep();
        pose.Position = walker!.PushOut(pose.Position);

        UpdateGrounding(walker);
        Controller?.PostGroundingUpdate(deltaTime);

        Vector3 velocity = BaseVelocity;
        Controller?.UpdateRotation(ref pose.Rotation, deltaTime);
        Controller?.UpdateVelocity(ref velocity, deltaTime);
        if (!float.IsFinite(velocity.LengthSquared()))
        {
            BaseVelocity = Vector3.Zero;
            throw new InvalidOperationException($"\"{Object.Name}\" was given the velocity {velocity}.");
        }

        bool mayLand = ungroundedTime <= 0;
        walker.Move(ref pose.Position, ref velocity, deltaTime, mayLand && Grounding.IsStable ? Grounding.Normal : null, mayLand);
        BaseVelocity = velocity;
        ungroundedTime -= deltaTime;
        pose.Show(Transform, 1);
        Controller?.AfterCharacterUpdate(deltaTime);
    }

    private void UpdateGrounding(Walker feet)
    {
        LastGrounding = Grounding;
        Grounding = Grounding.None;
        if (ungroundedTime > 0) return;
        Grounding = feet.GroundAt(pose.Position, BaseVelocity, LastGrounding.IsStable, out Contact ground);
        if (!Grounding.FoundAny) return;

        // The speed of a fall must not turn into a slide along the ground.
        if (Grounding.IsStable && !LastGrounding.IsStable) BaseVelocity = feet.Landed(BaseVelocity, Grounding.Normal);
        var report = new HitStabilityReport(Grounding.IsStable);
        Controller?.OnGroundHit(ground.Collider, Grounding.Normal, ground.Point, ref report);
    }
}
