/*
 * Gives the coast its colours, its sea floor and its scenery, for use through Theme.Shore.
 * HeightAt lets the land fall away towards positive X, and Flood colours the water over it.
 * GroundAt chooses sand or grass by the point's Y, so a point must already carry the height of the
 * land when it gets there. Dress keeps its palms, boats, houses and islands to chosen bearings
 * that suit this coast.
 */
using static Content.Geography;
using static Content.Paints;

namespace Content;

/// <summary>A sandy point in a turquoise sea, with palms, boats and a lighthouse.</summary>
internal sealed class ShoreTheme() : Theme("Shore", Soil.BeachSand)
{
    internal override Sky Sky => new(Zenith: 0x2496f5, Horizon: 0xcff2fc)
    {
        SunAngles = (48, 56),
        Ambient = (0xacb8cc, 0xb8b09c),
        Fog = (50, 600),
    };

    internal override Color Path => Color.Hex(0xd9b97e);

    internal override (Color Root, Color Tip) Grass => (Color.Hex(0x8fb05a), Color.Hex(0xd8e48c));

    /// <summary>
    /// The stops are in rising order. Those at 1.7 and 1.85 lie close together, so pale turns to
    /// blue abruptly there, unlike the long blend from 4 to 9.
    /// </summary>
    internal override Flood Flood { get; } =
        new(Finish.Bright, (0, 0xffffff), (0.14f, 0x8aeadc), (0.7f, 0x40d2d6), (1.7f, 0xc8f6f4), (1.85f, 0x2cbcdc),
            (4, 0x1f9ddc), (9, 0x1c82d4));

    internal override float HeightAt(Vector3 point)
    {
        // Positive on land and negative at sea. With a patch of 0.5 the waterline crosses X = 16.5
        // at Z = 0 but X = 0.5 at Z = 50, which makes the land a point; the patches fray its edge.
        float inland = 12 - point.X - 0.32f * MathF.Abs(point.Z) + 9 * Patches(point, 13, 2);
        // Both branches give 0 at the line itself, so there is no step. Seawards the floor drops
        // 0.11 per metre; inland the beach climbs 0.6 over 8 metres.
        float beach = inland < 0 ? 0.11f * inland : 0.6f * Ramp(0, 8, inland);
        // The hills fade in over 30 metres, which keeps them out of the sea and off the beach. At
        // inland = -20 the height is -2.2 - 0.3 = -2.5.
        return beach - 0.3f + Ramp(0, 30, inland) * Hills(point, 22, seed: 13);
    }

    internal override Color GroundAt(Vector3 point) => point.Y > 1.6f + 1.2f * Patches(point, 8, 1)
        ? Mottled(point, 9, 0x6cbc4c, 0x9cd058)
        : Mottled(point, 7, 0xead096, 0xf6e3b0);

    internal override void Dress(Scenery scenery)
    {
        Color leaf = Color.Hex(0x4cb848), rock = Color.Hex(0x9a9aa2), sand = Color.Hex(0xf2dea8);
        Shape palm = Trees.Palm(leaf, 1.6f), boulder = Landforms.Boulder(rock, 4);
        scenery.Boundary(Fences.Length, Fences.Rope());
        scenery.Prop(palm, -27, 7.2f, 0.45f, 2.5f);
        scenery.Prop(palm.Turned(yaw: 160).Scaled(1.15f), 38, 7.2f, 0.5f, 2.5f);
        scenery.Prop(palm, 140, 7, 0.45f, 2.5f);
        scenery.Prop(Curios.Parasol(Red), -17, 6.4f, 0.15f, 2.2f);
        scenery.Prop(Curios.Parasol(Blue), -135, 6.2f, 0.15f, 2.2f);
        scenery.Decal(Curios.Towel(Teal), -12, 6.4f, radius: 1.1f);
        scenery.Decal(Curios.Towel(Orange), -140, 6.2f, radius: 1.1f);
        scenery.Prop(Curios.Sandcastle(), 26, 5.2f, 1.1f, 0.8f);
        scenery.Prop(Curios.Supplies(), 165, 6.8f, 1.3f, 1.3f);

        scenery.Landmark(Structures.Lighthouse(), Towards(13, 60));
        scenery.Landmark(Curios.Sailboat(Red), Towards(-8, 52), turn: 20);
        scenery.Landmark(Curios.Sailboat(Blue), Towards(1, 125), turn: 160);
        scenery.Landmark(Curios.Sailboat(Teal), Towards(58, 80), turn: -20);
        // Steps of 11 degrees at range 27 put neighbours about 5.2 apart, so a larger scale than
        // 0.62 has to fit that gap.
        foreach ((float bearing, Color paint) in new[] { (163f, Teal), (174, Yellow), (185, Red), (196, Blue) })
            scenery.Landmark(Structures.House(paint, Color.White, Wood).Scaled(0.62f).Bright(), Towards(bearing, 27), clearing: 3);
        // Five times the bearing turns the one shared boulder by 50, 230, 180 and 40 degrees, so
        // that the four don't look alike.
        foreach (float bearing in new[] { -62f, -26, 36, 80 })
            scenery.Landmark(boulder.Scaled(2), Towards(bearing, 38), turn: 5 * bearing);
        scenery.Scatter(46, (2, 34), (0.9f, 1.4f), palm, Trees.Palm(Color.Hex(0x7cc93f), 2.4f));
        scenery.Scatter(40, (2, 26), (0.7f, 1.5f), boulder, Plants.Bush(leaf, 1), Plants.Rosette(leaf, 8).Scaled(1.3f));
        scenery.Scatter(70, (34, 110), (1.2f, 2), Trees.Round(leaf, 1), Trees.Round(Color.Hex(0x35a050), 2));
        // Two islands, from seeds 1 and 2. In each layer the first number shrinks from 2.2 to 0
        // while the second rises from 0 to 1, from a broad sandy foot to a closed rocky top.
        Shape[] islands = [.. Enumerable.Range(1, 2).Select(seed =>
            Landforms.Mass(seed, 9, (2.2f, 0, sand), (1.8f, 0.08f, leaf), (1, 0.5f, leaf.Shaded(0.85f)), (0.45f, 0.82f, rock),
                (0, 1, rock)))];
        // The arcs leave bearings -10 to 30 open, so the lighthouse on 13 and the boats on -8 and
        // 1 have no island behind them.
        scenery.Skyline(2, (-48, -10), (170, 220), (14, 24), islands);
        scenery.Skyline(2, (30, 90), (180, 220), (10, 20), islands);
        scenery.Skyline(5, (125, 235), (180, 200), (34, 52), islands);
    }

    internal override Planting[] Plantings() =>
    [
        new(Plants.Blades(Grass, 0.4f), 0.18f),
        new(Plants.Pebble(Color.Hex(0xfff0ea), 0.09f), 0.07f),
        new(Plants.Starfish(Color.Hex(0xff7a52)), 0.04f),
    ];
}
