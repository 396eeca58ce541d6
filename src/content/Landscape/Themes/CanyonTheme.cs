/*
 * Gives the red desert its colours, its rolling land and its scenery, for use through
 * Theme.Canyon. The land is plain Hills, and Flood stays null as in Theme, so nothing fills its
 * hollows. Dress goes from the boundary and the props of the yard out to landmarks, two rings of
 * mesas and scattered growth, and Plantings lists the small plants.
 */
using static Content.Geography;
using static Content.Paints;

namespace Content;

/// <summary>Red desert in the afternoon, with mesas, cacti and a stone arch.</summary>
internal sealed class CanyonTheme() : Theme("Canyon", Soil.RedDesert)
{
    /// <summary>
    /// Sunlight, Fog and Deep keep the defaults of Sky. Ten clouds give steps of 36 degrees, and as
    /// Sky.Clouds shifts each by at most 0.7 of a step, neighbours stay at least 10.8 degrees
    /// apart.
    /// </summary>
    internal override Sky Sky => new(Zenith: 0x2b98ec, Horizon: 0xfde6c4)
    {
        SunAngles = (40, 130),
        Ambient = (0xbcbcd4, 0xc8b098),
        Cloud = (0xffffff, 0xf8e0d0),
        CloudCount = 10,
    };

    internal override Color Path => Color.Hex(0xf0c58c);

    internal override (Color Root, Color Tip) Grass => (Color.Hex(0xb8964a), Color.Hex(0xf2dc8a));

    internal override float HeightAt(Vector3 point) => Hills(point, 9, seed: 4);

    internal override Color GroundAt(Vector3 point) => Mottled(point, 8, 0xd98650, 0xeca868);

    internal override void Dress(Scenery scenery)
    {
        Color cactus = Color.Hex(0x55a857), sage = Color.Hex(0x9cb068);
        Shape saguaro = Trees.Saguaro(cactus), boulder = Landforms.Boulder(Color.Hex(0xc4683f), 2);
        scenery.Boundary(Fences.Length, Fences.Poles(DarkWood, 1), Fences.Poles(DarkWood, 2), Fences.Poles(Wood, 3));
        scenery.Prop(saguaro, -27, 6.8f, 0.6f, 3.3f);
        // The last two numbers don't follow from the shape, so a scaled one needs its own: 0.8 of
        // 3.3 is 2.64, given here as 2.6.
        scenery.Prop(saguaro.Scaled(0.8f), 33, 6, 0.5f, 2.6f);
        scenery.Prop(saguaro, 150, 6.5f, 0.6f, 3.3f);
        scenery.Prop(boulder, 14, 7, 1.4f, 0.9f);
        scenery.Prop(boulder, -130, 6.5f, 1.4f, 0.9f);
        scenery.Prop(Curios.Supplies(), -170, 6.8f, 1.3f, 1.3f);

        scenery.Landmark(Landforms.Arch(), Towards(10, 70), clearing: 12, turn: 12);
        scenery.Landmark(Structures.WaterTower(), Towards(-20, 38), clearing: 4);
        scenery.Landmark(Structures.Cottage(PaleWood, Teal), Towards(172, 36), clearing: 6, turn: 25);
        Shape[] mesas = [Landforms.Mesa(0.75f, 1), Landforms.Mesa(0.22f, 2), Landforms.Mesa(0.5f, 3), Landforms.Mesa(1, 4)];
        // The near ring runs from 42 to 328 and so leaves 74 degrees open, in which the arch on
        // bearing 10 stands against the distance. The far ring, from -26 to 334, closes the full
        // circle behind it.
        scenery.Skyline(11, (42, 328), (88, 104), (20, 30), mesas);
        scenery.Skyline(17, (-26, 334), (150, 205), (30, 48), mesas);
        scenery.Scatter(14, (6, 22), (1, 2.2f), Landforms.Hoodoo(1), Landforms.Hoodoo(2));
        scenery.Scatter(46, (2, 48), (0.8f, 1.5f), saguaro);
        scenery.Scatter(50, (2.5f, 40), (0.7f, 2), boulder, Landforms.Boulder(Color.Hex(0xe0a070), 5));
        scenery.Scatter(50, (1, 26), (0.6f, 1.1f), Plants.Bush(sage, 2), Plants.Rosette(Color.Hex(0x62b08c), 8));
    }

    internal override Planting[] Plantings() =>
    [
        new(Plants.Blades(Grass, 0.32f), 0.26f),
        new(Plants.Pebble(Color.Hex(0xbd6a44), 0.14f), 0.12f),
        new(Plants.Fern((Color.Hex(0x3f8c68), Color.Hex(0x8fd49c)), 0.4f), 0.05f),
        new(Plants.Flowers(Color.Hex(0xff6f9c), Yellow, Green), 0.03f),
    ];
}
