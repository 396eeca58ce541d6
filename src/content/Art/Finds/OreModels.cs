/*
 * Gives each ore a colour and a low-poly shape, and makes scene objects from them. Create looks up
 * one shared Model per ore, whose shape comes from ShapeOf, which in turn takes its main colour
 * from ColorOf. Most of the shapes are a core rock with smaller parts spread over it by Cluster.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>
/// Emerald has no case of its own: it is the default in both ColorOf and ShapeOf. A new member
/// would therefore look like an emerald until it gets a case in each.
/// </summary>
public enum Ore { Stone, Coal, Bronze, Iron, Silver, Gold, Diamond, Emerald }

/// <summary>The ores, each about 0.45 m across and centred on the origin.</summary>
public static class OreModels
{
    /// <summary>
    /// Filled from the enum, so each declared ore has an entry; Create throws for a value cast from
    /// outside the enum.
    /// </summary>
    private static readonly Dictionary<Ore, Model> Models =
        Enum.GetValues<Ore>().ToDictionary(ore => ore, ore => new Model(() => ShapeOf(ore)));

    /// <summary>One object, which holds the mesh filter itself.</summary>
    public static SceneObject Create(Ore ore) => Models[ore].ToObject(ore.ToString());

    /// <summary>
    /// The colour of the ore itself, not of the whole lump: bronze, iron and silver sit on a core
    /// rock whose colour is set in ShapeOf.
    /// </summary>
    public static Color ColorOf(Ore ore) => ore switch
    {
        Ore.Stone => Color.Hex(0xb4b7bd),
        Ore.Coal => Color.Hex(0x2e303c),
        Ore.Bronze => Color.Hex(0xf0853a),
        Ore.Iron => Color.Hex(0x7590b3),
        Ore.Silver => Color.Hex(0xe9f0fa),
        Ore.Gold => Gilt,
        Ore.Diamond => Color.Hex(0x55d2ff),
        _ => Jade,
    };

    public static Shape ShapeOf(Ore ore)
    {
        Color color = ColorOf(ore);
        // Cluster places part i on the +y axis and then turns it, so parts must be modelled to
        // grow along +y. A silver spike starts 0.06 m from the centre, inside the 0.14 m rock, and
        // its tip reaches 0.24 or 0.26 m. With a count of 5 the pitches are about 37, 66, 90, 114
        // and 143 degrees, which spaces the parts evenly in height.
        return ore switch
        {
            Ore.Stone => Group(
                Rock(color, 0.21f, seed: 4, detail: 1).Scaled(1.05f, 0.85f, 0.95f),
                Rock(color.Shaded(0.85f), 0.1f, seed: 2).At(0.13f, -0.08f, 0.1f)),
            Ore.Coal => Group(
                Rock(color, 0.18f, seed: 7),
                Cluster(5, 0.11f, i => Rock(color, 0.12f, seed: i))).Varied(0.3f).Shiny(),
            Ore.Bronze => Group(
                Rock(Color.Hex(0x3fae98), 0.16f, seed: 3),
                Cluster(6, 0.12f, i => Ball(color, 0.1f + i % 3 * 0.012f, 6)).Varied(0.1f).Shiny()),
            Ore.Iron => Group(
                Rock(Color.Hex(0x9c4a35), 0.17f, seed: 5),
                Cluster(7, 0.12f, i => Box(color, 0.145f, 0.145f, 0.145f).Turned(15, 40 * i, 10)).Varied(0.14f).Shiny()),
            Ore.Silver => Group(
                Rock(DarkSteel, 0.14f, seed: 6),
                Cluster(11, 0.06f, i => Lathe(color, 4, (0.05f, 0), (0.075f, 0.08f), (0, 0.18f + i % 2 * 0.02f))).Varied(0.08f)
                    .Shiny()),
            Ore.Gold => Group(
                Rock(color, 0.17f, seed: 8, detail: 1).Scaled(1.15f, 0.9f, 0.9f),
                Cluster(5, 0.14f, i => Rock(color, 0.095f, seed: i))).Varied(0.08f).Gem(),
            Ore.Diamond => Ornaments.Brilliant(color, 0.25f).Turned(pitch: 20, roll: 15),
            _ => Group(
                Prism(0.12f, 0.48f),
                Prism(0.075f, 0.34f).Turned(roll: -48).At(0.08f, -0.04f, 0.03f),
                Prism(0.07f, 0.34f).Turned(pitch: 55, yaw: -50).At(-0.05f, -0.05f, 0.04f),
                Prism(0.06f, 0.28f).Turned(pitch: -55, yaw: 20).At(-0.03f, -0.05f, -0.08f)).Varied(0.22f).Gem(),
        };

        // A centred six-sided crystal with bevelled ends. Radius 0.12 and length 0.48 give a
        // full-width shaft from -0.18 to 0.18 and ends narrowed to 0.066 at -0.24 and 0.24. The
        // length must exceed the radius, or the two bevels would cross.
        Shape Prism(float radius, float length) => Lathe(color, 6,
            (radius * 0.55f, -length / 2), (radius, radius / 2 - length / 2), (radius, length / 2 - radius / 2),
            (radius * 0.55f, length / 2));
    }

    // A golden-angle spiral covers all sides, so an ore is known whichever half of it shows.
    private static Shape Cluster(int count, float distance, Func<int, Shape> part) => Repeat(count, i =>
        part(i).At(0, distance, 0).Turned(pitch: float.RadiansToDegrees(MathF.Acos(1 - (2f * i + 1) / count)), yaw: 137.5f * i));
}
