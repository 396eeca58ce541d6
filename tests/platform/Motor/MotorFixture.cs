/*
 * Places a capsule character in the physics test world and acts as its controller, turning Input
 * into the rotation and velocity that the motor asks for. Tests usually settle it with DropAt,
 * then steer with Walk or throw it with Fling. Input outlives a call to Walk, so later steps keep
 * steering the same way until it is set again.
 */
namespace Platform.Tests;

/// <summary>A character of the player's size, steered the way the game steers it.</summary>
public abstract class MotorFixture : PhysicsFixture, ICharacterController
{
    protected const float Radius = 0.35f, Height = 1.7f, Speed = 4;

    protected MotorFixture()
    {
        Motor = Place(new CharacterMotor { Controller = this });
        Motor.SetCapsule(Radius, Height, Height / 2);
    }

    protected CharacterMotor Motor { get; }

    protected Vector3 Feet => Motor.Transform.Position;

    /// <summary>Level, and at most 1 long.</summary>
    protected Vector3 Input { get; set; }

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        if (Input != Vector3.Zero) currentRotation = Rotations.Looking(Input);
    }

    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        Vector3 normal = Motor.Grounding.Normal, target = Input * Speed;
        if (Motor.Grounding.IsStable)
        {
            // Both velocities are laid along the ground at full length, so a slope costs no speed.
            // The exponential blend closes the same share of the gap per second whatever the step
            // length.
            currentVelocity = Vector3.Lerp(
                Motor.TangentTo(currentVelocity, normal) * currentVelocity.Length(),
                Motor.TangentTo(target, normal) * target.Length(),
                1 - MathF.Exp(-15 * deltaTime));
            return;
        }

        // On ground too steep to stand on, steering loses its part straight into or away from the
        // slope, so it cannot push the character up.
        if (Motor.Grounding.FoundAny) target = target.ProjectedOnPlane(normal with { Y = 0 });
        if (Input != Vector3.Zero) currentVelocity += (target - currentVelocity).ProjectedOnPlane(Up) * 5 * deltaTime;
        currentVelocity = (currentVelocity + Down * 25 * deltaTime) / (1 + 0.1f * deltaTime);
    }

    protected void DropAt(Vector3 position)
    {
        (Input, Motor.BaseVelocity) = (Vector3.Zero, Vector3.Zero);
        Motor.SetPosition(position, bypassInterpolation: true);
        Host.Run(1.5f);
    }

    protected void Fling(Vector3 velocity)
    {
        // Must let go of the ground, or the grounded branch of UpdateVelocity would bend the throw
        // along the surface.
        Motor.ForceUnground(0.01f);
        Motor.BaseVelocity = velocity;
    }

    /// <summary>The position and the grounding after each step.</summary>
    protected List<(Vector3 At, bool IsStable)> Walk(Vector3 input, float seconds)
    {
        Input = input;
        List<(Vector3, bool)> path = [];
        // The seconds hold only while one host step lasts one physics step.
        for (int step = 0; step < seconds / Clock.PhysicsStep; step++)
        {
            Host.Step();
            path.Add((Feet, Motor.Grounding.IsStable));
        }

        return path;
    }

    protected void AssertStandsStill(Vector3 input = default)
    {
        Vector3 start = Feet;
        foreach ((Vector3 at, bool isStable) in Walk(input, 0.5f))
        {
            Assert.True(isStable, $"Lost its footing at {at}.");
            AssertNear(start, at);
        }
    }
}
