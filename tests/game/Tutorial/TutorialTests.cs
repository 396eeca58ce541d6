/*
 * Plays the first level's tutorial by touch and checks that it can be finished, resumed,
 * interrupted and left without losing a control. The recorded step index is the state that most
 * tests turn on: they start at a chosen step or play up to it, act and read the index again.
 * GetInto brings the player partway into a step, and Usable tells which controls work at that
 * moment. Further tests run the camera turn by hand and measure the arrow, the tips and the
 * pointing hand on the screen.
 */
using Vorel.Tutorial;
using Vorel.UI;

namespace Game.Tests;

/// <summary>The first level's tutorial, played through touches from an empty data folder.</summary>
public sealed class TutorialTests : LevelFixture
{
    /// <summary>
    /// The steps count from 0 to 7, so a recorded index of 8 means that the tutorial is finished.
    /// </summary>
    private const int Steps = 8, Digging = 3, Selling = 4, Upgrading = 5;

    private static readonly (bool, bool, bool, bool, bool) AllUsable = (true, true, true, true, true);

    [Fact]
    public void A_new_player_gets_through_all_eight_steps_by_touch_and_gets_every_control_back()
    {
        Game.Start();
        Host.Step();
        Assert.Equal(0, Record.tutorialStep);
        Assert.Equal((false, false, false, false, false), Usable());
        LevelType stat = Game.The<TutorialComp>().upgradeLevelType;

        var player = new ScriptedPlayer(Game);
        player.Pupil.FollowTutorial();

        Assert.Equal(Steps, Record.tutorialStep);
        Assert.False(Game.InTutorial || Game.Has<TutorialTakeControlComp>());
        Assert.Equal(AllUsable, Usable());
        // The stat starts at level 1, so level 2 means that the tutorial led to exactly one
        // upgrade.
        Assert.Equal(2, Game.System<LevelSystem>().GetLevel(stat));
    }

    [Theory]
    [InlineData(0, "looking")]
    [InlineData(1, "walking")]
    [InlineData(2, "walking")]
    [InlineData(Digging, "digging")]
    [InlineData(Selling, "turning")]
    [InlineData(Selling, "selling")]
    [InlineData(Upgrading, "turning")]
    [InlineData(Upgrading, "upgrading")]
    [InlineData(6, "reading")]
    [InlineData(7, "reading")]
    public void A_restart_during_a_step_begins_that_step_again_and_the_tutorial_can_still_finish(int step, string doing)
    {
        Game.Start();
        var player = new ScriptedPlayer(Game);
        player.Pupil.FollowTutorial(untilStep: step);
        GetInto(player, doing);
        // The activity must not have completed the step, or the restart would test the following
        // one.
        Assert.Equal(step, Record.tutorialStep);

        Game.Restart();
        Assert.Equal(step, Record.tutorialStep);
        // A new scripted player is needed, because the restart replaced the game that the old one
        // was playing.
        new ScriptedPlayer(Game).Pupil.FollowTutorial();
        Assert.Equal(Steps, Record.tutorialStep);
        Assert.Equal(AllUsable, Usable());
    }

    /// <summary>
    /// One case sells a bag of the cheapest ore and buys one upgrade; the other sells bronze and
    /// buys two.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cheapest_load_pays_for_the_upgrade_and_the_refill_and_the_popups_stay_until_their_work_is_done(bool buysTwice)
    {
        Game.Start(record =>
        {
            Ore cheapest = Levels.Meadow.Zones.SelectMany(zone => zone.Ores).MinBy(ore => PriceOf(ore.Ore)).Ore;
            Ore load = buysTwice ? Ore.Bronze : cheapest;
            // The bag is filled to the capacity of level 1, and the game then starts directly at
            // the selling step.
            record.capacityData.collectedItems[Items.IdOf(load)] = StatSettings.Get().GetCapacityAtLevel(1);
            record.tutorialStep = Selling;
        });
        StatSettings stats = StatSettings.Get();
        var player = new ScriptedPlayer(Game);
        player.Trading.EnterMarket();
        // Nothing is sold yet, so the popup must refuse to close here; after the sale it has to
        // let the player go.
        TryToClose();
        player.Trading.SellAll();
        player.Trading.ClosePopup();
        Game.WaitUntil(() => Record.tutorialStep == Upgrading);
        // An empty tank is the worst case for reaching the workshop, and the check after entering
        // expects the tutorial's minimum to have been granted.
        Record.energy = 0;
        LevelType stat = Game.The<TutorialComp>().upgradeLevelType;

        player.Trading.EnterWorkshop();
        Assert.InRange(Record.energy, Game.The<TutorialComp>().minEnergyAllowed, 100);
        TryToClose();
        player.Trading.Upgrade(stat);
        if (buysTwice) player.Trading.Upgrade(stat);
        Assert.Equal(buysTwice ? 3 : 2, Game.System<LevelSystem>().GetLevel(stat));
        // The upgrade alone isn't enough to be let out: the refill is still due.
        TryToClose();

        player.Trading.Refill();
        player.Trading.ClosePopup();
        Game.WaitUntil(() => Record.tutorialStep > Upgrading);
        // Checked after a single upgrade. The one unit of slack allows for energy used between the
        // refill and this line.
        if (!buysTwice) Assert.InRange(Record.energy, stats.GetEnergyAtLevel(1) - 1, stats.GetEnergyAtLevel(1));

        // Tries both the close button and Escape, then waits half a second so that a closing popup
        // would be gone before the check.
        void TryToClose()
        {
            player.Fingers.Tap(Controls.Close);
            Press(Key.Escape);
            Host.Run(0.5f);
            Assert.True(Game.HasPopup);
        }

        // An ore without item data gets the price 0 and would therefore be picked as the cheapest.
        static int PriceOf(Ore ore) => ItemSettings.Instance.GetItemData(Items.IdOf(ore), out ItemData? item) ? item.price : 0;
    }

    /// <summary>
    /// The places are the middle of the pit and three spots near its corners, where a hole is close
    /// to the walls.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(9.4f, 9.4f)]
    [InlineData(9.4f, 0.6f)]
    public void A_player_who_digs_down_at_their_feet_while_learning_to_dig_can_walk_to_both_bases(float x, float z)
    {
        Game.Start(record => record.tutorialStep = Digging);
        MoveTo(new Vector3(x, 0.1f, z));
        // Tracked during the digging step alone. The check later asks for a hole of at least 0.2,
        // to show that digging happened, and at most 3, so that it can be left.
        float lowest = 0;
        int framesSelling = 0;
        // Once set it stays set, so a single frame with a working dig or hook button during the
        // selling step fails the test.
        bool couldDigOrHook = false;
        Game.Stepped += () =>
        {
            if (!Game.IsPlaying) return;
            if (Record.tutorialStep == Digging) lowest = MathF.Min(lowest, Game.Feet.Y);

            // The step first runs in the frame after the index moved on, and switches the dig button off in its second frame.
            if (Record.tutorialStep == Selling && ++framesSelling > 2) couldDigOrHook |=
                Usable() is (_, _, true, _, _) or (_, _, _, true, _);
        };

        // Getting past the upgrading step takes a walk to the market and then to the workshop, so
        // this run proves that the hole doesn't trap the player.
        new ScriptedPlayer(Game).Pupil.FollowTutorial(untilStep: Upgrading + 1);
        Assert.InRange(lowest, -3, -0.2f);
        Assert.False(couldDigOrHook);
        Assert.Equal(Upgrading + 1, Record.tutorialStep);
    }

    [Fact]
    public void The_find_that_the_last_dig_of_the_lesson_drops_falls_and_is_taken_though_no_dig_follows()
    {
        Game.Start(record => record.tutorialStep = Digging);
        MoveTo(new Vector3(3, 0.1f, 7));
        // Digging stops as soon as the step moves on, so the last find has to fall and be taken
        // without help from another dig.
        new ScriptedPlayer(Game).Digging.DigDownUntil(() => Record.tutorialStep > Digging);
        float delay = Finds.Of(Ore.Coal).Root.Get<CollectibleSerialized>().component.freeCollectDelay;
        // A freed find can be taken once its delay is over; 0.2 seconds more leave time for the
        // pickup itself.
        Host.Run(delay + 0.2f);

        Assert.DoesNotContain(Game.All<ItemStateComp>(), find => find.GetComponent<ItemStateComp>().buriedState == ItemBuriedState.AboveGround);
        Assert.True(Game.BagIsFull);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_who_resumes_before_the_digging_step_cannot_dig_a_hole_too_deep_to_leave(int step)
    {
        Game.Start(record => record.tutorialStep = step);
        MoveTo(new Vector3(3, 0.1f, 7));
        float energy = Record.energy, start = Clock.Time;
        // Three seconds of trying to dig by touch, followed by three with Space held, must not
        // dig, cost energy or move the step on.
        new ScriptedPlayer(Game).Digging.DigDownUntil(() => Clock.Time > start + 3);
        Keyboard.Keys.Press(Key.Space);
        Host.Run(3);
        Keyboard.Keys.Release(Key.Space);

        Assert.Equal(step, Record.tutorialStep);
        // The check passes when there are no dig buttons at all, so the unchanged energy and
        // height are what show that nothing was dug.
        Assert.All(Game.All<DigActionButtonComp>(), button => Assert.False(button.GetGameObject().ActiveInHierarchy));
        Assert.Equal(energy, Record.energy);
        Assert.InRange(Game.Feet.Y, -0.05f, 0.2f);
    }

    [Theory]
    [InlineData(0, "looking")]
    [InlineData(1, "walking")]
    [InlineData(Digging, "digging")]
    [InlineData(Selling, "turning")]
    [InlineData(Selling, "selling")]
    [InlineData(Upgrading, "turning")]
    [InlineData(Upgrading, "upgrading")]
    [InlineData(6, "reading")]
    [InlineData(7, "reading")]
    public void Completing_the_level_mid_tutorial_logs_no_error_and_level_2_starts_with_every_control(int step, string doing)
    {
        Game.Start();
        var player = new ScriptedPlayer(Game);
        player.Pupil.FollowTutorial(untilStep: step);
        GetInto(player, doing);
        // This ends the level in the middle of the step, while its routine may still be waiting
        // for something.
        FindAllArtifacts();

        // The steps run on without the HUD: touches still end the reading steps, and their next one looks for its control.
        Host.Run(0.2f);
        Assert.False(Game.Has<GameUIComp>());
        for (int tap = 0; tap < 20; tap++) player.Fingers.Tap(new Vector2(1270, 360));
        // Read before going on, to compare with the record in the next level: changing the level
        // must neither advance nor reset the index.
        int reached = Record.tutorialStep;
        player.GoOn();

        Assert.Equal(Canyon, CustomSceneManager.CurrentLevelNo);
        Assert.Equal(reached, Record.tutorialStep);
        // The taps finish the reading steps, so those must reach 8. The others may stay or move on
        // but not fall back: from digging, 3 to 8 is allowed.
        Assert.InRange(reached, doing == "reading" ? Steps : step, Steps);
        Assert.False(Game.InTutorial || Game.Has<TutorialTakeControlComp>());
        Assert.Equal(AllUsable, Usable());
        Assert.DoesNotContain(Host.Entries, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_turn_holds_the_controls_for_its_time_and_leaves_the_view_level_and_the_joystick_at_rest()
    {
        Start();
        Vector3 rest = Game.The<JoystickUIComp>().joyStickArea.Position;
        // A thumb pushes the joystick 80 pixels up, so the first turn begins while the player is
        // walking.
        int thumb = Touches.Press(new Vector2(300, 250));
        Host.Step();
        Touches.Move(thumb, new Vector2(300, 330));
        Host.Run(0.3f);
        Assert.NotEqual(Vector3.Zero, Game.The<JoystickUIComp>().inputDir);

        for (int turn = 0; turn < 24; turn++)
        {
            // The yaws jump about the circle: 0, 47, 94, and after 329 comes 16. The angle is
            // measured before the turn starts, since its duration depends on it.
            float yaw = 47 * turn % 360, angle = Rotations.AngleBetween(Game.View.Rotation, Rotations.Euler(0, yaw, 0));
            // The targets range from 12 below to 11 above the eye, and each turn must still end
            // with a level view.
            Vector3 feet = Game.Feet, aboveOrBelow = Vector3.UnitY * (turn - 12);
            var turning = new Routine(
                Game.System<TutorialSystem>().RotateTowards(
                    Game.Eye + Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ) + aboveOrBelow));
            int frames = 0;
            // The routine is updated by hand once a frame until it reports its end, and the game
            // is stepped in between, so the number of passes gives its duration.
            for (; !turning.Update(); frames++)
            {
                Assert.True(Game.Has<TutorialTakeControlComp>());
                Host.Step();
                // The thumb lifts in the third frame, while the controls are taken away, so the
                // release has to be noticed in spite of that.
                if (turn == 0 && frames == 2) Touches.Lift(thumb);

                // Walking comes to a stop within a few frames.
                if (frames == 10) feet = Game.Feet;
            }

            // A turn takes 0.02 seconds a degree, so 90 degrees take 1.8 seconds; two more frames
            // are allowed for starting and ending.
            Assert.InRange(frames * Host.FrameTime, angle * 0.02f, angle * 0.02f + 2 * Host.FrameTime);
            Assert.InRange(Vector3.Distance(feet, Game.Feet), 0, 0.05f);
            CameraRotationComp look = Game.The<CameraRotationComp>();
            Assert.InRange(look.targetVerticalAngle, -0.01f, 0.01f);
            Assert.InRange(look.targetHorizontalAngle, yaw - 0.01f, yaw + 0.01f);

            // The player's next drag goes on from where the turn ended.
            Game.System<PlayerControlSystem>().RotateInput(new Vector2(0.01f, 0), 1);
            Assert.InRange(Game.View.Forward.Y, -0.01f, 0.01f);
        }

        Assert.False(Game.Has<TutorialTakeControlComp>());
        JoystickUIComp stick = Game.The<JoystickUIComp>();
        // The thumb was lifted during the first turn, so a joystick that missed it would still be
        // pushed and keep the player walking.
        Assert.Equal((false, Vector3.Zero), (stick.joystickInputStarted, stick.inputDir));
        Assert.InRange(Vector3.Distance(rest, stick.joyStickArea.Position), 0, 0.01f);
        Vector3 still = Game.Feet;
        Host.Run(1);
        Assert.InRange(Vector3.Distance(still, Game.Feet), 0, 0.05f);
    }

    /// <summary>
    /// Starting views all round, also steeply up and down, show that the arrow leads to the spot
    /// from in front, from the side and from behind.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(70, 10)]
    [InlineData(135, 0)]
    [InlineData(180, 4)]
    [InlineData(185, -60)]
    [InlineData(250, 30)]
    [InlineData(-20, 85)]
    [InlineData(10, -80)]
    public void While_the_player_looks_for_the_dig_spot_an_arrow_at_the_screen_edge_turns_the_view_to_it(float yaw, float pitch)
    {
        Game.Start(record => record.tutorialStep = 2);
        Host.Run(0.2f);
        TutorialComp tutorial = Game.The<TutorialComp>();
        Transform spot = tutorial.moveArrowGO.Transform;
        SceneObject way = tutorial.moveToTargetTutorialGO.Transform.Find("Way Arrow")!.Object;
        CameraRotationComp look = Game.The<CameraRotationComp>();
        (float pitchNow, float yawNow) = (look.targetVerticalAngle, look.targetHorizontalAngle);
        // The view is turned by the difference from where it looks now, so each case begins at the
        // given yaw and pitch.
        Turn(yaw - yawNow, pitch - pitchNow);

        // Acts like a player who follows the arrow: turn 8 degrees its way, look again, and stop
        // once it is hidden, which is allowed only with the spot on the screen.
        for (int turns = 0; ; turns++)
        {
            Host.Step();
            Vector3 seen = Camera.Main!.WorldToScreen(spot.Position + 0.45f * Vector3.UnitY);
            // A point behind the camera can also project into the screen's rectangle, so the depth
            // must be positive too.
            bool onScreen = seen.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY());
            if (!way.ActiveInHierarchy)
            {
                Assert.True(onScreen, $"The spot is out of sight at yaw {look.targetHorizontalAngle}, and nothing points to it.");
                break;
            }

            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(way.Transform.Position.XY()));
            // More than 40 turns of 8 degrees, nearly a full circle, mean that the arrow leads the
            // player astray.
            Assert.InRange(turns, 0, 40);
            // The arrow's picture points down when it isn't rotated, so its rotation applied to
            // that direction tells where it points.
            Vector3 pointing = way.Transform.Rotation.Rotate(-Vector3.UnitY);
            // Screen Y grows upwards while Turn counts downwards as positive, hence the changed
            // sign.
            Turn(8 * pointing.X, -8 * pointing.Y);
            look = Game.The<CameraRotationComp>();
        }

        // Walking there ends the step.
        new ScriptedPlayer(Game).Pupil.FollowTutorial(untilStep: Digging);
        Assert.Equal(Digging, Record.tutorialStep);

        // Dividing by the rotation speed cancels it, so the arguments are plain degrees.
        void Turn(float right, float down) =>
            Game.System<PlayerControlSystem>().RotateInput(new Vector2(right, -down) / Game.The<CameraRotationComp>().rotationSpeed, 1);
    }

    [Fact]
    public void A_tip_that_waits_for_a_touch_shows_at_once_that_it_took_it_and_fills_up_until_it_goes_on()
    {
        Game.Start(record => record.tutorialStep = 6);
        Host.Run(0.2f);
        TutorialComp tutorial = Game.The<TutorialComp>();
        // The tips come one after another in this order, and each must have gone before the next
        // one is awaited.
        foreach (SceneObject tip in (SceneObject[])[tutorial.hookTutorialGO, tutorial.bombTutorialGO, tutorial.artifactTutorialGO])
        {
            Host.RunUntil(() => tip.ActiveInHierarchy);
            Transform goOn = tip.Transform.Find("Go On")!;
            Image fill = goOn.Find("Fill")!.Object.Get<Image>();
            // A second without a touch shows that the tip waits and doesn't go on by itself.
            Host.Run(1);
            Assert.Equal(["Click or tap to go on"], Shown(goOn));
            Assert.False(fill.Object.ActiveInHierarchy);

            Touches.Lift(Touches.Press(new Vector2(700, 300)));
            Host.Step();
            Assert.NotEqual("Click or tap to go on", Assert.Single(Shown(goOn)));
            float filled = 0;
            // The bar must grow with each frame until the tip disappears. Starting from 0, this
            // also asks for some progress in the first frame after the touch.
            for (; tip.ActiveInHierarchy; Host.Step())
            {
                Assert.True(fill.Object.ActiveInHierarchy && fill.FillAmount > filled);
                filled = fill.FillAmount;
            }

            // The last amount seen may be up to one and a half frames short of full, because the
            // tip closes in the frame that would complete it.
            Assert.InRange(filled, 1 - 1.5f * Host.FrameTime / TutorialSystem.SecondsToRead, 1);
        }

        Assert.Equal(Steps, Record.tutorialStep);

        // Hidden labels are searched and then filtered, so the result holds just the text a player
        // can see.
        static string[] Shown(Transform goOn) =>
            [.. goOn.Object.FindAllInChildren<Label>(includeInactive: true).Where(label => label.Object.ActiveInHierarchy).Select(label => label.Text)];
    }

    /// <summary>
    /// The turns start from views up to 80 degrees down and include nearly opposite headings, where
    /// blending two rotations directly could roll the camera.
    /// </summary>
    [Theory]
    [InlineData(60, 180)]
    [InlineData(60, 100)]
    [InlineData(80, -150)]
    [InlineData(-45, 135)]
    [InlineData(4, -90)]
    [InlineData(30, 10)]
    public void A_turn_from_a_view_down_into_a_hole_never_tilts_the_horizon(float pitch, float yawToGo)
    {
        Start();
        const float yaw = 200;
        Game.View.Rotation = Rotations.Euler(pitch, yaw, 0);
        Vector3 heading = Rotations.Euler(0, yaw + yawToGo, 0).Rotate(Vector3.UnitZ);
        var turning = new Routine(Game.System<TutorialSystem>().RotateTowards(Game.Eye + 5 * heading + Vector3.UnitY));
        float steepest = 0;
        // The view's right side has no height while the horizon is level, so its largest Y in any
        // frame measures the tilt.
        for (; !turning.Update(); Host.Step()) steepest = MathF.Max(steepest, MathF.Abs(Game.View.Right.Y));

        Assert.InRange(steepest, 0, 0.001f);
        Assert.InRange(Vector3.Distance(Game.View.Forward, heading), 0, 0.001f);
    }

    /// <summary>Plays a little into the current step, without finishing it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(405, 720)]
    public void The_hand_at_the_bases_presses_its_button_and_leaves_every_price_readable(int width, int height)
    {
        Screen.Resize(width, height);
        // The screen is shared by all tests, so its usual size is restored even when a check
        // fails.
        try
        {
            Game.Start(record =>
            {
                // A full bag of coal gives the market something to sell, and the low energy gives
                // the workshop something to refill.
                record.capacityData.collectedItems[Items.IdOf(Ore.Coal)] = StatSettings.Get().GetCapacityAtLevel(1);
                (record.tutorialStep, record.currencyData.currency, record.energy) = (Selling, 60, 30);
            });
            var player = new ScriptedPlayer(Game);
            player.Trading.EnterMarket();
            // The hand moves on with the work: to the sell button, after the sale to the upgrade,
            // and after that to the refill.
            AssertPointsOnlyAt(Controls.Sell);
            player.Trading.SellAll();
            player.Trading.ClosePopup();
            Game.WaitUntil(() => Record.tutorialStep == Upgrading);
            LevelType stat = Game.The<TutorialComp>().upgradeLevelType;
            player.Trading.EnterWorkshop();
            AssertPointsOnlyAt(Controls.Upgrade(stat));
            player.Trading.Upgrade(stat);
            AssertPointsOnlyAt(Controls.Refill);
        }
        finally
        {
            Screen.Resize(1280, 720);
        }

        void AssertPointsOnlyAt(Transform button)
        {
            TutorialHandComp hand = Game.The<TutorialHandComp>();
            var glove = (RectTransform)hand.fingerGO.Transform.Find("Glove")!;
            Rect target = MiddleBounds(button);
            Label[] prices = [.. Prices().Where(label => label.Object.ActiveInHierarchy)];
            // With no visible price the overlap check would pass without testing anything.
            Assert.NotEmpty(prices);
            // The hand is watched for a whole second, so the limits hold for its movement and not
            // just for one pose.
            for (float start = Clock.Time; Clock.Time < start + 1; Host.Step())
            {
                Assert.True(hand.fingerGO.ActiveInHierarchy);
                // The glove's own position serves as the fingertip and must be inside the button,
                // while its whole picture is what may not cover a price.
                Assert.True(target.Contains(ScreenPoints.FromWorld(null, glove.Position)), "The fingertip is off its button.");
                Rect covered = ScreenPoints.BoundsOf(glove);
                Assert.All(prices, label => Assert.Equal(0, Area(covered.Overlap(ScreenPoints.BoundsOf((RectTransform)label.Transform)))));
            }
        }

        // Gathers the price labels of both bases, hidden ones included; the caller keeps those
        // that are visible, which depend on the open popup and on the money.
        IEnumerable<Label> Prices() =>
        [
            .. Game.All<LevelButtonComp>().SelectMany(entity =>
                (Label[])[entity.GetComponent<LevelButtonComp>().priceText, entity.GetComponent<LevelButtonComp>().notEnoughPriceText]),
            .. Game.All<EnergyButtonComp>().Select(entity => entity.GetComponent<EnergyButtonComp>().priceText),
            .. Game.All<BombPurchaseButtonComp>().SelectMany(entity =>
                (Label[])[entity.GetComponent<BombPurchaseButtonComp>().priceText, entity.GetComponent<BombPurchaseButtonComp>().bombCurrencyNotEnoughText]),
            .. Game.All<InventoryUIComp>().Select(entity => entity.GetComponent<InventoryUIComp>().totalSellValueText),
        ];

        static Rect MiddleBounds(Transform button) => ScreenPoints.BoundsOf((RectTransform)button);

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    /// <summary>
    /// Starts the activity and stops before the step is done: digging ends at the first find,
    /// selling and upgrading leave the popup open, and turning stops once the controls are taken.
    /// Any other word, such as "reading", just waits a second.
    /// </summary>
    private void GetInto(ScriptedPlayer player, string doing)
    {
        switch (doing)
        {
            case "looking": player.Fingers.LookAt(Game.Eye + Game.View.Right); break;
            case "walking": player.Fingers.WalkTo(Game.Feet + Game.View.Forward, seconds: 1); break;
            case "digging": player.Digging.DigDownUntil(() => Game.Carried > 0); break;
            case "turning": Game.WaitUntil(() => Game.Has<TutorialTakeControlComp>()); break;
            case "selling":
                player.Trading.EnterMarket();
                player.Trading.SellAll();
                break;
            case "upgrading":
                player.Trading.EnterWorkshop();
                player.Trading.Upgrade(Game.The<TutorialComp>().upgradeLevelType);
                break;
            default: Game.Wait(1); break;
        }
    }

    /// <summary>Which controls work: the bases, the auto-dig toggle, the dig, hook and bomb buttons.</summary>
    private (bool Bases, bool AutoDig, bool Dig, bool Hook, bool Bomb) Usable() => (
        Every<BaseComp>(station => station.GetComponent<BaseComp>()._collider.Enabled),
        Every<AutoDigComp>(toggle => toggle.GetGameObject().ActiveInHierarchy),
        Every<DigActionButtonComp>(dig =>
            dig.GetGameObject().ActiveInHierarchy && dig.GetComponent<DigActionButtonComp>().buttonHover.Enabled),
        Every<HookButtonComp>(hook => hook.GetComponent<HookButtonComp>().hookHoverButton.Enabled),
        Every<BombButtonComp>(bomb => !bomb.HasComponent<ButtonComp>() || bomb.GetComponent<ButtonComp>().buttons[0].Enabled));

    /// <summary>
    /// The pattern asks for at least one entity, so a control that is missing altogether counts as
    /// unusable; All alone would be true for an empty array.
    /// </summary>
    private bool Every<T>(Func<Entity, bool> usable) where T : struct, IComponent =>
        Game.All<T>() is [_, ..] all && all.All(usable);
}
