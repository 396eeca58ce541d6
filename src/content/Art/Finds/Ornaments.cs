using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>Small precious parts that many models share.</summary>
public static class Ornaments
{
    /// <summary>A cut gem, centred, with its point down.</summary>
    public static Shape Brilliant(Color color, float radius) =>
        Lathe(color, 8, (0, -0.85f), (0.62f, -0.15f), (1, 0.25f), (0.97f, 0.31f), (0.58f, 0.66f))
            .Painted(face => Color.Lerp(color, Color.White, 0.9f * Noise.Hash(face.Centre, 1) * Noise.Hash(face.Centre, 2)))
            .Varied(0.12f).Scaled(radius).Gem();

    /// <summary>A flat gem to set into a surface that faces +z.</summary>
    public static Shape Jewel(Color color, float radius) =>
        Cone(color, radius, radius * 0.6f, 6, topRadius: radius * 0.55f).Turned(pitch: 90).Varied(0.18f).Gem();

    /// <summary>A centred disc that faces +z.</summary>
    public static Shape Disc(Color color, float radius, float depth, int sides = 12) =>
        Cylinder(color, radius, depth, sides).At(0, -depth / 2, 0).Turned(pitch: 90);

    /// <summary>A centred ring that faces +z.</summary>
    public static Shape Hoop(Color color, float radius, float thickness, int sides = 12) =>
        Torus(color, radius, thickness, sides).Turned(pitch: 90);

    /// <summary>An emblem of a coin, which faces +z.</summary>
    public static Shape Coin(float radius) => Group(
        Disc(Brass, 0.95f, 0.14f, 14),
        Hoop(Gilt, 0.9f, 0.16f, 14),
        Extrusion(Gilt, 0.26f, Outlines.Star(5, 0.62f, 0.3f))).Scaled(radius).Gem();

    /// <summary>Coins stacked a little askew on the origin.</summary>
    public static Shape CoinStack(int count, float radius = 0.06f) => Repeat(count, i =>
        Cylinder(i % 2 == 0 ? Gilt : Brass, radius, radius * 0.36f).At(radius * 0.12f, i * radius * 0.36f, 0)
            .Turned(yaw: 110 * i)).Shiny();

    /// <summary>The shape and a copy of it that faces the other way.</summary>
    public static Shape FrontAndBack(this Shape shape) => shape.Around(2);
}
