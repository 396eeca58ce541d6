using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>Bombs, the hook and lanterns.</summary>
public static class GearModels
{
    public const float BombRadius = 0.16f;

    /// <summary>For the rope's tube, whose vertices have no colours.</summary>
    public static readonly Material Rope = new Material(Shader.Lit) { Name = "Rope" }.Set("_Color", Hemp).Set("_Glow", 0.25f);

    private static readonly Vector3 FuseTip = new(0.07f, 0.28f, 0);

    private static readonly Model BombModel = new(() => Group(BombShape(), FacetedBall(Lamplight, 0.026f, 0).At(FuseTip).Glowing()));
    private static readonly Model LanternModel = new(LanternShape);

    private static readonly Model HookModel = new(() => Group(
        Cylinder(DarkSteel, 0.022f, 0.3f, 6).At(0, -0.2f, 0),
        Cone(Steel, 0.045f, 0.1f, 6).At(0, 0.07f, 0),
        Cylinder(Red, 0.032f, 0.07f, 6).At(0, -0.17f, 0),
        Ornaments.Hoop(Brass, 0.035f, 0.012f, 8).At(0, -0.22f, 0),
        Tube(Steel, 0.026f, 0.004f, 5, new(0, 0.05f, 0), new(0, 0.07f, 0.08f), new(0, 0.02f, 0.15f), new(0, -0.09f, 0.165f))
            .Around(3))
        .Turned(pitch: 90).Shiny());

    /// <summary>Centred on the origin, with sparks at the tip of its fuse.</summary>
    public static SceneObject Bomb() => BombModel.ToObject("Bomb").WithChildren(Effects.FuseSparks().Posed(FuseTip, new(-90, 0, 0)));

    /// <summary>Points along +z, with the eye for the rope 0.22 m behind the origin.</summary>
    public static SceneObject HookHead() => HookModel.ToObject("HookHead", ShadowCasting.Off);

    /// <summary>Stands on the origin, 0.45 m high. It looks lit; with a range it also lights its surroundings.</summary>
    public static SceneObject Lantern(float lightRange = 0)
    {
        SceneObject lantern = LanternModel.ToObject("Lantern");
        return lightRange > 0 ? lantern.WithChildren(Effects.Glow(Lamplight, lightRange).Posed(new(0, 0.4f, 0))) : lantern;
    }

    public static Shape BombShape() => Group(
        Ball(Color.Hex(0x3a3f55), BombRadius, 10).Shiny(),
        Cylinder(Red, BombRadius + 0.003f, 0.05f, 10).At(0, -0.025f, 0),
        Cylinder(Brass, 0.05f, 0.05f).At(0, 0.14f, 0).Shiny(),
        Tube(Hemp, 0.014f, 0.012f, 4, new(0, 0.18f, 0), new(0.015f, 0.245f, 0), FuseTip));

    public static Shape LanternShape() => Group(
        Lathe(Charcoal, 6, (0.11f, 0), (0.11f, 0.03f), (0.085f, 0.055f)),
        Lathe(Lamplight, 6, (0.075f, 0.055f), (0.1f, 0.27f)).Varied(0.08f).Glowing(),
        Beam(Charcoal, new(0, 0.05f, 0.08f), new(0, 0.275f, 0.105f), 0.016f).Around(6),
        Lathe(Charcoal, 6, (0.135f, 0.27f), (0.045f, 0.35f), (0.035f, 0.37f)),
        Ornaments.Hoop(Brass, 0.04f, 0.011f, 6).At(0, 0.4f, 0));
}
