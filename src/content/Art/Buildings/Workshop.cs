/*
 * Assembles the upgrade shop from private parts and keeps them in one static Model, which every
 * Create shares, while the smith and the chimney smoke are made anew as children. Most fittings
 * are modelled standing at height 0 around their own middle, and the Shed description moves them
 * into place. Frame and Roof share the Eaves and Ridge heights. The poses in Create depend on the
 * stump in Frame and on the chimney in Forge, so these must be moved together.
 */
using static Content.Furniture;
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>
/// Where upgrades are bought: 4 m wide, 2.5 deep and 4.2 high, centred on the origin at ground level, open towards +z.
/// Crates and barrels stand out by 0.65 m on both sides.
/// </summary>
public static class Workshop
{
    /// <summary>
    /// What the player can't walk into: the whole shed under its roof and sign, its stores, and a strip before the open front
    /// so that the eye stops about 3 m from the smith, outside the eaves.
    /// </summary>
    public static readonly Bounds Solid = Bounds.Between(new(-2.7f, 0, -1.5f), new(2.7f, 4.2f, 2.9f));

    /// <summary>
    /// Eaves, Ridge and HalfRoof set the roof's pitch; the gables follow the first two. Floor is
    /// the upper face of the paving, on which the fittings stand.
    /// </summary>
    private const float Eaves = 2.45f, Ridge = 3.65f, HalfRoof = 2.2f, Floor = 0.09f;

    private static readonly Color Brick = Color.Hex(0xc4694a);

    /// <summary>
    /// Forge, anvil and bench are raised to Floor. The rack is measured from the ground because it
    /// hangs on the back wall, and the stores stand outside on the ground itself.
    /// </summary>
    private static readonly Model Shed = new(() => Group(
        Frame(), Roof(), Signboard(),
        Forge().At(1.2f, Floor, -0.6f),
        Anvil().Turned(yaw: -12).At(0.75f, Floor, 0.8f),
        Bench().At(-1.05f, Floor, 0.75f),
        ToolRack().At(-0.95f, 0, -1.02f),
        Stores()).Bright());

    /// <summary>
    /// The smith's feet sink 0.02 into the stump, which is 0.22 high. The smoke starts just above
    /// the chimney cap, whose top is at 0.09 + 4.02 + 0.07 = 4.18.
    /// </summary>
    public static SceneObject Create() => Shed.ToObject("Workshop").WithChildren(
        Mole.Create(Orange, Blue).Posed(new(0.02f, Floor + 0.2f, 0.05f)),
        Effects.ChimneySmoke().Posed(new(1.2f, 4.25f, -0.7f)));

    /// <summary>
    /// One corner post becomes four by pairing and then copying front to back; the slanting braces
    /// are paired alone, so they stay at the open front. The paving starts 0.025 below Floor
    /// because that is Masonry's thickness. The gable's outline stops 0.05 short of the ridge to
    /// stay under the roof.
    /// </summary>
    private static Shape Frame() => Group(
        Box(Granite.Shaded(0.6f), 3.9f, 0.06f, 2.4f).At(0, 0.03f, 0),
        Panels.Masonry(Granite, 3.9f, 2.4f, new(0.65f, 0.48f)).At(0, Floor - 0.025f, 0),
        Group(Post(DarkWood, 0.2f, 2.6f), Post(Granite, 0.32f, 0.35f)).At(1.8f, 0, 1.05f).Paired().FrontAndBack(),
        Box(DarkWood, 3.9f, 0.18f, 0.16f).At(0, Eaves, 1.05f).FrontAndBack(),
        Beam(DarkWood, new(1.78f, 1.95f, 1.05f), new(1.3f, 2.42f, 1.05f), 0.1f).Paired(),
        Extrusion(Teal.Shaded(0.7f), 0.06f, (-1.95f, Eaves), (1.95f, Eaves), (1.95f, Eaves + 0.1f), (0, Ridge - 0.05f),
            (-1.95f, Eaves + 0.1f)).At(0, 0, 1.05f).FrontAndBack(),
        BoardWall(PaleWood, 3.5f, Eaves, 12).At(0, 0, -1.05f),
        BoardWall(Wood, 2, 1.05f, 7).Turned(yaw: 90).At(1.82f, 0, 0).Paired(),
        Box(DarkWood, 0.14f, 0.08f, 2).At(1.8f, 1.08f, 0).Paired(),
        Cylinder(DarkWood, 0.42f, 0.22f, 10).At(0.02f, Floor, 0.1f));

    /// <summary>
    /// Models one slope lying flat, from the ridge at x = 0 outwards, then tips it, pairs it and
    /// lifts the result to Ridge. Tipping has to come before lifting, since the turn is about the
    /// origin and the ridge must stay put.
    /// </summary>
    private static Shape Roof()
    {
        const int Rows = 5, Columns = 7;
        // A fall of 1.2 over 2.2 gives about 28.6 degrees.
        float slope = float.RadiansToDegrees(MathF.Atan2(Ridge - Eaves, HalfRoof));
        // The whole-number division picks the row down the slope and the remainder the place along
        // the ridge: tile 8 is in row 1, place 1. Rows are 0.49 apart and tiles 0.58 long, so they
        // overlap, and the roll of 6 lifts each lower edge over the next row.
        Shape tiles = Repeat(Rows * Columns, i => Box(Red.Shaded(0.8f + 0.22f * Noise.Hash(i, 0, 3)), 0.58f, 0.05f, 0.375f)
            .Turned(roll: 6).At(0.27f + 0.49f * (i / Columns), 0.07f, 0.385f * (i % Columns - 3)));
        // The boards are 2.5 long, because that length, tipped, reaches about 2.2 across, which is
        // HalfRoof.
        Shape side = Group(tiles, Box(Wood, 2.5f, 0.05f, 2.6f).At(1.25f, 0, 0),
            Box(DarkWood, 2.56f, 0.17f, 0.08f).At(1.26f, 0, 1.36f),
            Box(DarkWood, 2.56f, 0.17f, 0.08f).At(1.26f, 0, -1.36f));
        return Group(side.Turned(roll: -slope).Paired(), ChamferedBox(DarkWood, 0.22f, 0.24f, 2.9f, 0.05f).At(0, 0.02f, 0))
            .At(0, Ridge, 0);
    }

    /// <summary>
    /// The cog reaches down to 0.23 above the sign's middle while the board reaches up to 0.34, so
    /// its lower teeth are hidden and it seems to rise from the sign.
    /// </summary>
    private static Shape Signboard() => Group(
        Sign("WORKSHOP", Color.Hex(0xd9581f), 3.2f, 0.68f),
        Group(Extrusion(Gilt, 0.07f, Outlines.Cog(8, 0.3f, 0.22f)), Ornaments.Disc(DarkSteel, 0.1f, 0.1f, 8)).At(0, 0.53f, -0.02f)
            .Shiny()).At(0, 2.68f, 1.45f);

    /// <summary>
    /// Hearth courses are 0.19 high but 0.18 apart, so they overlap slightly and no seam opens.
    /// Every second course is a tenth darker, as in the chimney. Flames are turned before they are
    /// moved, so each spins in place, and odd ones stand 0.15 further forward.
    /// </summary>
    private static Shape Forge() => Group(
        Repeat(4, i => ChamferedBox(Brick.Shaded(1 - 0.1f * (i % 2)), 1, 0.19f, 0.85f).At(0, 0.09f + 0.18f * i, 0)),
        Box(Brick, 0.16f, 0.6f, 0.8f).At(0.4f, 1, 0).Paired(),
        Box(Color.Hex(0xc2380f), 0.66f, 0.6f, 0.1f).At(0, 1, -0.3f).Glowing(),
        Repeat(7, i => Cone(i % 2 == 0 ? Orange : Yellow, 0.11f, 0.22f + 0.25f * Noise.Hash(i, 0, 1), 4).Turned(yaw: 40 * i)
            .At(0.075f * (i - 3), 0.73f, i % 2 * 0.15f))
            .Glowing(),
        Repeat(4, i => Rock(Charcoal, 0.09f, i).At(0.15f * i - 0.22f, 0.75f, 0.3f)),
        TaperedBox(DarkSteel, (1.06f, 0.9f), (0.5f, 0.5f), 0.55f).At(0, 1.3f, 0),
        Repeat(8, i => Box(Brick.Shaded(1 - 0.1f * (i % 2)), 0.48f, 0.27f, 0.48f).At(0, 1.95f + 0.27f * i, -0.05f)),
        ChamferedBox(Granite, 0.62f, 0.14f, 0.62f).At(0, 4.02f, -0.05f));

    /// <summary>
    /// The stump is coloured by the way each face points: pale on the cut top, dark on the sides.
    /// The glowing bar's underside is at 0.85, level with the steel plate.
    /// </summary>
    private static Shape Anvil() => Group(
        Lathe(Wood, 9, (0.36f, 0), (0.3f, 0.12f), (0.29f, 0.45f)).Painted(face => face.Normal.Y > 0.9f ? PaleWood : DarkWood)
            .Varied(),
        Group(
            Extrusion(DarkSteel, 0.24f,
                Outlines.Symmetric((0.22f, 0.45f), (0.2f, 0.52f), (0.09f, 0.58f), (0.1f, 0.67f), (0.26f, 0.74f), (0.26f, 0.83f))),
            Box(Steel, 0.53f, 0.025f, 0.25f).At(0, 0.84f, 0),
            Tube(DarkSteel, 0.085f, 0.008f, 6, new(0.24f, 0.76f, 0), new(0.4f, 0.78f, 0), new(0.55f, 0.82f, 0))).Shiny(),
        Box(Orange, 0.24f, 0.04f, 0.08f).Turned(yaw: 20).At(0.08f, 0.87f, 0.02f).Glowing(),
        Group(Cylinder(PaleWood, 0.02f, 0.4f, 6), ChamferedBox(DarkSteel, 0.18f, 0.1f, 0.1f).Shiny()).Turned(roll: 20)
            .At(-0.15f, 0.92f, 0));

    /// <summary>
    /// The slab's upper face is at 0.85, where the flask stands. The lettering sits at z = 0.25,
    /// the front of the red box, and must move with its depth.
    /// </summary>
    private static Shape Bench() => Group(
        ChamferedBox(PaleWood, 1.25f, 0.1f, 0.65f).At(0, 0.8f, 0),
        Post(Wood, 0.1f, 0.78f).At(0.52f, 0, 0.24f).Paired().FrontAndBack(),
        Box(Red, 1, 0.4f, 0.5f).At(0, 0.53f, 0),
        Lettering.Text(Cream, "UPGRADES", 0.135f, 0.012f).At(0, 0.54f, 0.25f).Glowing(),
        GearModels.BombShape().At(-0.35f, 1, 0.08f),
        GearModels.BombShape().Turned(yaw: 140, roll: 15).At(0, 1, -0.05f),
        Group(Cylinder(Jade, 0.09f, 0.24f).Gem(), Cylinder(Steel, 0.1f, 0.05f),
            Lathe(Steel, 8, (0.1f, 0.22f), (0.1f, 0.27f), (0.035f, 0.27f), (0.035f, 0.31f)))
            .At(0.38f, 0.85f, 0.1f));

    /// <summary>
    /// The jackhammer hangs upside down, so its origin is at 1.95 rather than 1.5. The board's back
    /// stays 0.01 clear of the wall once the Shed places it.
    /// </summary>
    private static Shape ToolRack() => Group(
        Box(Teal.Shaded(0.8f), 1.45f, 1.2f, 0.04f).At(0, 1.7f, 0),
        ToolShapes.Shovel().Scaled(1.4f, 0.95f, -1).At(-0.48f, 1.5f, 0.06f),
        ToolShapes.Pickaxe().Turned(yaw: 90).Scaled(1.15f).At(0, 1.5f, 0.07f),
        ToolShapes.Jackhammer().Turned(roll: 180).Scaled(1.15f).At(0.47f, 1.95f, 0.1f));

    /// <summary>
    /// The upper crate's height equals the lower one's size, so resizing the lower crate means
    /// moving the upper.
    /// </summary>
    private static Shape Stores() => Group(
        Barrel(Red, 0.85f).At(-2.25f, 0, 0.6f),
        GearModels.BombShape().Scaled(1.2f).Turned(roll: 12).At(-2.25f, 0.99f, 0.6f),
        Crate(0.62f).Turned(yaw: -8).At(2.27f, 0, 0.35f),
        Crate(0.42f).Turned(yaw: 20).At(2.25f, 0.62f, 0.35f),
        Group(Box(DarkWood, 0.42f, 0.05f, 0.05f).At(-0.13f, 0.46f, 0), GearModels.LanternShape()).At(2.14f, 1.55f, 1.05f).Paired());
}
