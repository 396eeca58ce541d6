/*
 * Opens each console page as a logged-in user and checks both the buttons' effects and the text
 * drawn afterwards. OpenPage brings a page up, Press works its captions, and the outcome is read
 * from the clock, clipboard, opened addresses, scenes or disk. The last tests add and replace tabs
 * from code. CountingPage records scene notifications, and LastWords writes to storage at awkward
 * moments.
 */
using Vorel.DevelopmentUI;
using Vorel.EasyBuild;
using Vorel.Save;
using Vorel.SceneManager;

namespace Packages.DevelopmentUI;

public sealed class PageTests : ConsoleFixture
{
    [Fact]
    public void The_main_page_sets_the_speed_only_when_a_choice_is_made()
    {
        OpenPage("Main");
        Press("Request IDFA");
        Press("Copy IDFA");
        // Opening the page and using the identifier buttons must leave speed, frame rate and
        // clipboard at their defaults.
        Assert.Equal((1, 0, ""), (Clock.TimeScale, Clock.TargetFrameRate, Host.Clipboard));

        Press("2x");
        Press("30");
        Assert.Equal((2, 30), (Clock.TimeScale, Clock.TargetFrameRate));
        Press("Pause");
        Assert.Equal(0, Clock.TimeScale);
        Assert.DoesNotContain("2x", Texts);
        Press("Pause");
        // Leaving the pause goes to normal speed and does not bring back the 2x chosen before it.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_overlay_survives_a_restart_and_takes_no_touches()
    {
        OpenPage("Main");
        // The caption shows the present state, so pressing the one that says False turns the
        // overlay on.
        Press("Show DevHUD: False");
        TapCorner();
        Host.Restart();
        Host.Step(5);
        // Looking up the place first proves that the text is drawn; the touch test then proves
        // that it lets touches through.
        Assert.False(GuiPicture.Covers(PlaceOf("Median FPS: 60")));

        TapCorner();
        Press("Show DevHUD: True");
        Assert.Empty(Scenes.FindAll<DefaultHUDMono>());
    }

    [Fact]
    public void Reset_and_quit_leaves_nothing_behind_whatever_runs_while_quitting()
    {
        OpenPage("Main");
        // This object writes before the reset, so there is something to delete, and it stays alive
        // to write again while quitting.
        SceneObject.Spawn("Last words").KeepAcrossLoads().Add<LastWords>().Write();
        Press("Reset And Quit");
        Assert.True(Application.QuitRequested);

        // A second writer appears after the quit was requested and gets its callbacks during Stop.
        SceneObject.Spawn("Later words").KeepAcrossLoads().Add<LastWords>();
        Host.Stop();
        Log.Info("after the end");
        // The folder must be empty after the shutdown callbacks and also after a log call that
        // follows them.
        Assert.Empty(Directory.GetFileSystemEntries(Host.DataFolder));
    }

    [Fact]
    public void The_build_report_copies_its_values_and_has_a_fallback()
    {
        OpenPage("BuildReport");
        // A resource of the wrong type has to be treated like a missing report, which gives the
        // fallback commit hash.
        Resources.Register(EasyBuild.EasyBuildReportResourcePath, () => new Texture(1, 1));
        Host.Step();
        Press("Copy");
        Assert.Equal("test_commit_hash", Host.Clipboard);

        Resources.Register(
            EasyBuild.EasyBuildReportResourcePath, () => new EasyBuildReportScriptable { gitStatus = "M a.cs\nM b.cs" });
        Host.Step();
        // The second Copy button belongs to the status, whose line break must survive copying.
        Press("Copy", occurrence: 1);
        Assert.Equal("M a.cs\nM b.cs", Host.Clipboard);
    }

    [Fact]
    public void The_performance_page_shows_the_real_frame_rate()
    {
        Host.FrameTime = 0.04f;
        OpenPage("Performance");
        // Frames of 0.04 are 25 per second. If scaled time were sampled, a factor of 4 would make
        // them 0.16 and show about 6.
        Clock.TimeScale = 4;
        // The page counts 100 frames, so 120 steps fill its window.
        Host.Step(120);
        Assert.Equal(["Sampled Frame Count 100", "Mean FPS: 25", "Median FPS: 25", "Max FPS: 25", "Min FPS: 25"], Texts[^5..]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void The_logs_page_copies_opens_shares_and_deletes_the_file(bool editor, bool canOpen)
    {
        (Host.IsEditor, Host.CanOpen) = (editor, canOpen);
        // The error is announced before the page is used, because the presses below will cause it.
        if (!canOpen) Host.ExpectError("[Logger] Nothing on this system could open");
        OpenPage("Logs");
        Press("Copy");
        Assert.Contains("[Logger] New Session Started", Host.Clipboard);
        // Taps are written to the log outside the editor and left out inside it.
        Assert.Equal(!editor, Host.Clipboard.Contains("[Input] 0 Began 10,710"));

        Press("Open [Editor Only]");
        Assert.Equal(editor && canOpen ? [new Uri(Logger.logFilePath).AbsoluteUri] : [], Host.OpenedUrls);
        Assert.Equal(
            editor && !canOpen, Host.Messages.Contains($"[Logger] Nothing on this system could open {Logger.logFilePath}"));
        Press("Share");
        // In the editor Open and Share each open something, which makes 2. Elsewhere Open does
        // nothing and Share gives 1. Where nothing can be opened the count stays 0.
        Assert.Equal(editor && canOpen ? 2 : canOpen ? 1 : 0, Host.OpenedUrls.Count);
        Press("Delete");
        Assert.Contains("Log file not found.", Texts);
        Assert.Equal("Log file not found", Logger.ReadFullLog());
    }

    [Fact]
    public void The_hierarchy_folds_open_and_scrolls_without_pressing_its_rows()
    {
        OpenPage("Hierarchy", () => Scenes.Register("Level", () =>
            [new SceneObject("Tree").WithChildren(Enumerable.Range(0, 100).Select(i => new SceneObject($"Leaf {i}")))]));
        Vector2 row = PlaceOf(" ▶ Tree");
        // The drag begins on the row itself, so a press wrongly taken from it would unfold the
        // tree.
        Host.Drag(row, row + new Vector2(0, 40));
        Assert.DoesNotContain(" Leaf 0", Texts);

        Press(" ▶ Tree");
        Assert.Contains(" Leaf 0", Texts);
        // The tree has 100 leaves, and those out of view are not drawn at all.
        Assert.DoesNotContain(" Leaf 99", Texts);
        Press(" DevUI");
        Assert.DoesNotContain(" Leaf 0", Texts);
    }

    [Fact]
    public void The_scenes_page_keeps_working_after_its_list_has_gone_with_the_level()
    {
        List<int> chosen = [];
        string[] paths = ["One", "Two", "Three"];
        OpenPage("Main", () => Array.ForEach(paths, path => Scenes.Register(path, () => [])));
        SceneList list = SceneObject.Spawn("Levels")
            .WithChildren(paths.Select(path =>
                new SceneObject(path).With(new SceneNode { sceneRef = new SceneRef { scenePath = path } })))
            .Add<SceneList>();
        DevUIUtils.AddDefaultTabs([new SceneListConfig { sceneList = list, OnSceneChanged = chosen.Add }]);
        // The list was spawned in the scene that this load replaces, so the page has to work
        // without the object it was configured from.
        Scenes.Load("Three");
        Host.Step(2);

        Press("Scenes");
        Assert.Contains("--- Levels ---", Texts);
        Press("Level 2 Two");
        Assert.Equal("Two", Scenes.Active.Path);
        Press("Level 1 One");
        // Levels are numbered from 1 in the order of the list's children, and the callback
        // receives that number.
        Assert.Equal([2, 1], chosen);
    }

    [Fact]
    public void A_replaced_page_goes_last_and_pages_hear_of_scenes_only_while_logged_in()
    {
        OpenPage("Hierarchy", () => Scenes.Register("Level", () => []));
        var page = new CountingPage();
        // Without forceReplace the existing Logs page keeps its place, while the forced Main page
        // moves to the end.
        DevUIUtils.AddTab("Logs", new CountingPage(), forceReplace: false);
        DevUIUtils.AddTab("Main", page, forceReplace: true);
        Scenes.Load("Level");
        Host.Step();
        Assert.Equal(["Hierarchy", "BuildReport", "Performance", "Logs", "Main"], Texts[..5]);

        DevUI.LoggedIn = false;
        Scenes.Load("Level");
        Host.Step();
        // The load before the logout was counted; the one made while logged out was not.
        Assert.Equal(1, page.Loads);

        DevUI.LoggedIn = true;
        DevUI.Instance.RemoveAllTabs();
        Host.Step();
        Assert.Equal(["No Tab Added"], Texts);
    }

    private sealed class CountingPage : DevUITabBase
    {
        public int Loads { get; private set; }

        public override void OnSceneLoaded(Scene scene, SceneLoadMode loadSceneMode) => Loads++;
    }

    [ExecutionOrder(int.MaxValue)]
    private sealed class LastWords : Behaviour
    {
        /// <summary>
        /// Uses three separate ways to storage, the log, the preferences and a file under the save
        /// root, since each could recreate something after the reset.
        /// </summary>
        public void Write()
        {
            Log.Info("goodbye");
            Preferences.SetInt("quit", 1);
            WholeFile.Write(Path.Combine(SaveUtils.RootPath, "journal"), "holes");
        }

        protected override void Quitting() => Write();

        protected override void Destroyed() => Write();
    }
}
