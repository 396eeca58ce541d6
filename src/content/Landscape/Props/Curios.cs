/*
 * Models props from simple solids, in metres with the ground at y = 0. Parts are shaped and turned
 * about the origin and then moved, so the order of the chained calls matters, and a painter judges
 * faces as they stand at its place in the chain. Nothing is stored between calls; Fissure and Vent
 * vary with the seed they are given.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>Creatures and belongings that make a place look lived in.</summary>
internal static class Curios
{
    /// <summary>
    /// The legs run from -0.15 to 0.45: the feet reach below the ground, so a slope leaves no gap,
    /// and the tops end inside the body.
    /// </summary>
    public static Shape Sheep() => Group(
        Rock(Color.White, 0.5f, 2).Scaled(0.95f, 0.85f, 1.3f).At(0, 0.62f, 0).Bright(),
        Box(Charcoal, 0.26f, 0.28f, 0.36f).Turned(pitch: 25).At(0, 0.85f, 0.66f),
        Repeat(2, i => Cylinder(Charcoal, 0.07f, 0.6f, 3).At(0.2f, -0.15f, 0.6f * i - 0.3f)).Paired());

    /// <summary>
    /// Moving the cylinder down by half its length makes it turn about its middle. Painting follows
    /// the turn, because the round ends are told from the side by their normals along z.
    /// </summary>
    public static Shape HayBale() => Cylinder(Color.White, 0.62f, 1.1f).At(0, -0.55f, 0).Turned(pitch: 90).At(0, 0.56f, 0)
        .Painted(face => Color.Hex(MathF.Abs(face.Normal.Z) > 0.5f ? 0xf7dc7cu : 0xe6bb4fu)).Varied();

    /// <summary>
    /// The upper crate's height of 0.85 is the size of the lower one, so change both together.
    /// </summary>
    public static Shape Supplies() => Group(
        Furniture.Crate(0.85f).At(-0.3f, 0, 0),
        Furniture.Crate(0.55f).Turned(yaw: 25).At(-0.3f, 0.85f, 0),
        Furniture.Barrel(Wood, 0.9f).At(0.52f, 0, 0.15f));

    /// <summary>
    /// The ropes start at 0.8, inside the basket that ends at 0.9. They finish 0.71 from the axis
    /// at a height of 2.1, just within the cloth, which is about 0.77 wide there.
    /// </summary>
    public static Shape Balloon() => Group(
        Gores(Red, Yellow, (0.7f, 2), (2.9f, 5), (3.5f, 7), (2.7f, 9.2f), (0, 10.3f)),
        Beam(DarkWood, new(0.45f, 0.8f, 0.45f), new(0.5f, 2.1f, 0.5f), 0.08f).Around(4),
        TaperedBox(Wood, (0.9f, 0.9f), (1.2f, 1.2f), 0.9f)).Bright();

    /// <summary>
    /// The balls overlap so that no gap shows. The scarf at 1.55 hides the seam between the middle
    /// ball, which ends at 1.62, and the head, which begins at 1.48.
    /// </summary>
    public static Shape Snowman() => Group(
        Ball(Color.White, 0.58f).At(0, 0.45f, 0),
        Ball(Color.White, 0.42f).At(0, 1.2f, 0),
        Ball(Color.White, 0.3f).At(0, 1.78f, 0),
        Torus(Red, 0.25f, 0.08f, 8).At(0, 1.55f, 0),
        Box(Red, 0.14f, 0.42f, 0.05f).Turned(pitch: -18).At(0.16f, 1.36f, 0.36f),
        Lathe(Charcoal, 8, (0.36f, 1.99f), (0.36f, 2.03f), (0.21f, 2.03f), (0.23f, 2.35f)),
        Cone(Orange, 0.06f, 0.34f, 4).Turned(pitch: 90).At(0, 1.76f, 0.25f),
        Box(Charcoal, 0.06f, 0.06f, 0.06f).At(0.1f, 1.87f, 0.245f).Paired(),
        Rod(DarkWood, new(0.35f, 1.25f, 0), new(0.95f, 1.65f, 0), 0.03f, 3).Paired()).Bright();

    public static Shape Penguin()
    {
        Color coat = Color.Hex(0x384260);
        // Eight sides span 45 degrees each, so 22.5 turns the body by half a side. The white front
        // is chosen after that turn; the top band, centred at about 0.83, stays above the 0.78
        // limit and keeps the coat's colour.
        return Group(
            Lathe(coat, 8, (0.2f, 0), (0.29f, 0.26f), (0.2f, 0.6f), (0.19f, 0.78f), (0.12f, 0.88f)).Turned(yaw: 22.5f)
                .Painted(face => face.Normal.Z > 0.5f && face.Centre.Y < 0.78f ? Color.White : coat),
            Cone(Orange, 0.05f, 0.13f, 3).Turned(pitch: 90).At(0, 0.66f, 0.17f),
            Box(Charcoal, 0.035f, 0.045f, 0.03f).At(0.075f, 0.73f, 0.16f).Paired(),
            TaperedBox(Orange, (0.13f, 0.2f), (0.06f, 0.1f), 0.05f).At(0.1f, 0, 0.19f).Paired(),
            Beam(coat, new(0.19f, 0.58f, 0), new(0.38f, 0.26f, 0), 0.16f, 0.05f).Paired()).Bright();
    }

    /// <summary>A carved head with eyes of jade, 2.6 m high.</summary>
    public static Shape Idol()
    {
        Color stone = Color.Hex(0xcfc7a4);
        // The head spans 0.35 to 2.25, so it sinks 0.05 into both the plinth and the cap. Its
        // front lies at z = 0.6, and the mouth and eyes are centred on that plane so that half
        // their depth stands out. Glowing is applied to the eyes alone.
        return Group(
            TaperedBox(stone.Shaded(0.88f), (1.7f, 1.6f), (1.5f, 1.4f), 0.4f),
            ChamferedBox(stone, 1.3f, 1.9f, 1.2f, 0.14f).At(0, 1.3f, 0),
            TaperedBox(Color.Hex(0x74b34c), (1.5f, 1.4f), (1.1f, 1), 0.4f).At(0, 2.2f, 0),
            Box(stone.Shaded(0.85f), 1.2f, 0.16f, 0.2f).At(0, 1.88f, 0.62f),
            TaperedBox(stone.Shaded(1.06f), (0.42f, 0.44f), (0.2f, 0.14f), 0.7f).At(0, 1.1f, 0.6f),
            Box(stone.Shaded(0.5f), 0.66f, 0.12f, 0.06f).At(0, 0.82f, 0.6f),
            Box(stone.Shaded(0.9f), 0.2f, 0.8f, 0.35f).At(0.72f, 1.4f, 0).Paired(),
            Box(Jade, 0.24f, 0.16f, 0.06f).At(0.33f, 1.66f, 0.6f).Paired().Glowing());
    }

    /// <summary>
    /// The profile runs out along the underside and back over the top, so the cloth has two faces.
    /// The pole ends at 2.6, between them, and the roll comes last to tilt both together.
    /// </summary>
    public static Shape Parasol(Color stripes) => Group(
        Cylinder(Cream, 0.04f, 2.8f, 4).At(0, -0.2f, 0),
        Gores(stripes, Color.White, (0, 2.45f), (1.45f, 2.1f), (0.8f, 2.5f), (0, 2.68f))).Turned(roll: 7).Bright();

    /// <summary>
    /// Strips 0.36 wide are centred from -0.72 to 0.72 and touch without overlapping. Half the
    /// thickness, 0.015, lifts the underside to the ground.
    /// </summary>
    public static Shape Towel(Color stripes) =>
        Repeat(5, i => Box(i % 2 == 0 ? stripes : Color.White, 0.9f, 0.03f, 0.36f).At(0, 0.015f, 0.36f * (i - 2)));

    public static Shape Sandcastle()
    {
        Color sand = Color.Hex(0xe0bd76);
        // The keep starts at 0.3, below the base's top at 0.35, and the flagpole starts at 1,
        // below the keep's tip at 1.05, so neither seems to float.
        return Group(
            TaperedBox(sand, (1, 1), (0.85f, 0.85f), 0.35f),
            Lathe(sand, 6, (0.2f, 0), (0.15f, 0.5f), (0, 0.68f)).At(0.45f, 0, 0.45f).Around(4),
            Lathe(sand, 6, (0.27f, 0.3f), (0.22f, 0.8f), (0, 1.05f)),
            Extrusion(Red, 0.02f, (0, 1), (0.02f, 1), (0.02f, 1.15f), (0.25f, 1.23f), (0, 1.33f))).Varied();
    }

    /// <summary>Lies broadside on, with its bow towards +x.</summary>
    public static Shape Sailboat(Color trim) => Group(
        TaperedBox(trim, (4, 1), (6, 1.8f), 1.1f).At(0, -0.3f, 0),
        Cylinder(DarkWood, 0.09f, 7, 4).At(0.4f, 0.6f, 0),
        Extrusion(Color.White, 0.05f, (0.25f, 1.3f), (0.25f, 7.4f), (-2.8f, 1.3f)),
        Extrusion(Yellow, 0.05f, (0.6f, 1.2f), (0.6f, 6.4f), (2.9f, 1.2f))).Bright();

    /// <summary>A branching crack with lava in it, lying on level ground.</summary>
    public static Shape Fissure(int seed)
    {
        // Both cracks take the same noise, so the narrow bright one follows the middle of the wide
        // one. It lies 0.008 higher to keep the two surfaces from flickering.
        return Group(Crack(Color.Hex(0xe8481c), 0.13f, 0.008f), Crack(Color.Hex(0xffb52e), 0.055f, 0.016f)).Glowing();

        Shape Crack(Color color, float width, float y) => Repeat(3, arm => Repeat(4, i =>
                Polygon(color, Edge(arm, i, -width), Edge(arm, i + 1, -width), Edge(arm, i + 1, width), Edge(arm, i, width)))
            .Turned(yaw: 120 * arm + 50 * Noise.Hash(arm, 9, seed))).At(0, y, 0);

        // The width shrinks to nothing at i = 4, which gives a pointed tip. The stray is zero at i
        // = 0, so the arms meet in the centre, and then changes sign with odd and even i for a
        // zigzag. Arms are 1.68, 1.4 and 1.12 long.
        Vector3 Edge(int arm, int i, float side) =>
            new(side * (1 - i / 4f) + (i == 0 ? 0 : 0.6f * Noise.Hash(arm, i, seed) * (i % 2 - 0.5f)), 0, (0.42f - 0.07f * arm) * i);
    }

    /// <summary>A small cone with lava in its mouth.</summary>
    public static Shape Vent(int seed)
    {
        Color crust = Color.Hex(0x7c6680);
        // Crust and lava share the seed and the count of 7, which keeps their outlines alike. The
        // lava starts at 0.8, below the rim at 0.9, and rises to 1.06 in the middle.
        return Group(
            Landforms.Mass(seed, 7, (1.15f, -0.3f, crust), (0.62f, 0.45f, crust.Shaded(0.85f)), (0.42f, 0.9f, crust)),
            Landforms.Mass(seed, 7, (0.5f, 0.8f, Color.Hex(0xff6a1f)), (0.34f, 0.98f, Yellow), (0, 1.06f, Yellow)).Glowing());
    }

    /// <summary>Ten panels of cloth around the y axis, in two colours by turns.</summary>
    private static Shape Gores(Color first, Color second, params (float Radius, float Y)[] profile) =>
        Lathe(first, 10, profile)
            .Painted(face => Scalars.RoundToInt(Geography.BearingOf(face.Centre) / 36) % 2 == 0 ? first : second);
}
