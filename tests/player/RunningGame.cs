using System.Runtime.CompilerServices;

namespace Autoplay;

/// <summary>The real game on the headless host, from the preload on, and what can be read off it.</summary>
public sealed class RunningGame : IDisposable
{
    private const int TutorialSteps = 8;

    private LevelController? controller;

    /// <summary>Takes over a host that is yet to be started, for a caller that prepares its data folder or settings.</summary>
    public RunningGame(HeadlessHost host) => Host = host;

    /// <summary>Raised after each <see cref="Step"/>.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }

    public LevelController Controller => FindController() ?? throw new InvalidOperationException("No level is loaded.");

    public World World => Controller.world;

    public Level Level => Levels.All.First(level => level.ScenePath == Scenes.Active.Path);

    public PlayerData Record => PlayerData.Get();

    public GameState State => World.Injected<LevelState>().state;

    /// <summary>Whether a level is loaded and has not ended.</summary>
    public bool IsPlaying => FindController() is not null && State == GameState.Game;

    public bool HasPopup => PopupStack.Count(World) > 0;

    public bool InTutorial => Has<TutorialComp>();

    public CharacterMotor Motor => The<CharacterControllerComp>().controller.motor;

    public Vector3 Feet => Motor.Transform.Position;

    public Transform View => The<FPSCameraComp>().camera.Transform;

    public Vector3 Eye => View.Position;

    public int Coins => Record.currencyData.currency;

    public int Carried => System<CapacitySystem>().GetCapacityFullness();

    public bool BagIsFull => System<CapacitySystem>().IsFull();

    public int MaxEnergy => EnergySystem.MaxEnergy(World);

    /// <summary>Starts from an empty data folder, so in the tutorial, unless <paramref name="prepare"/> changes the record.</summary>
    public static RunningGame Fresh(Action<PlayerData>? prepare = null, float frameTime = 1 / 30f) =>
        new RunningGame(new HeadlessHost { FrameTime = frameTime }).Start(prepare);

    /// <summary>Starts at the beginning of a level, with the tutorial done.</summary>
    public static RunningGame AtLevel(int levelNo, Action<PlayerData>? prepare = null, float frameTime = 1 / 30f) => Fresh(
        record =>
        {
            (record.lastUnlockedLevel, record.tutorialStep) = (levelNo, TutorialSteps);
            prepare?.Invoke(record);
        },
        frameTime);

    /// <summary>Starts the program and waits until the level can be played.</summary>
    public RunningGame Start(Action<PlayerData>? prepare = null)
    {
        Host.Start(GameContent.Register);
        prepare?.Invoke(Record);
        WaitForLevel();
        return this;
    }

    /// <summary>Quits the normal way and starts again from what was saved. A scripted player doesn't outlast it.</summary>
    public void Restart()
    {
        Host.Stop();
        Stepped = null;
        Start();
    }

    public void WaitForLevel() => WaitUntil(() => IsPlaying && Scenes.FindFirst<LoadingUIMono>() is null, seconds: 30);

    public T System<T>() where T : SystemBase, new() => Controller.sm.Get<T>();

    public bool Has<T>() where T : struct, IComponent => World.Q().Include<T>().Any();

    public Entity[] All<T>() where T : struct, IComponent => World.Q().Include<T>().GetEntities();

    /// <summary>A copy of the component of the first entity that has one.</summary>
    public T The<T>() where T : struct, IComponent =>
        World.Q().Find<T>() ?? throw new InvalidOperationException($"The level has no {typeof(T).Name}.");

    public void Step()
    {
        Host.Step();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += Host.FrameTime) Step();
    }

    public void WaitUntil(Func<bool> done, float seconds = 10, [CallerArgumentExpression(nameof(done))] string what = "") =>
        Repeat(Step, done, seconds, what);

    /// <summary>Repeats an action, which takes a frame at least, until it has had its effect or the level has ended.</summary>
    public void PlayUntil(Func<bool> done, Action act, float seconds, [CallerMemberName] string errand = "") =>
        Repeat(act, () => !IsPlaying || done(), seconds, errand);

    public void Dispose() => Host.Dispose();

    private void Repeat(Action act, Func<bool> done, float seconds, string what)
    {
        float start = Clock.Time;
        while (!done())
        {
            if (Clock.Time - start > seconds) throw new TimeoutException($"Stuck for {seconds} s{Whereabouts()}: {what}");
            act();
        }
    }

    private string Whereabouts() => FindController() is null ? "" : $" at {Feet:0.00} in {Scenes.Active.Path}";

    private LevelController? FindController() => controller.Exists() ? controller : controller = Scenes.FindFirst<LevelController>();
}
