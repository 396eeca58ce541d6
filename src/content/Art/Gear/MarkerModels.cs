/*
 * Makes two looping markers, an arrow and a ring on the ground. Looping puts the animator on an
 * empty root and the model in a child called "Body", the name the clips use, so the root stays
 * free for the caller to place and scale.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>What shows the player where to go.</summary>
public static class MarkerModels
{
    /// <summary>
    /// The blend towards orange depends on the face's direction: 0.55 for one facing along x, 0.15
    /// along z.
    /// </summary>
    private static readonly Model ArrowModel = new(() => Group(
        Lathe(Yellow, 4, (0, 0), (0.42f, 0.45f)),
        TaperedBox(Yellow, (0.26f, 0.26f), (0.3f, 0.3f), 0.42f).At(0, 0.45f, 0))
        .Painted(face => Color.Lerp(Yellow, Orange, 0.15f + 0.4f * MathF.Abs(face.Normal.X) - 0.2f * face.Normal.Y)).Glowing());

    private static readonly Model RingModel = new(() => Group(
        Torus(Yellow, 0.94f, 0.07f, 32).Scaled(1, 0.3f, 1),
        Extrusion(Cream, 0.02f, (-0.1f, 0.8f), (0.1f, 0.8f), (0, 0.65f)).Turned(pitch: 90).Around(8)).At(0, 0.06f, 0).Glowing());

    /// <summary>
    /// A quarter turn brings the four-sided outline back onto itself, so it lines up when the loop
    /// restarts.
    /// </summary>
    private static readonly AnimationClip Bob = new AnimationClip(1.1f, loops: true)
        .Move("Body", Ease.Smooth, (0, Vector3.Zero), (0.55f, new(0, 0.3f, 0)), (1.1f, Vector3.Zero))
        .Turn("Body", Ease.Linear, (0, Vector3.Zero), (1.1f, new(0, 90, 0)));

    /// <summary>
    /// 45 degrees is the spacing of the ring's eight triangles, which hides the restart.
    /// </summary>
    private static readonly AnimationClip Pulse = new AnimationClip(1.6f, loops: true)
        .Scale("Body", Ease.Smooth, (0, 1), (0.8f, 0.92f), (1.6f, 1))
        .Turn("Body", Ease.Linear, (0, Vector3.Zero), (1.6f, new(0, 45, 0)));

    /// <summary>0.9 m high, bobbing above the origin and pointing down at it.</summary>
    public static SceneObject Arrow() => Looping("Arrow", ArrowModel, Bob);

    /// <summary>Pulses just above the ground at the origin.</summary>
    public static SceneObject Ring(float radius = 1)
    {
        SceneObject ring = Looping("Ring", RingModel, Pulse);
        // Scales the root because Pulse drives the scale of "Body". Height stays 1, so a wide ring
        // is no taller.
        ring.Transform.LocalScale = new Vector3(radius, 1, radius);
        return ring;
    }

    private static SceneObject Looping(string name, Model model, AnimationClip clip) =>
        new SceneObject(name).With(new Animator().WithState("Loop", clip)).WithChildren(model.ToObject("Body", ShadowCasting.Off));
}
