/*
 * Turns a movement request into the velocity and rotation of a capsule character. SetInputs
 * converts the request into two stored world-space vectors, and the motor's callbacks
 * UpdateRotation and UpdateVelocity read them later, so one request stays in force until the next
 * replaces it. Velocity comes from Walk on stable ground and from Fall otherwise. Initialize has
 * to run first, because it registers this object as the motor's controller.
 */
namespace Game;

/// <summary>One frame's movement request. The axes run from -1 to 1.</summary>
public struct CharacterInput
{
    public float moveAxisForward;
    public float moveAxisRight;
    public float moveAxisUp;
    public Quaternion cameraRotation;
}

public record struct CapsuleDimensions(float radius, float height);

/// <summary>Decides the player's velocity and heading whenever the motor asks.</summary>
public sealed class CharacterController : ICharacterController
{
    public required CharacterMotor motor;

    [Heading("Stable Movement")]
    public float maxMovementSpeed = 10;
    public float movementSpeedSharpness = 15;
    public float orientationSharpness = 10;

    [Heading("Air Movement")]
    public float maxAirMoveSpeed = 10;
    public float airAccelerationSpeed = 5;
    public float drag = 0.1f;

    [Heading("Misc")]
    public CapsuleDimensions standing = new(0.5f, 2);
    public Vector3 gravity = new(0, -30, 0);
    /// <summary>
    /// In world space and at most 1 long; the length is the share of full speed that is asked for.
    /// </summary>
    public Vector3 moveInputVector;
    public Vector3 lookInputVector;
    public readonly Collider?[] colliderBuffer = new Collider?[32];
    public LayerMask normalCollidableLayers;
    public LayerMask insideStructureCollidableLayers;
    public bool isLanded;

    /// <summary>Links the motor, whose position is then the bottom of the capsule.</summary>
    public void Initialize()
    {
        motor.SetCapsule(standing.radius, standing.height, standing.height * 0.5f);
        motor.Controller = this;
        motor.CollidableLayers = normalCollidableLayers;
    }

    /// <summary>
    /// Swaps the motor's whole collision mask, so a layer that should block the player in both
    /// places must be in both masks.
    /// </summary>
    public void SetInsideStructure(bool _isInside) =>
        motor.CollidableLayers = _isInside ? insideStructureCollidableLayers : normalCollidableLayers;

    public void SetInputs(ref CharacterInput _inputs)
    {
        var move = new Vector3(_inputs.moveAxisRight, _inputs.moveAxisUp, _inputs.moveAxisForward);
        // Only longer requests are shortened, so a slight tilt stays slow. Full forward and right,
        // (1, 0, 1), has length 1.41 and becomes about 0.71 on each axis.
        if (move.LengthSquared() > 1) move /= move.Length();

        // A camera that looks straight up or down still has a heading: the way its top points.
        Vector3 heading = Flattened(_inputs.cameraRotation.Rotate(Vector3.UnitZ));
        if (heading == Vector3.Zero) heading = Flattened(_inputs.cameraRotation.Rotate(Vector3.UnitY));

        moveInputVector = Rotations.Looking(heading, motor.Up).Rotate(move);
        lookInputVector = heading;
    }

    public void UpdateRotation(ref Quaternion _currentRotation, float _deltaTime)
    {
        // Without a heading there is nothing to turn towards, so the rotation is left as it is; a
        // sharpness of zero or less switches turning off.
        if (lookInputVector.LengthSquared() < 1e-10f || orientationSharpness <= 0) return;
        Vector3 forward = Vectors.Slerp(motor.Forward, lookInputVector, Approach(orientationSharpness, _deltaTime));
        _currentRotation = Rotations.Looking(forward, motor.Up);
    }

    public void UpdateVelocity(ref Vector3 _currentVelocity, float _deltaTime) =>
        _currentVelocity = motor.Grounding.IsStable ? Walk(_currentVelocity, _deltaTime) : Fall(_currentVelocity, _deltaTime);

    public void BeforeCharacterUpdate(float _deltaTime) { }

    /// <summary>
    /// The |= latches the landing: the flag stays up in later updates, when the previous grounding
    /// is stable too.
    /// </summary>
    public void PostGroundingUpdate(float _deltaTime) => isLanded |= motor.Grounding.IsStable && !motor.LastGrounding.IsStable;

    public void AfterCharacterUpdate(float _deltaTime) { }

    public bool IsColliderValidForCollisions(Collider _collider) => true;

    public void OnGroundHit(
        Collider _hitCollider, Vector3 _hitNormal, Vector3 _hitPoint, ref HitStabilityReport _hitStabilityReport)
    { }

    public void OnMovementHit(
        Collider _hitCollider, Vector3 _hitNormal, Vector3 _hitPoint, ref HitStabilityReport _hitStabilityReport)
    { }

    public void ProcessHitStabilityReport(
        Collider _hitCollider, Vector3 _hitNormal, Vector3 _hitPoint, Vector3 _atCharacterPosition,
        Quaternion _atCharacterRotation, ref HitStabilityReport _hitStabilityReport)
    { }

    public void OnDiscreteCollisionDetected(Collider _hitCollider) { }

    /// <summary>
    /// The share of the remaining gap to close in this step. Sharpness 15 over 0.02 seconds gives 1
    /// - e^-0.3, about 0.26. Being exponential, two half steps close as much as one whole step, so
    /// the feel does not depend on the frame rate.
    /// </summary>
    private static float Approach(float sharpness, float deltaTime) => Scalars.Clamp01(1 - MathF.Exp(-sharpness * deltaTime));

    private Vector3 Flattened(Vector3 direction) => direction.ProjectedOnPlane(motor.Up).Normalized();

    private Vector3 Walk(Vector3 velocity, float deltaTime)
    {
        Vector3 normal = motor.Grounding.Normal;
        // Turns the velocity along the ground but keeps its speed, so a change of slope does not
        // slow the character.
        velocity = motor.TangentTo(velocity, normal) * velocity.Length();
        Vector3 inputRight = Vector3.Cross(moveInputVector, motor.Up);
        // The cross products tilt the request onto the slope without changing its compass
        // direction. Normalizing drops its length, which is put back so that a half-tilted stick
        // aims for half of the maximum speed.
        Vector3 alongGround = Vector3.Cross(normal, inputRight).Normalized() * moveInputVector.Length();
        return Vector3.Lerp(velocity, alongGround * maxMovementSpeed, Approach(movementSpeedSharpness, deltaTime));
    }

    private Vector3 Fall(Vector3 velocity, float deltaTime)
    {
        if (moveInputVector.LengthSquared() > 0)
        {
            Vector3 target = moveInputVector * maxAirMoveSpeed;
            // Stable ground leads to Walk, so ground found here is too steep. The obstruction is
            // the horizontal part of its normal, and removing that from the target leaves only
            // movement across the slope.
            if (motor.Grounding.FoundAny)
            {
                // Steering in the air must not climb a slope that is too steep to stand on.
                Vector3 obstruction = Vector3.Cross(Vector3.Cross(motor.Up, motor.Grounding.Normal), motor.Up).Normalized();
                target = target.ProjectedOnPlane(obstruction);
            }

            // Projecting on the plane across gravity keeps steering from changing the fall speed.
            // At 5 and 0.02 seconds, a tenth of the sideways gap is closed.
            velocity += (target - velocity).ProjectedOnPlane(gravity) * airAccelerationSpeed * deltaTime;
        }

        // Dividing, rather than subtracting a share, means drag can't reverse the velocity however
        // long the step. Falling levels off at gravity / drag, here 30 / 0.1 = 300.
        return (velocity + gravity * deltaTime) / (1 + drag * deltaTime);
    }
}
