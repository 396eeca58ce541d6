/*
 * Collects the touches of one physics step in current and compares them with previous to tell
 * listeners of each change. Collisions must come in through ReportCollision before Raise, which
 * adds the trigger overlaps, tells the listeners, then swaps the two dictionaries. Only touches
 * with a listener on their own side are kept.
 */
namespace Platform;

/// <summary>Tells listeners what began, went on and ended, by comparing the touches of a step with those of the last.</summary>
internal static class ContactEvents
{
    private static readonly List<Collider> nearby = [];
    private static readonly List<Behaviour> listeners = [];
    private static Dictionary<Touching, Collision> current = [], previous = [];

    private enum Phase { Entered, Stayed, Exited }

    /// <summary>Notes a touch for both sides, and says whether either of them listens.</summary>
    public static bool ReportCollision(Collider own, in Collision collision)
    {
        // The other side feels the same touch with the normal and the relative velocity reversed.
        var mirrored = new Collision(own, collision.Point, -collision.Normal, -collision.RelativeVelocity);
        // A single | is needed here: || would skip the second side whenever the first one listens.
        return Note<ICollisionListener>(own, collision, isTrigger: false)
            | Note<ICollisionListener>(collision.Collider, mirrored, isTrigger: false);
    }

    public static void Raise()
    {
        FindTriggerOverlaps();
        foreach ((Touching touching, Collision collision) in current)
            Tell(touching, collision, previous.ContainsKey(touching) ? Phase.Stayed : Phase.Entered);
        // Ended touches pass on the collision from the step before, as there is no newer one.
        foreach ((Touching touching, Collision collision) in previous)
        {
            if (!current.ContainsKey(touching)) Tell(touching, collision, Phase.Exited);
        }

        (previous, current) = (current, previous);
        // After the swap this holds the older touches, which are no longer needed.
        current.Clear();
    }

    /// <summary>
    /// Without these touches, the next Raise sends no Exited for them.
    /// </summary>
    public static void Shutdown() => previous.Clear();

    private static void FindTriggerOverlaps()
    {
        ColliderTree.Sync();
        foreach (ColliderProxy proxy in ColliderTree.Triggers)
        {
            Collider trigger = proxy.Collider;
            ColliderTree.Find(new SweptBox(proxy.Bounds), Physics.LayersMeeting(trigger), nearby);
            foreach (Collider other in nearby)
            {
                // Equal movers also covers two colliders without any (null == null), so scenery
                // does not trigger scenery, and a trigger skips itself.
                if (MoverOf(other) == MoverOf(trigger) || !trigger.Overlaps(other)) continue;
                Note<ITriggerListener>(trigger, new Collision { Collider = other }, isTrigger: true);
                Note<ITriggerListener>(other, new Collision { Collider = trigger }, isTrigger: true);
            }
        }
    }

    private static SceneObject? MoverOf(Collider collider) =>
        collider.Body?.Object ?? collider.Object.FindInParents<CharacterMotor>()?.Object;

    private static bool Note<TListener>(Collider own, in Collision collision, bool isTrigger) where TListener : class
    {
        // A touch that nobody hears is not stored, so a listener added halfway through it gets
        // Entered first.
        if ((own.Object.Find<TListener>() ?? MoverOf(own)?.Find<TListener>()) is null) return false;
        // The first collision noted for a key wins, so a pair found twice in a step is told once.
        current.TryAdd(new Touching(own, collision.Collider, isTrigger), collision);
        return true;
    }

    private static void Tell(Touching touching, in Collision collision, Phase phase)
    {
        listeners.Clear();
        touching.Own.Object.Collect(listeners);
        // The mover may be the collider's own object, whose behaviours would then be told twice.
        if (MoverOf(touching.Own) is { } mover && mover != touching.Own.Object) mover.Collect(listeners);
        foreach (Behaviour behaviour in listeners)
        {
            // Caught for each behaviour, so that one failure neither silences the rest nor keeps
            // Raise from swapping the dictionaries.
            try
            {
                // Checked just before the call, as an earlier listener may have stopped this
                // behaviour.
                if (!behaviour.IsRunning) continue;
                if (touching.IsTrigger) Tell(behaviour as ITriggerListener, touching.Other, phase);
                else Tell(behaviour as ICollisionListener, collision, phase);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private static void Tell(ITriggerListener? listener, Collider other, Phase phase)
    {
        if (phase == Phase.Entered) listener?.TriggerEntered(other);
        else if (phase == Phase.Stayed) listener?.TriggerStayed(other);
        else listener?.TriggerExited(other);
    }

    private static void Tell(ICollisionListener? listener, in Collision collision, Phase phase)
    {
        if (phase == Phase.Entered) listener?.CollisionEntered(collision);
        else if (phase == Phase.Stayed) listener?.CollisionStayed(collision);
        else listener?.CollisionExited(collision);
    }

    /// <summary>
    /// Own and Other are ordered, so a pair heard on both sides takes two entries.
    /// </summary>
    private readonly record struct Touching(Collider Own, Collider Other, bool IsTrigger);
}
