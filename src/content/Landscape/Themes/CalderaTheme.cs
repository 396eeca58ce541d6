/*
 * Gives the lava country its colours, the shape of its land and its scenery. Theme keeps an
 * instance as Theme.Caldera, whose members describe the land and whose Dress fills the Scenery it
 * is handed. HeightAt and Flood belong together: the first sinks a winding trough around the yard,
 * the second says what glows in it. Flood is made once per instance, whereas Sky, Path and Grass
 * are made anew at each read.
 */
using static Content.Geography;
using static Content.Paints;

namespace Content;

/// <summary>Ash and lava at sunset, under a smoking volcano.</summary>
internal sealed class CalderaTheme() : Theme("Caldera", Soil.Ash)
{
    /// <summary>
    /// Scales the nearer volcano and sets the height of its smoke, so one change moves both. The
    /// farther volcano has its own scale of 32.
    /// </summary>
    private const float VolcanoHeight = 44;

    /// <summary>
    /// Zenith also seeds the random layout in Sky.Clouds, so a new colour here moves the clouds as
    /// well.
    /// </summary>
    internal override Sky Sky => new(Zenith: 0x7a5cd0, Horizon: 0xffbe88)
    {
        Sunlight = 0xffecc4,
        SunAngles = (38, 128),
        Ambient = (0xdcd0ec, 0xf4bca0),
        Fog = (40, 600),
        Cloud = (0xffd8c0, 0xee92a0),
        CloudCount = 14,
    };

    internal override Color Path => Color.Hex(0xb89c90);

    internal override (Color Root, Color Tip) Grass => (Color.Hex(0x8c4a48), Color.Hex(0xffa040));

    internal override Flood Flood { get; } =
        new(Finish.Glowing, (0, 0xd8381c), (0.14f, 0xff6a1f), (0.5f, 0xff9a28), (1.1f, 0xffc83d));

    // A moat of lava winds round the yard.
    internal override float HeightAt(Vector3 point) =>
        float.Lerp(Hills(point, 18, seed: 16), -1.8f, Ramp(15, 4, MathF.Abs(RangeOf(point) - 19 - 15 * Patches(point, 15, 3))));

    internal override Color GroundAt(Vector3 point) => Mottled(point, 7, 0x6e6478, 0x91838c);

    internal override void Dress(Scenery scenery)
    {
        Color crag = Color.Hex(0x765a84);
        Shape snag = Trees.Snag(Color.Hex(0x453648)), vent = Curios.Vent(1), boulder = Landforms.Boulder(crag, 6);
        Shape amethyst = Landforms.Crystals(Amethyst), ember = Landforms.Crystals(Orange);
        // Four columns in a cluster: i = 0 stands in the middle with 3 as its second number, and
        // the rest stand 0.95 out on bearings 120, 180 and 240 with 2.4, 1.8 and 1.2.
        Shape columns = Solids.Repeat(4, i =>
            Landforms.Column(0.55f, 3 - 0.6f * i).At(i == 0 ? Vector3.Zero : Towards(60 + 60 * i, 0.95f)));
        scenery.Boundary(Fences.Length, Fences.Basalt(lit: true), Fences.Basalt(lit: false));
        scenery.Prop(amethyst.Scaled(1.3f), -24, 6.6f, 1.1f, 2);
        scenery.Prop(ember, 30, 6.4f, 0.9f, 1.6f);
        scenery.Prop(vent, 13, 6.6f, 1.3f, 1);
        scenery.Prop(snag, -38, 7, 0.5f, 3);
        scenery.Prop(snag, 135, 6.8f, 0.5f, 3);
        scenery.Prop(amethyst, -150, 6.6f, 0.9f, 1.6f);
        scenery.Prop(Curios.Supplies(), 170, 6.8f, 1.3f, 1.3f);
        // Nine fissures 40 degrees apart, from bearing 3 to 323, go right round the pit. Even ones
        // lie 5.2 out and odd ones 6.5, except numbers 2 and 7 at 7.3.
        for (int i = 0; i < 9; i++)
            scenery.Decal(Curios.Fissure(i), bearing: 40 * i + 3, fromPit: i is 2 or 7 ? 7.3f : 5.2f + 1.3f * (i % 2), radius: 1.3f);

        Shape volcano = Landforms.Volcano();
        // The cone is sunk by 10 within its landmark, while the smoke is posed at 44 - 5 = 39 in
        // the landmark's own space. The pose goes on the holder that Spinning returns, because the
        // clip turns the smoke itself.
        scenery.Landmark(volcano.Scaled(VolcanoHeight).At(0, -10, 0), Towards(9, 112), clearing: 26).WithChildren(
            Landforms.Plume(Color.Hex(0xc8786c), Color.Hex(0xcdb8d0)).Scaled(4.6f).ToBackdrop("Smoke")
                .Spinning(Vector3.UnitY, 50).Posed(new(0, VolcanoHeight - 5, 0)));
        scenery.Landmark(volcano.Scaled(32).At(0, -8, 0), Towards(200, 120));
        scenery.Scatter(30, (2, 45), (0.9f, 1.7f), snag);
        scenery.Scatter(22, (4, 45), (0.8f, 1.7f), columns);
        scenery.Scatter(70, (3, 50), (1, 2.6f), boulder, vent, vent, amethyst, ember);
        scenery.Skyline(18, (0, 360), (180, 215), (42, 70),
            [.. Enumerable.Range(7, 3).Select(seed => Landforms.Mountain(crag, Color.Hex(0x7c4c88), Color.Hex(0xb8648c), seed))]);
    }

    internal override Planting[] Plantings() =>
    [
        new(Plants.Blades(Grass, 0.3f), 0.2f),
        new(Plants.Pebble(Color.Hex(0x4c4458), 0.17f), 0.14f),
        new(Solids.Crystal(Color.Hex(0xcf94ff), 0.07f, 0.3f, 4).Turned(roll: 14).At(0, -0.02f, 0).ToMesh(), 0.04f),
    ];
}
