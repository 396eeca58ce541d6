/*
 * The 2D counterparts of the trigger and collision relays: each receives one callback through a 2D
 * listener interface and raises the inherited event with the Collider2D or Collision2D. A contact
 * with no subscriber is dropped, not kept for one that subscribes later.
 */
namespace Vorel.Core;

public sealed class TriggerEnterMono2D : ContactRelay<Collider2D>, ITriggerListener2D
{
    public void TriggerEntered(Collider2D other) => Relay(other);
}

public sealed class TriggerStayMono2D : ContactRelay<Collider2D>, ITriggerListener2D
{
    public void TriggerStayed(Collider2D other) => Relay(other);
}

public sealed class TriggerExitMono2D : ContactRelay<Collider2D>, ITriggerListener2D
{
    public void TriggerExited(Collider2D other) => Relay(other);
}

public sealed class CollisionEnter2D : ContactRelay<Collision2D>, ICollisionListener2D
{
    public void CollisionEntered(Collision2D collision) => Relay(collision);
}

public sealed class CollisionStay2D : ContactRelay<Collision2D>, ICollisionListener2D
{
    public void CollisionStayed(Collision2D collision) => Relay(collision);
}

public sealed class CollisionExit2D : ContactRelay<Collision2D>, ICollisionListener2D
{
    public void CollisionExited(Collision2D collision) => Relay(collision);
}
