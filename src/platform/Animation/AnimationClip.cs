namespace Platform;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease { Smooth, Linear, In, Out }

/// <summary>
/// Keyframed changes to the objects below an animator, which tracks name by path ("" is the animator's own object).
/// Keys are pairs of a time in seconds and a value, in rising order of time.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false) : Asset
{
    private readonly List<AnimationTrack> tracks = [];

    public float Length => length;

    public bool Loops => loops;

    internal IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Animates the local position, or for a rect transform the anchored position.</summary>
    public AnimationClip Move(string path, Ease ease, params (float Time, Vector3 Value)[] keys) => Add(path, ease, keys, (target, value) =>
    {
        if (target.Transform is RectTransform rect) rect.AnchoredPosition = value.XY();
        else target.Transform.LocalPosition = value;
    });

    /// <summary>Animates the local rotation through its Euler angles.</summary>
    public AnimationClip Turn(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Add(path, ease, keys, (target, value) => target.Transform.LocalRotation = Rotations.Euler(value));

    public AnimationClip Scale(string path, Ease ease, params (float Time, float Value)[] keys) =>
        Add(path, ease, Widen(keys), (target, value) => target.Transform.LocalScale = value);

    /// <summary>Animates any number of a behaviour.</summary>
    public AnimationClip Drive<T>(string path, Action<T, float> apply, Ease ease, params (float Time, float Value)[] keys) where T : Behaviour =>
        Add(path, ease, Widen(keys), (target, value) => apply(target.Get<T>(), value.X));

    private static (float, Vector3)[] Widen((float Time, float Value)[] keys) => [.. keys.Select(key => (key.Time, new Vector3(key.Value)))];

    private AnimationClip Add(string path, Ease ease, (float, Vector3)[] keys, Action<SceneObject, Vector3> apply)
    {
        tracks.Add(new AnimationTrack(path, ease, keys, apply));
        return this;
    }
}

internal sealed record AnimationTrack(string Path, Ease Ease, (float Time, Vector3 Value)[] Keys, Action<SceneObject, Vector3> Apply)
{
    public Vector3 ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        if (next == 0) return Keys[0].Value;
        if (next == Keys.Length) return Keys[^1].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Eased((time - from.Time) / (to.Time - from.Time)));
    }

    private float Eased(float t) => Ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        _ => t,
    };
}
