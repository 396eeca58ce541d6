using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>The digging tools, each with its grip at the origin.</summary>
public static class ToolShapes
{
    /// <summary>The blade is at the top, 0.75 m up, with its hollow towards -z.</summary>
    public static Shape Shovel() => Group(
        Cylinder(Wood, 0.021f, 0.8f).At(0, -0.35f, 0).Varied(),
        Lathe(Red, 8, (0.027f, 0.33f), (0.03f, 0.35f), (0.027f, 0.46f)),
        Lathe(Steel.Shaded(0.85f), 6, (0.028f, 0.46f), (0.022f, 0.54f), (0, 0.64f)).Shiny(),
        Group(
            Extrusion(Steel.Shaded(0.92f), 0.012f, (0, 0.46f), (0.06f, 0.46f), (0.06f, 0.725f), (0, 0.76f)),
            Extrusion(Steel, 0.012f, (0.06f, 0.46f), (0.115f, 0.46f), (0.118f, 0.6f), (0.098f, 0.68f), (0.06f, 0.725f)),
            Box(DarkSteel, 0.09f, 0.016f, 0.026f).At(0.072f, 0.458f, 0))
            .Warped(point => point with { Z = point.Z - 2.6f * point.X * point.X }).Paired().Shiny());

    /// <summary>The head is 0.5 m up and points along z.</summary>
    public static Shape Pickaxe() => Group(
        Lathe(Wood, 8, (0.026f, -0.25f), (0.02f, 0.1f), (0.025f, 0.56f)).Varied(),
        Repeat(3, i => Cylinder(Blue.Shaded(1 - 0.15f * (i % 2)), 0.027f, 0.032f).At(0, 0.33f + 0.034f * i, 0)),
        ChamferedBox(DarkSteel, 0.072f, 0.095f, 0.09f, 0.012f).At(0, 0.49f, 0).Shiny(),
        Ornaments.Disc(Brass, 0.016f, 0.085f, 6).Turned(yaw: 90).At(0, 0.49f, 0).Shiny(),
        Tube(Steel, 0.046f, 0.004f, 4, new(0, 0.495f, 0.03f), new(0, 0.485f, 0.12f), new(0, 0.455f, 0.2f), new(0, 0.4f, 0.28f))
            .Scaled(0.8f, 1, 1).FrontAndBack().Varied().Shiny());

    /// <summary>The chisel points up, to 0.66 m.</summary>
    public static Shape Jackhammer() => Group(
        ChamferedBox(Yellow, 0.16f, 0.24f, 0.13f, 0.03f).At(0, 0.1f, 0),
        ChamferedBox(Charcoal, 0.13f, 0.06f, 0.11f, 0.015f).At(0, -0.02f, 0),
        Repeat(3, i => Box(Charcoal, 0.08f, 0.014f, 0.135f).At(0, 0.1f + 0.03f * i, 0)),
        Ornaments.Disc(Red, 0.018f, 0.145f, 8).At(0, 0.05f, 0),
        Rod(Steel, new(-0.2f, -0.01f, 0), new(0.2f, -0.01f, 0), 0.014f).Shiny(),
        Rod(Red, new(0.1f, -0.01f, 0), new(0.22f, -0.01f, 0), 0.024f, 8).Paired(),
        Lathe(Steel, 6, (0.016f, 0.3f), (0.016f, 0.54f), (0.027f, 0.56f), (0, 0.66f)).Varied().Shiny(),
        Lathe(Orange, 8, (0.062f, 0.21f), (0.055f, 0.29f), (0.04f, 0.31f)),
        Group(Cylinder(DarkSteel, 0.032f, 0.11f).At(0, 0.3f, 0),
            Repeat(3, i => Torus(Steel, 0.036f, 0.009f, 8).At(0, 0.33f + 0.03f * i, 0))).Shiny());
}
