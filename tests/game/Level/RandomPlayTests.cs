using Vorel.UI;
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>Random hands on the real game for half an hour of game time, in stints of five minutes from each level.</summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const float StintSeconds = 5 * 60;

    /// <summary>Random hands press Escape and hit buttons often enough to leave any screen that has a way out by then.</summary>
    private const float MostSecondsCovered = 90;

    /// <summary>The boundary stands a few metres inside this, beyond the pit's edge.</summary>
    private const float YardWidth = 10;

    /// <summary>What the body may sink into a surface, as a share of its radius, before it counts as inside.</summary>
    private const float Sinking = 0.5f;

    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(3, 13)]
    [InlineData(4, 14)]
    [InlineData(5, 15)]
    [InlineData(6, 16)]
    public void Random_touches_and_keys_log_no_error_and_never_leave_the_player_buried_lost_or_shut_in(int levelNo, int seed)
    {
        // The first level starts with the tutorial, as it does for a new player.
        using RunningGame game = levelNo == 1 ? RunningGame.Fresh() : RunningGame.AtLevel(levelNo);
        var hands = new RandomHands(seed);
        int frames = (int)(StintSeconds / game.Host.FrameTime), lastUncovered = 0, open = 0;
        List<string> levels = [Scenes.Active.Path];
        float deepest = 0;
        bool won = false;

        for (int frame = 0; frame < frames; frame++)
        {
            // Part of the way through, the game is quit and started from its saves, and later the level is all but won.
            if (frame == frames * 2 / 5)
            {
                hands.Forget();
                game.Restart();
            }

            if (frame >= frames * 3 / 5 && levels.Count == 1 && !won && game.IsPlaying) won = FindAllArtifacts(game);

            hands.Act();
            game.Step();
            if (!IsCovered(game)) (lastUncovered, open) = (frame, open + 1);
            Assert.False((frame - lastUncovered) * game.Host.FrameTime > MostSecondsCovered, $"Shut in by {Cover(game)}");
            if (!game.IsPlaying || Scenes.FindFirst<LoadingUIMono>() is not null) continue;

            if (Scenes.Active.Path != levels[^1]) levels.Add(Scenes.Active.Path);
            AssertInTheOpen(game);
            AssertWithinTheLevel(game);
            deepest = MathF.Min(deepest, game.Feet.Y);
        }

        output.WriteLine($"Played {string.Join(", ", levels)}, open {100 * open / frames}% of the time, to {deepest:0.0} m.");
        output.WriteLine($"Gestures: {string.Join(", ", hands.Made.Select(made => $"{made.Value} {made.Key}"))}");
        Assert.Equal(2, levels.Count);
    }

    private static bool FindAllArtifacts(RunningGame game)
    {
        game.Record.areaData.artifactsFound.AddRange(Enumerable.Repeat("found", game.Level.artifacts));
        return true;
    }

    private static bool IsCovered(RunningGame game) =>
        !game.IsPlaying || game.HasPopup || Scenes.FindFirst<LoadingUIMono>() is not null;

    private static string Cover(RunningGame game) =>
        Scenes.FindFirst<LevelController>() is null ? "a level that never loaded"
        : !game.IsPlaying ? $"the screen of {game.State}"
        : game.HasPopup ? $"the popup {PopupStack.Topmost(game.World).GetTransform().Object.Name}"
        : "the loading screen";

    private static void AssertInTheOpen(RunningGame game)
    {
        CharacterMotor body = game.Motor;
        foreach (float height in (ReadOnlySpan<float>)[body.Radius, body.Height - body.Radius])
        {
            Vector3 centre = game.Feet + Vector3.UnitY * height;
            Collider? solid = Physics.OverlapSphere(centre, body.Radius * (1 - Sinking), body.CollidableLayers)
                .Find(collider => !collider.IsTrigger && !IsPartOf(collider.Transform, body.Transform));
            Assert.True(solid is null, $"The player at {game.Feet} is inside {solid?.Object.Name} in {Scenes.Active.Path}");
        }

        bool buried = DigItemSystem.RaycastEvenOddInsideTest(game.Feet + Vector3.UnitY * body.CenterHeight);
        Assert.False(buried, $"The player at {game.Feet} is inside the ground of {Scenes.Active.Path}");
    }

    private static bool IsPartOf(Transform? node, Transform body)
    {
        while (node is not null && node != body) node = node.Parent;
        return node is not null;
    }

    private static void AssertWithinTheLevel(RunningGame game)
    {
        Vector3 fromMiddle = game.Feet - game.Level.Middle;
        float reach = game.Level.pitWidth / 2 + YardWidth;
        Assert.True(
            MathF.Abs(fromMiddle.X) < reach && MathF.Abs(fromMiddle.Z) < reach && game.Feet.Y > -game.Level.Depth - 0.5f,
            $"The player at {game.Feet} has left {Scenes.Active.Path}");
    }
}
