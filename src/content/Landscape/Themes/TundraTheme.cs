/*
 * Gives the snow country its colours, its land and its scenery, for use through Theme.Tundra. Camp
 * and Lake are shared, so that HeightAt levels the ground where Dress puts the igloo and digs the
 * basin that Flood colours. GroundAt shades by the point's Y, which must therefore hold the height
 * of the land. The blades in Plantings have dry colours of their own, so Grass reaches the tufts
 * on the pit but not them.
 */
using static Content.Geography;
using static Content.Paints;

namespace Content;

/// <summary>Snowfields under a low sun, with firs, high peaks and an igloo.</summary>
internal sealed class TundraTheme() : Theme("Tundra", Soil.Snow)
{
    /// <summary>
    /// Move the camp here and not in Dress, or the igloo leaves its level ground.
    /// </summary>
    private static readonly Vector3 Camp = Towards(13, 29), Lake = Towards(-14, 32);

    /// <summary>
    /// A pitch of 36 is the lowest sun among the themes: on level ground a shadow is about 1.4
    /// times as long as its object is high.
    /// </summary>
    internal override Sky Sky => new(Zenith: 0x4688ec, Horizon: 0xe6e8fa)
    {
        Sunlight = 0xffeec4,
        SunAngles = (36, 48),
        Ambient = (0xbccbe8, 0xbcc8e0),
        Fog = (40, 560),
        Cloud = (0xffffff, 0xdcd8f5),
        CloudCount = 13,
    };

    internal override Color Path => Color.Hex(0xbfd0e6);

    internal override (Color Root, Color Tip) Grass => (Color.Hex(0x9db8c4), Color.Hex(0xf2fbff));

    internal override Flood Flood { get; } = new(Finish.Bright, (0, 0xc9eefc), (0.3f, 0x84d2f5));

    /// <summary>
    /// The hills vanish within 6 of the camp and are whole again from 14 outwards. The lake is
    /// subtracted after that, so the levelling doesn't fill its basin where the two come near each
    /// other.
    /// </summary>
    internal override float HeightAt(Vector3 point) =>
        Hills(point, 26, seed: 7) * (1 - Ramp(14, 6, RangeOf(point - Camp))) - 4 * Bump(point, Lake, 17);

    // Slopes that face the sun would burn out to plain white.
    internal override Color GroundAt(Vector3 point) =>
        Color.Lerp(Mottled(point, 7, 0xd8e5f4, 0xebf1f8), Color.Hex(0xcddef4), 0.7f * Ramp(0, 2, point.Y));

    internal override void Dress(Scenery scenery)
    {
        Color needles = Color.Hex(0x2c8068), snow = Color.Hex(0xebf2fc), slate = Color.Hex(0x6480b8);
        Shape fir = Trees.Fir(needles, snow, 3), ice = Landforms.Crystals(Color.Hex(0x8fdcff)), penguin = Curios.Penguin();
        // Snow lies on faces tilted less than about 57 degrees from level, as the cosine of that
        // is 0.55; steeper ones keep their slate.
        Shape boulder = Landforms.Boulder(slate, 3).Painted(face => face.Normal.Y > 0.55f ? snow : face.Color);
        scenery.Boundary(Fences.Length, Fences.Poles(Wood, 1, snowy: true), Fences.Poles(Wood, 2, snowy: true));
        scenery.Prop(Curios.Snowman(), -20, 5.6f, 0.9f, 2.2f);
        scenery.Prop(ice, 33, 6.8f, 0.9f, 1.6f);
        scenery.Prop(penguin, 3, 5.5f, 0.45f, 0.9f);
        // The smaller penguin gets smaller numbers by hand as well: 0.7 of 0.9 is 0.63, given as
        // 0.6.
        scenery.Prop(penguin.Scaled(0.7f), -4, 6, 0.35f, 0.6f);
        scenery.Prop(fir, 135, 6.8f, 1.8f, 3);
        scenery.Prop(boulder, -140, 6.5f, 1.4f, 0.9f);
        scenery.Prop(Curios.Supplies(), 172, 6.8f, 1.3f, 1.3f);

        scenery.Landmark(Structures.Igloo().Scaled(1.45f), Camp, clearing: 6.5f, turn: 22);
        scenery.Landmark(Structures.Cottage(Red, snow), Towards(-15, 56), clearing: 6, turn: -30);
        scenery.Landmark(Structures.Cottage(Wood, snow), Towards(190, 38), clearing: 6, turn: 30);
        scenery.Herd(7, (1, 9), (0.8f, 1.1f), penguin);
        scenery.Scatter(60, (3, 28), (0.9f, 1.7f), fir, Trees.Fir(needles.Shaded(1.2f), snow, 3));
        scenery.Scatter(36, (2.5f, 26), (0.8f, 2), boulder, boulder, ice);
        scenery.Scatter(120, (28, 100), (1.2f, 2), Trees.Fir(needles, snow, 2), Trees.Fir(needles, needles.Shaded(1.25f), 1));
        // From -10 to 350 is a full circle, and Range(4, 3) gives the seeds 4, 5 and 6.
        scenery.Skyline(15, (-10, 350), (175, 215), (55, 92),
            [.. Enumerable.Range(4, 3).Select(seed => Landforms.Mountain(snow, slate, snow, seed))]);
    }

    internal override Planting[] Plantings() =>
    [
        new(Plants.Blades((Color.Hex(0xa08c68), Color.Hex(0xe8dcc0)), 0.28f), 0.14f),
        new(Plants.Pebble(Color.White, 0.26f), 0.08f),
        new(Plants.Pebble(Color.Hex(0x8c9ab8), 0.12f), 0.04f),
        new(Plants.Flowers(Amethyst, Yellow, Color.Hex(0x5a9c80)), 0.03f),
    ];
}
