namespace Platform;

/// <summary>Where an animator stands. The normalized time counts on past 1, whether or not the state loops.</summary>
public readonly record struct AnimatorStatus(int FullPathHash, int NameHash, float NormalizedTime, float Length, bool Loops)
{
    /// <summary>Whether this is the state of that name or full path.</summary>
    public bool Is(string state) => Animator.Hash(state) is var hash && (hash == FullPathHash || hash == NameHash);
}

/// <summary>
/// Plays one of its named states at a time, starting with the first. A state is asked for by its name, by its full path
/// ("Base Layer." and the name) or by the hash of either. There is one layer, 0.
/// </summary>
public sealed class Animator : Behaviour
{
    private const string LayerPrefix = "Base Layer.";

    private static readonly List<Animator> running = [];
    private static readonly List<Animator> advancing = [];

    private readonly List<State> states = [];
    private readonly Dictionary<string, SceneObject> targets = [];
    private int current;
    private float normalizedTime;
    private bool resting;

    public float Speed { get; set; } = 1;

    /// <summary>The same in every run.</summary>
    public static int Hash(string text)
    {
        uint hash = 2166136261;
        foreach (char letter in text) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public Animator WithState(string name, AnimationClip clip)
    {
        states.Add(new State(Hash(LayerPrefix + name), Hash(name), clip));
        return this;
    }

    public AnimatorStatus Status(int layer = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 0);
        if (states.Count == 0) return default;
        State state = states[current];
        return new AnimatorStatus(state.FullPathHash, state.NameHash, normalizedTime, state.Clip.Length, state.Clip.Loops);
    }

    public void Play(string state, int layer = 0, float? normalizedTime = null) => Play(Hash(state), layer, normalizedTime);

    /// <summary>Shows the state's pose at once. Without a time, a state that is playing already plays on.</summary>
    public void Play(int stateHash, int layer = 0, float? normalizedTime = null)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 0);
        int index = states.FindIndex(state => state.FullPathHash == stateHash || state.NameHash == stateHash);
        if (index < 0)
        {
            Log.Warning($"The animator of \"{Object.Name}\" has no state with the hash {stateHash}.");
            return;
        }

        this.normalizedTime = normalizedTime ?? (index == current ? this.normalizedTime : 0);
        current = index;
        Pose();
    }

    public void PlayAtSeconds(string state, int layer, float seconds)
    {
        Play(state, layer, 0);
        if (Status(layer).Is(state)) Skip(seconds);
    }

    /// <summary>Moves on by hand, beside the advance of every frame.</summary>
    public void Advance(float seconds) => Skip(seconds * Speed);

    internal static void AdvanceAll()
    {
        // A clip may switch animators on or off.
        advancing.AddRange(running);
        foreach (Animator animator in advancing)
        {
            if (!animator.IsRunning) continue;
            try
            {
                animator.Advance(Clock.DeltaTime);
                if (animator.Object.Find<IInverseKinematicsListener>() is { } listener) listener.OnInverseKinematics(0);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        advancing.Clear();
    }

    protected override void OnEnabled()
    {
        running.Add(this);
        if (states.Count > 0) Pose();
    }

    protected override void OnDisabled() => running.Remove(this);

    private void Skip(float seconds)
    {
        if (states.Count == 0) return;
        float length = states[current].Clip.Length;
        normalizedTime = length > 0 ? normalizedTime + seconds / length : 1;
        if (!resting || normalizedTime < 1) Pose();
    }

    private void Pose()
    {
        AnimationClip clip = states[current].Clip;
        float time = clip.Length * (clip.Loops ? normalizedTime - MathF.Floor(normalizedTime) : Scalars.Clamp01(normalizedTime));
        resting = !clip.Loops && normalizedTime >= 1;
        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            AnimationTrack track = clip.Tracks[i];
            track.Apply(Target(track.Path), track.ValueAt(time));
        }
    }

    private SceneObject Target(string path) => targets.TryGetValue(path, out SceneObject? target)
        ? target
        : targets[path] = Transform.Find(path)?.Object ?? throw new InvalidOperationException($"\"{Object.Name}\" has no \"{path}\" to animate.");

    private readonly record struct State(int FullPathHash, int NameHash, AnimationClip Clip);
}

/// <summary>A behaviour beside an animator that may adjust the pose each frame, after the clip has set it.</summary>
public interface IInverseKinematicsListener
{
    void OnInverseKinematics(int layer);
}
