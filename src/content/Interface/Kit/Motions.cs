/*
 * Ready-made movements for screen elements, each a clip of (time, value) keys that Animated plays
 * as the one state of a new Animator.
 */
namespace Content;

/// <summary>Small movements that any element can take on.</summary>
internal static class Motions
{
    public static readonly AnimationClip PopIn = new AnimationClip(0.3f).Scale("", Ease.Out, (0, 0.6f), (0.18f, 1.05f), (0.3f, 1));

    /// <summary>
    /// One loop turns clockwise by the angle between two rays, 360 / 14 or about 25.7 degrees, so a
    /// sunburst ends looking as it began and the restart does not show.
    /// </summary>
    public static readonly AnimationClip SlowTurn = new AnimationClip(4, loops: true)
        .Turn("", Ease.Linear, (0, default), (4, new(0, 0, -360f / Plates.Rays)));

    private static readonly AnimationClip Pulse = new AnimationClip(0.9f, loops: true)
        .Scale("", Ease.Smooth, (0, 1), (0.45f, 1.06f), (0.9f, 1));

    public static SceneObject Animated(this SceneObject element, string state, AnimationClip clip) =>
        element.With(new Animator().WithState(state, clip));

    public static SceneObject Pulsing(this SceneObject element) => element.Animated("Pulse", Pulse);

    /// <summary>Animates the alpha of one image.</summary>
    public static AnimationClip Fade(this AnimationClip clip, string path, params (float Time, float Alpha)[] keys) =>
        clip.Drive<Image>(path, (image, alpha) => image.Color = image.Color with { A = alpha }, Ease.Linear, keys);
}
