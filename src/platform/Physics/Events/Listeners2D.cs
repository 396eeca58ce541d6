namespace Platform;

/// <summary>A collider in a plane. The engine simulates none, so nothing calls the 2D listeners by itself.</summary>
public class Collider2D : Behaviour;

public readonly record struct Collision2D(Collider2D Collider, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);

public interface ITriggerListener2D
{
    void TriggerEntered(Collider2D other) { }

    void TriggerStayed(Collider2D other) { }

    void TriggerExited(Collider2D other) { }
}

public interface ICollisionListener2D
{
    void CollisionEntered(Collision2D collision) { }

    void CollisionStayed(Collision2D collision) { }

    void CollisionExited(Collision2D collision) { }
}
