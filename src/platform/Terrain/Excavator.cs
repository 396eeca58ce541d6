using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>Applies cuts to a field, and sweeps away the crumbs that they leave.</summary>
internal sealed class Excavator(GroundField ground)
{
    /// <summary>A loose piece of up to this many nodes, about half a metre across, is too small to aim at.</summary>
    private const int LargestCrumb = 16;

    /// <summary>The surface depends on the nodes at its edges and, for its normals, on their neighbours.</summary>
    private const float SurfaceReach = 2.2f * GroundField.Spacing;

    private static readonly GridPoint[] neighbours =
        [new(0, -1, 0), new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1), new(0, 1, 0)];

    private readonly int[] lastSearchAt = new int[ground.Distances.Length];
    private readonly List<GridPoint> piece = [];
    private readonly List<GridPoint> opened = [];
    private readonly List<(GridPoint Start, int Length)> changed = [];
    private int search;

    /// <summary>The nodes that the last cut turned from solid into air.</summary>
    public List<GridPoint> Opened => opened;

    /// <summary>Runs along x that cover the nodes whose change by the last cut can show in the surface.</summary>
    public List<(GridPoint Start, int Length)> Changed => changed;

    public void Apply(Cut cut)
    {
        opened.Clear();
        changed.Clear();
        if (cut.Radius <= 0 || cut.Share <= 0) return;
        Dig(cut);
        SweepCrumbs();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Dig(Cut cut)
    {
        (Vector3 centre, float radius, float share) = cut;
        float reach = radius + GroundField.Spacing + GroundField.Farthest;
        GridPoint first = ground.NearestNode(centre - new Vector3(reach)), last = ground.NearestNode(centre + new Vector3(reach));
        float stepX = ground.PositionOf(GridPoint.Along(0)).X;
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                var rowStart = new GridPoint(0, y, z);
                Vector3 position = ground.PositionOf(rowStart);
                float depth = -position.Y, dy = position.Y - centre.Y, dz = position.Z - centre.Z;
                float offAxis = dy * dy + dz * dz;
                if (offAxis > reach * reach) continue;

                Span<float> row = ground.Distances.AsSpan(ground.IndexOf(rowStart));
                int firstChanged = int.MaxValue, lastChanged = -1;
                for (int x = first.X; x <= last.X; x++)
                {
                    float dx = x * stepX - centre.X, fromCentre = MathF.Sqrt(dx * dx + offAxis), fromSphere = fromCentre - radius;
                    float before = row[x];
                    if (fromSphere - GroundField.Spacing >= before) continue;

                    // The top counts as surface, and so does the centre, so that a stroke bites wherever it lands.
                    float present = float.MinNative(before, float.MinNative(depth, fromCentre));
                    // The blend holds until a cell past the sphere: a kink right at the rim would make the rim ragged.
                    float after = float.MaxNative(present + (fromSphere - present) * share, fromSphere - GroundField.Spacing);
                    if (after >= before) continue;

                    row[x] = after;
                    if (after < SurfaceReach && before > -SurfaceReach) (firstChanged, lastChanged) = (Math.Min(firstChanged, x), x);
                    if (before > 0 && after <= 0) opened.Add(new GridPoint(x, y, z));
                }

                if (lastChanged >= 0) changed.Add((rowStart with { X = firstChanged }, lastChanged - firstChanged + 1));
            }
        }
    }

    private void SweepCrumbs()
    {
        int firstSearch = search + 1;
        for (int i = opened.Count - 1; i >= 0; i--)
        {
            foreach (GridPoint step in neighbours)
            {
                GridPoint start = opened[i] + step;
                if (!IsSolid(start) || lastSearchAt[ground.IndexOf(start)] >= firstSearch || !IsCrumb(start, firstSearch)) continue;
                foreach (GridPoint node in piece)
                {
                    ground.Distances[ground.IndexOf(node)] = 0;
                    opened.Add(node);
                    changed.Add((node, 1));
                }
            }
        }
    }

    /// <summary>Gathers the solid nodes joined to a node into <see cref="piece"/>, until they prove too many.</summary>
    private bool IsCrumb(GridPoint start, int firstSearch)
    {
        piece.Clear();
        piece.Add(start);
        lastSearchAt[ground.IndexOf(start)] = ++search;
        for (int i = 0; i < piece.Count; i++)
        {
            foreach (GridPoint step in neighbours)
            {
                GridPoint node = piece[i] + step;
                if (!IsSolid(node)) continue;
                ref int lastSearch = ref lastSearchAt[ground.IndexOf(node)];
                if (lastSearch == search) continue;
                // What an earlier search of this cut left standing belongs to something large.
                if (lastSearch >= firstSearch || piece.Count == LargestCrumb) return false;
                lastSearch = search;
                piece.Add(node);
            }
        }

        return true;
    }

    private bool IsSolid(GridPoint node) => ground.Contains(node) && ground.IsSolid(node);
}
