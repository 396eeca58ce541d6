namespace Game.Tests;

/// <summary>The real game, for tests of one rule: they may set the scene directly where playing up to it would take long.</summary>
public abstract class LevelFixture : IDisposable
{
    protected const int Meadow = 1, Canyon = 2;

    protected LevelFixture() => Game = new RunningGame(Host);

    protected HeadlessHost Host { get; } = new() { FrameTime = 1 / 30f };

    protected RunningGame Game { get; }

    protected Controls Controls => new(Game);

    protected World World => Game.World;

    protected static PlayerData Record => PlayerData.Get();

    public void Dispose() => Game.Dispose();

    protected static Vector2 MiddleOf(Transform control) => ScreenPoints.BoundsOf((RectTransform)control).Center;

    protected static bool IsSolid(Vector3 point) => DigItemSystem.RaycastEvenOddInsideTest(point);

    /// <summary>Starts a level with the tutorial done.</summary>
    protected void Start(int levelNo = Meadow) =>
        Game.Start(record => (record.lastUnlockedLevel, record.tutorialStep) = (levelNo, int.MaxValue));

    /// <summary>Taps a control and lets what it opens or closes come to rest.</summary>
    protected void Tap(Transform control)
    {
        Host.Tap(MiddleOf(control));
        Host.Run(0.6f);
    }

    protected void Press(Key key)
    {
        Keyboard.Keys.Press(key);
        Host.Step();
        Keyboard.Keys.Release(key);
        Host.Step();
    }

    /// <summary>Uses a base or a chest from wherever the player is.</summary>
    protected void Use(Entity usable)
    {
        usable.GetComponent<InteractionComp>().interacted = true;
        Host.Run(0.6f);
    }

    protected void Carve(Vector3 centre, float radius) =>
        Game.System<DigSystem>().RegisterDigInstant(centre, new Vector3(radius), CarveRequest.FullStrength, 1);

    protected void MoveTo(Vector3 feet)
    {
        Game.Motor.SetPosition(feet, bypassInterpolation: true);
        Host.Step();
    }

    protected void FindAllArtifacts() => Record.areaData.artifactsFound.AddRange(Enumerable.Repeat("found", Game.Level.artifacts));

    /// <summary>Presses the button of the screen that ends a level, and waits for the level that follows.</summary>
    protected void GoOn() => new ScriptedPlayer(Game).GoOn();

    /// <summary>Counts how often a sound starts while something happens.</summary>
    protected int TimesPlayed(Template sound, Action happening)
    {
        AudioClip clip = sound.Root.Get<AudioSource>().Clip!;
        HashSet<AudioSource> before = [.. Sources()], heard = [];
        Game.Stepped += Listen;
        happening();
        Game.Stepped -= Listen;
        return heard.Except(before).Count();

        void Listen() => heard.UnionWith(Sources());

        IEnumerable<AudioSource> Sources() => Scenes.FindAll<AudioSource>().Where(source => source.Clip == clip);
    }
}
