/*
 * Builds a tube whose neighbouring faces share vertices, closed by flat discs or by half spheres.
 * Both public methods first size the mesh arrays exactly, then let AddTube place the rings, write
 * their vertices and join them, and add the ends last. The ends rely on the direction table, the
 * placed loops and the vertex order that AddTube leaves behind. The path must have at least two
 * points and be up to date through PathData.UpdateData.
 */
namespace Vorel.LineRenderer3D;

/// <summary>Makes smoothly shaded pipes. It allocates nothing while their sizes stay the same.</summary>
public sealed class PipeMeshGenerator
{
    private const int RingsPerCap = 4;

    private readonly List<Loop> loops = [];
    private DirectionInfo[] directionLookUp = [];

    private int RingSize => directionLookUp.Length;

    /// <summary>A cubic ease-out.</summary>
    public static float SmoothStop2(float normalizedTime) => 1 - MathF.Pow(1 - normalizedTime, 3);

    public void CreatePipeFlatEnded(PathData pathData, MeshData meshData, PipeMeshSettings pipeMeshSettings)
    {
        int rings = pipeMeshSettings.CountRings(pathData), size = pipeMeshSettings.nVertexPerLoop;
        // The tube takes 6 * size indices for each gap between rings, and the two discs together
        // take as many as one more gap. Two rings of 10 give 42 vertices and 120 indices.
        var mesh = new MeshWriter(meshData, size * rings + FlatEnds.CountVertices(size), 6 * size * rings);
        AddTube(ref mesh, pathData, pipeMeshSettings, startLength: 0);
        FlatEnds.AddFlatEndCap(ref mesh, pathData, pipeMeshSettings, directionLookUp);
    }

    public void CreateMeshSmoothEnded(PathData pathData, MeshData meshData, PipeMeshSettings pipeMeshSettings)
    {
        int rings = pipeMeshSettings.CountRings(pathData) + 2 * RingsPerCap, size = pipeMeshSettings.nVertexPerLoop;
        // The caps add rings but no discs, so only the gaps count: a straight two-point line with
        // rings of 10 has 10 rings, 100 vertices and 540 indices.
        var mesh = new MeshWriter(meshData, size * rings, 6 * size * (rings - 1));
        // A quarter of the circumference, which is the way over the cap from tip to rim. Starting
        // the tube at this length puts the texture's zero at the start cap's tip.
        float capLength = pipeMeshSettings.radius * MathF.PI / 2;
        AddTube(ref mesh, pathData, pipeMeshSettings, capLength);
        // Must come before the cap vertices, because it takes the current vertex count as the
        // start of the first cap. The start cap's vertices must then be written before the end
        // cap's.
        AddSmoothCapTriangles(ref mesh);
        AddSmoothCapVertices(ref mesh, loops[0], -1, pipeMeshSettings);
        AddSmoothCapVertices(ref mesh, loops[^1] with { Length = capLength + pathData.totalLength }, 1, pipeMeshSettings);
    }

    private void AddTube(ref MeshWriter mesh, PathData path, PipeMeshSettings settings, float startLength)
    {
        // The start angle is fixed here, so the table depends on the ring size alone.
        if (RingSize != settings.nVertexPerLoop) directionLookUp = DirectionInfo.Around(settings.nVertexPerLoop, startAngle: 0);
        PipeLoops.Place(loops, path, settings, startLength);
        foreach (Loop loop in loops) AddLoop(ref mesh, loop, settings);
        for (int i = 1; i < loops.Count; i++) AddPipeLoopTriangles(ref mesh, RingSize * (i - 1), RingSize * i);
    }

    private void AddLoop(ref MeshWriter mesh, Loop loop, PipeMeshSettings settings)
    {
        foreach (DirectionInfo direction in directionLookUp)
        {
            Vector3 outward = loop.Rotation.Rotate(direction.dir);
            mesh.AddVertex(loop.Centre + outward * settings.radius, outward, loop.UV(direction, settings));
        }
    }

    private void AddPipeLoopTriangles(ref MeshWriter mesh, int ring, int nextRing)
    {
        // The last side joins the two seam vertices, which share a position, so its triangles have
        // no area.
        for (int side = 0; side < RingSize; side++) mesh.AddFace(ring, nextRing, side, RingSize);
    }

    /// <summary>A half sphere on an end ring. <paramref name="sense"/> is 1 to go on along the path and -1 to go back.</summary>
    private void AddSmoothCapVertices(ref MeshWriter mesh, Loop end, int sense, PipeMeshSettings settings)
    {
        for (int ring = 1; ring <= RingsPerCap; ring++)
        {
            // Height and width lie on a unit circle. The heights are about 0.58, 0.88, 0.98 and 1,
            // so the last ring shrinks to the tip.
            float height = SmoothStop2((float)ring / RingsPerCap), width = MathF.Sqrt(1 - height * height);
            // The arcsine turns height into the angle from the rim, so the texture advances by
            // distance over the surface.
            float v = settings.lengthToUV * (end.Length + sense * settings.radius * MathF.Asin(height));
            foreach (DirectionInfo direction in directionLookUp)
            {
                Vector3 offset = end.Rotation.Rotate(direction.dir * width + Vector3.UnitZ * sense * height) * settings.radius;
                mesh.AddVertex(end.Centre + offset, offset, new Vector2(1 - direction.t, v));
            }
        }
    }

    /// <summary>Joins the tube written so far to the rings of the two caps that follow it.</summary>
    private void AddSmoothCapTriangles(ref MeshWriter mesh)
    {
        // With a tube of two rings of 10, the start cap begins at vertex 20 and the end cap at 60.
        int capSize = RingsPerCap * RingSize, startCap = mesh.VertexCount, endCap = startCap + capSize;

        // The start cap's rings run against the path, so its faces wind the other way.
        for (int inner = 0, outer = startCap; outer < endCap; inner = outer, outer += RingSize)
        {
            for (int side = 0; side < RingSize; side++)
            {
                int next = (side + 1) % RingSize;
                mesh.AddTriangle(inner + side, outer + side, inner + next);
                mesh.AddTriangle(inner + next, outer + side, outer + next);
            }
        }

        // Starts from the tube's last ring, which lies just before the caps.
        for (int inner = startCap - RingSize, outer = endCap; outer < endCap + capSize; inner = outer, outer += RingSize)
        {
            AddPipeLoopTriangles(ref mesh, inner, outer);
        }
    }
}
