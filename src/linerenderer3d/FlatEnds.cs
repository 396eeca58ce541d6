/*
 * Closes a pipe with two fans of triangles, each around a centre vertex. The generators reserve
 * room with CountVertices, write all their rings, and only then call AddFlatEndCap, which finds
 * the first and last ring by their place in the mesh.
 */
namespace Vorel.LineRenderer3D;

/// <summary>The two discs that close a pipe, for both generators.</summary>
internal static class FlatEnds
{
    /// <summary>
    /// Each disc has a copy of its ring and a centre, so a ring of 10 needs 22.
    /// </summary>
    public static int CountVertices(int ringSize) => 2 * ringSize + 2;

    /// <summary>Closes the first and the last of the rings written so far.</summary>
    public static void AddFlatEndCap(ref MeshWriter mesh, PathData path, PipeMeshSettings settings, DirectionInfo[] directions)
    {
        // Taken before the discs raise the count. The end disc starts here and the start disc
        // follows it.
        int ringVertices = mesh.VertexCount;
        AddDisc(ref mesh, ringVertices - directions.Length, path.positions[^1], path.forwards[^1]);
        AddDisc(ref mesh, 0, path.positions[0], -path.forwards[0]);
        AddFlatEndCapTriangles(ref mesh, ringVertices, directions.Length);

        void AddDisc(ref MeshWriter mesh, int ring, Vector3 centre, Vector3 normal)
        {
            for (int i = 0; i < directions.Length; i++) mesh.AddVertex(mesh.PositionOf(ring + i), normal, UV(directions[i].dir));
            mesh.AddVertex(centre, normal, UV(Vector3.Zero));
        }

        Vector2 UV(Vector3 offset) => new((offset.X + 1) / 2, settings.lengthToUV * (offset.Y + 1) / 2);
    }

    private static void AddFlatEndCapTriangles(ref MeshWriter mesh, int endDisc, int ringSize)
    {
        int startDisc = endDisc + ringSize + 1;
        for (int side = 0; side < ringSize; side++)
        {
            int next = (side + 1) % ringSize;
            mesh.AddTriangle(endDisc + ringSize, endDisc + side, endDisc + next);
            // Wound the other way, since this disc faces back along the path.
            mesh.AddTriangle(startDisc + ringSize, startDisc + next, startDisc + side);
        }
    }
}
