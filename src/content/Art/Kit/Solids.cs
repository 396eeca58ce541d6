namespace Content;

/// <summary>
/// The parts that models are made of, meant for <c>using static</c>. Boxes, balls, rocks, rings and extrusions are centred on
/// the origin; cylinders and cones stand on it.
/// </summary>
public static class Solids
{
    public static Shape Group(params IEnumerable<Shape> parts) => new(parts.SelectMany(part => part.Faces));

    public static Shape Repeat(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public static Shape Polygon(Color color, params Vector3[] corners) => new([new Face(corners, color)]);

    public static Shape Box(Color color, float width, float height, float depth) =>
        Loft(color, Rectangle(width, depth, -height / 2), Rectangle(width, depth, height / 2));

    public static Shape ChamferedBox(Color color, float width, float height, float depth, float chamfer = 0.02f)
    {
        return Loft(color, Ring(-height / 2, chamfer), Ring(chamfer - height / 2, 0), Ring(height / 2 - chamfer, 0),
            Ring(height / 2, chamfer));

        Vector3[] Ring(float y, float inset)
        {
            float x = width / 2 - inset, z = depth / 2 - inset, cutX = width / 2 - chamfer, cutZ = depth / 2 - chamfer;
            return
            [
                new(x, y, cutZ), new(cutX, y, z), new(-cutX, y, z), new(-x, y, cutZ),
                new(-x, y, -cutZ), new(-cutX, y, -z), new(cutX, y, -z), new(x, y, -cutZ),
            ];
        }
    }

    /// <summary>A box standing on the origin, whose top has another size than its foot.</summary>
    public static Shape TaperedBox(Color color, (float Width, float Depth) foot, (float Width, float Depth) top, float height) =>
        Loft(color, Rectangle(foot.Width, foot.Depth, 0), Rectangle(top.Width, top.Depth, height));

    public static Shape Cylinder(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    public static Shape Cone(Color color, float radius, float height, int sides = 8, float topRadius = 0) =>
        Lathe(color, sides, (radius, 0), (topRadius, height));

    /// <summary>Spins a profile about the y axis and closes both ends. The profile runs up the outside.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Circle(point.Radius, point.Y, sides))]);

    public static Shape Ball(Color color, float radius, int sides = 8)
    {
        int bands = Math.Max(2, sides * 2 / 3);
        return Lathe(color, sides,
            [.. Enumerable.Range(0, bands + 1)
            .Select(i => (radius * float.SinPi((float)i / bands), -radius * float.CosPi((float)i / bands)))]);
    }

    /// <summary>A ball of even triangles: 20 of them, times four for each level of detail.</summary>
    public static Shape FacetedBall(Color color, float radius, int detail = 1)
    {
        Vector3[] lower = Circle(0.894f, -0.447f, 5),
            upper = [.. lower.Select(point => Rotations.Euler(0, -36, 0).Rotate(point with { Y = 0.447f }))];
        IEnumerable<Vector3[]> triangles = Enumerable.Range(0, 5).SelectMany(i => Gore(i, (i + 1) % 5));
        for (int level = 0; level < detail; level++) triangles = triangles.SelectMany(Quartered);
        return new Shape(triangles.Select(corners => new Face(corners, color))).Scaled(radius);

        Vector3[][] Gore(int i, int next) =>
        [
            [-Vector3.UnitY, lower[i], lower[next]], [lower[i], upper[i], lower[next]],
            [lower[next], upper[i], upper[next]], [upper[i], Vector3.UnitY, upper[next]],
        ];

        static Vector3[][] Quartered(Vector3[] t)
        {
            Vector3 a = (t[0] + t[1]).Normalized(), b = (t[1] + t[2]).Normalized(), c = (t[2] + t[0]).Normalized();
            return [[t[0], a, c], [a, t[1], b], [c, b, t[2]], [a, b, c]];
        }
    }

    /// <summary>A lumpy ball of 20 faces, or 80 at detail 1.</summary>
    public static Shape Rock(Color color, float radius, int seed, int detail = 0) =>
        FacetedBall(color, 1, detail).Roughened(0.2f / (1 + 0.7f * detail), 3 * seed).Turned(new RandomSource(seed).Rotation())
            .Scaled(radius).Varied(0.07f, seed);

    /// <summary>A pointed prism standing on the origin.</summary>
    public static Shape Crystal(Color color, float radius, float height, int sides = 6) =>
        Lathe(color, sides, (radius * 0.7f, 0), (radius, height * 0.72f), (0, height)).Varied(0.16f);

    /// <summary>A ring lying flat. The thickness is the radius of its cross-section.</summary>
    public static Shape Torus(Color color, float radius, float thickness, int sides = 12, int crossSides = 4)
    {
        Vector3[][] rings = [.. Circle(thickness, 0, crossSides).Select(point => Circle(radius + point.X, point.Z, sides))];
        return new Shape(Skin(color, [.. rings, rings[0]]));
    }

    /// <summary>A squared timber between two points.</summary>
    public static Shape Beam(Color color, Vector3 from, Vector3 to, float width, float? height = null) =>
        Box(color, width, height ?? width, Vector3.Distance(from, to)).Turned(Rotations.Looking(to - from)).At((from + to) / 2);

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(color, radius, Vector3.Distance(from, to), sides).Pointing(to - from).At(from);

    /// <summary>A hose, horn or branch along a path, whose radius goes evenly from the first to the second.</summary>
    public static Shape Tube(Color color, float startRadius, float endRadius, int sides, params Vector3[] path)
    {
        var rings = new Vector3[path.Length][];
        Vector3 up = Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            Quaternion along = Rotations.Looking(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)], up);
            up = along.Rotate(Vector3.UnitY);
            Vector3 centre = path[i];
            float radius = float.Lerp(startRadius, endRadius, i / (path.Length - 1f));
            rings[i] = [.. Circle(radius, 0, sides).Select(point => centre + along.Rotate(new Vector3(point.X, -point.Z, 0)))];
        }

        return Loft(color, rings);
    }

    /// <summary>An outline in the xy plane, given a depth along z. It may run either way and be concave.</summary>
    public static Shape Extrusion(Color color, float depth, params (float X, float Y)[] outline)
    {
        Vector3[] flat = [.. outline.Select(point => new Vector3(point.X, point.Y, 0))];
        if (new Face(flat, color).Normal.Z > 0) Array.Reverse(flat);
        var half = new Vector3(0, 0, depth / 2);
        var back = new Shape(Outlines.Triangulate(flat).Select(corners => new Face(corners, color)));
        var walls = new Shape(Skin(color, [[.. flat.Select(point => point - half)], [.. flat.Select(point => point + half)]]));
        return Group(back.At(-half), walls, back.InsideOut().At(half));
    }

    /// <summary>Joins convex rings, lowest first and running as <see cref="Circle"/> does, and closes both ends.</summary>
    public static Shape Loft(Color color, params Vector3[][] rings) =>
        new(Skin(color, rings).Append(new Face(rings[0], color)).Append(new Face(rings[^1], color).Flipped())
            .Where(face => face.Normal != Vector3.Zero));

    /// <summary>The corners of a level polygon, from +x towards +z, with the middle of a side on +x.</summary>
    public static Vector3[] Circle(float radius, float y, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => new Vector3(radius * float.CosPi((2f * i + 1) / sides), y, radius * float.SinPi((2f * i + 1) / sides)))];

    private static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(width / 2, y, depth / 2), new(-width / 2, y, depth / 2), new(-width / 2, y, -depth / 2), new(width / 2, y, -depth / 2)];

    private static IEnumerable<Face> Skin(Color color, Vector3[][] rings)
    {
        for (int ring = 1; ring < rings.Length; ring++)
        {
            Vector3[] low = rings[ring - 1], high = rings[ring];
            for (int i = 0; i < low.Length; i++)
            {
                int next = (i + 1) % low.Length;
                Vector3[] corners = low[i] == low[next] ? [low[i], high[i], high[next]]
                    : high[i] == high[next] ? [low[i], high[i], low[next]]
                    : [low[i], high[i], high[next], low[next]];
                yield return new Face(corners, color);
            }
        }
    }
}
