using Vorel.SceneManager;

namespace Game;

/// <summary>Knows which level is being played and which scene each level number stands for.</summary>
public sealed class CustomSceneManager : Behaviour
{
    private const int FirstRepeatedLevel = 5;

    private static CustomSceneManager? instance;

    /// <summary>The object whose <see cref="SceneList"/> lists the level scenes in order.</summary>
    public required SceneObject sceneList;

    /// <summary>0 until a level is loaded.</summary>
    public static int CurrentLevelNo { get; set; }

    public static ILevelSampler? levelSampler { get; private set; }

    /// <summary>Made on first use in each scene.</summary>
    public static CustomSceneManager Instance => instance.Exists()
        ? instance
        : instance = Resources.Load<Template>(ResourceC.CustomSceneManager).Instantiate().Get<CustomSceneManager>();

    [OnStartup(StartupPhase.Registration)]
    public static void Init() => CurrentLevelNo = 0;

    public static void LoadLastUnlockedLevel() => LoadLevel(PlayerData.Get().lastUnlockedLevel);

    /// <summary>Loads a level behind the loading screen. Past the end of the list, the later scenes come round again.</summary>
    public static void LoadLevel(int levelNo)
    {
        CurrentLevelNo = levelNo;
        levelSampler = NewSampler();
        string path = ScenePathOf(levelSampler, levelNo);
        Scenes.Prepare(path);
        SceneLoaderMono.LoadScene(path);
    }

    public static void ReloadScene() => Scenes.Load(Scenes.Active.Path);

    private static RepeatLevelSampler NewSampler()
    {
        SceneNode?[] scenes = Instance.sceneList.Get<SceneList>().GetAllScenes();
        return new RepeatLevelSampler(scenes, SceneList.Filter(scenes, scene => scene.Exists(), FirstRepeatedLevel));
    }

    private static string ScenePathOf(ILevelSampler sampler, int levelNo) =>
        (sampler.GetLevelScene(levelNo) ?? throw new InvalidOperationException($"Level {levelNo} has no scene.")).sceneRef.scenePath;
}
