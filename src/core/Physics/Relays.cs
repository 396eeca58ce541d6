/*
 * Each class takes one 3D physics callback and passes its argument to the listener event inherited
 * from ContactRelay. Code outside the behaviours subscribes on the object's relay. The event does
 * not say which phase occurred, so enter, stay and exit have separate classes.
 */
namespace Vorel.Core;

public sealed class TriggerEnterMono : ContactRelay<Collider>, ITriggerListener
{
    public void TriggerEntered(Collider other) => Relay(other);
}

public sealed class TriggerStayMono : ContactRelay<Collider>, ITriggerListener
{
    public void TriggerStayed(Collider other) => Relay(other);
}

public sealed class TriggerExitMono : ContactRelay<Collider>, ITriggerListener
{
    public void TriggerExited(Collider other) => Relay(other);
}

public sealed class CollisionEnter : ContactRelay<Collision>, ICollisionListener
{
    public void CollisionEntered(Collision collision) => Relay(collision);
}

public sealed class CollisionStay : ContactRelay<Collision>, ICollisionListener
{
    public void CollisionStayed(Collision collision) => Relay(collision);
}

public sealed class CollisionExit : ContactRelay<Collision>, ICollisionListener
{
    public void CollisionExited(Collision collision) => Relay(collision);
}
