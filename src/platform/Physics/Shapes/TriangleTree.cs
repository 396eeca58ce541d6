/*
 * Finds the triangles of a mesh near a query without testing each one. Of returns the cached tree
 * for a mesh or builds a new one, where Build splits the triangles recursively into nodes, stored
 * parent first in one flat list. Gather walks that list in mesh space, skips subtrees out of
 * reach, and turns the remaining triangles into world-space pieces.
 */
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>The triangles of a mesh in nested boxes. It never changes, so every collider of that mesh shares it.</summary>
internal sealed class TriangleTree : Asset
{
    /// <summary>
    /// Build and Gather both tell a leaf by its count, so they must use the same limit.
    /// </summary>
    private const int LeafSize = 4;

    /// <summary>
    /// Holds its meshes weakly, so the cache does not keep an unused mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> built = [];

    private readonly int meshVersion;
    private readonly Vector3[] vertices;
    private readonly Triangle[] triangles;
    private readonly List<Node> nodes;

    private TriangleTree(Mesh mesh)
    {
        (meshVersion, vertices, Bounds) = (mesh.Version, mesh.Vertices, mesh.Bounds);
        int[] indices = mesh.Triangles;
        triangles = new Triangle[indices.Length / 3];
        for (int i = 0; i < triangles.Length; i++)
            triangles[i] = new Triangle(indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
        nodes = new List<Node>(triangles.Length * 3 / 4 + 1);
        // Build reads the first triangle of its range, so an empty mesh must not get there. It has
        // no nodes, and Gather adds nothing.
        if (triangles.Length > 0) Build(0, triangles.Length);
    }

    public Bounds Bounds { get; }

    public static TriangleTree Of(Mesh mesh)
    {
        // A changed version replaces the cached tree, while colliders that hold the old one keep
        // it.
        if (built.TryGetValue(mesh, out TriangleTree? tree) && tree.meshVersion == mesh.Version) return tree;
        built.AddOrUpdate(mesh, tree = new TriangleTree(mesh));
        return tree;
    }

    /// <summary>Adds the triangles within a reach that is given in the mesh's own space.</summary>
    public void Gather(Collider collider, in SweptBox reach, in Matrix4x4 toWorld, bool mirrored, List<Piece> pieces)
    {
        for (int index = 0; index < nodes.Count;)
        {
            Node node = nodes[index];
            bool touched = reach.Touches(node.Min, node.Max);
            // The next index is the first child, or after a leaf the next subtree. A miss jumps
            // over all descendants, so no stack is needed.
            index = touched ? index + 1 : node.After;
            if (!touched || node.Count > LeafSize) continue;
            foreach (Triangle triangle in triangles.AsSpan(node.First, node.Count))
            {
                Vector3 a = vertices[triangle.A], b = vertices[triangle.B], c = vertices[triangle.C];
                if (!reach.Touches(a, b, c)) continue;
                // A mirroring matrix reverses the winding. Swapping two corners keeps the front on
                // the same side.
                if (mirrored) (b, c) = (c, b);
                (a, b, c) = (Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
                pieces.Add(new Piece(collider, a, b, c));
            }
        }
    }

    private void Build(int first, int count)
    {
        Span<Triangle> range = triangles.AsSpan(first, count);
        Vector3 min = vertices[range[0].A], max = min;
        foreach (Triangle triangle in range)
        {
            Vector3 a = vertices[triangle.A], b = vertices[triangle.B], c = vertices[triangle.C];
            min = Vector3.MinNative(Vector3.MinNative(min, a), Vector3.MinNative(b, c));
            max = Vector3.MaxNative(Vector3.MaxNative(max, a), Vector3.MaxNative(b, c));
        }

        int index = nodes.Count;
        // Reserves the parent's place before its children, as After is known only once they are
        // built. Six triangles split 3 and 3 give nodes 0, 1 and 2 with After 3, 2 and 3.
        nodes.Add(default);
        if (count > LeafSize)
        {
            // Only this range is reordered, so each child's triangles stay contiguous.
            int lower = Split(range, min, max);
            Build(first, lower);
            Build(first + lower, count - lower);
        }

        nodes[index] = new Node(min, max, first, count, nodes.Count);
    }

    /// <summary>Brings the triangles below the middle of the longest side to the front, and says how many go in that half.</summary>
    private int Split(Span<Triangle> range, Vector3 min, Vector3 max)
    {
        Vector3 middle = (min + max) / 2, axis = Vector3.Zero.WithElement((max - min).LongestAxis(), 1);
        int lower = 0;
        foreach (ref Triangle triangle in range)
        {
            // Compares the sum of the corners with three times the middle, which places the
            // triangle by its centroid without a division.
            if (Vector3.Dot(vertices[triangle.A] + vertices[triangle.B] + vertices[triangle.C] - 3 * middle, axis) >= 0) continue;
            (range[lower], triangle) = (triangle, range[lower]);
            lower++;
        }

        // If all centroids fall on one side, the range is cut by count, so that neither half is
        // empty and the recursion ends. Ten identical triangles split 5 and 5.
        return lower == 0 || lower == range.Length ? range.Length / 2 : lower;
    }

    private readonly record struct Triangle(int A, int B, int C);

    /// <summary>A node's descendants follow it in the list, up to the index <c>After</c>.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int After);
}
