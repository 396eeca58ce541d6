/*
 * Works the development console through simulated input and checks its effect on the running game.
 * The constructor starts a level and logs in, Open brings up a page, and Press finds a button by
 * its caption in the drawn picture and touches it. DragTakesControl instead tells whether a mouse
 * drag reached the joystick or the camera.
 */
using Vorel.DevelopmentUI;

namespace Game.Tests;

public sealed class ConsoleTests : LevelFixture
{
    public ConsoleTests()
    {
        Start();
        DevUI.LoggedIn = true;
    }

    [Theory]
    [InlineData(1280, 720, 0.2f, true)]
    [InlineData(1280, 720, 0.2f, false)]
    [InlineData(720, 1280, 0.6f, true)]
    public void A_press_on_the_console_starts_neither_the_joystick_nor_a_look(int width, int height, float across, bool touch)
    {
        Screen.Resize(width, height);
        Touches.Supported = touch;
        Vector2 onPanel = Screen.Size * new Vector2(across, 0.5f);
        // With the console hidden, a drag from the corner that Open taps takes no control, while
        // one from the panel's place does. Only visibility changes before the last check, so the
        // console alone must account for the difference.
        Assert.False(DragTakesControl(from: new Vector2(10, height - 10)));
        Assert.True(DragTakesControl(from: onPanel));

        DevUI.Visible = true;
        Assert.False(DragTakesControl(from: onPanel));
    }

    [Fact]
    public void The_cheats_give_coins_and_end_the_run()
    {
        Open("Cheats");
        Press("Gain 100 Coins");
        Press("Respawn");
        Assert.Equal((101, GameState.LevelFailed), (Game.Coins, Game.State));
    }

    [Fact]
    public void The_optimization_page_switches_each_part_off_and_on_again()
    {
        MeshBrushMono brush = SceneObject.Spawn("Brush").Add<MeshBrushMono>();
        // Single throws unless the scene has exactly one light that is not a point light.
        Light sun = Scenes.FindAll<Light>().Single(light => light.Kind != LightKind.Point);
        (string Caption, Func<bool> IsOn)[] parts =
        [
            ("Toggle Environment", () => sun.IsRunning),
            ("Toggle Mesh Brush", () => brush.Enabled),
            ("Toggle Systems", () => !Game.Controller.closeSystems),
            ("TerrainCarver", () => Game.The<DigMasterComp>().carver.IsRunning),
            ("Toggle Terrain", () => Game.The<TerrainComp>().terrain.Enabled),
        ];
        Open("Optimization");
        // Each part is switched back on before the next is tried, so one left off cannot disturb
        // the following checks.
        Assert.All(parts, part =>
        {
            Press(part.Caption);
            Assert.False(part.IsOn());
            Press(part.Caption);
            Assert.True(part.IsOn());
        });
    }

    [Fact]
    public void The_scenes_page_works_after_a_level_change_and_its_choice_is_saved()
    {
        FindAllArtifacts();
        GoOn();
        Open("Scenes");
        // Level numbers count from 1, hence the - 1 when indexing the list.
        foreach (int levelNo in (int[])[3, 1])
        {
            Press($"Level {levelNo} {Levels.All[levelNo - 1].ScenePath}");
            Assert.Equal((Levels.All[levelNo - 1], levelNo), (Game.Level, CustomSceneManager.CurrentLevelNo));
            Assert.All(Game.Level.Hollows, cave => Assert.False(IsSolid(cave.Centre)));
        }

        // Saving stops before the restart, so the level can only come back if the choice itself
        // was saved.
        SaveUtils.StopSaving();
        Game.Restart();
        Assert.Equal(Levels.Meadow, Game.Level);
    }

    [Fact]
    public void Reset_and_quit_leaves_no_preference_save_journal_or_log_even_in_mid_dig()
    {
        // Saves first, so that there is data on disk for the reset to remove.
        SaveUtils.SaveAll();
        Open("Main");
        // Registers a dig whenever the game steps, so the reset falls in the middle of digging.
        Game.Stepped += () => Game.System<DigSystem>().RegisterDig(Game.Level.Middle, 1, 10, 1);
        Press("Reset And Quit");
        Assert.True(Application.QuitRequested);

        // Losing focus and stopping come after the reset, and neither may write the player's data
        // back.
        Engine.SetFocus(false);
        Host.Stop();

        // The record of the installation is none of the player's data.
        string[] left = Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Equal(["user_data.json"], left.Select(Path.GetFileName));
        Assert.False(Directory.Exists(Path.Combine(Host.DataFolder, "VorelGames")));
    }

    /// <summary>Drags with the mouse, out past the console's right edge.</summary>
    private bool DragTakesControl(Vector2 from)
    {
        Mouse.Move(from, Vector2.Zero);
        Host.Step(2);
        Mouse.Buttons.Press(MouseButton.Left);
        // A fifth of the way to a point 95% across at half height. The loop looks before it moves,
        // so its six rounds see the start and five strides, the last at that point.
        Vector2 stride = (Screen.Size * new Vector2(0.95f, 0.5f) - from) / 5;
        bool taken = false;
        for (int i = 0; i < 6; i++)
        {
            Host.Step();
            // Gathered over all rounds, so control that is taken and then let go still counts.
            taken |= Game.The<JoystickUIComp>().joystickInputStarted || Game.The<CameraRotationComp>().inputStarted;
            Mouse.Move(Mouse.Position + stride, stride);
        }

        // Released and stepped, so the next drag starts with the button up.
        Mouse.Buttons.Release(MouseButton.Left);
        Host.Step(2);
        return taken;
    }

    private void Open(string page)
    {
        Host.Step();
        Host.Tap(new Vector2(10, Screen.Height - 10));
        // The tap needs a step to take effect before the page's button can be looked for.
        Host.Step();
        Press(page);
    }

    private void Press(string caption)
    {
        // Scrolls until the caption is in reach, looking again after each drag; after 20 drags a
        // caption still missing throws.
        for (int drags = 0; drags < 20 && InReach() is null; drags++) Host.Drag(new Vector2(100, 50), new Vector2(100, 200));
        Touches.Lift(Touches.Press(InReach() ?? throw new InvalidOperationException($"The console shows no \"{caption}\".")));
        Game.Wait(0.2f);

        // A button scrolled out of view may still be among the shapes, so its centre must lie
        // within its clip. The cast makes a missing button null instead of the point (0, 0).
        Vector2? InReach() => GuiPicture.Shapes.Where(shape => shape.Text == caption && shape.Clip.Contains(shape.Rect.Center))
            .Select(shape => (Vector2?)shape.Rect.Center).FirstOrDefault();
    }
}
