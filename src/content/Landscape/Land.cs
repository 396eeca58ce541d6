/*
 * Models the ground as rings of points around the pit, joined into two triangles per spoke and
 * ring and stored by wedge. The constructor does all of this once. Afterwards Under searches the
 * wedges for the height at a point, and ToObject sorts the same facets into sectors for drawing,
 * splitting them at the flood where the theme has one.
 */
using static Content.Geography;

namespace Content;

/// <summary>
/// The ground from the pit's edge to the horizon: rings of triangles that start square and level, then grow rounder, coarser
/// and hillier.
/// </summary>
internal sealed class Land
{
    private const int Spokes = 64, OuterRings = 22, PathRing = 2;
    private const float LevelWidth = Site.YardWidth + 1, Radius = 255, Step = 360f / Spokes;

    /// <summary>
    /// Distances from the pit's edge. The ring at PathRing takes its distance from the site's path
    /// width instead of from this table.
    /// </summary>
    private static readonly float[] YardRings = [0, 1.2f, 2.5f, 4.3f, 5.6f, 7, 8.4f, 9.3f, LevelWidth];

    private readonly Theme theme;
    private readonly Site site;
    private readonly List<Face>[] wedges = new List<Face>[Spokes];

    public Land(Theme theme, Site site)
    {
        (this.theme, this.site) = (theme, site);
        Vector3[][] rings = [.. Enumerable.Range(0, YardRings.Length + OuterRings).Select(Ring)];
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            wedges[spoke] = [];
            int next = (spoke + 1) % Spokes;
            for (int ring = 1; ring < rings.Length; ring++)
            {
                Vector3 a = rings[ring - 1][spoke], b = rings[ring][spoke], c = rings[ring][next], d = rings[ring - 1][next];
                // Odd rings are turned half a step, so the shorter diagonal changes sides. On an
                // odd ring a and d lie at 0 and 1 and b and c at 0.5 and 1.5, which makes b to d
                // the short one; on an even ring it is a to c.
                bool staggered = ring % 2 == 1;
                wedges[spoke].Add(Facet(ring, staggered ? [a, b, d] : [a, b, c]));
                wedges[spoke].Add(Facet(ring, staggered ? [d, b, c] : [a, c, d]));
            }
        }
    }

    /// <summary>The point of the ground above or below another. Under a flood, that is its bed.</summary>
    public Vector3 Under(Vector3 point)
    {
        if (site.FromPit(point) <= Site.YardWidth) return point with { Y = 0 };
        int nearest = (int)(BearingOf(point) / Step);
        // Turned and jittered points can put a triangle across a wedge's border, so the neighbours
        // are tried too: bearing 10 gives wedge 1, then 0, then 2. Spokes - 1 steps back by one
        // without a negative index.
        foreach (int turn in (ReadOnlySpan<int>)[0, Spokes - 1, 1])
        {
            foreach (Face facet in wedges[(nearest + turn) % Spokes])
            {
                if (HeightIn(facet.Corners, point) is { } height) return point with { Y = height };
            }
        }

        return point with { Y = 0 };
    }

    /// <summary>
    /// With a flood, ground has to rise above -0.15, which is 0.1 over the surface, so the very
    /// edge of the bank counts as wet.
    /// </summary>
    public bool IsDry(Vector3 ground) => theme.Flood is null || ground.Y > Flood.Level + 0.1f;

    public SceneObject ToObject()
    {
        var sectors = new Sectors(count: 8, nearRange: site.HalfPit + 19);
        foreach (Face facet in wedges.SelectMany(wedge => wedge))
        {
            List<Face> sector = sectors.At(facet.Corners[0]);
            if (theme.Flood is { } flood) flood.Cover(facet, sector);
            else sector.Add(facet);
        }

        return sectors.ToObject("Land");
    }

    private Vector3[] Ring(int ring)
    {
        var points = new Vector3[Spokes];
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            // The first ring and the last yard ring get no jitter, so the ground meets the pit's
            // edge and the level border exactly.
            bool exact = ring == 0 || ring == YardRings.Length - 1;
            float bearing = Step * (spoke + ring % 2 * 0.5f + (exact ? 0 : 0.4f * Noise.Hash(ring, spoke, 1) - 0.2f));
            float stray = exact ? 0 : Noise.Hash(ring, spoke, 2) - 0.5f;
            points[spoke] = ring == PathRing ? site.Around(bearing, site.PathWidth(bearing))
                : ring < YardRings.Length ? site.Around(bearing, YardRings[ring] + 0.4f * stray)
                : Outer(bearing, (ring - YardRings.Length + 1 + 0.5f * stray) / OuterRings);
        }

        return points;
    }

    private Vector3 Outer(float bearing, float share)
    {
        // Rings grow by a constant factor: if first is 15, each lies about 14% further out than
        // the last, and share 1 lands on Radius. The ramp holds the height at 0 on the level
        // border and lets it in over 6 units, so no step shows.
        float first = RangeOf(site.Around(bearing, LevelWidth));
        Vector3 point = Towards(bearing, first * MathF.Pow(Radius / first, share));
        return point with { Y = theme.HeightAt(point) * Ramp(LevelWidth, LevelWidth + 6, site.FromPit(point)) };
    }

    private Face Facet(int ring, Vector3[] corners)
    {
        Vector3 centre = (corners[0] + corners[1] + corners[2]) / 3;
        Color color = ring <= PathRing ? theme.Path : theme.GroundAt(centre);
        return new Face(corners, color.Shaded(0.978f + 0.044f * Noise.Hash(centre, 4)));
    }

    private static float? HeightIn(Vector3[] triangle, Vector3 point)
    {
        Vector3 a = triangle[0], b = triangle[1], c = triangle[2];
        // Each area is signed and weights the corner opposite its edge. The corner order used by
        // the constructor makes them positive inside; reversed corners would reject inner points.
        // Zero counts as inside, so a point on a shared edge is found. Areas 1, 1, 2 with heights
        // 0, 0, 4 give 2.
        float forA = Area(b, c), forB = Area(c, a), forC = Area(a, b);
        return forA < 0 || forB < 0 || forC < 0 ? null : (forA * a.Y + forB * b.Y + forC * c.Y) / (forA + forB + forC);

        float Area(Vector3 from, Vector3 to) => (from.Z - point.Z) * (to.X - point.X) - (from.X - point.X) * (to.Z - point.Z);
    }
}
