/*
 * Gives the rainforest its haze, its greens, its land and its ruins, for use through Theme.Jungle.
 * HeightAt and Dress share one place, the temple's, at bearing 6 and range 60: the first calms the
 * hills there and the second builds on it. Flood stays null, so no hollow is filled. The flowers
 * in Plantings take their stems from Grass.Root and so follow a change of Grass.
 */
using static Content.Geography;
using static Content.Paints;

namespace Content;

/// <summary>A clearing in hazy rainforest, among the ruins of a temple.</summary>
internal sealed class JungleTheme() : Theme("Jungle", Soil.JungleMoss)
{
    /// <summary>
    /// Fog starts at 22, nearer than in the other themes, and ends at 340, beyond the karsts that
    /// Dress sets 135 to 195 away.
    /// </summary>
    internal override Sky Sky => new(Zenith: 0x2aaae0, Horizon: 0xd4f4dc)
    {
        Sunlight = 0xfff2c0,
        SunAngles = (50, 126),
        Ambient = (0xbcc8cc, 0xbcc0a0),
        Fog = (22, 340),
        Cloud = (0xffffff, 0xd2eee6),
        CloudCount = 14,
    };

    internal override Color Path => Color.Hex(0xb98a58);

    internal override (Color Root, Color Tip) Grass => (Color.Hex(0x2a7638), Color.Hex(0x8fd450));

    /// <summary>
    /// The bump scales the hills instead of adding to them, so rises and hollows both flatten
    /// towards the temple: where it reaches 1, a hill of 5 is left at 1.5. The point must stay the
    /// same as the temple's in Dress.
    /// </summary>
    internal override float HeightAt(Vector3 point) => Hills(point, 20, seed: 10) * (1 - 0.7f * Bump(point, Towards(6, 60), 40));

    internal override Color GroundAt(Vector3 point) => Mottled(point, 6, 0x388c44, 0x62ae48);

    internal override void Dress(Scenery scenery)
    {
        Color leaf = Color.Hex(0x3aa84c), deep = Color.Hex(0x238a52), lime = Color.Hex(0x7cc93f);
        Shape palm = Trees.Palm(leaf.Shaded(1.1f), 1.2f), idol = Curios.Idol(), fronds = Plants.Rosette(lime, 8).Scaled(1.7f);
        // One piece of ruin for each number from 0 to 4.
        scenery.Boundary(Fences.Length, [.. Enumerable.Range(0, 5).Select(Fences.Ruin)]);
        // This idol and the next stand 24 degrees to either side of bearing 5, and so frame the
        // temple on bearing 6.
        scenery.Prop(idol, -19, 7, 1.5f, 2.6f);
        scenery.Prop(idol, 29, 7, 1.5f, 2.6f);
        scenery.Prop(idol, 180, 7, 1.5f, 2.6f);
        scenery.Prop(palm, -38, 7, 0.45f, 2.5f);
        scenery.Prop(palm, 128, 6.8f, 0.45f, 2.5f);
        scenery.Prop(Plants.Toadstool(Red).Scaled(1.3f), -29, 5.4f, 0.7f, 1.1f);
        scenery.Prop(Plants.Toadstool(Orange).Scaled(1.5f), -140, 6.4f, 0.8f, 1.3f);
        scenery.Prop(Curios.Supplies(), 155, 6.8f, 1.3f, 1.3f);

        scenery.Landmark(Structures.Temple(), Towards(6, 60), clearing: 17, turn: 16);
        scenery.Scatter(42, (4, 28), (0.9f, 1.5f), Trees.Kapok(leaf, 1), Trees.Kapok(deep, 4), Trees.Kapok(lime, 7));
        scenery.Scatter(24, (2, 18), (0.8f, 1.4f), palm, Trees.Palm(lime, 2.2f));
        // The fronds fill two of the five places in the list, which gives them a double share of
        // it.
        scenery.Scatter(90, (2, 14), (0.9f, 1.7f),
            fronds, fronds, Plants.Bush(deep, 1), Plants.Bush(leaf, 3), Plants.Rosette(Color.Hex(0xf0508a), 8).Scaled(1.2f));
        scenery.Scatter(120, (22, 80), (1.8f, 3), Trees.Round(leaf, 1), Trees.Round(deep, 2), Trees.Round(lime, 3));
        scenery.Skyline(20, (0, 360), (135, 195), (42, 72), Landforms.Karst(1), Landforms.Karst(2), Landforms.Karst(3));
    }

    internal override Planting[] Plantings() =>
    [
        new(Plants.Blades(Grass, 0.38f), 0.32f),
        new(Plants.Fern((Color.Hex(0x1c6238), Color.Hex(0x86d84c)), 0.62f), 0.09f),
        new(Plants.Flowers(Color.Hex(0xff4f9a), Yellow, Grass.Root), 0.05f),
        new(Plants.Flowers(Orange, Yellow, Grass.Root), 0.04f),
    ];
}
