using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>Panels for <see cref="Scenery.Boundary"/>. Each has a post at one end only, since its neighbour brings the other.</summary>
internal static class Fences
{
    public const float Length = 2.4f;

    private const float End = Length / 2;

    public static Shape Rails(Color color) => Group(
        Lathe(color, 4, (0.13f, 0), (0.13f, 1.15f), (0, 1.27f)).At(End, 0, 0),
        Repeat(2, i => Box(color.Shaded(0.95f), Length, 0.15f, 0.05f).At(0, 0.45f + 0.45f * i, 0)));

    /// <summary>Crooked poles, with snow on top if asked for.</summary>
    public static Shape Poles(Color wood, int seed, bool snowy = false)
    {
        float tilt = 0.16f * (Noise.Hash(seed, 0, 0) - 0.5f);
        Vector3 from = new(-End, 0.92f + tilt, 0), to = new(End, 0.92f - tilt, 0), lift = Vector3.UnitY * 0.075f;
        Shape fence = Group(
            Cone(wood.Shaded(0.85f), 0.13f, 1.25f, 5, 0.11f).At(End, 0, 0),
            Beam(wood, from, to, 0.09f, 0.12f),
            Beam(wood, new(-End, 0.45f - tilt, 0), new(End, 0.45f + tilt, 0), 0.09f, 0.12f));
        return snowy ? Group(fence, Beam(Color.White, from + lift, to + lift, 0.13f, 0.06f), Cone(Color.White, 0.17f, 0.14f, 5).At(End, 1.24f, 0)) : fence;
    }

    public static Shape Rope() => Group(
        Cylinder(Wood, 0.12f, 1.15f, 5).At(End, 0, 0),
        Repeat(2, i => Tube(Cream, 0.035f, 0.035f, 3, new(-End, 0, 0), new(-0.45f, -0.17f, 0), new(0.45f, -0.17f, 0), new(End, 0, 0))
            .At(0, 0.55f + 0.45f * i, 0)));

    /// <summary>The remains of a wall of mossy blocks.</summary>
    public static Shape Ruin(int seed) => Group(
        Repeat(2, i => Block(1.17f, 0.62f, i).At(1.2f * i - 0.6f, 0, -0.25f)),
        Block(0.9f + 0.5f * (seed % 3), 0.48f, 2).At(0.2f * (seed % 3 - 1), 0.6f, -0.25f),
        seed % 4 == 0 ? Block(0.7f, 0.55f, 3).At(-0.2f, 1.06f, -0.25f) : Group()).Roughened(0.035f, seed);

    public static Shape Basalt(int seed) => Repeat(3, i =>
        Landforms.Column(0.47f, 0.55f + 0.75f * Noise.Hash(i, seed, 2)).At(0.8f * (i - 1), 0, -0.33f - 0.12f * (i % 2)));

    private static Shape Block(float width, float height, int seed) => TaperedBox(Color.White, (width, 0.75f), (width - 0.07f, 0.66f), height)
        .Painted(face => face.Normal.Y > 0.5f ? Color.Hex(0x74b34c) : Color.Hex(0xa9ae98).Shaded(0.86f + 0.2f * Noise.Hash(seed, 1, 1)));
}
