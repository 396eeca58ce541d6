/*
 * Builds trees from a trunk and a few simple crowns, with the ground at y = 0. Trunk, Crown and
 * Frond are shared or repeated pieces made about their own origin, which the trees then turn and
 * move into place. Seeds shape the lumps of foliage, and trees with several lumps count up from
 * the seed so that these differ. Fir borrows Landforms.Mass for its boughs.
 */
using static Content.Solids;

namespace Content;

/// <summary>Trees, with trunks that reach a little below the origin so that they can stand on a slope.</summary>
internal static class Trees
{
    private static readonly Color Bark = Color.Hex(0x8f6240);

    /// <summary>
    /// The trunk ends at 3, inside the crown, and the branch runs from the trunk into the crown on
    /// the right.
    /// </summary>
    public static Shape Oak(Color leaves, int seed) => Group(
        Trunk(Bark, 0.3f, 3, 5),
        Tube(Bark, 0.13f, 0.08f, 3, new(0, 1.5f, 0), new(1.1f, 2.8f, 0.2f)),
        Rock(leaves.Shaded(1.08f), 1.7f, seed).At(0, 4.1f, 0),
        Rock(leaves, 1.2f, seed + 1).At(1.3f, 3.2f, 0.3f),
        Rock(leaves.Shaded(0.92f), 1.3f, seed + 2).At(-1.1f, 3.2f, -0.4f));

    /// <summary>One crown on a stick, for woods in the distance.</summary>
    public static Shape Round(Color leaves, int seed) => Group(Trunk(Bark, 0.35f, 2, 3), Rock(leaves, 1.9f, seed).At(0, 2.9f, 0));

    public static Shape Poplar(Color leaves) => Group(
        Trunk(Bark, 0.22f, 1.4f, 3),
        Lathe(leaves, 5, (0.4f, 0.9f), (1.05f, 2.3f), (0.8f, 4.4f), (0, 6.6f)).Varied());

    /// <summary>Tiers of boughs whose upper part has a colour of its own, for snow.</summary>
    public static Shape Fir(Color needles, Color tops, int tiers) => Group(
        Trunk(Bark, 0.26f, 1.2f, 3),
        Repeat(tiers, i =>
        {
            // With 3 tiers the radii are 1.7, 1.32 and 0.93, and each tier is 2.2 high. They start
            // at 0.8, 2.0 and 3.2, so each hides the tip of the one below, and the tree is 5.4
            // high.
            float radius = 1.7f - 1.15f * i / tiers, height = 1.2f + 3f / tiers;
            // Mass makes no underside, so the profile starts at the middle and runs out to the rim
            // to close the boughs from below. The colour for the tops begins at 0.34 of the
            // height.
            return Landforms.Mass(i, 6, (0, 0.1f, needles), (radius, 0, needles), (radius * 0.66f, height * 0.34f, tops),
                (0, height, tops))
                .At(0, 0.8f + 3.6f * i / tiers, 0);
        }));

    public static Shape Palm(Color leaves, float lean)
    {
        // The sideways shift grows with the square of i, so the stem leaves the ground upright and
        // bends more towards the top, where i = 4 shifts it by exactly lean.
        Vector3[] stem = [.. Enumerable.Range(0, 5).Select(i => new Vector3(lean * i * i / 16, 1.45f * i - 0.4f, 0))];
        // The nut and the fronds are placed at the last point of the stem, so they follow any
        // lean.
        return Group(
            Tube(Color.Hex(0xb98c58), 0.26f, 0.14f, 4, stem).Varied(0.1f),
            Ball(Paints.DarkWood, 0.3f, 4).At(stem[^1] - Vector3.UnitY * 0.15f),
            Repeat(8, i => Frond(leaves.Shaded(1 - 0.14f * (i % 2))).Turned(pitch: 28 * (i % 2) - 16, yaw: 45 * i)).At(stem[^1]));
    }

    /// <summary>A rainforest giant with buttress roots, flat crowns and hanging vines.</summary>
    public static Shape Kapok(Color leaves, int seed) => Group(
        Lathe(Color.Hex(0x96734e), 5, (1, -0.4f), (0.4f, 1), (0.25f, 7)),
        Tube(Bark, 0.18f, 0.1f, 3, new(0, 3.8f, 0), new(2.1f, 5.9f, 0)).Paired(),
        Crown(leaves.Shaded(1.1f), 2.8f, seed).At(0, 7.5f, 0),
        Crown(leaves, 2, seed + 1).At(2.3f, 6.1f, 0.2f),
        Crown(leaves.Shaded(0.9f), 2.1f, seed + 2).At(-2.2f, 6.3f, -0.2f),
        Repeat(3, i => Cone(leaves, 0.09f, 2.4f + 0.6f * i, 3).Turned(pitch: 180)
            .At(2.6f * i - 2.3f, 6.8f - 0.6f * Math.Abs(i - 1), 0.7f)));

    /// <summary>
    /// The arms start on the axis, inside the trunk, so their open ends stay out of sight. The
    /// flower sits where the right arm ends and must move with it.
    /// </summary>
    public static Shape Saguaro(Color green) => Group(
        Lathe(green, 6, (0.27f, -0.3f), (0.33f, 2.9f), (0.2f, 3.25f), (0, 3.33f)),
        Tube(green, 0.2f, 0.17f, 5, new(0, 1.3f, 0), new(0.68f, 1.35f, 0), new(0.88f, 1.65f, 0), new(0.88f, 2.5f, 0)),
        Tube(green, 0.19f, 0.16f, 5, new(0, 1.8f, 0), new(-0.62f, 1.85f, 0), new(-0.8f, 2.1f, 0), new(-0.8f, 2.8f, 0)),
        Cone(Color.Hex(0xff6f9c), 0.03f, 0.16f, 5, 0.15f).At(0.88f, 2.5f, 0)).Varied(0.09f);

    public static Shape Snag(Color wood) => Group(
        Tube(wood, 0.3f, 0.04f, 4, new(0, -0.4f, 0), new(0.15f, 1.4f, 0), new(-0.2f, 2.7f, 0.1f), new(0.1f, 4, 0)),
        Tube(wood, 0.14f, 0.03f, 3, new(0.1f, 1.4f, 0), new(1, 2.1f, 0.2f), new(1.25f, 3.1f, 0.1f)),
        Tube(wood, 0.11f, 0.03f, 3, new(-0.1f, 2.2f, 0), new(-0.9f, 2.7f, -0.4f), new(-1.05f, 3.5f, -0.5f)));

    /// <summary>
    /// Flattened about its own centre, so it has to be moved into place afterwards or its height
    /// above the ground would be halved too.
    /// </summary>
    private static Shape Crown(Color leaves, float radius, int seed) => Rock(leaves, radius, seed).Scaled(1, 0.5f, 1);

    /// <summary>
    /// The height counts from the ground: the extra 0.4 goes below it, and the top stays at the
    /// height asked for.
    /// </summary>
    private static Shape Trunk(Color bark, float radius, float height, int sides) =>
        Cone(bark, radius, height + 0.4f, sides, radius * 0.55f).At(0, -0.4f, 0);

    private static Shape Frond(Color color)
    {
        Vector3 arch = new(0, 0.6f, 1.3f), edge = new(0.5f, 0.25f, 1.35f), tip = new(0, -0.35f, 2.8f);
        // Only the half at positive x is built, and Paired mirrors it. The base, arch and tip have
        // x = 0, so the halves meet along the midrib without a gap.
        return Group(Polygon(color, Vector3.Zero, arch, edge), Polygon(color.Shaded(1.08f), arch, tip, edge)).Paired().TwoSided();
    }
}
