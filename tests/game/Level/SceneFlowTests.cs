/*
 * Checks the way from start-up through loading into a level and on to the next: the order of
 * scenes, the loading screen, the log and the release of the old level. Some tests start the host
 * themselves instead of calling Start, because they need to watch or change something before the
 * level is ready.
 */
using System.Runtime.CompilerServices;
using Vorel.KestuSDK;

namespace Game.Tests;

public sealed class SceneFlowTests : LevelFixture
{
    [Fact]
    public void After_the_last_scene_the_levels_come_round_from_the_fifth()
    {
        Start(levelNo: 7);
        Assert.Contains("Level Started: Level No: 7, Scene: " + Levels.All[4].theme.Name, Host.Messages);

        // Level numbers 1 to 9 in order: after the sixth scene, 7 gives scene 5, 8 gives 6 and 9
        // gives 5 again.
        int[] scenes = [1, 2, 3, 4, 5, 6, 5, 6, 5];
        Assert.Equal(
            scenes.Select(scene => Levels.All[scene - 1].ScenePath),
            scenes.Select((_, i) => CustomSceneManager.levelSampler!.GetLevelScene(i + 1)!.sceneRef.scenePath));
    }

    [Fact]
    public void The_loading_bar_only_grows_and_the_screen_swallows_touches()
    {
        Host.Start(GameContent.Register);
        Host.RunUntil(() => Scenes.FindFirst<LoadingUIMono>() is not null);
        Slider bar = Scenes.FindFirst<LoadingUIMono>()!.slider;
        List<float> shown = [bar.Value];
        Game.Stepped += () => shown.Add(bar.Value);

        Game.WaitUntil(() => Game.IsPlaying);
        // Taps where the settings button lies while the loading screen may still cover it; no
        // popup may have opened by the end.
        Host.Tap(MiddleOf(Controls.Settings));
        Game.WaitForLevel();

        Assert.False(Game.HasPopup);
        // A list equal to its sorted self never falls, though it may stand still.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((0.25f, 1), (shown[0], shown[^1]));
    }

    [Fact]
    public void The_log_shows_the_initialization_and_the_level_events_but_no_token_or_key()
    {
        const string Secret = "s3cret";
        // The secrets are written during start-up, so that the initialization already runs with
        // them.
        Host.Start(() =>
        {
            GameContent.Register();
            Settings settings = Resources.Load<Settings>(Settings.SettingResourcePath);
            (settings.adjustSettings.appToken, settings.adjustSettings.levelCompleted_20) = (Secret, Secret);
        });
        // Level 20 is chosen because the secret sits in the event for completing that level, which
        // makes the milestone fire.
        Record.lastUnlockedLevel = 20;
        Game.WaitForLevel();
        Record.energy = 0;
        GoOn();
        FindAllArtifacts();
        GoOn();
        Host.Stop();

        string log = File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*log*", SearchOption.AllDirectories)));
        // The (?s) lets a dot match line breaks, so the entries must come in this order with
        // anything between them.
        Assert.Matches(
            @"(?s)\[Kestu\] Initialization Completed.*Start 20.*Fail 20.*Start 20.*milestone event.*Complete 20.*Start 21", log);
        Assert.DoesNotContain(Secret, log);
        Assert.DoesNotContain(Vorel.DevelopmentUI.LoginSettings.OfBuild.PassPhrase, log);
    }

    [Fact]
    public void Nothing_of_a_level_outlives_it_but_its_shared_assets()
    {
        Start();
        Carve(Game.Level.Middle, 2);
        Host.Run(1);
        List<WeakReference> gone = WeakenTheLevel();
        CustomSceneManager.LoadLastUnlockedLevel();
        // Waits for the loading screen first, so that the wait after it is for the new level and
        // not the old one.
        Host.RunUntil(() => Scenes.FindFirst<LoadingUIMono>() is not null);
        Game.WaitForLevel();

        // Objects with finalizers survive the first collection; the second frees them once their
        // finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(gone.Where(reference => reference.IsAlive).Select(reference => $"{reference.Target}"));
    }

    // Kept apart, so that no local of the test holds on to the level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> WeakenTheLevel()
    {
        List<object> level = [Game.World, Game.Controller.sm, .. Scenes.Active.Roots.SelectMany(root => root.Tree())];
        // ToList finishes the query before AddRange grows the list it reads from; otherwise the
        // enumeration would fail.
        level.AddRange(level.OfType<SceneObject>().SelectMany(thing => thing.Behaviours).ToList());
        return [.. level.Select(thing => new WeakReference(thing))];
    }
}
