/*
 * Builds a faceted tube with flat ends. For each stretch between neighbouring loops it writes the
 * triangles and then the four rings they point to, so vertices are repeated at every loop. The
 * discs come last and copy the mesh's first and last ring.
 */
namespace Vorel.LineRenderer3D;

/// <summary>
/// Makes pipes whose faces are each lit flat. Neighbouring faces can't share vertices, so every stretch has two rings at
/// either end: one for its even faces and one for its odd ones.
/// </summary>
public sealed class PipeMeshGeneratorFlat
{
    private const int RingsPerStretch = 4;

    private readonly List<Loop> loops = [];
    private DirectionInfo[] directionLookUp = [];
    private float lookUpAngle;

    public void CreatePipeFlatEnded(PathData pathData, MeshData meshData, PipeMeshSettings pipeMeshSettings)
    {
        int rings = pipeMeshSettings.CountRings(pathData), size = pipeMeshSettings.nVertexPerLoop;
        float angle = float.DegreesToRadians(pipeMeshSettings.angleOffset);
        // The offset angle is built into the directions, so a change of either value needs a new
        // table.
        if (directionLookUp.Length != size || lookUpAngle != angle)
        {
            (directionLookUp, lookUpAngle) = (DirectionInfo.Around(size, angle), angle);
        }

        // A straight two-point line with rings of 10 needs 40 vertices for its one stretch and 22
        // for the discs.
        int vertices = RingsPerStretch * size * (rings - 1) + FlatEnds.CountVertices(size);
        var mesh = new MeshWriter(meshData, vertices, 6 * size * rings);
        PipeLoops.Place(loops, pathData, pipeMeshSettings, startLength: 0);
        for (int stretch = 0; stretch < rings - 1; stretch++)
        {
            // Runs before the rings are written, because it uses the current vertex count as the
            // stretch's first vertex.
            AddPipeLoopTriangles(ref mesh, size);
            for (int ring = 0; ring < RingsPerStretch; ring++)
            {
                // Rings 0 and 1 stand on the near loop, 2 and 3 on the far one, each pair even
                // first.
                AddLoop(ref mesh, loops[stretch + ring / 2], parity: ring % 2, pipeMeshSettings);
            }
        }

        FlatEnds.AddFlatEndCap(ref mesh, pathData, pipeMeshSettings, directionLookUp);
    }

    /// <summary>The faces of the stretch whose rings are written next.</summary>
    private static void AddPipeLoopTriangles(ref MeshWriter mesh, int size)
    {
        for (int parity = 0; parity < 2; parity++)
        {
            int ring = mesh.VertexCount + parity * size;
            // The far ring of the same parity lies two rings on.
            for (int side = parity; side < size; side += 2) mesh.AddFace(ring, ring + 2 * size, side, size);
        }
    }

    private void AddLoop(ref MeshWriter mesh, Loop loop, int parity, PipeMeshSettings settings)
    {
        for (int i = 0; i < directionLookUp.Length; i++)
        {
            DirectionInfo direction = directionLookUp[i];
            Vector3 position = loop.Centre + loop.Rotation.Rotate(direction.dir) * settings.radius;
            // Both corners of a face get its own normal: for face 2, vertex 2 looks half a step
            // ahead and vertex 3 half a step back.
            Vector3 faceNormal = i % 2 == parity ? direction.normal2 : direction.normal1;
            mesh.AddVertex(position, loop.Rotation.Rotate(faceNormal), loop.UV(direction, settings));
        }
    }
}
