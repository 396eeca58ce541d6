/*
 * Assembles buildings from simple solids, each in its own space with the ground at y = 0 and the
 * front towards +z. Parts overlap slightly or stand a little proud of each other, so that no gaps
 * open and no faces coincide; moving one usually means moving its neighbours. Cottage and
 * Lighthouse reuse House, which takes its windows from Window. The sails are separate from the
 * windmill, so that they can turn.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>Landmarks that somebody built. Their foundations reach below the origin, for sloping ground.</summary>
internal static class Structures
{
    /// <summary>
    /// Sails has its centre at the origin and belongs at this point of the mill. The cap is 2.3 in
    /// radius at this height, so the hub stands 0.6 clear of it.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 10.3f, 2.9f);

    /// <summary>
    /// The parts stack by height: the base ends at 1.4, where the tower starts, and the tower ends
    /// at 9.4, where the cap starts.
    /// </summary>
    public static Shape Windmill() => Group(
        Cone(Granite, 3.5f, 3.4f, 8, 3.2f).At(0, -2, 0),
        Cone(Cream, 3, 8, 8, 2).At(0, 1.4f, 0),
        Lathe(Red, 8, (2.5f, 9.4f), (2.1f, 11.2f), (0, 13)),
        Cylinder(Wood, 3.5f, 0.25f).At(0, 3.8f, 0),
        Box(DarkWood, 1.2f, 2.4f, 0.6f).At(0, 1.2f, 2.85f),
        Box(Blue, 0.8f, 1, 0.4f).At(0, 6, 2.15f).Around(4),
        Beam(DarkWood, WindmillHub with { Z = 0 }, WindmillHub, 0.5f)).Varied(0.03f);

    /// <summary>Centred on the hub, to turn about z.</summary>
    public static Shape Sails() => Repeat(4, i => Group(
        Box(DarkWood, 0.24f, 7, 0.2f).At(0, 3.5f, 0.1f),
        Box(Color.White, 1.6f, 5.2f, 0.06f).At(0.9f, 4.3f, 0),
        Repeat(4, slat => Box(Wood, 1.75f, 0.12f, 0.14f).At(0.9f, 1.7f + 1.73f * slat, 0.03f))).Turned(roll: 90 * i + 20)).Bright();

    /// <summary>A gabled house, 5 m wide and 6 deep.</summary>
    public static Shape House(Color walls, Color roof, Color door) => Group(
        Extrusion(walls, 6, Outlines.Symmetric((0, 5), (2.5f, 2.8f), (2.5f, -1.5f))),
        Beam(roof, new(-0.1f, 5.22f, 0), new(3, 2.5f, 0), 6.7f, 0.28f).Paired(),
        Box(Cream, 1.6f, 2.3f, 0.1f).At(0, 1.05f, 3.02f),
        Box(door, 1.25f, 2.1f, 0.1f).At(0, 0.95f, 3.1f),
        Window().At(0, 3.3f, 3.02f),
        Repeat(2, i => Window().Turned(yaw: 90).At(2.52f, 1.6f, 2.8f * i - 1.4f)).Paired());

    /// <summary>
    /// The chimney reaches down to 3.6. Even at its outer edge, x = 1.7, the roof line is at about
    /// 3.64, so the foot stays hidden.
    /// </summary>
    public static Shape Cottage(Color walls, Color roof) =>
        Group(House(walls, roof, DarkWood), Box(Granite, 0.8f, 2, 0.8f).At(1.3f, 4.6f, -1));

    /// <summary>
    /// One leg and one crossed pair of braces make a side, and Around makes the four. The braces
    /// end near the line of the legs, which is at x = 1.35 at a height of 5. The hoops are 0.06
    /// wider than the tank, to show outside it.
    /// </summary>
    public static Shape WaterTower() => Group(
        Group(
            Beam(DarkWood, new(1.9f, -1, 1.9f), new(1.3f, 5.5f, 1.3f), 0.28f),
            Beam(Wood, new(1.8f, 0.5f, 1.8f), new(-1.35f, 5, 1.35f), 0.16f).Paired()).Around(4),
        Cylinder(DarkWood, 2.5f, 0.25f).At(0, 5.4f, 0),
        Cylinder(PaleWood, 2, 3, 10).At(0, 5.6f, 0).Varied(0.1f),
        Repeat(2, i => Cylinder(DarkSteel, 2.06f, 0.16f, 10).At(0, 6.2f + 1.6f * i, 0)),
        Cone(Teal, 2.4f, 1.4f, 10).At(0, 8.6f, 0));

    public static Shape Igloo()
    {
        Color ice = Color.Hex(0xbedcf5);
        (float, float)[] door = Outlines.Symmetric((0, 1.9f), (0.75f, 1.65f), (1.15f, 0.9f), (1.2f, -0.5f));
        // Each course fills 0.92 of its height, and the darker shell inside shows through the rest
        // as a joint. A turn of 15 degrees is half of one of the 12 sides, so the upright joints
        // are staggered like those of bricks. The glowing door ends at z = 4.01, just in front of
        // the last arch at 3.98.
        return Group(
            Repeat(5, course => Lathe(ice, 12, Dome(course, 0.06f), Dome(course + 0.92f, 0.06f)).Turned(yaw: 15 * course))
                .Varied(0.07f),
            Lathe(Color.Hex(0x7fb0dc), 12, [(2.9f, -1), .. Enumerable.Range(0, 6).Select(course => Dome(course, -0.1f))]),
            Repeat(3, i => Extrusion(ice, 0.56f, door).At(0, 0, 2.5f + 0.6f * i)).Varied(0.07f),
            Extrusion(Color.Hex(0xffb454), 0.1f, door).Scaled(0.68f, 0.76f, 1).At(0, 0, 3.96f).Glowing(),
            Rod(DarkWood, new(0, 2.8f, 0), new(0, 4.8f, 0), 0.05f, 3),
            Extrusion(Red, 0.04f, (0, 4.8f), (1.2f, 4.45f), (0, 4.1f)));

        // A point on a circle of radius 3 + proud, as radius and height. Course 0 is at the ground
        // and 5.2 would be the very top, so course 5 leaves only a small opening.
        static (float, float) Dome(float course, float proud) =>
            ((3 + proud) * float.CosPi(course / 10.4f), (3 + proud) * float.SinPi(course / 10.4f));
    }

    /// <summary>A stepped pyramid, 24 m wide and 20 high.</summary>
    public static Shape Temple()
    {
        // The steps share a climb of 14, the height of five tiers of 2.8. The division by this
        // whole number needs 14f, since 14 / 18 in integers is 0.
        const int Steps = 18;
        Color stone = Color.Hex(0xd2c594), moss = Color.Hex(0x7dae54);
        // A tier's ledge ends at 2.825 and the next tier starts at 2.8, so they overlap. Each tier
        // is 3.6 narrower than the one below.
        return Group(
            Box(stone, 24.5f, 4, 24.5f).At(0, -2, 0),
            Repeat(5, tier => Group(
                TaperedBox(stone, (24 - 3.6f * tier, 24 - 3.6f * tier), (22.4f - 3.6f * tier, 22.4f - 3.6f * tier), 2.4f).Varied(),
                Box(tier % 2 == 0 ? moss : stone.Shaded(0.75f), 23 - 3.6f * tier, 0.45f, 23 - 3.6f * tier).At(0, 2.6f, 0))
                    .At(0, 2.8f * tier, 0)),
            Repeat(Steps, i => Box(stone.Shaded(i % 2 == 0 ? 1.1f : 0.92f), 4, 14f / Steps, 3)
                .At(0, 14 * (i + 0.5f) / Steps, 12.6f - 0.55f * i)),
            Beam(Color.Hex(0xc9674a), new(2.4f, -0.4f, 13.9f), new(2.4f, 13.7f, 4), 0.8f, 1.6f).Paired(),
            Box(stone, 6, 3.6f, 5).At(0, 15.8f, 0),
            Box(Color.Hex(0x3d3a30), 2, 2.6f, 0.2f).At(0, 15.3f, 2.5f),
            TaperedBox(Color.Hex(0xc9674a), (7.2f, 6.2f), (6, 5), 1.1f).At(0, 17.5f, 0),
            Extrusion(Gilt, 0.4f, Outlines.Star(10, 1.9f, 1.25f)).At(0, 20.2f, 1).Bright());
    }

    /// <summary>A striped tower on its own rock.</summary>
    public static Shape Lighthouse()
    {
        Color rock = Color.Hex(0x9a9aa2);
        // The rock ends in a level ring at 3.6, which gives the house and the tower flat ground.
        // Heights in the inner group count from the foot of the tower, sunk to 3.5. Each band's
        // upper radius is the next one's lower radius, and the last, 1.45, is where the gallery
        // begins. The upper window is two bands higher and so sits 0.38 further in.
        return Group(
            Landforms.Mass(3, 9, (11, -1, rock), (8.5f, 1.6f, rock), (7.6f, 3.2f, Green), (6.5f, 3.6f, Green)),
            Repeat(3, i => Rock(rock, 2.4f - 0.5f * i, i).At(-10 - 3.2f * i, 0, 2 + i)),
            House(Color.White, Red, Blue).Scaled(0.6f).Turned(yaw: 30).At(3.8f, 3.6f, 0),
            Group(
                Repeat(5, i =>
                    Cone(i % 2 == 0 ? Red : Color.White, 2.4f - 0.19f * i, 2.5f, 10, 2.21f - 0.19f * i).At(0, 2.5f * i, 0)),
                Lathe(Charcoal, 10, (1.45f, 12.2f), (2.2f, 12.7f), (2.2f, 13)),
                Cylinder(Lamplight, 1.1f, 1.8f).At(0, 13, 0).Glowing(),
                Box(Charcoal, 0.14f, 1.8f, 0.14f).At(0.8f, 13.9f, 0.8f).Around(4),
                Cone(Red, 1.7f, 1.6f, 10).At(0, 14.8f, 0),
                Repeat(2, i => Box(Charcoal, 0.55f, 0.9f, 0.4f).At(0, 3.8f + 5 * i, 1.95f - 0.38f * i))).At(-1, 3.5f, 0).Bright());
    }

    /// <summary>
    /// The pane is deeper than the frame and stands out by 0.05, or the frame would hide it.
    /// </summary>
    private static Shape Window() => Group(Box(Cream, 1.05f, 1.05f, 0.1f), Box(Lamplight, 0.75f, 0.75f, 0.2f).Glowing());
}
