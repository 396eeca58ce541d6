namespace Platform;

/// <summary>
/// The point of a collider that is nearest to a capsule. The normal points at the capsule, and the gap is negative
/// where the two overlap.
/// </summary>
internal readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, float Gap);
