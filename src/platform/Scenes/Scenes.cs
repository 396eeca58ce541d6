namespace Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string path) => Path = path;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>True from the moment the scene has woken, or the load has failed or been overtaken by another.</summary>
    public bool IsDone => Progress >= 1;

    internal string Path { get; }

    internal SceneObject[]? Roots { get; set; }

    internal bool InOneGo { get; init; }
}

/// <summary>The program's scenes, of which one is active at a time.</summary>
public static class Scenes
{
    private const float ProgressWhenBuilt = 0.9f;

    private static readonly OrderedDictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    private static readonly Dictionary<string, Action> preparations = [];
    private static readonly Dictionary<string, Task> preparing = [];
    private static SceneLoad? pending;

    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    public static Scene Active { get; private set; } = new("");

    /// <summary>Where the objects live that are kept across loads.</summary>
    public static Scene Kept { get; } = new("KeptAcrossLoads");

    /// <summary>Adds a scene, whose index is the number of scenes registered before it. The program starts with scene 0.</summary>
    public static void Register(string path, Func<IEnumerable<SceneObject>> buildRoots) => builders.Add(path, buildRoots);

    /// <param name="prepare">
    /// Work that the build would do first and that may run on another thread, such as painting the scene's textures.
    /// It must touch nothing but what is safe to share between threads.
    /// </param>
    public static void Register(string path, Func<IEnumerable<SceneObject>> buildRoots, Action prepare)
    {
        Register(path, buildRoots);
        preparations.Add(path, prepare);
    }

    /// <summary>Starts the scene's preparation on another thread, unless it has started already. Its build waits for it.</summary>
    public static void Prepare(string path)
    {
        if (!builders.ContainsKey(path)) throw new ArgumentException($"There is no scene \"{path}\".");
        if (preparations.TryGetValue(path, out Action? prepare) && !preparing.ContainsKey(path)) preparing[path] = Task.Run(prepare);
    }

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(string path) => Request(new SceneLoad(path) { InOneGo = true });

    public static void Load(int index) => Load(builders.GetAt(index).Key);

    /// <summary>Builds the scene at the end of this frame and lets it replace the active one at the end of the next.</summary>
    public static SceneLoad LoadAsync(string path) => Request(new SceneLoad(path));

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Searches the active scene and the kept objects, depth first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Active.Roots.Concat(Kept.Roots).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    internal static void LoadFirst()
    {
        if (builders.Count == 0) return;
        Load(0);
        AdvanceLoad();
    }

    internal static void AdvanceLoad()
    {
        if (pending is not { } load) return;
        if (load.Roots is null && !(TryBuild(load) && load.InOneGo)) return;
        pending = null;
        Replace(load);
        load.Progress = 1;
    }

    internal static void Shutdown()
    {
        Active.Clear();
        Kept.Clear();
        Active.Clear();
        builders.Clear();
        preparations.Clear();
        foreach (Task preparation in preparing.Values) Finish(preparation);
        preparing.Clear();
        (Active, pending, Loaded, Unloaded) = (new Scene(""), null, null, null);
    }

    private static SceneLoad Request(SceneLoad load)
    {
        if (!builders.ContainsKey(load.Path)) throw new ArgumentException($"There is no scene \"{load.Path}\".");
        pending?.Progress = 1;
        return pending = load;
    }

    private static bool TryBuild(SceneLoad load)
    {
        try
        {
            // A failed preparation fails the build, as the same work done by the build itself would have.
            if (preparing.Remove(load.Path, out Task? preparation)) preparation.GetAwaiter().GetResult();
            load.Roots = [.. builders[load.Path]()];
            load.Progress = ProgressWhenBuilt;
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            (pending, load.Progress) = (null, 1);
            return false;
        }
    }

    private static void Finish(Task preparation)
    {
        try
        {
            preparation.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static void Replace(SceneLoad load)
    {
        Scene old = Active;
        old.Clear();
        Active = new Scene(load.Path);
        LifeCycle.DestroyDoomed();
        if (old.Path != "") Announce(Unloaded, old);
        Active.Add(load.Roots);
        load.Roots = null;
        Announce(Loaded, Active);
    }

    private static void Announce(Action<Scene>? listeners, Scene scene)
    {
        try
        {
            listeners?.Invoke(scene);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
