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
    private static SceneLoad? pending;

    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    public static Scene Active { get; private set; } = new("");

    /// <summary>Where the objects live that are kept across loads.</summary>
    public static Scene Kept { get; } = new("KeptAcrossLoads");

    /// <summary>Adds a scene, whose index is the number of scenes registered before it. The program starts with scene 0.</summary>
    public static void Register(string path, Func<IEnumerable<SceneObject>> buildRoots) => builders.Add(path, buildRoots);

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
