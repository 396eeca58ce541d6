using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// The colliders that one kind of mover cares about, seen from a capsule. It reuses its lists, so a result holds only
/// until the next call.
/// </summary>
internal sealed class Surroundings(Predicate<Collider> counts)
{
    private const float Coplanar = 5e-4f;
    private const float FarthestSurface = 1000;

    private readonly List<Collider> colliders = [];
    private readonly List<Piece> pieces = [];
    private readonly List<Contact> contacts = [];

    /// <summary>The pieces that a capsule may touch on its way, collider by collider.</summary>
    public ReadOnlySpan<Piece> Gather(in Capsule capsule, Vector3 travel, LayerMask mask)
    {
        var reach = new SweptBox(capsule.Bounds, travel);
        ColliderTree.Find(reach, mask, colliders);
        pieces.Clear();
        foreach (Collider collider in colliders)
        {
            if (counts(collider)) collider.Gather(reach, pieces);
        }

        return CollectionsMarshal.AsSpan(pieces);
    }

    /// <summary>
    /// The first thing in a capsule's way. What it would graze by less than <paramref name="slack"/> is not, so that
    /// it can slide over the seams of a surface.
    /// </summary>
    public bool Sweep(in Capsule capsule, Vector3 travel, float slack, LayerMask mask, out RayHit hit)
    {
        hit = default;
        float length = travel.Length(), nearest = length;
        if (length < 1e-6f) return false;
        Vector3 direction = travel / length;
        foreach (ref readonly Piece piece in Gather(capsule, travel, mask))
        {
            if (!piece.Sweep(capsule, direction, nearest, out RayHit found)) continue;
            if (slack == 0 || piece.Sweep(capsule.Grown(-slack), direction, length, out _)) (hit, nearest) = (found, found.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The surfaces within a margin, nearest first. Seams and whatever else lies behind a nearer one are left out.</summary>
    public ReadOnlySpan<Contact> Contacts(in Capsule capsule, float margin, LayerMask mask)
    {
        contacts.Clear();
        foreach (ref readonly Piece piece in Gather(capsule.Grown(margin), Vector3.Zero, mask))
        {
            Contact contact = piece.ContactWith(capsule);
            if (contact.Gap <= margin) contacts.Add(contact);
        }

        contacts.Sort(static (a, b) => a.Gap.CompareTo(b.Gap));
        Span<Contact> all = CollectionsMarshal.AsSpan(contacts);
        int kept = 0;
        foreach (Contact contact in all)
        {
            if (!IsHidden(contact.Point, all[..kept])) all[kept++] = contact;
        }

        return all[..kept];
    }

    /// <summary>Whether a point lies in a box or in a closed surface, which several meshes may make up together.</summary>
    public bool IsInsideSolid(Vector3 point, LayerMask mask)
    {
        ColliderTree.Find(new SweptBox(new Bounds(point, Vector3.Zero)), mask, colliders);
        foreach (Collider collider in colliders)
        {
            if (counts(collider) && collider.Encloses(point)) return true;
        }

        // An open sheet overhead is left on the way up only.
        return LeavesMeshes(new Ray(point, Vector3.UnitY), mask) && LeavesMeshes(new Ray(point, -Vector3.UnitY), mask);
    }

    private static bool IsHidden(Vector3 point, ReadOnlySpan<Contact> nearer)
    {
        foreach (Contact contact in nearer)
        {
            if (Vector3.Dot(point - contact.Point, contact.Normal) < Coplanar) return true;
        }

        return false;
    }

    private bool LeavesMeshes(Ray ray, LayerMask mask)
    {
        var exact = new WatertightRay(ray);
        int exits = 0;
        foreach (ref readonly Piece piece in Gather(Capsule.Sphere(ray.Origin, 0), ray.Direction * FarthestSurface, mask))
        {
            if (piece.Collider is MeshCollider or GroundCollider && exact.Crosses(piece, out _, out bool atFront))
                exits += atFront ? -1 : 1;
        }

        return exits > 0;
    }
}
