/*
 * Builds a shopkeeper as a scene object that carries an Animator, with the whole figure as a
 * single child named Body. The shared Sway clip finds that child by name, so the name in the clip
 * and in ToObject must stay the same. Callers choose the hat and apron colours; the rest is fixed.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>The moles who keep the shops.</summary>
public static class Mole
{
    private static readonly Color Fur = Color.Hex(0x9a7660), Muzzle = Color.Hex(0xf7dfc2), Pink = Color.Hex(0xff8f9e);

    /// <summary>
    /// First and last keys are equal, so the loop closes without a jump. The body swells twice, at
    /// 0.8 and 2.4 s, during one swing there and back.
    /// </summary>
    private static readonly AnimationClip Sway = new AnimationClip(3.2f, loops: true)
        .Turn("Body", Ease.Smooth, (0, new(0, -9, -2)), (1.6f, new(0, 9, 2)), (3.2f, new(0, -9, -2)))
        .Scale("Body", Ease.Smooth, (0, 1), (0.8f, 1.015f), (1.6f, 1), (2.4f, 1.015f), (3.2f, 1));

    /// <summary>1.45 m high, standing on the origin and waving towards +z.</summary>
    public static SceneObject Create(Color hat, Color apron) =>
        new SceneObject("Mole").With(new Animator().WithState("Sway", Sway)).WithChildren(Group(
            Lathe(Fur, 10, (0.25f, 0.04f), (0.38f, 0.25f), (0.39f, 0.55f), (0.31f, 0.85f), (0.31f, 1.05f), (0.25f, 1.25f))
                .Varied(0.04f),
            Lathe(apron, 10, (0.31f, 0.12f), (0.392f, 0.25f), (0.402f, 0.55f), (0.355f, 0.73f)),
            Torus(Cream, 0.315f, 0.045f, 10).At(0, 0.83f, 0),
            Ball(Muzzle, 0.14f).Scaled(1.15f, 0.8f, 1.2f).At(0, 0.99f, 0.28f),
            Ball(Pink, 0.062f).Scaled(1.2f, 0.9f, 1).At(0, 1.03f, 0.44f),
            Box(Color.White, 0.032f, 0.06f, 0.015f).At(0.019f, 0.89f, 0.38f).Paired(),
            Group(Ball(Charcoal, 0.042f, 7), Ball(Color.White, 0.013f, 4).At(0.008f, 0.015f, 0.035f).Glowing())
                .At(0.125f, 1.12f, 0.255f).Paired(),
            Ball(Pink, 0.11f, 6).Scaled(1, 0.5f, 1.4f).At(0.16f, 0.05f, 0.24f).Paired(),
            Arm(new(0.3f, 0.72f, 0.05f), new(0.52f, 1, 0.18f)),
            Arm(new(-0.3f, 0.74f, 0.05f), new(-0.38f, 0.6f, 0.33f)),
            Lathe(hat, 10, (0.37f, 1.2f), (0.36f, 1.225f), (0.29f, 1.235f), (0.26f, 1.35f), (0.16f, 1.43f), (0, 1.46f)).Shiny(),
            Ornaments.Disc(DarkSteel, 0.075f, 0.09f, 8).At(0, 1.33f, 0.26f),
            Ornaments.Disc(Lamplight, 0.055f, 0.02f, 8).At(0, 1.33f, 0.305f).Glowing()).Bright().ToObject("Body"));

    /// <summary>
    /// The claws are moved out before they are turned, so they fan by -28, 0 and 28 degrees about
    /// the paw's centre. The paw is aimed along the arm while still at the origin and moved to its
    /// end last. Shoulder and paw must differ, or there is no direction to aim along.
    /// </summary>
    private static Shape Arm(Vector3 shoulder, Vector3 paw) => Group(
        Tube(Fur, 0.1f, 0.07f, 6, shoulder, paw),
        Group(Ball(Pink, 0.09f, 6), Repeat(3, i => Cone(Cream, 0.024f, 0.08f, 4).At(0, 0.07f, 0).Turned(roll: 28 * (i - 1))))
            .Pointing(paw - shoulder).At(paw));
}
