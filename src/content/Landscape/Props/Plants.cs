/*
 * Builds small plants and beach finds, as a Mesh where they are foliage and as a Shape where they
 * are props. Blades and Fern pass through Graded, which recolours them by height, and through
 * LitLikeGround, which points their normals upwards. Flowers takes only the second step, to keep
 * the colours of its parts. Rosette serves as a shape of its own and as the basis of Fern.
 */
using static Content.Solids;

namespace Content;

/// <summary>Low growth. The meshes are for foliage, and have a handful of triangles each.</summary>
internal static class Plants
{
    /// <summary>A tuft of grass that pales towards its tips.</summary>
    public static Mesh Blades((Color Root, Color Tip) colors, float height, int count = 5) =>
        Graded(Repeat(count, i => Blade(colors.Root, height * (1 - 0.11f * i), 0.17f * height).Turned(yaw: 140 * i)), colors);

    /// <summary>Two blooms on one root.</summary>
    public static Mesh Flowers(Color petals, Color heart, Color stem)
    {
        var star = new Shape([new Face(Circle(0.08f, 0, 5), petals)]);
        // The flower is tilted about its own centre before it moves to the tip of the stem; the
        // other order would swing it away.
        Shape bloom = Group(
            Polygon(stem, new(-0.016f, 0, 0), new(0, 0.29f, 0.1f), new(0.016f, 0, 0)).TwoSided(),
            Group(star.TwoSided(), Cone(heart, 0.04f, 0.03f, 3)).Turned(pitch: 40).At(0, 0.3f, 0.1f));
        return LitLikeGround(Group(bloom, bloom.Scaled(0.75f).Turned(yaw: 150)));
    }

    /// <summary>
    /// The seed is fixed, so pebbles differ only in colour and size.
    /// </summary>
    public static Mesh Pebble(Color color, float radius) =>
        Landforms.Mass(1, 5, (radius, 0, color), (radius * 0.6f, radius * 0.55f, color)).ToMesh();

    public static Mesh Starfish(Color color) =>
        Polygon(color, new(-0.04f, 0, 0.03f), new(0, 0, 0.16f), new(0.04f, 0, 0.03f), new(0, 0.02f, 0)).Around(5)
            .At(0, 0.012f, 0).ToMesh();

    /// <summary>
    /// Graded replaces the colours, so the root colour and the shading in Rosette do not show here.
    /// </summary>
    public static Mesh Fern((Color Root, Color Tip) colors, float size) => Graded(Rosette(colors.Root, 7).Scaled(size), colors);

    /// <summary>Broad leaves that fan up and out from one root, about a metre long.</summary>
    public static Shape Rosette(Color color, int leaves) => Repeat(leaves, i =>
    {
        Vector3 left = new(-0.19f, 0.52f, 0.27f), right = left with { X = 0.19f }, tip = new(0, 0.78f, 0.72f);
        // Even leaves pitch by -6 and odd ones by 20, which keeps neighbours from lying in one
        // layer.
        return Group(Polygon(color.Shaded(0.9f), Vector3.Zero, left, right), Polygon(color, left, tip, right))
            .Turned(pitch: 26 * (i % 2) - 6, yaw: 360f * i / leaves);
    }).TwoSided();

    public static Shape Bush(Color color, int seed) => Group(
        Rock(color, 0.75f, seed).At(0, 0.4f, 0),
        Rock(color.Shaded(1.12f), 0.52f, seed + 1).At(0.7f, 0.22f, 0.15f));

    /// <summary>
    /// The cap drops from 0.78 to 0.92 high between radius 0.42 and 0.15, a slope of about 27
    /// degrees. Spots at radius 0.27, height 0.855 and pitch 28 therefore lie on it.
    /// </summary>
    public static Shape Toadstool(Color cap) => Group(
        Cone(Paints.Cream, 0.17f, 0.62f, 6, 0.11f),
        Lathe(cap, 8, (0.52f, 0.55f), (0.42f, 0.78f), (0.15f, 0.92f)).Varied(),
        Cone(Paints.Cream, 0.07f, 0.03f, 5).Turned(pitch: 28).At(0, 0.855f, 0.27f).Around(4)).Bright();

    private static Shape Blade(Color color, float height, float halfWidth) =>
        Polygon(color, new(-halfWidth, 0, halfWidth), new(0.15f * height, height, 0.55f * height), new(halfWidth, 0, halfWidth))
            .TwoSided();

    private static Mesh Graded(Shape shape, (Color Root, Color Tip) colors)
    {
        Mesh mesh = LitLikeGround(shape);
        // Height counts from the origin and is divided by that of the tallest tip, so the shape
        // must rise above 0. The fifth blade in Blades is 0.56 as tall as the first and ends 0.56
        // of the way to the tip colour.
        mesh.Colors = [.. mesh.Vertices.Select(vertex => Color.Lerp(colors.Root, colors.Tip, vertex.Y / mesh.Bounds.Max.Y))];
        return mesh;
    }

    // Thin leaves lit by their own normals would sparkle dark and bright.
    private static Mesh LitLikeGround(Shape shape)
    {
        Mesh mesh = shape.ToMesh();
        // There must be one normal for each vertex, so this follows ToMesh, which settles their
        // number.
        mesh.Normals = [.. Enumerable.Repeat(Vector3.UnitY, mesh.Vertices.Length)];
        return mesh;
    }
}
