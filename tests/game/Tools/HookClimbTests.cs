using Xunit.Abstractions;

namespace Game.Tests;

public sealed class HookClimbTests(ITestOutputHelper output) : LevelFixture
{
    private const int Tries = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_hook_pulls_out_of_a_ten_metre_shaft_to_a_base_at_the_stated_energy_a_second(int hookLevel)
    {
        Start();
        Record.levelData.hookEnergyConsumptionLevel = hookLevel;
        Vector3 bottom = Game.Level.Middle + new Vector3(1.5f, -10, 1.5f);
        for (float y = -0.5f; y >= bottom.Y + 1; y -= 0.5f) Carve(bottom with { Y = y }, 1.1f);
        MoveTo(bottom);
        Host.Run(1);
        Assert.InRange(Game.Feet.Y, -10.5f, -9.5f);

        List<float> costs = [];
        float energy = Record.energy, start = Clock.Time, outAt = float.NaN;
        Game.Stepped += () =>
        {
            if (Record.energy < energy) costs.Add((energy - Record.energy) / Host.FrameTime);
            energy = Record.energy;
            if (Game.Feet.Y > -0.2f && float.IsNaN(outAt)) outAt = Clock.Time - start;
        };
        new ScriptedPlayer(Game).Trading.EnterMarket();

        Assert.True(Game.Has<InventoryUIComp>() && Game.HasPopup);
        float rate = StatSettings.Get().GetHookEnergyConsumptionAtLevel(hookLevel);
        Assert.All(costs, cost => Assert.Equal(rate, cost, 0.01f));
        Assert.InRange(costs.Count * Host.FrameTime, 0.5f, 3);
        Assert.InRange(outAt, 0, 2.5f);
    }

    /// <summary>
    /// From the bottom of a shaft a person looks up at the sky, roughly towards the nearer edge of the pit or the workshop,
    /// holds the hook and pushes the stick forward, and keeps both down until they stand on the grass.
    /// </summary>
    [Fact]
    public void Holding_the_hook_towards_the_sky_and_walking_on_brings_the_player_out_of_a_shaft_onto_the_grass()
    {
        int seed = Environment.TickCount & 0xffff;
        output.WriteLine($"seed {seed}");
        var random = new Random(seed);
        int onGrass = 0;
        for (int i = 0; i < Tries; i++)
        {
            using RunningGame game = RunningGame.AtLevel(i % 2 == 0 ? Meadow : Canyon);
            string result = ClimbOut(game, random, out bool isOut);
            output.WriteLine(result);
            if (isOut) onGrass++;
        }

        output.WriteLine($"{onGrass} of {Tries} on the grass");
        Assert.InRange(onGrass, 9, Tries);
    }

    private static string ClimbOut(RunningGame game, Random random, out bool onGrass)
    {
        Level level = game.Level;
        float width = level.pitWidth, radius = 1 + 0.25f * random.NextSingle();
        float depth = 5 + (MathF.Min(15, level.Depth - 0.5f) - 5) * random.NextSingle();
        float margin = radius + 0.1f;
        Vector3 spot = new(margin + (width - 2 * margin) * random.NextSingle(), 0, margin + (width - 2 * margin) * random.NextSingle());
        DigSystem digging = game.System<DigSystem>();
        for (float y = -0.3f; y >= -depth + radius - 0.3f; y -= 0.4f)
        {
            digging.RegisterDigInstant(spot with { Y = y }, new Vector3(radius), CarveRequest.FullStrength, 1);
        }

        game.Motor.SetPosition(spot with { Y = -depth }, bypassInterpolation: true);
        game.Wait(1);
        Vector3 bottom = game.Feet;

        // The nearer edge or the workshop, give or take what a person would not bother to aim.
        (float Distance, Vector3 Way)[] edges = [(spot.X, -Vector3.UnitX), (width - spot.X, Vector3.UnitX), (spot.Z, -Vector3.UnitZ), (width - spot.Z, Vector3.UnitZ)];
        Vector3 edge = edges.MinBy(side => side.Distance).Way;
        Vector3 towards = random.Next(2) == 0 ? edge : (level.Workshop - spot).Level().Normalized();
        float yaw = 60 * random.NextSingle() - 30;
        Vector3 heading = Rotations.Euler(0, yaw, 0).Rotate(towards);
        float lean = radius * random.NextSingle();
        Vector3 sky = (spot + heading * lean) with { Y = Gantry.Height };

        var player = new ScriptedPlayer(game);
        player.Fingers.LookAt(game.Eye + heading * 5);
        player.Fingers.LookAt(sky);
        float start = Clock.Time, highest = bottom.Y, energy = game.Record.energy;
        bool Outside() => game.Motor.Grounding.IsStable && game.Feet.Y > -0.3f
            && (game.Feet.X < 0 || game.Feet.Z < 0 || game.Feet.X > width || game.Feet.Z > width);
        try
        {
            game.PlayUntil(Outside, () =>
            {
                player.Fingers.Hold(player.Controls.Hook);
                player.Fingers.Steer(game.View.Forward.Level().Normalized() * 10);
                game.Step();
                highest = MathF.Max(highest, game.Feet.Y);
            }, seconds: 8);
        }
        catch (TimeoutException) { }

        onGrass = Outside();
        return $"{level.ScenePath} shaft at ({spot.X:0.0}, {spot.Z:0.0}) r {radius:0.00} {depth:0.0} m deep, yaw {yaw:+0;-0} off, "
            + $"aim {lean:0.00} off the axis: {(onGrass ? "out" : "in")} after {Clock.Time - start:0.0} s at {game.Feet:0.0}, "
            + $"highest {highest:0.0}, energy {energy:0} to {game.Record.energy:0}";
    }
}
