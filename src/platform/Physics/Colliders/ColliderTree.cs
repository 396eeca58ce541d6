/*
 * Finds colliders by their boxes with the help of a dynamic tree. Enabling, moving or changing a
 * collider only queues its proxy as stale. Sync, which Find runs first, places the queued proxies
 * and updates the tree, so several changes between two searches cost one placement. Placing or
 * removing a proxy also wakes simulated bodies resting near it.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>Knows where the enabled colliders are. Those that changed are placed anew just before the next search.</summary>
internal static class ColliderTree
{
    private static readonly List<ColliderProxy> stale = [];
    private static readonly List<IDynamicTreeProxy> candidates = [];

    // It is only searched, so it need not keep track of overlapping pairs.
    private static readonly DynamicTree tree = new((_, _) => false);

    public static List<ColliderProxy> Triggers { get; } = [];

    public static ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(collider);
        collider.Transform.Moved += proxy.MarkStale;
        MarkStale(proxy);
        return proxy;
    }

    public static void Remove(ColliderProxy proxy)
    {
        proxy.Collider.Transform.Moved -= proxy.MarkStale;
        // The proxy may still be queued, and this makes Sync pass over it.
        proxy.IsDestroyed = true;
        if (!proxy.IsInTree) return;
        tree.RemoveProxy(proxy);
        Triggers.Remove(proxy);
        Simulation.WakeAround(proxy);
    }

    public static void MarkStale(ColliderProxy proxy)
    {
        // The flag keeps a proxy from being queued twice before the next Sync.
        if (!proxy.IsStale) stale.Add(proxy);
        proxy.IsStale = true;
    }

    public static void Sync()
    {
        foreach (ColliderProxy proxy in stale)
        {
            if (!proxy.IsDestroyed) Place(proxy);
        }

        stale.Clear();
    }

    /// <summary>Fills the list with the colliders on the layers whose boxes are within reach.</summary>
    public static void Find(in SweptBox reach, LayerMask mask, List<Collider> found)
    {
        Sync();
        found.Clear();
        tree.Query(candidates, new JBoundingBox(reach.Min, reach.Max));
        foreach (IDynamicTreeProxy candidate in candidates)
        {
            var proxy = (ColliderProxy)candidate;
            if (mask.Contains(proxy.Collider.Object.Layer) && reach.Touches(proxy.Bounds.Min, proxy.Bounds.Max))
                found.Add(proxy.Collider);
        }

        candidates.Clear();
    }

    private static void Place(ColliderProxy proxy)
    {
        proxy.IsStale = false;
        // This reads the transform's pose, without which Moved would not be raised again.
        Bounds bounds = proxy.Collider.Place();
        // One NaN or infinity spoils the sum. The proxy then keeps its old box, or stays out of
        // the tree, until it is next marked stale.
        if (!float.IsFinite(Vector3.Sum(bounds.Center + bounds.Extents)))
        {
            Log.Error($"The collider of \"{proxy.Collider.Object.Name}\" has no finite place or size.");
            return;
        }

        // Bodies at the old box may lose their support; the call below wakes those at the new one.
        if (proxy.IsInTree) Simulation.WakeAround(proxy);
        proxy.Bounds = bounds;
        if (proxy.IsInTree) tree.Update(proxy);
        else tree.AddProxy(proxy, active: false);
        proxy.IsInTree = true;
        Simulation.WakeAround(proxy);

        if (!proxy.Collider.IsTrigger) Triggers.Remove(proxy);
        else if (!Triggers.Contains(proxy)) Triggers.Add(proxy);
    }
}
