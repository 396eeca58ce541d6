/*
 * Builds a treasure chest from three separately cached models: a body, a lid and a heap of
 * treasure. Create makes the body the root object, hangs the other two under it as children named
 * "Lid" and "Treasure", and gives the root an animator. The clips reach the children by those
 * names, so a rename has to be made in both places. The lid turns about its own origin, which is
 * why its geometry is shifted to put the hinge there.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>A treasure chest, 1 m wide, 0.66 deep and 0.75 high, standing on the origin with its lock towards +z.</summary>
public static class ChestModel
{
    /// <summary>
    /// Pitch in degrees of the lid at rest when open. Opening ends on it and Emptied holds it, so
    /// both states show the same lid.
    /// </summary>
    private const float OpenAngle = -105;

    /// <summary>
    /// Used twice: Create places the lid's origin here, and Lid shifts its geometry forward by the
    /// same 0.31 m, so the closed lid is centred over the body again.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.46f, -0.31f);
    private static readonly Color Boards = Color.Hex(0xa85a30), Velvet = Color.Hex(0xa82244);

    /// <summary>
    /// The body is solid, not hollow: the top board ends at 0.36 + 0.07 = 0.43 m, and a thin dark
    /// velvet sheet at 0.432 m passes for the inside.
    /// </summary>
    private static readonly Model Body = new(() => Group(
        Repeat(3, i => ChamferedBox(Boards.Shaded(1 - 0.08f * (i % 2)), 0.94f, 0.14f, 0.6f, 0.014f).At(0, 0.09f + 0.135f * i, 0)),
        Group(
            ChamferedBox(Gilt, 0.09f, 0.45f, 0.09f, 0.015f).At(0.45f, 0.225f, 0.28f).Paired().FrontAndBack(),
            Box(Brass, 0.97f, 0.06f, 0.63f).At(0, 0.04f, 0),
            Box(Gilt, 1, 0.05f, 0.07f).At(0, 0.435f, 0.295f).FrontAndBack(),
            Box(Gilt, 0.07f, 0.05f, 0.52f).At(0.465f, 0.435f, 0).Paired(),
            ChamferedBox(Gilt, 0.17f, 0.19f, 0.05f).At(0, 0.33f, 0.315f),
            Ornaments.Hoop(Brass, 0.07f, 0.016f, 8).Turned(yaw: 90).At(0.485f, 0.26f, 0).Paired()).Shiny(),
        Box(Charcoal, 0.03f, 0.07f, 0.01f).At(0, 0.31f, 0.34f),
        Box(Velvet.Shaded(0.6f), 0.86f, 0.01f, 0.52f).At(0, 0.432f, 0)));

    /// <summary>
    /// Modelled around its own origin, so that scaling shrinks it towards the velvet on which
    /// Create sets it. The coins wind outwards and down: coin 0 lies 0.05 m out at height 0.135,
    /// coin 11 lies 0.204 m out at 0.069, before the stretch along x.
    /// </summary>
    private static readonly Model Treasure = new(() => Group(
        Rock(Brass, 1, seed: 2, detail: 1).Scaled(0.4f, 0.13f, 0.24f).Gem(),
        Repeat(12, i => Cylinder(Gilt, 0.055f, 0.018f, 7).Turned(pitch: 15 + i % 3 * 12)
            .At(0, 0.135f - 0.006f * i, 0.05f + 0.014f * i)
            .Turned(yaw: 137.5f * i).Scaled(1.3f, 1, 1)).Varied(0.12f).Gem(),
        Ornaments.CoinStack(5).At(0.28f, 0.02f, 0.12f),
        Ornaments.Brilliant(Ruby, 0.08f).Turned(30, 0, 20).At(-0.18f, 0.13f, 0.08f),
        Ornaments.Brilliant(Jade, 0.06f).Turned(20, 0, -30).At(0.1f, 0.14f, 0.03f)));

    /// <summary>
    /// The velvet lining and the star sit on the underside, so they show only once the lid has
    /// turned. The last shift moves the back edge to the origin, the axis of the turn.
    /// </summary>
    private static readonly Model Lid = new(() => Group(
        Vault(Boards, 0.3f, 0.94f).Varied(0.1f),
        Group(Vault(Gilt, 0.33f, 0.09f).At(0.455f, -0.004f, 0).Paired(), Vault(Brass, 0.32f, 0.1f).At(0, -0.004f, 0)).Shiny(),
        Box(Velvet, 0.84f, 0.012f, 0.5f).At(0, -0.004f, 0),
        Extrusion(Gilt, 0.01f, Outlines.Star(5, 0.13f, 0.06f)).Turned(pitch: 90).At(0, -0.01f, 0).Shiny(),
        Ornaments.Jewel(Ruby, 0.05f).At(0, 0.05f, 0.305f)).At(0, 0, -Hinge.Z));

    private static readonly AnimationClip Closed = new AnimationClip(0)
        .Turn("Lid", Ease.Linear, (0, Vector3.Zero)).Scale("Treasure", Ease.Linear, (0, 1));

    /// <summary>
    /// The lid overshoots to -119 degrees, falls back to -97 and settles at -105 by 0.52 s. The
    /// treasure starts to shrink only at 1.1 s. The last keys equal the pose in Emptied; change
    /// them together.
    /// </summary>
    private static readonly AnimationClip Opening = new AnimationClip(1.6f)
        .Turn("Lid", Ease.Smooth, (0, Vector3.Zero), (0.25f, new(OpenAngle - 14, 0, 0)), (0.4f, new(OpenAngle + 8, 0, 0)),
            (0.52f, new(OpenAngle, 0, 0)))
        .Scale("Treasure", Ease.In, (1.1f, 1), (1.6f, 0.01f));

    private static readonly AnimationClip Emptied = new AnimationClip(0)
        .Turn("Lid", Ease.Linear, (0, new(OpenAngle, 0, 0))).Scale("Treasure", Ease.Linear, (0, 0.01f));

    /// <summary>The root's animator has the states "ChestClosed", "ChestOpening" and "ChestOpenedAlready".</summary>
    public static SceneObject Create() => Body.ToObject("Chest")
        .With(new Animator().WithState("ChestClosed", Closed).WithState("ChestOpening", Opening)
            .WithState("ChestOpenedAlready", Emptied))
        .WithChildren(Lid.ToObject("Lid").Posed(Hinge), Treasure.ToObject("Treasure").Posed(new(0, 0.43f, 0)));

    /// <summary>
    /// Half an ellipse of seven points, 30 degrees apart, extruded and turned to run along x. A
    /// radius of 0.3 gives a span of 0.6 m and, at i = 3, a height of 0.88 * 0.3 = 0.264 m.
    /// </summary>
    private static Shape Vault(Color color, float radius, float width) =>
        Extrusion(color, width, [.. Enumerable.Range(0, 7)
            .Select(i => (radius * float.CosPi(i / 6f), 0.88f * radius * float.SinPi(i / 6f)))])
            .Turned(yaw: 90);
}
