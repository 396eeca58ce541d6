using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Meshes boxes of a field's cells, in world space: the cuts by marching cubes, and flat lids where the solid meets the
/// terrain's box. A box is no larger than a chunk. Where it has no such surface, the answer is null.
/// </summary>
internal sealed class PatchMesher(GroundField ground)
{
    private const int ChunkNodes = ChunkPatches.ChunkCells + 1;

    /// <summary>The vertex slots of a node: one for the edge along each axis, and this one for the node itself.</summary>
    private const int OnNode = 3;

    /// <summary>Vertices keep this share of an edge away from its ends, so that no triangle collapses.</summary>
    private const float EdgeMargin = 0.02f;

    /// <summary>For each case of <see cref="CubeCases.Triangles"/>, the slots of its edges, counted from the cell's own.</summary>
    private static readonly int[][] caseSlots = [.. CubeCases.Triangles.Select(edges => edges.Select(SlotOnEdge).ToArray())];

    private readonly List<Vector3> vertices = [], normals = [];
    private readonly List<int> indices = [], outline = [];
    private readonly int[] vertexInSlot = new int[ChunkNodes * ChunkNodes * ChunkNodes * 4];
    private GridPoint first, last;
    private Vector3? lidNormal;

    /// <summary>Slots number the vertices of all patches in one run. Those below this belong to earlier patches.</summary>
    private int firstVertex = 1;

    public Mesh? Cuts(GridPoint minNode, GridPoint maxNode)
    {
        (first, last, lidNormal) = (minNode, maxNode, null);
        AddCuts();
        return TakePatch();
    }

    /// <param name="face">As <see cref="CubeCases.Faces"/> numbers them.</param>
    public Mesh? Lid(GridPoint minNode, GridPoint maxNode, int face)
    {
        (int axis, bool upper) = (face / 2, face % 2 == 1);
        (first, last, lidNormal) = (minNode, maxNode, GridPoint.Along(axis, upper ? 1 : -1).ToVector());
        GridPoint inner = GridPoint.Along(axis, last[axis] - first[axis] - 1);
        if (upper) CoverSlab(face, first + inner, last);
        else CoverSlab(face, first, last - inner);
        return TakePatch();
    }

    private Mesh? TakePatch()
    {
        if (indices.Count == 0) return null;
        var patch = new Mesh { Vertices = [.. vertices], Normals = [.. normals], Triangles = [.. indices] };
        firstVertex += vertices.Count;
        vertices.Clear();
        normals.Clear();
        indices.Clear();
        return patch;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCuts()
    {
        float[] distances = ground.Distances;
        (_, int up, int ahead) = ground.Strides;
        for (int y = first.Y; y < last.Y; y++)
        {
            for (int z = first.Z; z < last.Z; z++)
            {
                int row = ground.IndexOf(new GridPoint(0, y, z)), solidCorners = 0;
                for (int x = first.X; x <= last.X; x++)
                {
                    // The four corners at this x are the upper ones of the cell before it and the lower ones of the next.
                    int i = row + x;
                    solidCorners = solidCorners >> 1 & 0b01010101
                        | (distances[i] > 0 ? 2 : 0) | (distances[i + up] > 0 ? 8 : 0)
                        | (distances[i + ahead] > 0 ? 32 : 0) | (distances[i + up + ahead] > 0 ? 128 : 0);
                    if (x == first.X || solidCorners is 0 or 255) continue;
                    var cell = new GridPoint(x - 1, y, z);
                    int cellSlot = SlotOf(cell, 0);
                    (CubeEdge[] edges, int[] slots) = (CubeCases.Triangles[solidCorners], caseSlots[solidCorners]);
                    for (int k = 0; k < edges.Length; k++) indices.Add(VertexIn(cellSlot + slots[k], cell, edges[k]));
                }
            }
        }
    }

    /// <summary>Covers the outer face of a slab that is one cell thick, with large fans where it is untouched.</summary>
    private void CoverSlab(int face, GridPoint min, GridPoint max)
    {
        GridPoint size = max - min;
        int longest = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        if (size[longest] == 1)
        {
            CoverCell(face, min);
        }
        else if (!TryCoverWithFan(face, min, size))
        {
            int half = size[longest] / 2;
            CoverSlab(face, min, max - GridPoint.Along(longest, size[longest] - half));
            CoverSlab(face, min + GridPoint.Along(longest, half), max);
        }
    }

    // The fan has a vertex at every node of its rim, so its neighbours meet it without cracks however finely they are cut.
    private bool TryCoverWithFan(int face, GridPoint min, GridPoint size)
    {
        int[] corners = CubeCases.Faces[face];
        GridPoint low = CornerNode(0), high = CornerNode(2);
        if (!IsAllSolid(low, high)) return false;

        outline.Clear();
        outline.Add(AddVertex((ground.PositionOf(low) + ground.PositionOf(high)) / 2, lidNormal!.Value));
        for (int i = 0; i < 4; i++)
        {
            GridPoint step = CubeCases.OffsetOf(corners[(i + 1) % 4]) - CubeCases.OffsetOf(corners[i]), end = CornerNode(i + 1);
            for (GridPoint node = CornerNode(i); node != end; node += step) outline.Add(VertexAt(node, OnNode));
        }

        outline.Add(outline[1]);
        FillOutline();
        return true;

        GridPoint CornerNode(int i)
        {
            GridPoint offset = CubeCases.OffsetOf(corners[i % 4]);
            return min + new GridPoint(offset.X * size.X, offset.Y * size.Y, offset.Z * size.Z);
        }
    }

    private bool IsAllSolid(GridPoint low, GridPoint high)
    {
        for (int y = low.Y; y <= high.Y; y++)
        {
            for (int z = low.Z; z <= high.Z; z++)
            {
                foreach (float distance in ground.Distances.AsSpan(ground.IndexOf(new GridPoint(low.X, y, z)), high.X - low.X + 1))
                {
                    if (distance <= 0) return false;
                }
            }
        }

        return true;
    }

    /// <summary>Covers each run of solid corners of one cell's face, by the same rule as <see cref="CubeCases"/>.</summary>
    private void CoverCell(int face, GridPoint cell)
    {
        int[] corners = CubeCases.Faces[face];
        if (IsSolid(0) && IsSolid(1) && IsSolid(2) && IsSolid(3))
        {
            outline.Clear();
            for (int i = 0; i < 4; i++) outline.Add(VertexAt(Node(i), OnNode));
            FillOutline();
            return;
        }

        for (int before = 0; before < 4; before++)
        {
            if (IsSolid(before) || !IsSolid(before + 1)) continue;
            outline.Clear();
            outline.Add(VertexAfter(before));
            int i = before + 1;
            for (; IsSolid(i); i++) outline.Add(VertexAt(Node(i), OnNode));
            outline.Add(VertexAfter(i - 1));
            FillOutline();
        }

        GridPoint Node(int i) => cell + CubeCases.OffsetOf(corners[i % 4]);
        bool IsSolid(int i) => ground.IsSolid(Node(i));
        int VertexAfter(int i) => VertexOn(cell, CubeEdge.Between(corners[i % 4], corners[(i + 1) % 4]));
    }

    private void FillOutline()
    {
        for (int i = 2; i < outline.Count; i++) indices.AddRange(outline[0], outline[i - 1], outline[i]);
    }

    private int VertexOn(GridPoint cell, CubeEdge edge) => VertexAt(cell + CubeCases.OffsetOf(edge.Corner), edge.Axis);

    private int VertexAt(GridPoint node, int slot)
    {
        ref int vertex = ref vertexInSlot[SlotOf(node, slot)];
        if (vertex < firstVertex)
            vertex = firstVertex + (slot == OnNode ? AddVertex(ground.PositionOf(node), lidNormal!.Value) : AddCrossing(node, slot));
        return vertex - firstVertex;
    }

    /// <param name="slot">The place in <see cref="vertexInSlot"/> of the edge's vertex, worked out by the caller.</param>
    private int VertexIn(int slot, GridPoint cell, CubeEdge edge)
    {
        ref int vertex = ref vertexInSlot[slot];
        if (vertex < firstVertex) vertex = firstVertex + AddCrossing(cell + CubeCases.OffsetOf(edge.Corner), edge.Axis);
        return vertex - firstVertex;
    }

    private int SlotOf(GridPoint node, int slot) => SlotAt(node - first, slot);

    private static int SlotOnEdge(CubeEdge edge) => SlotAt(CubeCases.OffsetOf(edge.Corner), edge.Axis);

    private static int SlotAt(GridPoint local, int slot) => ((local.Y * ChunkNodes + local.Z) * ChunkNodes + local.X) * 4 + slot;

    // Depends on nothing but the edge, so every patch that has this vertex gets the very same numbers.
    private int AddCrossing(GridPoint from, int axis)
    {
        GridPoint step = GridPoint.Along(axis), to = from + step;
        float near = ground[from], drop = near - ground[to];
        float share = Math.Clamp(near / drop, EdgeMargin, 1 - EdgeMargin);
        Vector3 start = ground.PositionOf(from), position = start + (ground.PositionOf(to) - start) * share;
        if (lidNormal is { } flat) return AddVertex(position, flat);

        // Across a thin fin the slopes of its two faces cancel; the edge still knows which way the air lies.
        Vector3 normal = -Vector3.Lerp(ground.SlopeAt(from), ground.SlopeAt(to), share);
        if (normal[axis] * drop <= 0) normal[axis] = drop;
        return AddVertex(position, normal.Normalized() is var unit && unit != Vector3.Zero ? unit : step.ToVector() * MathF.Sign(drop));
    }

    private int AddVertex(Vector3 position, Vector3 normal)
    {
        vertices.Add(position);
        normals.Add(normal);
        return vertices.Count - 1;
    }
}
