namespace Platform;

/// <summary>A touch as one side feels it: the other collider, and a normal that points away from it.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>
/// For a behaviour beside a trigger or a collider that meets one, or beside that collider's body. One of the two
/// colliders must belong to a body or a motor.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other) { }

    /// <summary>On every later physics step of the overlap.</summary>
    void TriggerStayed(Collider other) { }

    void TriggerExited(Collider other) { }
}

/// <summary>For a behaviour beside a collider or its body. One of the two colliders must belong to a simulated body.</summary>
public interface ICollisionListener
{
    void CollisionEntered(Collision collision) { }

    /// <summary>On every later physics step of the touch.</summary>
    void CollisionStayed(Collision collision) { }

    void CollisionExited(Collision collision) { }
}
