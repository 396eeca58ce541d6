/*
 * Makes the first-person shovel, pickaxe, jackhammer and radar out of shared models. The three dig
 * tools go through Tool, which puts the animator on an empty root and the model in a child named
 * "Grip", so that the clips move the child and leave the root to the camera. Their strokes are
 * lists of Keys, written as offsets from the resting pose. The radar has no animator, and its dial
 * is a separate object with its own material. All visible parts pass through InFront.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>
/// What the player holds, posed for a camera at the root's origin that looks along +z. A dig tool's root has an animator with the
/// states "Idle" and "DigAnim".
/// </summary>
public static class HeldModels
{
    /// <summary>The path from the radar's root to the object whose renderer shows the rings.</summary>
    public const string RadarDialPath = "Case/Dial";

    /// <summary>
    /// Shared by the case's rim, the dark disc behind the dial, and the dial's mesh and UVs, so
    /// they keep fitting each other.
    /// </summary>
    private const float DialRadius = 0.062f;

    private static readonly Color Glove = Color.Hex(0xf0b04a);

    private static readonly Model ShovelModel = new(() => Group(ToolShapes.Shovel(), Hand().At(0, 0.2f, 0)).Bright());
    private static readonly Model PickaxeModel = new(() =>
        Group(ToolShapes.Pickaxe(), Hand().Turned(yaw: 15).At(0, 0.14f, 0)).Bright());
    /// <summary>
    /// Unlike the other two tools, this one is shown without a hand.
    /// </summary>
    private static readonly Model JackhammerModel = new(() => ToolShapes.Jackhammer().Bright());

    private static readonly Model RadarCase = new(() => Group(
        ChamferedBox(Orange, 0.165f, 0.215f, 0.05f, 0.02f).At(0, -0.022f, 0.027f),
        ChamferedBox(Charcoal, 0.07f, 0.2f, 0.045f, 0.012f).At(0, -0.21f, 0.03f),
        Ornaments.Hoop(Charcoal, DialRadius + 0.005f, 0.011f, 20),
        Ornaments.Disc(Color.Hex(0x0c2a24), DialRadius, 0.003f, 20).At(0, 0, 0.002f),
        Ornaments.Disc(Red, 0.012f, 0.016f, 8).At(-0.04f, -0.097f, 0),
        Repeat(3, i => Box(Charcoal, 0.05f, 0.005f, 0.006f).At(0.025f, -0.087f - 0.01f * i, 0)),
        Cylinder(Charcoal, 0.012f, 0.025f, 6).At(-0.05f, 0.08f, 0.03f),
        Cylinder(Steel, 0.004f, 0.08f, 5).At(-0.05f, 0.09f, 0.03f).Shiny(),
        Ball(Red, 0.011f, 6).At(-0.05f, 0.175f, 0.03f)).Bright());

    /// <summary>
    /// Built at the first call of Radar and then shared by all radars.
    /// </summary>
    private static readonly Lazy<Mesh> Dial = new(() =>
    {
        Mesh mesh = Polygon(Color.White, Circle(DialRadius, 0, 20)).Turned(pitch: 90).ToMesh();
        // Maps the disc onto the unit square: the centre gets 0.5 and a vertex at x = 0.062 gets
        // 0.062 / 0.124 + 0.5 = 1. It reads x and y, so the polygon must already have been turned
        // to face along z.
        mesh.UVs = [.. mesh.Vertices.Select(vertex => vertex.XY() / (2 * DialRadius) + new Vector2(0.5f))];
        return mesh;
    });

    private static readonly Material DialRings = new Material(Shader.Rings).Set("_Color", Color.Hex(0x5dffa0)).Set("_Rings", 5);

    /// <summary>
    /// Thrusts forward and down, then levers back. At 0.11 s the grip is at (0.31, -0.43, 0.82)
    /// with a pitch of 46 + 24 = 70 degrees. The last key has no offset, which returns the tool to
    /// rest.
    /// </summary>
    public static SceneObject Shovel() => Tool("Shovel", ShovelModel, new(0.45f, -0.58f, 0.56f), new(46, -20, 0),
        new Key(0.06f, new(-0.13f, 0.18f, 0.24f), new(20, -3, 0)),
        new Key(0.11f, new(-0.14f, 0.15f, 0.26f), new(24, -3, 0)),
        new Key(0.21f, new(-0.05f, 0.09f, 0.04f), new(-14, -6, 8)),
        new Key(0.34f));

    /// <summary>
    /// A short wind-up to a pitch of 4 degrees, a blow to 60 by 0.08 s, and a slower return to
    /// rest.
    /// </summary>
    public static SceneObject Pickaxe() => Tool("Pickaxe", PickaxeModel, new(0.43f, -0.52f, 0.76f), new(16, -42, 4),
        new Key(0.03f, new(0, 0.06f, -0.02f), new(-12, 6, 0)),
        new Key(0.08f, new(-0.14f, 0.14f, 0.04f), new(44, 22, 0)),
        new Key(0.15f, new(-0.13f, 0.13f, 0.02f), new(38, 22, 0)),
        new Key(0.33f));

    /// <summary>
    /// Seven jolts from 0.035 to 0.245 s. The forward shift alternates between 0.10 for odd keys
    /// and 0.04 for even ones, while the remainders of i vary pitch and roll.
    /// </summary>
    public static SceneObject Jackhammer()
    {
        // Odd keys push in and even ones recoil.
        Key[] rattle = [.. Enumerable.Range(1, 7)
            .Select(i => new Key(0.035f * i, new(-0.05f, 0.03f, 0.04f + i % 2 * 0.06f), new(i % 3, 0, i % 2 * 3)))];
        return Tool("Jackhammer", JackhammerModel, new(0.33f, -0.38f, 0.58f), new(62, -22, 0), [.. rattle, new Key(0.32f)]);
    }

    /// <summary>
    /// The names "Case" and "Dial" make up RadarDialPath and must change with it. The camera looks
    /// along +z, so -0.003 puts the dial just in front of the dark disc, whose face is at 0.0005.
    /// </summary>
    public static SceneObject Radar() => new SceneObject("Radar").WithChildren(
        InFront(RadarCase.ToObject("Case")).Posed(new(-0.25f, -0.325f, 0.72f), new(20, -14, -4))
            .WithChildren(InFront(Dial.Value.ToObject("Dial", DialRings)).Posed(new(0, 0, -0.003f))));

    /// <summary>
    /// The stroke's keys must be in order of time, because the last one sets the length of the
    /// clip. The key at rest is added in front here, so callers leave it out.
    /// </summary>
    private static SceneObject Tool(string name, Model model, Vector3 position, Vector3 angles, params Key[] stroke)
    {
        return new SceneObject(name)
            .With(new Animator().WithState("Idle", Clip([new Key(0)])).WithState("DigAnim", Clip([new Key(0), .. stroke])))
            .WithChildren(InFront(model.ToObject("Grip")).Posed(position, angles));

        // Turns offsets into absolute poses by adding them to the resting position and angles.
        // Idle has a single key, which makes it a still pose of length 0.
        AnimationClip Clip(Key[] keys) => new AnimationClip(keys[^1].Time)
            .Move("Grip", Ease.Smooth, [.. keys.Select(key => (key.Time, position + key.Shift))])
            .Turn("Grip", Ease.Smooth, [.. keys.Select(key => (key.Time, angles + key.Turn))]);
    }

    /// <summary>
    /// Closed around the y axis at the origin, where a tool's shaft runs; callers slide it along
    /// the shaft to the place to grip.
    /// </summary>
    private static Shape Hand() => Group(
        Repeat(4, i => ChamferedBox(Glove, 0.078f, 0.028f, 0.075f, 0.011f).At(-0.002f, 0.027f * i - 0.04f, 0.004f)),
        ChamferedBox(Glove, 0.06f, 0.11f, 0.085f, 0.018f).At(0.035f, -0.002f, -0.012f),
        ChamferedBox(Glove, 0.032f, 0.075f, 0.03f, 0.011f).Turned(roll: 35).At(0.003f, 0.05f, -0.042f),
        Rod(Cream, new(0.045f, -0.025f, -0.03f), new(0.06f, -0.065f, -0.042f), 0.045f, 8),
        Rod(Blue, new(0.058f, -0.06f, -0.04f), new(0.19f, -0.62f, -0.08f), 0.05f, 8)).Varied(0.04f);

    /// <summary>
    /// Changes the part's own renderer and returns the same part for chaining. Children are not
    /// touched, so the radar's case and dial each need a call.
    /// </summary>
    private static SceneObject InFront(SceneObject part)
    {
        Renderer renderer = part.Get<Renderer>();
        (renderer.InFront, renderer.ShadowCasting, renderer.ReceivesShadows) = (true, ShadowCasting.Off, false);
        return part;
    }

    /// <summary>A moment of a stroke, as a departure from the pose at rest.</summary>
    private readonly record struct Key(float Time, Vector3 Shift = default, Vector3 Turn = default);
}
