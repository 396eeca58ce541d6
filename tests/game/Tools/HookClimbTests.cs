/*
 * Measures whether the hook gets a player out of the ground, how much energy that costs and what
 * the on-screen note says meanwhile. The tests carve a shaft, chamber or tunnel, put the player at
 * its bottom, let them settle and then hold the hook through a scripted player. Some sample energy
 * and height after each step. The random climbs start a game of their own per try and collect a
 * line of text for each, so a failure shows all of them.
 */
using Xunit.Abstractions;

namespace Game.Tests;

public sealed class HookClimbTests(ITestOutputHelper output) : LevelFixture
{
    private const int Tries = 10;
    /// <summary>
    /// A try that takes longer counts as a failure, which also keeps the climbing loop from running
    /// on when the player is stuck.
    /// </summary>
    private const float MostSecondsToClimbOut = 8;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_hook_pulls_out_of_a_ten_metre_shaft_to_a_base_at_the_stated_energy_a_second(int hookLevel)
    {
        Start();
        Record.levelData.hookEnergyConsumptionLevel = hookLevel;
        Vector3 bottom = Game.Level.Middle + new Vector3(1.5f, -10, 1.5f);
        // Carves 0.5 apart overlap into one open shaft. For a bottom at -10 the last is centred at
        // -9, and its size of 1.1 brings it down to about the player's feet.
        for (float y = -0.5f; y >= bottom.Y + 1; y -= 0.5f) Carve(bottom with { Y = y }, 1.1f);
        MoveTo(bottom);
        Host.Run(1);
        Assert.InRange(Game.Feet.Y, -10.5f, -9.5f);

        List<float> costs = [];
        float energy = Record.energy, start = Clock.Time, outAt = float.NaN;
        // Each step in which energy fell adds its cost a second to the list, so the list's length
        // times the frame time is how long the hook drew energy. Taking the new energy as the base
        // each time leaves refills out.
        Game.Stepped += () =>
        {
            if (Record.energy < energy) costs.Add((energy - Record.energy) / Host.FrameTime);
            energy = Record.energy;
            // Just the first moment near the surface is kept. If it never comes, the time stays
            // NaN, which the range check below rejects.
            if (Game.Feet.Y > -0.2f && float.IsNaN(outAt)) outAt = Clock.Time - start;
        };
        new ScriptedPlayer(Game).Trading.EnterMarket();

        Assert.True(Game.Has<InventoryUIComp>() && Game.HasPopup);
        float rate = StatSettings.Get().GetHookEnergyConsumptionAtLevel(hookLevel);
        Assert.All(costs, cost => Assert.Equal(rate, cost, 0.01f));
        // Besides limiting the pull, the lower bound makes sure that the list isn't empty, in
        // which case the check of the rate would pass without testing anything.
        Assert.InRange(costs.Count * Host.FrameTime, 0.5f, 3);
        Assert.InRange(outAt, 0, 2.5f);
    }

    [Fact]
    public void Holding_the_hook_below_ground_says_to_walk_on_too_for_a_while_and_not_on_the_grass()
    {
        Start();
        // The note is hidden at this point, so inactive labels have to be searched too; the
        // label's parent is what gets shown and hidden.
        SceneObject note = Scenes.FindAll<Label>(includeInactive: true)
            .Single(label => label.Text == "Hold Q and W together").Object.Transform.Parent!.Object;
        var player = new ScriptedPlayer(Game);
        player.Fingers.Hold(player.Controls.Hook);
        Host.Run(1);
        player.Fingers.LetGo();
        Assert.False(note.ActiveInHierarchy);

        Vector3 bottom = Game.Level.Middle + new Vector3(1.5f, -10, 1.5f);
        for (float y = -0.5f; y >= bottom.Y + 1; y -= 0.5f) Carve(bottom with { Y = y }, 1.1f);
        MoveTo(bottom);
        Host.Run(1);
        player.Fingers.Hold(player.Controls.Hook);
        // The note must still be hidden after 0.2 seconds of holding and visible after 0.4, so a
        // short tap of the hook doesn't bring it up.
        Host.Run(0.2f);
        Assert.False(note.ActiveInHierarchy);
        Host.Run(0.2f);
        Assert.True(note.ActiveInHierarchy);
        player.Fingers.LetGo();
        Host.Run(1.5f);
        // The player must still be deep in the shaft, so the note is here because of its lingering
        // time and not because of a new state. It has to be gone 2.5 seconds after letting go.
        Assert.True(note.ActiveInHierarchy && Game.Feet.Y < -1);
        Host.Run(1);
        Assert.False(note.ActiveInHierarchy);

        // Thrown at the shaft's wall, the rope catches the ground, and the note says so.
        Label advice = Scenes.FindAll<Label>(includeInactive: true).Single(label => label.Text.StartsWith("Look up at the net", StringComparison.Ordinal));
        MoveTo(bottom);
        Host.Run(1);
        player.Fingers.LookAt(Game.Eye + new Vector3(5, -0.5f, 0));
        player.Fingers.Hold(player.Controls.Hook);
        Host.Run(0.5f);
        Assert.True(note.ActiveInHierarchy);
        Assert.StartsWith("It caught the ground", advice.Text, StringComparison.Ordinal);
        player.Fingers.LetGo();
        Host.Run(0.5f);
        // A new throw straight up must bring the usual advice back, so the text about the caught
        // ground doesn't stick.
        player.Fingers.LookAt(Game.Eye + 10 * Vector3.UnitY);
        player.Fingers.Hold(player.Controls.Hook);
        Host.Run(0.3f);
        Assert.StartsWith("Look up", advice.Text, StringComparison.Ordinal);
        player.Fingers.LetGo();
    }

    /// <summary>
    /// From the bottom of a shaft a person looks up at the sky, roughly towards the nearer edge of the pit or the workshop,
    /// holds the hook and pushes the stick forward, and keeps both down until they stand on the grass.
    /// </summary>
    [Theory]
    [InlineData(17)]
    public void Holding_the_hook_towards_the_sky_and_walking_on_brings_the_player_out_of_a_shaft_onto_the_grass(int seed)
    {
        // A fixed seed gives the same shafts and aims on each run. All tries draw from this one
        // sequence, so adding or removing a draw changes the tries after it.
        var random = new Random(seed);
        List<string> tries = [];
        int onGrass = 0;
        for (int i = 0; i < Tries; i++)
        {
            using RunningGame game = RunningGame.AtLevel(i % 2 == 0 ? Meadow : Canyon);
            tries.Add(ClimbOut(game, random, out bool isOut));
            if (isOut) onGrass++;
        }

        string report = $"Seed {seed}: {onGrass} of {Tries} on the grass\n{string.Join("\n", tries)}";
        output.WriteLine(report);
        // One of the ten tries may fail, and the report with all of them becomes the message.
        Assert.True(onGrass >= 9, report);
    }

    /// <summary>Under a chamber's ceiling, and in a slanted tunnel whose roof the rope passes through, the body can't reach the target.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pull_that_the_ground_holds_back_ends_in_the_jump_instead_of_draining_the_energy(bool slantedTunnel)
    {
        Start();
        Vector3 low = Game.Level.Middle + new Vector3(-2, -6, 0), aim;
        if (slantedTunnel)
        {
            Vector3 along = Vector3.Normalize(new Vector3(2, 1, 0));
            for (float s = 0; s < 7; s += 0.3f) Carve(low + Vector3.UnitY + along * s, 1.1f);
            // The target lies four units above a point three units along the slope, so the
            // straight line to it passes through the tunnel's roof and the body is stopped below
            // it.
            aim = low + along * 3 + 4 * Vector3.UnitY;
        }
        else
        {
            Carve(low + 2 * Vector3.UnitY, 2);
            aim = low + 10 * Vector3.UnitY;
        }

        MoveTo(low + 0.5f * Vector3.UnitY);
        Host.Run(1);
        var player = new ScriptedPlayer(Game);
        player.Fingers.LookAt(aim);
        float energy = Record.energy, pulledFor = 0;
        for (float held = 0; held < 3; held += Host.FrameTime)
        {
            player.Fingers.Hold(player.Controls.Hook);
            Game.Step();
            // Time counts once the rope has arrived and pulls; its flight is left out.
            if (Game.World.Q().Find<HookLinkComp>() is { HasArrived: true }) pulledFor += Host.FrameTime;
        }

        // The hook is still held here, so the link must have ended by itself and not been thrown
        // again.
        Assert.False(Game.Has<HookLinkComp>());
        // Held for three seconds, the pull rises to the roof and ends there within a second, on no more than a second's energy.
        Assert.InRange(pulledFor, 0.3f, 1);
        Assert.InRange(energy - Record.energy, 0, StatSettings.Get().GetHookEnergyConsumptionAtLevel(1));
        Assert.InRange(Game.Feet.Y, low.Y - 0.5f, low.Y + 3);
    }

    private static string ClimbOut(RunningGame game, Random random, out bool onGrass)
    {
        Level level = game.Level;
        float width = level.pitWidth, radius = 1 + 0.25f * random.NextSingle();
        // The depth lies between 5 and 15, or less where the level is shallower: with a level
        // depth of 10.5 it ends at 10.
        float depth = 5 + (MathF.Min(15, level.Depth - 0.5f) - 5) * random.NextSingle();
        float margin = radius + 0.1f;
        // The margin keeps the whole shaft inside the pit: with a width of 10 and a radius of 1,
        // the axis stays between 1.1 and 8.9.
        Vector3 spot = new(margin + (width - 2 * margin) * random.NextSingle(), 0, margin + (width - 2 * margin) * random.NextSingle());
        DigSystem digging = game.System<DigSystem>();
        // The spheres are 0.4 apart, so the lowest one ends between 0.3 below and 0.1 above the
        // wanted depth, and the player has room to stand there.
        for (float y = -0.3f; y >= -depth + radius - 0.3f; y -= 0.4f)
        {
            digging.RegisterDigInstant(spot with { Y = y }, new Vector3(radius), CarveRequest.FullStrength, 1);
        }

        game.Motor.SetPosition(spot with { Y = -depth }, bypassInterpolation: true);
        game.Wait(1);
        Vector3 bottom = game.Feet;

        // The nearer edge or the workshop, give or take what a person would not bother to aim.
        (float Distance, Vector3 Way)[] edges =
            [(spot.X, -Vector3.UnitX), (width - spot.X, Vector3.UnitX), (spot.Z, -Vector3.UnitZ), (width - spot.Z, Vector3.UnitZ)];
        // For a spot at x 2, z 6 in a pit 10 wide, the distances are 2, 8, 6 and 4, so the way is
        // towards negative X.
        Vector3 edge = edges.MinBy(side => side.Distance).Way;
        Vector3 towards = random.Next(2) == 0 ? edge : (level.Workshop - spot).Level().Normalized();
        float yaw = 60 * random.NextSingle() - 30;
        Vector3 heading = Rotations.Euler(0, yaw, 0).Rotate(towards);
        // The lean is less than the radius, so the point aimed at stays above the shaft's opening.
        float lean = radius * random.NextSingle();
        Vector3 sky = (spot + heading * lean) with { Y = Gantry.Height };

        var player = new ScriptedPlayer(game);
        // The view turns to the heading first, because the second target can be almost straight
        // overhead and would hardly set a direction to walk in.
        player.Fingers.LookAt(game.Eye + heading * 5);
        player.Fingers.LookAt(sky);
        float start = Clock.Time, highest = bottom.Y, energy = game.Record.energy;
        // Standing firmly at grass height isn't enough: the feet must also be beyond the pit's
        // square, which runs from 0 to its width on both axes.
        bool Outside() => game.Motor.Grounding.IsStable && MathF.Abs(game.Feet.Y) < 0.3f
            && (game.Feet.X < 0 || game.Feet.Z < 0 || game.Feet.X > width || game.Feet.Z > width);
        while (!Outside() && game.IsPlaying && Clock.Time - start < MostSecondsToClimbOut)
        {
            player.Fingers.Hold(player.Controls.Hook);
            // The stick follows the level part of the view, taken anew each step, so the push
            // stays forward if the view turns.
            player.Fingers.Steer(game.View.Forward.Level().Normalized() * 10);
            game.Step();
            highest = MathF.Max(highest, game.Feet.Y);
        }

        // The loop can also end by time or by the end of the game, so the place is judged once
        // more.
        onGrass = Outside();
        return $"{level.ScenePath} shaft at ({spot.X:0.0}, {spot.Z:0.0}) r {radius:0.00} {depth:0.0} m deep, yaw {yaw:+0;-0} off, "
            + $"aim {lean:0.00} off the axis: {(onGrass ? "out" : "in")} after {Clock.Time - start:0.0} s at {game.Feet:0.0}, "
            + $"highest {highest:0.0}, energy {energy:0} to {game.Record.energy:0}";
    }

    [Fact]
    public void At_the_critical_warning_a_climb_out_of_the_first_level_to_the_workshop_fits_in_the_tank_twice()
    {
        Start();
        float depth = Game.Level.Depth;
        Vector3 bottom = Game.Level.Middle + new Vector3(1.5f, 0.5f - depth, 1.5f);
        for (float y = -0.5f; y >= bottom.Y + 1; y -= 0.5f) Carve(bottom with { Y = y }, 1.1f);
        MoveTo(bottom);
        Host.Run(1);
        Record.energy = Game.The<NotificationUIComp>().energyCriticalThreshold;

        new ScriptedPlayer(Game).Trading.EnterWorkshop();

        Assert.True(Game.Has<LevelButtonComp>() && Game.IsPlaying);
        float spent = Game.The<NotificationUIComp>().energyCriticalThreshold - Record.energy;
        // What was spent may not exceed what is left, so a second climb would fit: from a
        // threshold of 20, at most 10. The lower bound of 1 shows that the climb did cost energy.
        Assert.InRange(spent, 1, Record.energy);
    }
}
