/*
 * Defines the treasures as fixed instances, each a display name with a function that describes its
 * shape. The private constructor hands that function to a Model, and Mesh and Create both draw on
 * the same Model. Each static property is set once, so reading it again gives the same instance
 * and references can be compared. Shapes are built in metres around the origin, and parts seen
 * from both sides are modelled once and copied by FrontAndBack, Paired or Around.
 */
using static Content.Ornaments;
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>A treasure of about 0.6 m, centred on the origin, upright and facing +z. Each theme has two.</summary>
public sealed class Artifact
{
    private static readonly Color Pearl = Color.Hex(0xfff0f4), Obsidian = Color.Hex(0x3b2d52), Ember = Color.Hex(0xff7a1f);

    /// <summary>
    /// Both the bare mesh and the scene objects come from here, so they show the same shape.
    /// </summary>
    private readonly Model model;

    /// <summary>
    /// Private, so no treasure can be made outside this class. It takes a function rather than a
    /// finished Shape and leaves the building to Model.
    /// </summary>
    private Artifact(string displayName, Func<Shape> describe) => (DisplayName, model) = (displayName, new Model(describe));

    /// <summary>
    /// One gold point with its pearl and sapphire is copied six times around. The point leans out
    /// by 12 degrees, which carries its tip to about 0.175 high and 0.276 out, where the pearl
    /// sits; change the lean and the pearl must follow.
    /// </summary>
    public static Artifact Crown { get; } = new("Lost Crown", () => Group(
        Lathe(Gilt, 12, (0.24f, -0.2f), (0.26f, -0.04f)).Shiny(),
        Torus(Cream, 0.245f, 0.05f, 12, 5).At(0, -0.2f, 0),
        Ball(Color.Hex(0xc22345), 0.22f, 10).At(0, -0.01f, 0).Scaled(1, 0.8f, 1),
        Group(
            Extrusion(Gilt, 0.035f, (-0.125f, 0), (0.125f, 0), (0, 0.23f)).Turned(pitch: 12).At(0, -0.05f, 0.228f).Shiny(),
            Ball(Pearl, 0.035f, 6).At(0, 0.19f, 0.278f).Gem(),
            Jewel(Sapphire, 0.048f).At(0, -0.085f, 0.245f)).Around(6),
        Brilliant(Ruby, 0.07f).At(0, 0.21f, 0)));

    /// <summary>
    /// The profile climbs the outside, crosses the lip at 0.3 and comes back down inside to 0.24.
    /// The wine there has a radius of 0.168 against the cup's 0.165, so no gap shows at its edge.
    /// The jewels are moved out before they are turned, so they swing around the cup: 18 and 54
    /// degrees, repeated every 72, make ten evenly spaced.
    /// </summary>
    public static Artifact Chalice { get; } = new("Harvest Chalice", () => Group(
        Lathe(Gilt, 10, (0.17f, -0.3f), (0.16f, -0.26f), (0.05f, -0.21f), (0.035f, -0.14f), (0.07f, -0.11f), (0.035f, -0.07f),
            (0.14f, 0.01f), (0.19f, 0.11f), (0.19f, 0.25f), (0.215f, 0.3f), (0.18f, 0.3f), (0.165f, 0.24f)).Varied().Shiny(),
        Cylinder(Ruby, 0.168f, 0.02f, 10).At(0, 0.24f, 0).Gem(),
        Tube(Brass, 0.025f, 0.018f, 5, new(0.17f, 0.23f, 0), new(0.27f, 0.26f, 0), new(0.31f, 0.17f, 0), new(0.25f, 0.07f, 0),
            new(0.13f, 0.02f, 0))
            .Paired().Shiny(),
        Group(Jewel(Jade, 0.05f).At(0, 0.175f, 0.178f).Turned(yaw: 18), Jewel(Ruby, 0.035f).At(0, 0.175f, 0.178f).Turned(yaw: 54))
            .Around(5)));

    /// <summary>
    /// Each layer stands further out than the one beneath: the star is 0.04 thick, the teal disc
    /// 0.07, and the hoop sits at 0.035, which is the disc's face.
    /// </summary>
    public static Artifact SunDisc { get; } = new("Sun Disc", () => Group(
        Extrusion(Gilt, 0.04f, Outlines.Star(12, 0.33f, 0.21f)).Shiny(),
        Disc(Teal, 0.19f, 0.07f).Gem(),
        Group(Hoop(Gilt, 0.19f, 0.028f).At(0, 0, 0.035f).Shiny(), Disc(Gilt, 0.12f, 0.04f).At(0, 0, 0.04f).Shiny(),
            Jewel(Ruby, 0.085f).At(0, 0, 0.06f))
            .FrontAndBack()));

    /// <summary>
    /// The wing's five feathers share a root and fan from a roll of 38 to -30 degrees. Each is
    /// 0.006 thinner than the one before, so their faces don't coincide where they overlap, and 7
    /// per cent shorter.
    /// </summary>
    public static Artifact Scarab { get; } = new("Winged Scarab", () => Group(
        Ball(Teal, 0.13f, 8).Scaled(1, 1.35f, 0.75f).At(0, -0.07f, 0).Varied(0.15f).Gem(),
        Box(Gilt, 0.016f, 0.24f, 0.195f).At(0, -0.06f, 0).Shiny(),
        Ball(Gilt, 0.09f, 8).Scaled(1.15f, 0.8f, 0.9f).At(0, 0.1f, 0).Shiny(),
        Ball(Ruby, 0.065f).At(0, 0.25f, 0).Gem(),
        Group(
            Tube(Gilt, 0.02f, 0.012f, 4, new(0.06f, 0.12f, 0), new(0.11f, 0.2f, 0), new(0.06f, 0.29f, 0)).Shiny(),
            Tube(Gilt, 0.02f, 0.012f, 4, new(0.07f, -0.16f, 0), new(0.14f, -0.22f, 0), new(0.09f, -0.3f, 0)).Shiny(),
            Repeat(5, i => Extrusion(i % 2 == 0 ? Gilt : Sapphire, 0.05f - 0.006f * i,
                    (0, -0.02f), (0.24f, -0.05f), (0.31f, 0), (0.24f, 0.045f), (0, 0.02f))
                .Scaled(1 - 0.07f * i, 1, 1).Turned(roll: 38 - 17 * i).At(0.07f, -0.01f, 0)).Shiny()).Paired()));

    /// <summary>
    /// Around copies about the upright axis, so an arm is first laid flat, copied six times, and
    /// then the whole ring is tipped back up to face +z. Dropping either pitch would leave the star
    /// lying down or its arms bunched together.
    /// </summary>
    public static Artifact FrostStar { get; } = new("Frost Star", () => Group(
        Group(
            Crystal(Ice, 0.042f, 0.33f, 4),
            Crystal(Color.White, 0.025f, 0.12f, 4).Turned(roll: 48).At(0, 0.17f, 0).Paired()).Turned(pitch: 90).Around(6)
                .Turned(pitch: -90).Gem(),
        Disc(Steel, 0.11f, 0.08f, 6).Shiny(),
        Jewel(Sapphire, 0.085f).At(0, 0, 0.04f).FrontAndBack()));

    /// <summary>
    /// The horn tapers from 0.068 to almost nothing along five points that curve upwards. Its root
    /// is hidden in a gold collar of radius 0.075, which must stay the wider of the two.
    /// </summary>
    public static Artifact HornedHelm { get; } = new("Horned Helm", () => Group(
        Lathe(Steel, 10, (0.19f, -0.14f), (0.185f, -0.02f), (0.14f, 0.09f), (0.06f, 0.15f)).Varied().Shiny(),
        Group(
            Cylinder(Gilt, 0.205f, 0.07f, 10).At(0, -0.16f, 0),
            Cone(Gilt, 0.065f, 0.1f, 6).At(0, 0.145f, 0),
            Extrusion(Gilt, 0.03f, Outlines.Symmetric((0, -0.29f), (0.035f, -0.25f), (0.03f, -0.16f), (0.075f, -0.11f),
                (0, 0.02f))).At(0, 0, 0.2f),
            Rod(Gilt, new(0.14f, -0.03f, 0), new(0.21f, -0.015f, 0), 0.075f, 7).Paired()).Shiny(),
        Tube(Cream, 0.068f, 0.004f, 7, new(0.17f, -0.02f, 0), new(0.27f, 0.02f, 0), new(0.32f, 0.11f, 0), new(0.31f, 0.2f, 0),
            new(0.26f, 0.29f, 0)).Paired(),
        Jewel(Sapphire, 0.042f).At(0, -0.1f, 0.215f)));

    /// <summary>
    /// The plumes fan from -54 to 54 degrees. Red ones are 0.035 thick and gold ones 0.05, so
    /// overlapping faces lie at different depths. The features are copied to the back, so the mask
    /// has a face on both sides.
    /// </summary>
    public static Artifact JadeMask { get; } = new("Jade Mask", () => Group(
        ChamferedBox(Jade, 0.34f, 0.4f, 0.14f, 0.06f).At(0, -0.1f, 0).Varied(0.12f).Gem(),
        Repeat(5, i => Extrusion(i % 2 == 0 ? Gilt : Ruby, 0.05f - i % 2 * 0.015f,
                Outlines.Symmetric((0, 0), (0.06f, 0.22f), (0, 0.32f)))
            .Turned(roll: 27 * (i - 2))).Shiny(),
        Group(
            ChamferedBox(Gilt, 0.38f, 0.07f, 0.17f).At(0, 0.07f, 0),
            Hoop(Gilt, 0.05f, 0.02f, 8).At(0.21f, -0.13f, 0).Paired(),
            Group(
                Disc(Gilt, 0.055f, 0.02f, 6).At(0.078f, -0.04f, 0.075f).Paired(),
                TaperedBox(Gilt, (0.08f, 0.08f), (0.03f, 0.02f), 0.12f).At(0, -0.15f, 0.07f),
                Box(Obsidian, 0.16f, 0.055f, 0.02f).At(0, -0.205f, 0.068f),
                Repeat(4, i => Box(Cream, 0.028f, 0.032f, 0.02f).At(0.036f * i - 0.054f, -0.195f, 0.075f))).FrontAndBack()).Shiny(),
        Jewel(Ruby, 0.035f).At(0.078f, -0.04f, 0.085f).Paired().FrontAndBack()));

    /// <summary>
    /// The mouth is a leather ball 0.002 larger than the head and squashed to 0.08 of its height,
    /// so it shows as a thin line around the head. Resizing or moving the head needs the same
    /// change there.
    /// </summary>
    public static Artifact GoldenFrog { get; } = new("Golden Frog", () => Group(
        Cylinder(Jade, 0.28f, 0.05f, 9).At(0, -0.22f, 0).Gem(),
        Group(
            Ball(Gilt, 0.17f).Scaled(1, 0.9f, 1.2f).Turned(pitch: -35).At(0, -0.03f, -0.03f),
            Ball(Gilt, 0.14f).Scaled(1.2f, 0.7f, 1).At(0, 0.1f, 0.1f),
            Ball(Gilt, 0.1f, 6).Scaled(0.7f, 1, 1.3f).At(0.17f, -0.08f, -0.07f).Paired(),
            Rod(Gilt, new(0.1f, 0.02f, 0.09f), new(0.13f, -0.16f, 0.15f), 0.032f).Paired(),
            Ball(Gilt, 0.055f, 6).Scaled(1, 0.4f, 1.2f).At(0.135f, -0.155f, 0.17f).Paired(),
            Ball(Gilt, 0.06f, 7).At(0.09f, 0.19f, 0.1f).Paired()).Varied().Shiny(),
        Ball(Leather, 0.142f).Scaled(1.2f, 0.08f, 1).At(0, 0.085f, 0.105f),
        Jewel(Ruby, 0.04f).Turned(yaw: 15).At(0.1f, 0.2f, 0.145f).Paired()));

    /// <summary>
    /// The lid is the lower shell mirrored top to bottom, so that the insides face each other, then
    /// swung up by 78 degrees. Both shells start near z = -0.17, where the gold hinge covers their
    /// meeting.
    /// </summary>
    public static Artifact GreatPearl { get; } = new("Great Pearl", () => Group(
        Scallop().At(0, -0.17f, -0.17f),
        Scallop().Scaled(1, -1, 1).Turned(pitch: -78).At(0, -0.15f, -0.17f),
        Ball(Gilt, 0.06f, 6).Scaled(1.8f, 1, 1).At(0, -0.16f, -0.18f).Shiny(),
        Ball(Pearl, 0.125f, 12).At(0, -0.04f, 0.05f).Gem()));

    /// <summary>
    /// The pearls at 0.165 cap the ends of the crossbar, which stops at 0.15. The hub is 0.08
    /// thick, so its sapphire sits on the face at 0.04.
    /// </summary>
    public static Artifact Anchor { get; } = new("Admiral's Anchor", () => Group(
        Group(
            Rod(Gilt, new(0, -0.27f, 0), new(0, 0.2f, 0), 0.038f),
            Hoop(Gilt, 0.06f, 0.024f, 8).At(0, 0.25f, 0),
            Rod(Gilt, new(-0.15f, 0.12f, 0), new(0.15f, 0.12f, 0), 0.028f),
            Tube(Gilt, 0.05f, 0.03f, 6, new(0, -0.27f, 0), new(0.11f, -0.245f, 0), new(0.2f, -0.17f, 0), new(0.24f, -0.08f, 0))
                .Paired(),
            Cone(Gilt, 0.08f, 0.13f, 4).Scaled(1, 1, 0.6f).Turned(roll: -15).At(0.235f, -0.1f, 0).Paired(),
            Disc(Gilt, 0.075f, 0.08f, 6).At(0, -0.25f, 0)).Varied().Shiny(),
        Ball(Pearl, 0.043f, 7).At(0.165f, 0.12f, 0).Paired().Gem(),
        Group(Jewel(Sapphire, 0.055f).At(0, -0.25f, 0.04f), Jewel(Sapphire, 0.045f).At(0, 0.12f, 0.03f)).FrontAndBack()));

    /// <summary>
    /// A glowing core shows through between the ruby scales. Two of the four rings are turned by
    /// 22.5 degrees, half the step between eight scales, so they cover the gaps of their
    /// neighbours. Lean follows the egg's slope: outwards below its widest part, inwards above it.
    /// </summary>
    public static Artifact DragonEgg { get; } = new("Dragon Egg", () => Group(
        Lathe(Ember, 8, (0.08f, -0.25f), (0.17f, -0.15f), (0.19f, -0.03f), (0.16f, 0.12f), (0.09f, 0.24f), (0, 0.3f)).Glowing(),
        Group(Scales(0.16f, -0.15f, lean: 22), Scales(0.172f, 0.07f, lean: -10)),
        Group(Scales(0.185f, -0.04f, lean: 4), Scales(0.125f, 0.17f, lean: -26)).Turned(yaw: 22.5f),
        Lathe(Gilt, 8, (0.17f, -0.31f), (0.11f, -0.26f), (0.17f, -0.18f)).Shiny()));

    /// <summary>
    /// The ember sheet is far thinner than the blade but wider and longer, 0.42 against 0.38 at the
    /// tip, so it shows as a glowing edge. The finished sword is lowered first and tilted last,
    /// which turns it about the origin as one piece.
    /// </summary>
    public static Artifact EmberBlade { get; } = new("Ember Blade", () => Group(
        Lathe(Obsidian, 4, (0.06f, -0.1f), (0.085f, 0.2f), (0, 0.38f)).Turned(yaw: 45).Scaled(1, 1, 0.35f).Varied(0.3f).Shiny(),
        Extrusion(Ember, 0.012f, Outlines.Symmetric((0.075f, -0.1f), (0.105f, 0.2f), (0, 0.42f))).Glowing(),
        Extrusion(Gilt, 0.06f, Outlines.Symmetric((0, -0.17f), (0.13f, -0.14f), (0.19f, -0.03f), (0.11f, -0.085f), (0, -0.06f)))
            .Shiny(),
        Cylinder(Red, 0.032f, 0.14f, 6).At(0, -0.29f, 0),
        Ball(Gilt, 0.055f, 6).At(0, -0.3f, 0).Shiny(),
        Jewel(Ruby, 0.045f).At(0, -0.115f, 0.03f).FrontAndBack()).At(0, -0.03f, 0).Turned(roll: 25));

    /// <summary>
    /// Create also uses this as the scene object's name.
    /// </summary>
    public string DisplayName { get; }

    public Mesh Mesh => model.Mesh;

    /// <summary>One object, which holds the mesh filter itself.</summary>
    public SceneObject Create() => model.ToObject(DisplayName);

    /// <summary>
    /// One ring of eight scales. Width grows with the radius to keep the ring closed: 2 × 0.075 ×
    /// 5.2 is 0.78 of the radius, and an eighth of the circumference is 0.785. Each scale leans in
    /// place before it is moved out.
    /// </summary>
    private static Shape Scales(float radius, float y, float lean) => Lathe(Ruby, 4, (0, -0.09f), (0.075f, 0), (0, 0.1f))
        .Turned(yaw: 45).Scaled(radius * 5.2f, 1, 0.45f).Turned(pitch: lean).At(0, y, radius).Around(8).Varied(0.2f).Gem();

    /// <summary>
    /// Seven ribs fan from -48 to 48 degrees from a common root. The outer ones are shortened to
    /// 0.91 for a rounded rim, and a pitch of 86 lays the upright ribs almost flat towards +z.
    /// </summary>
    private static Shape Scallop() => Repeat(7, i =>
        Lathe(Color.Hex(i % 2 == 0 ? 0xff9db8u : 0xffc9d4u), 6, (0.015f, 0), (0.062f, 0.33f), (0.04f, 0.39f), (0, 0.41f))
            .Scaled(1, 1 - 0.03f * Math.Abs(i - 3), 0.6f).Turned(pitch: 86, yaw: 16 * (i - 3))).Shiny();
}
