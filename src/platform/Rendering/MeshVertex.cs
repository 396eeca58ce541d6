namespace Platform;

/// <summary>
/// A corner of a mesh as it is drawn: a missing normal is the mean of its triangles', missing texture coordinates are
/// zero and a missing colour is white, packed as in <see cref="Color.ToRgba"/>.
/// </summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color);
