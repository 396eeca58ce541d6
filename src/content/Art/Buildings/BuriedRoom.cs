/*
 * Builds a furnished room as one Shape and turns it into a scene object with a light. Create picks
 * the builder for the style; each builder lines the room through Shell, adds a DoorFrame and
 * places furnishings relative to the inner size, so they move with the walls. Side pieces are
 * mostly given at positive x and mirrored by Paired. Positions are in metres from the doorway's
 * sill, with z growing into the room.
 */
using static Content.Furniture;
using static Content.Paints;
using static Content.Solids;

namespace Content;

public enum RoomStyle { MineGallery, Tomb, CrystalVault }

/// <summary>
/// A room to be seen from inside. The origin is the middle of the doorway's sill and the room extends along +z; only the door's
/// frame reaches to the other side, by 0.15 m. Furnishings keep within 0.9 m of the side walls, which leaves the middle for a chest.
/// </summary>
public static class BuriedRoom
{
    public const float DoorWidth = 2.2f, DoorHeight = 2.6f;

    private const float FrameWidth = 0.32f;

    private static readonly Color Sandstone = Color.Hex(0xe6c288), VaultRock = Color.Hex(0x655c9c), Aqua = Color.Hex(0x6ff0ff);

    /// <summary>The size is the inner width, height and depth. The room brings one point light.</summary>
    public static SceneObject Create(RoomStyle style, Vector3 size)
    {
        (Shape room, Color light) = style switch
        {
            RoomStyle.MineGallery => (MineGallery(size), Color.Hex(0xffd59a)),
            RoomStyle.Tomb => (Tomb(size), Color.Hex(0xffc98a)),
            _ => (CrystalVault(size), Color.Hex(0xb9c8ff)),
        };
        // The light hangs at 65% of the height and 60% of the depth, and its second argument grows
        // with the depth: a room 6 m deep has it at z = 3.6 with 7.2.
        return room.ToObject(style.ToString())
            .WithChildren(Effects.Glow(light, size.Z * 1.2f).Posed(new(0, size.Y * 0.65f, size.Z * 0.6f)));
    }

    private static Shape MineGallery(Vector3 size)
    {
        float side = size.X / 2;
        // The brace rises 0.65 while it runs 0.65 inwards, so it stands at 45 degrees, and its
        // upper end lies inside the crossbeam, which spans 0.32 to 0.08 below the ceiling.
        Shape prop = Group(
            Post(Wood, 0.24f, size.Y).At(side - 0.2f, 0, 0).Paired(),
            Box(Wood, size.X, 0.24f, 0.26f).At(0, size.Y - 0.2f, 0),
            Beam(DarkWood, new(side - 0.2f, size.Y - 0.9f, 0), new(side - 0.85f, size.Y - 0.25f, 0), 0.14f).Paired()).Varied();
        // The three props stand from z = 0.6 to 0.3 short of the back wall, and the paired
        // lanterns share the middle one's z. Sleepers are counted by whole steps of 0.55: a depth
        // of 6 gives 10, the last at z = 5.4. On the back wall the gold rocks climb from left to
        // right, and the sine shrinks them to 0.06 at both ends of the vein.
        return Group(
            Shell(size, (width, height) => Panels.Crag(Color.Hex(0x8d8a8c), width, height, 0.18f),
                Panels.Crag(Color.Hex(0x7d7066), size.X, size.Z, 0.02f)),
            DoorFrame(Wood, Lamplight),
            Repeat(3, i => prop.At(0, 0, 0.6f + (size.Z - 0.9f) * i / 2)),
            GearModels.LanternShape().At(side - 1.15f, size.Y - 0.75f, 0.6f + (size.Z - 0.9f) / 2).Paired(),
            Repeat((int)(size.Z / 0.55f), i => Box(DarkWood, 1.2f, 0.04f, 0.18f).At(0, 0.02f, 0.45f + 0.55f * i)),
            Box(Steel, 0.05f, 0.04f, size.Z - 0.3f).At(0.4f, 0.055f, size.Z / 2 + 0.15f).Paired().Shiny(),
            Barrel(Wood, 0.9f).At(side - 0.55f, 0, size.Z * 0.75f),
            Sack(0.6f).At(side - 0.5f, 0, size.Z * 0.36f),
            Crate(0.7f).Turned(yaw: 8).At(0.55f - side, 0, size.Z * 0.76f),
            GearModels.LanternShape().At(0.55f - side, 0.7f, size.Z * 0.76f),
            ToolShapes.Pickaxe().Scaled(1.4f).Turned(roll: 16).At(0.42f - side, 0.33f, size.Z * 0.35f),
            Repeat(22, i => Rock(Gilt, 0.06f + 0.14f * Noise.Hash(i, 0, 1) * float.SinPi(i / 21f), i).Scaled(1.3f, 1, 0.8f)
                .At((i / 21f - 0.5f) * (size.X - 1.4f), 1.1f + 0.05f * i + 0.3f * Noise.Hash(i, 0, 2), size.Z - 0.1f)).Gem());
    }

    private static Shape Tomb(Vector3 size)
    {
        float side = size.X / 2;
        Shape column = Group(
            Lathe(Sandstone, 8, (0.3f, 0), (0.3f, 0.2f), (0.21f, 0.26f), (0.19f, size.Y - 0.5f), (0.33f, size.Y - 0.15f),
                (0.33f, size.Y)).Varied(),
            Cylinder(Teal, 0.215f, 0.16f).At(0, size.Y - 0.75f, 0),
            Cylinder(Red, 0.225f, 0.1f).At(0, 0.45f, 0));
        // The flames start at 1.04, just under the bowl's rim at 1.05, so that no gap shows
        // between them.
        Shape brazier = Group(
            Lathe(Brass, 8, (0.2f, 0), (0.06f, 0.12f), (0.05f, 0.85f), (0.25f, 1.05f)).Shiny(),
            Group(Cone(Yellow, 0.12f, 0.48f, 5), Cone(Orange, 0.09f, 0.28f, 4).At(0.11f, 0, 0).Around(5)).At(0, 1.04f, 0).Glowing());
        // The limits pick out the faces between the profile's heights 0.35 and 0.5. The centres of
        // the rings below and above fall outside them and stay teal.
        Shape urn = Lathe(Teal, 8, (0.12f, 0), (0.26f, 0.35f), (0.23f, 0.5f), (0.1f, 0.62f), (0.16f, 0.72f))
            .Painted(face => face.Centre.Y is > 0.36f and < 0.5f ? Gilt : Teal).Shiny();
        // Each bar of a wing is 0.16 shorter than the one above, and its centre moves in by half
        // of that. The inner ends therefore line up at x = 0.455, while the outer ends step in
        // from 1.305 to 0.825.
        Shape sun = Group(
            Extrusion(Gilt, 0.08f, Outlines.Star(12, 0.55f, 0.38f)).Gem(),
            Ornaments.Disc(Orange, 0.28f, 0.12f).Glowing(),
            Repeat(4, i => Box(i % 2 == 0 ? Teal : Gilt, 0.85f - 0.16f * i, 0.1f, 0.05f)
                .At(0.88f - 0.08f * i, 0.15f - 0.12f * i, 0)).Paired().Gem());
        // The columns run from z = 0.7 to 0.4 short of the back wall. The studs on the teal band
        // keep a step of 0.4, and the count is one less than the steps that fit: a depth of 5
        // gives 11, the last at z = 4.4. The gilt stripes cover x from 0.6 to 0.66, so they begin
        // where the red carpet ends.
        return Group(
            Shell(size, (width, height) => Panels.Masonry(Sandstone, width, height, new(0.9f, 0.5f)),
                Panels.Masonry(Sandstone.Shaded(0.82f), size.X, size.Z, new(0.75f, 0.75f))),
            DoorFrame(Sandstone, Aqua),
            Repeat(3, i => column.At(side - 0.35f, 0, 0.7f + (size.Z - 1.1f) * i / 2)).Paired(),
            Box(Teal, 0.08f, 0.3f, size.Z - 0.1f).At(side, 1.9f, size.Z / 2).Paired(),
            Repeat((int)(size.Z / 0.4f) - 1, i =>
                Box(Lamplight, 0.1f, 0.13f, 0.13f).Turned(pitch: 45).At(side, 1.9f, 0.4f + 0.4f * i)).Paired().Glowing(),
            brazier.At(side - 0.65f, 0, size.Z * 0.76f).Paired(),
            urn.At(side - 0.45f, 0, size.Z * 0.34f).Paired(),
            Box(Red.Shaded(0.8f), 1.2f, 0.01f, size.Z - 0.9f).At(0, 0.03f, size.Z / 2),
            Box(Gilt, 0.06f, 0.01f, size.Z - 0.9f).At(0.63f, 0.03f, size.Z / 2).Paired(),
            sun.At(0, size.Y * 0.64f, size.Z - 0.06f));
    }

    private static Shape CrystalVault(Vector3 size)
    {
        float side = size.X / 2 - 0.35f;
        // The inner i / 2 is an integer division that makes three rows of two, even i on the right
        // and odd on the left, scaled 0.8, 1.05 and 1.3 towards the back. The division after it is
        // done in floats, so the middle row lands halfway. The sine scatters the hanging druses
        // across the ceiling without passing side.
        return Group(
            Shell(size, (width, height) => Panels.Crag(VaultRock, width, height, 0.28f),
                Panels.Crag(VaultRock.Shaded(0.85f), size.X, size.Z, 0.03f)),
            DoorFrame(VaultRock.Shaded(1.25f), Aqua),
            Repeat(6, i => Druse(i).Scaled(0.8f + 0.25f * (i / 2)).Turned(roll: i % 2 == 0 ? 8 : -8)
                .At(i % 2 == 0 ? side : -side, -0.05f, 1.2f + (size.Z - 1.7f) * (i / 2) / 2)),
            Repeat(7, i => Druse(i + 1).Scaled(0.45f).Turned(roll: 180)
                .At(side * MathF.Sin(i * 2.4f), size.Y - 0.05f, 1 + (size.Z - 1.4f) * i / 6)),
            Druse(1).Scaled(0.7f).Turned(pitch: -70).At(0, size.Y * 0.58f, size.Z - 0.05f),
            Torus(Aqua, 1, 0.04f, 18).Scaled(1, 0.3f, 1).At(0, 0.035f, size.Z * 0.68f).Glowing());
    }

    /// <summary>
    /// The seed sets the colour, the heights and the turn of the ring. Seeds 0, 2 and 4 on one wall
    /// and 1, 3 and 5 on the other give each wall all three colours.
    /// </summary>
    private static Shape Druse(int seed)
    {
        Color color = (seed % 3) switch { 0 => Amethyst, 1 => Aqua, _ => Color.Hex(0xff8ad8) };
        // The order of the moves matters: each small crystal is tilted, pushed out by 0.1 and only
        // then turned, which carries it around the big one. Five steps of 72 degrees close the
        // circle.
        return Group(
            Crystal(color, 0.17f, 1.25f).Glowing(),
            Repeat(5, i => Crystal(color, 0.11f, 0.45f + 0.4f * Noise.Hash(i, seed, 1), 5).Turned(pitch: 26).At(0, 0, 0.1f)
                .Turned(yaw: 72 * i + 20 * seed)).Gem());
    }

    /// <summary>
    /// The walls come from a function because each needs a panel of its own size; the turns make
    /// them face inwards. The front is two flanks and a transom around the open doorway, so the
    /// room must be wider than DoorWidth and higher than DoorHeight. At 5 m wide a flank measures
    /// 1.4 and is centred at x = 1.8, from the door's edge at 1.1 to the wall at 2.5.
    /// </summary>
    private static Shape Shell(Vector3 size, Func<float, float, Shape> panel, Shape floor)
    {
        float flank = (size.X - DoorWidth) / 2, transom = size.Y - DoorHeight;
        return Group(
            floor.At(0, 0, size.Z / 2),
            panel(size.X, size.Z).Turned(roll: 180).At(0, size.Y, size.Z / 2),
            panel(size.X, size.Y).Turned(pitch: -90).At(0, size.Y / 2, size.Z),
            panel(size.Z, size.Y).Turned(pitch: -90, yaw: 90).At(size.X / 2, size.Y / 2, size.Z / 2).Paired(),
            panel(flank, size.Y).Turned(pitch: -90, yaw: 180).At((DoorWidth + flank) / 2, size.Y / 2, 0).Paired(),
            panel(DoorWidth, transom).Turned(pitch: -90, yaw: 180).At(0, DoorHeight + transom / 2, 0));
    }

    // The frame stands a little into the opening, where it hides the cut edge of the pit's wall.
    private static Shape DoorFrame(Color color, Color glow) => Group(
        Repeat(4, i => ChamferedBox(color, FrameWidth, DoorHeight / 4, 0.4f, 0.025f)
            .At((DoorWidth + FrameWidth) / 2 - 0.04f, DoorHeight * (i + 0.5f) / 4, 0.08f))
            .Paired().Varied(),
        ChamferedBox(color.Shaded(0.9f), DoorWidth + 2.6f * FrameWidth, FrameWidth + 0.06f, 0.44f, 0.03f)
            .At(0, DoorHeight + FrameWidth / 2 - 0.01f, 0.1f),
        Box(color.Shaded(0.8f), DoorWidth + 2 * FrameWidth, 0.2f, 0.44f).At(0, -0.065f, 0.07f),
        Group(
            Repeat(3, i => Stud(glow).At(0.5f * (i - 1), DoorHeight + 0.15f, 0)),
            Repeat(2, i => Stud(glow).At((DoorWidth + FrameWidth) / 2 - 0.04f, DoorHeight * (i + 1.5f) / 4, 0)).Paired())
                .At(0, 0, -0.12f));

    /// <summary>
    /// The yaw comes first, while the cone still stands upright, so it spins the four-sided base
    /// about its own axis. The pitch then points the tip out of the room.
    /// </summary>
    private static Shape Stud(Color glow) => Cone(glow, 0.1f, 0.03f, 4).Turned(yaw: 45).Turned(pitch: -90).Varied(0.12f).Glowing();
}
