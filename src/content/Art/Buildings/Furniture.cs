/*
 * Builds woodwork and small props as Shapes out of Solids primitives and Paints colours, keeping
 * no state between calls. Planks is the base of the board surfaces: BoardWall tips a floor of
 * planks upright, sets a dark backing 0.025 behind it that shows through the gaps, and lifts it by
 * half its height. Crate, OreTray, Barrel and Sack are modelled about one unit high or wide and
 * scaled last, so thicknesses grow with the size argument, while Post, Planks, BoardWall and Sign
 * take real measures.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>Woodwork for buildings and scenery. Everything stands on the origin unless it says otherwise.</summary>
public static class Furniture
{
    /// <summary>Boards side by side across the width, each running along z, with their tops at height 0.</summary>
    public static Shape Planks(Color color, float width, float depth, int count, float thickness = 0.05f) => Repeat(count, i =>
        Box(color.Shaded(0.9f + 0.16f * Noise.Hash(i, count, 5)), width / count - 0.014f, thickness, depth)
            .At(width * ((i + 0.5f) / count - 0.5f), -thickness / 2, 0));

    /// <summary>Upright boards that face +z.</summary>
    public static Shape BoardWall(Color color, float width, float height, int count) => Group(
        Planks(color, width, height, count).Turned(pitch: 90),
        Box(color.Shaded(0.5f), width - 0.02f, height - 0.02f, 0.02f).At(0, 0, -0.025f)).At(0, height / 2, 0);

    /// <summary>
    /// The bevel is a seventh of the width, so thick and thin posts keep the same look. The box is
    /// centred on its middle, hence the lift by half the height to put its foot at 0.
    /// </summary>
    public static Shape Post(Color color, float width, float height) =>
        ChamferedBox(color, width, height, width, width / 7).At(0, height / 2, 0);

    /// <summary>
    /// Each of the four turns adds one corner post, two rails and a brace. Their outer faces lie at
    /// 0.5, 0.49 and 0.48, in front of the panel at 0.45, so no two surfaces coincide. Posts and
    /// top rails end at exactly 1, so something set on a crate goes at a height equal to its size.
    /// </summary>
    public static Shape Crate(float size) => Group(
        Box(PaleWood, 0.9f, 0.9f, 0.9f).At(0, 0.5f, 0),
        Group(
            Box(Wood, 0.14f, 1, 0.14f).At(0.43f, 0.5f, 0.43f),
            Box(Wood, 0.72f, 0.14f, 0.12f).At(0, 0.07f, 0.43f),
            Box(Wood, 0.72f, 0.14f, 0.12f).At(0, 0.93f, 0.43f),
            Box(Wood, 1.1f, 0.13f, 0.06f).Turned(roll: 45).At(0, 0.5f, 0.45f)).Around(4)).Varied().Scaled(size);

    /// <summary>An open box heaped with an ore.</summary>
    public static Shape OreTray(Ore ore, float size) => Group(
        Box(DarkWood, 0.9f, 0.25f, 0.9f).At(0, 0.125f, 0),
        Box(PaleWood, 0.93f, 0.36f, 0.07f).At(0.035f, 0.18f, 0.465f).Around(4).Varied(),
        Rock(OreModels.ColorOf(ore), 0.2f, seed: 3).At(0.24f, 0.32f, 0.15f).Around(5).Shiny(),
        OreModels.ShapeOf(ore).Scaled(1.25f).At(0, 0.55f, 0)).Scaled(size);

    /// <summary>
    /// Profile points are radius and height. The last two step inwards and down to 0.96, which
    /// sinks the lid below the rim. The hoops follow the bulge about 0.015 outside it: at height
    /// 0.16 the wood is 0.346 and the steel 0.36.
    /// </summary>
    public static Shape Barrel(Color color, float height) => Group(
        Lathe(color, 10, (0.31f, 0), (0.385f, 0.33f), (0.385f, 0.67f), (0.31f, 1), (0.27f, 1), (0.27f, 0.96f)).Varied(0.09f),
        Lathe(DarkSteel, 10, (0.36f, 0.16f), (0.38f, 0.24f)),
        Lathe(DarkSteel, 10, (0.38f, 0.76f), (0.36f, 0.84f))).Scaled(height);

    /// <summary>
    /// The leather ring sits at 0.8, where the neck is narrowest, and is added after the roughening
    /// so that it stays even.
    /// </summary>
    public static Shape Sack(float height) => Group(
        Lathe(Hemp, 8, (0.3f, 0), (0.44f, 0.2f), (0.4f, 0.55f), (0.13f, 0.8f), (0.25f, 1)).Roughened(0.03f).Varied(),
        Torus(Leather, 0.15f, 0.05f, 8).At(0, 0.8f, 0)).Scaled(height);

    /// <summary>A framed board, centred on the origin, with its text towards +z.</summary>
    public static Shape Sign(string text, Color board, float width, float height) => Group(
        ChamferedBox(DarkWood, width, height, 0.1f, 0.04f),
        Box(board, width - 0.14f, height - 0.14f, 0.02f).At(0, 0, 0.05f),
        Lettering.Text(board.Shaded(0.55f), text, height * 0.56f, 0.01f).At(-0.012f, -0.022f, 0.06f),
        Lettering.Text(Cream, text, height * 0.56f, 0.025f).At(0, 0, 0.06f).Glowing()).Bright();

    /// <summary>A sagging line of pennants between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, float sag, float flagSize)
    {
        // Taken in turn, so the seventh pennant is red again.
        Color[] colors = [Red, Yellow, Teal, Cream, Orange, Blue];
        // Rounded down, so a slot is never narrower than 1.25 flag sizes: 4.2 m with flags of 0.32
        // gives 10.5, so 10 slots of 0.42. The span must hold at least one slot, because Along
        // divides by this count.
        int flags = (int)(Vector3.Distance(from, to) / flagSize / 1.25f);
        // The rope needs one point more than there are flags. A pennant fills the middle 0.8 of
        // its slot and is a flat polygon, so it is made two-sided.
        return Group(
            Tube(Hemp, 0.012f, 0.012f, 3, [.. Enumerable.Range(0, flags + 1).Select(i => Along(i))]),
            Repeat(flags, i => Polygon(colors[i % colors.Length], Along(i + 0.1f), Along(i + 0.9f),
                Along(i + 0.5f) - Vector3.UnitY * flagSize * 1.15f))
                .TwoSided()).Bright();

        // The factor 4t(1 - t) is 0 at both ends and 1 halfway, so sag is the drop at the middle.
        // With 10 flags, Along(2) hangs 4 × 0.2 × 0.8 = 0.64 of it.
        Vector3 Along(float flag) =>
            Vector3.Lerp(from, to, flag / flags) - Vector3.UnitY * sag * 4 * flag / flags * (1 - flag / flags);
    }
}
