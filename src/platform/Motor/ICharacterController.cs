namespace Platform;

/// <summary>What a character stands on. Ground that is found but not stable is too steep to stand on.</summary>
public readonly record struct Grounding(bool IsStable, bool FoundAny, Vector3 Normal)
{
    public static readonly Grounding None = new(false, false, Vector3.UnitY);
}

/// <summary>Whether a surface that the character ran into can be walked on.</summary>
public record struct HitStabilityReport(bool IsStable);

/// <summary>Decides how a <see cref="CharacterMotor"/> turns and how fast it goes. It is called in every physics step.</summary>
public interface ICharacterController
{
    void UpdateRotation(ref Quaternion currentRotation, float deltaTime);

    void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);

    void BeforeCharacterUpdate(float deltaTime) { }

    /// <summary>When the step's grounding is known, before the rotation and the velocity are asked for.</summary>
    void PostGroundingUpdate(float deltaTime) { }

    void AfterCharacterUpdate(float deltaTime) { }

    bool IsColliderValidForCollisions(Collider collider) => true;

    void OnGroundHit(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport hitStabilityReport) { }

    void OnMovementHit(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport hitStabilityReport) { }

    /// <summary>May overrule the motor's judgement of a surface.</summary>
    void ProcessHitStabilityReport(
        Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, Vector3 atCharacterPosition, Quaternion atCharacterRotation,
        ref HitStabilityReport hitStabilityReport)
    { }

    /// <summary>When the character is pushed out of a collider that it overlapped.</summary>
    void OnDiscreteCollisionDetected(Collider hitCollider) { }
}
