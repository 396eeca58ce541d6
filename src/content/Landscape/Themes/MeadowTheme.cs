/*
 * Gives the summer country its colours, its hills and its farm life, for use through Theme.Meadow.
 * The static points tie the land to what stands on it: HeightAt raises a mound at Mill and digs a
 * basin at Pond, and Dress puts the windmill on the same Mill. Flood colours what fills the basin.
 * Plantings draws on Grass, so blades and stems change with it.
 */
using static Content.Geography;
using static Content.Paints;

namespace Content;

/// <summary>Green hills on a summer morning, with a windmill, a farm and its sheep.</summary>
internal sealed class MeadowTheme() : Theme("Meadow", Soil.Grass)
{
    /// <summary>
    /// Bearing and range from the middle of the pit. Moving Mill takes both the mound and the
    /// windmill along; Farm places only the house, and Pond only the hollow.
    /// </summary>
    private static readonly Vector3 Mill = Towards(16, 46), Farm = Towards(-19, 50), Pond = Towards(168, 30);

    /// <summary>
    /// Everything but the two colours comes from the defaults in Sky, such as 22 clouds and fog
    /// from 30 to 380, so a change to those shows here.
    /// </summary>
    internal override Sky Sky => new(Zenith: 0x3d94ee, Horizon: 0xcdeafa);

    internal override Color Path => Color.Hex(0xd6b47a);

    internal override (Color Root, Color Tip) Grass => (Color.Hex(0x4c9a34), Color.Hex(0xa6dc62));

    internal override Flood Flood { get; } = new(Finish.Bright, (0, 0xbfeaf2), (0.15f, 0x56bdea));

    /// <summary>
    /// Where a bump reaches 1, the mill gains 2.5 and the pond loses 4.5 against the hills around
    /// it.
    /// </summary>
    internal override float HeightAt(Vector3 point) =>
        Hills(point, 24, seed: 1) + 2.5f * Bump(point, Mill, 20) - 4.5f * Bump(point, Pond, 16);

    /// <summary>
    /// Yellow fields need both a range over 48 and a patch over 0.68. At range 60 a patch of 0.7 is
    /// yellow, while at range 40 the same patch stays green, and the range test spares the noise
    /// altogether.
    /// </summary>
    internal override Color GroundAt(Vector3 point) => RangeOf(point) > 48 && Patches(point, 26, 5) > 0.68f
        ? Mottled(point, 9, 0xe6c954, 0xd3cb58)
        : Mottled(point, 8, 0x63b040, 0x8bca4e);

    internal override void Dress(Scenery scenery)
    {
        Color leaf = Color.Hex(0x55ad3f), lime = Color.Hex(0x8cc63f), deep = Color.Hex(0x35914a), blossom = Color.Hex(0xffb3cd);
        Shape oak = Trees.Oak(leaf, 1), cherry = Trees.Oak(blossom, 7), boulder = Landforms.Boulder(Granite, 1);
        scenery.Boundary(Fences.Length, Fences.Rails(Cream));
        scenery.Prop(cherry, -45, 7.6f, 0.5f, 3);
        scenery.Prop(oak, 135, 7, 0.5f, 3);
        scenery.Prop(oak, -128, 7, 0.5f, 3);
        scenery.Prop(Curios.HayBale(), 30, 7, 1.15f, 1.15f);
        scenery.Prop(Curios.Supplies(), 112, 6.5f, 1.3f, 1.3f);
        scenery.Prop(boulder, -165, 6.8f, 1.4f, 0.9f);

        // As children of the landmark the sails share its turn of -15. They go round the Z axis
        // once in 16 seconds, 22.5 degrees a second, and the pose on their holder puts the axle at
        // the hub.
        scenery.Landmark(Structures.Windmill(), Mill, clearing: 8, turn: -15)
            .WithChildren(Structures.Sails().ToBackdrop("Sails").Spinning(Vector3.UnitZ, 16).Posed(Structures.WindmillHub));
        scenery.Landmark(Structures.House(Red, DarkSteel, DarkWood).Scaled(1.4f), Farm, clearing: 7, turn: 25);
        scenery.Landmark(Structures.Cottage(Cream, Orange), Towards(-8, 58), clearing: 5, turn: -35);
        scenery.Landmark(Structures.Cottage(Cream, Red), Towards(195, 52), clearing: 6, turn: 30);
        scenery.Landmark(Curios.Balloon().At(0, 19, 0), Towards(-3, 100));
        scenery.Landmark(Curios.Sheep().Scaled(1.2f), Towards(-1, 24), clearing: 4, turn: 70);
        scenery.Landmark(Curios.Sheep().Scaled(1.2f), Towards(5, 32), clearing: 4, turn: -50);
        scenery.Herd(14, (1.5f, 22), (0.9f, 1.2f), Curios.Sheep());
        scenery.Scatter(44, (2.5f, 28), (0.9f, 1.4f), oak, oak, Trees.Oak(lime, 4), Trees.Oak(deep, 9), Trees.Poplar(deep), cherry);
        scenery.Scatter(44, (1, 12), (0.7f, 1.3f), Plants.Bush(leaf, 1), Plants.Bush(deep, 3), boulder);
        scenery.Scatter(130, (28, 110), (1.1f, 1.8f), Trees.Round(leaf, 1), Trees.Round(deep, 2), Trees.Round(lime, 3),
            Trees.Poplar(deep));
        // The second argument of Range is a count, not an end: the seeds are 1, 2 and 3, for three
        // different mountains.
        scenery.Skyline(13, (0, 360), (200, 220), (58, 80),
            [.. Enumerable.Range(1, 3).Select(seed => Landforms.Mountain(deep, Color.Hex(0x5f7cb8), Color.White, seed))]);
    }

    internal override Planting[] Plantings() =>
    [
        new(Plants.Blades(Grass, 0.3f), 0.56f),
        new(Plants.Flowers(Color.White, Yellow, Grass.Root), 0.1f),
        new(Plants.Flowers(Yellow, Orange, Grass.Root), 0.07f),
        new(Plants.Flowers(Red, Charcoal, Grass.Root), 0.06f),
    ];
}
