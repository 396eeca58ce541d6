/*
 * Assembles the ore stall from five private parts, each already placed in the stall's own
 * coordinates, and hands them to one static Model. Create makes a scene object from that shared
 * Model on each call and adds a newly made mole as its child. The parts agree through plain
 * numbers: wares rest on CounterTop, and the mole's height matches a box in Frame, so moving one
 * piece means checking what stands on it.
 */
using static Content.Furniture;
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>
/// Where ore is sold: 4 m wide, 2.5 deep and 3.7 high, centred on the origin at ground level, with its counter towards +z.
/// Crates and barrels stand out by 0.55 m on both sides.
/// </summary>
public static class MarketStall
{
    /// <summary>
    /// The counter slab is 0.09 thick and centred 0.045 below this, which brings its upper face
    /// here for the wares.
    /// </summary>
    private const float CounterTop = 0.98f;
    /// <summary>
    /// An odd count makes the awning symmetrical, with red at both outer edges.
    /// </summary>
    private const int Stripes = 9;

    /// <summary>
    /// What the player can't walk into: the whole stall and its wares, and a strip before the counter so that the eye stays
    /// well back from it and from the shopkeeper, outside the awning.
    /// </summary>
    public static readonly Bounds Solid = Bounds.Between(new(-2.6f, 0, -1.3f), new(2.6f, 3.7f, 2.8f));

    private static readonly Model Stall = new(() => Group(Frame(), Awning(), Counter(), Wares(), Signboard()).Bright());

    /// <summary>
    /// The mole stands on the last box in Frame, whose top is at 0.25 + 0.17 = 0.42.
    /// </summary>
    public static SceneObject Create() =>
        Stall.ToObject("MarketStall").WithChildren(Mole.Create(Yellow, Green).Posed(new(0, 0.42f, -0.05f)));

    /// <summary>
    /// Front posts are shorter than back ones, and the side beams slope from 2.45 to 2.88 to match,
    /// under the falling awning. The floor's upper face is at 0.09.
    /// </summary>
    private static Shape Frame() => Group(
        Planks(Wood, 3.9f, 2.4f, 13, 0.1f).At(0, 0.09f, 0),
        Post(DarkWood, 0.16f, 2.5f).At(1.75f, 0, 0.95f).Paired(),
        Post(DarkWood, 0.16f, 2.95f).At(1.75f, 0, -1.05f).Paired(),
        Beam(DarkWood, new(1.75f, 2.45f, 1.1f), new(1.75f, 2.88f, -1.1f), 0.1f).Paired(),
        BoardWall(Color.Hex(0xf5d49c), 3.4f, 2.85f, 11).At(0, 0.05f, -1.05f),
        Box(Wood, 3.3f, 0.06f, 0.32f).At(0, 1.62f, -0.89f),
        Box(DarkWood, 0.8f, 0.34f, 0.7f).At(0, 0.25f, -0.05f));

    private static Shape Awning() => Repeat(Stripes, i =>
    {
        // Half a stripe's width, about 0.228, so the nine together span 4.1 m.
        const float Half = 2.05f / Stripes;
        Color cloth = i % 2 == 0 ? Red : Cream;
        // The outline hangs down from its own origin, so the scallop can be fixed straight to the
        // awning's front edge.
        Shape scallop = Extrusion(cloth, 0.02f,
            Outlines.Symmetric((Half, 0), (Half, -0.14f), (Half * 0.8f, -0.24f), (Half * 0.35f, -0.31f)));
        // The two lengths of cloth overlap by 0.01 in z to leave no slit at the bend. The offset
        // centres the row: stripe 0 moves by -8 halves, stripe 4 by none and stripe 8 by +8.
        return Group(
            Beam(cloth, new(0, 3, -1.25f), new(0, 2.88f, 0.45f), 2 * Half, 0.03f),
            Beam(cloth, new(0, 2.88f, 0.44f), new(0, 2.5f, 1.3f), 2 * Half, 0.03f),
            scallop.At(0, 2.51f, 1.3f)).At(Half * (2 * i + 1 - Stripes), 0, 0);
    });

    /// <summary>
    /// The walls reach 0.92 while the slab's underside is at 0.89, so they run into it and no gap
    /// shows.
    /// </summary>
    private static Shape Counter() => Group(
        BoardWall(Teal, 3.35f, 0.85f, 11).At(0, 0.07f, 1),
        BoardWall(Teal, 1.9f, 0.85f, 6).Turned(yaw: 90).At(1.76f, 0.07f, -0.05f).Paired(),
        ChamferedBox(PaleWood, 3.7f, 0.09f, 0.72f).At(0, CounterTop - 0.045f, 0.78f),
        Box(Cream, 3.35f, 0.09f, 0.04f).At(0, 0.14f, 1.01f),
        Lettering.Text(Cream, "SELL ORE", 0.3f, 0.02f).At(0, 0.55f, 1).Glowing());

    /// <summary>
    /// The shelf ores stand at x = -1.35, -0.85, 0.85 and 1.35, which leaves the middle clear
    /// behind the shopkeeper. The coal tray's height equals the size of the crate beneath it.
    /// </summary>
    private static Shape Wares() => Group(
        Scales().At(-1.05f, CounterTop, 0.8f),
        Ornaments.CoinStack(7).At(-0.42f, CounterTop, 0.92f),
        Ornaments.CoinStack(4).At(-0.29f, CounterTop, 1),
        OreTray(Ore.Gold, 0.44f).Turned(yaw: 8).At(0.8f, CounterTop, 0.85f),
        OreTray(Ore.Emerald, 0.44f).Turned(yaw: -6).At(1.34f, CounterTop, 0.82f),
        Group(new[] { Ore.Diamond, Ore.Bronze, Ore.Silver, Ore.Iron }.Select((ore, i) =>
            OreModels.ShapeOf(ore).Scaled(0.7f).At(i < 2 ? 0.5f * i - 1.35f : 0.5f * i - 0.15f, 1.79f, -0.87f))),
        Crate(0.55f).Turned(yaw: 12).At(2.15f, 0, 0.75f),
        OreTray(Ore.Coal, 0.5f).Turned(yaw: -10).At(2.15f, 0.55f, 0.75f),
        Barrel(Wood, 0.9f).At(-2.17f, 0, 0.2f),
        Sack(0.6f).At(-2.1f, 0, 0.9f),
        Group(Box(DarkWood, 0.42f, 0.05f, 0.05f).At(-0.13f, 0.46f, 0), GearModels.LanternShape()).At(2.08f, 1.6f, 0.95f).Paired());

    /// <summary>
    /// The beam tips from 0.64 down to 0.54, and each pan hangs from its own end, so the ruby
    /// outweighs the coins. A change to the beam must be made to the pans too.
    /// </summary>
    private static Shape Scales() => Group(
        Group(
            Lathe(Brass, 8, (0.14f, 0), (0.12f, 0.04f), (0.025f, 0.08f), (0.02f, 0.62f), (0.045f, 0.66f), (0, 0.72f)),
            Beam(Gilt, new(-0.32f, 0.64f, 0), new(0.32f, 0.54f, 0), 0.03f)).Shiny(),
        Group(Pan(), Ornaments.CoinStack(3).At(0, -0.36f, 0)).At(-0.31f, 0.64f, 0),
        Group(Pan(), Ornaments.Brilliant(Ruby, 0.09f).At(0, -0.3f, 0)).At(0.31f, 0.54f, 0));

    /// <summary>
    /// The origin is the point it hangs from, with the dish 0.35 to 0.4 below.
    /// </summary>
    private static Shape Pan() => Group(
        Lathe(Gilt, 8, (0.07f, -0.4f), (0.15f, -0.35f)),
        Beam(Brass, Vector3.Zero, new(0.13f, -0.35f, 0), 0.01f).Around(3)).Shiny();

    /// <summary>
    /// Laid out around the sign's middle, then lifted. The posts' feet end at 2.55, below the
    /// cloth, so they seem to come up through the awning.
    /// </summary>
    private static Shape Signboard() => Group(
        Post(DarkWood, 0.09f, 0.6f).At(0.9f, -0.75f, -0.08f).Paired(),
        Sign("MARKET", Color.Hex(0x1d8a62), 2.7f, 0.76f),
        Ornaments.Coin(0.3f).At(1.46f, 0, 0.08f).Paired()).At(0, 3.3f, 0.75f);
}
