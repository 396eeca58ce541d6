namespace Platform;

/// <summary>The surface of one chunk of the ground, in world space.</summary>
/// <param name="Chunk">The chunk's place, counted in chunks.</param>
/// <param name="Patches">All of the surface. With the other chunks' it closes the solid.</param>
/// <param name="Open">
/// The patches of the cuts and the top: what can be seen from within the pit and above it. Null if it is as it was.
/// </param>
/// <param name="Sides">The patches that lie against the pit's walls. Null if they are as they were.</param>
internal sealed record ChunkSurface(GridPoint Chunk, Mesh[] Patches, Mesh[]? Open, Mesh[]? Sides);
