/*
 * Builds fence panels that run along x from -1.2 to 1.2; where a panel has an end post, it stands
 * at +x. Scenery.Boundary lays copies end to end and stretches them a little along x to fill a
 * side. Rails and ropes therefore reach both ends at the same height, to carry on into the next
 * panel. Seeds alter only details, so panels of one kind can be mixed in a row.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>Panels for <see cref="Scenery.Boundary"/>. Each has one post; its neighbour brings the other.</summary>
internal static class Fences
{
    /// <summary>
    /// Scenery.Boundary divides by the panel length it is given to find the stretch, so a row of
    /// these needs this value to close without gaps.
    /// </summary>
    public const float Length = 2.4f;

    private const float End = Length / 2;

    public static Shape Rails(Color color) => Group(
        Lathe(color, 4, (0.13f, 0), (0.13f, 1.15f), (0, 1.27f)).At(End, 0, 0),
        Repeat(2, i => Box(color.Shaded(0.95f), Length, 0.15f, 0.05f).At(0, 0.45f + 0.45f * i, 0))).Bright();

    /// <summary>Crooked poles, with snow on top if asked for.</summary>
    public static Shape Poles(Color wood, int seed, bool snowy = false)
    {
        // For a hash of 1 the tilt is 0.08: the upper pole falls from 1.00 to 0.84 while the lower
        // climbs from 0.37 to 0.53.
        float tilt = 0.16f * (Noise.Hash(seed, 0, 0) - 0.5f);
        Vector3 from = new(-End, 0.92f + tilt, 0), to = new(End, 0.92f - tilt, 0), lift = Vector3.UnitY * 0.075f;
        Shape fence = Group(
            Cone(wood.Shaded(0.85f), 0.13f, 1.25f, 5, 0.11f).At(End, 0, 0),
            Beam(wood, from, to, 0.09f, 0.12f),
            Beam(wood, new(-End, 0.45f - tilt, 0), new(End, 0.45f + tilt, 0), 0.09f, 0.12f));
        // The cap on the post starts at 1.24, just under the top at 1.25, so no gap shows.
        return !snowy ? fence : Group(
            fence,
            Beam(Color.White, from + lift, to + lift, 0.13f, 0.06f),
            Cone(Color.White, 0.17f, 0.14f, 5).At(End, 1.24f, 0));
    }

    /// <summary>
    /// The ropes hang from 0.55 and 1.0 and sag by 0.17 between the posts.
    /// </summary>
    public static Shape Rope() => Group(
        Cylinder(Cream, 0.12f, 1.15f, 5).At(End, 0, 0).Bright(),
        Repeat(2, i => Tube(Red, 0.04f, 0.04f, 3, new(-End, 0, 0), new(-0.45f, -0.17f, 0), new(0.45f, -0.17f, 0), new(End, 0, 0))
            .At(0, 0.55f + 0.45f * i, 0)));

    /// <summary>The remains of a wall of mossy blocks.</summary>
    public static Shape Ruin(int seed) => Group(
        Repeat(2, i => Block(1.17f, 0.62f, i).At(1.2f * i - 0.6f, 0, -0.25f)),
        Block(0.9f + 0.5f * (seed % 3), 0.48f, 2).At(0.2f * (seed % 3 - 1), 0.6f, -0.25f),
        seed % 4 == 0 ? Block(0.7f, 0.55f, 3).At(-0.2f, 1.06f, -0.25f) : Group()).Roughened(0.035f, seed);

    /// <summary>Iron bars between columns of basalt, with a flame on the column if asked for.</summary>
    public static Shape Basalt(bool lit) => Group(
        Landforms.Column(0.3f, 1.2f).At(End, 0, -0.15f),
        Landforms.Column(0.26f, lit ? 0.4f : 0.7f).At(End - 0.42f, 0, -0.3f),
        Repeat(2, i => Box(Charcoal, Length, 0.08f, 0.06f).At(0, 0.5f + 0.45f * i, -0.1f)),
        lit ? Flame().At(End, 1.2f, -0.15f) : Group());

    private static Shape Flame() => Group(
        Cone(Yellow, 0.15f, 0.5f, 4).Turned(roll: 5),
        Cone(Orange, 0.11f, 0.33f, 3).Turned(pitch: 14).At(0, -0.02f, 0.09f).Around(3)).Glowing();

    /// <summary>
    /// The moss is chosen by the normal, so only the top turns green; the taper is too slight to
    /// tip the sides past 0.5.
    /// </summary>
    private static Shape Block(float width, float height, int seed) =>
        TaperedBox(Color.Hex(0xc4c0a4).Shaded(0.86f + 0.2f * Noise.Hash(seed, 1, 1)), (width, 0.75f), (width - 0.07f, 0.66f), height)
            .Painted(face => face.Normal.Y > 0.5f ? Color.Hex(0x74b34c) : face.Color);
}
