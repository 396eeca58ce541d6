/*
 * Sinks a vertical shaft, stands a scripted player at its bottom, and then alternates three
 * seconds of chipping with two seconds of walking for six rounds. The tunnel gets no help beyond
 * the shaft, so its floor and height have to be passable just as the first tool leaves them.
 */
using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>A newcomer tunnels toward the radar as a person would: digging where they look, then walking on.</summary>
public sealed class TunnelTests(ITestOutputHelper output) : LevelFixture
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(6, 0)]
    [InlineData(10, 0)]
    [InlineData(3, 20)]
    [InlineData(10, 20)]
    [InlineData(10, 35)]
    public void A_tunnel_dug_where_the_player_looks_with_the_first_tool_is_one_they_can_walk_on_into(float depth, float downDegrees)
    {
        Start(Meadow);
        Host.Run(1);
        Vector3 shaft = Game.Level.Middle + new Vector3(-2, 0, 0);
        // Cuts half a metre apart overlap into one shaft. For a depth of 3 the last centre is at
        // -2.5, and the player, set down at -2.7, drops to the floor in the second that follows.
        for (float y = 0; y > -depth; y -= 0.5f) Carve(shaft + Vector3.UnitY * y, 1.3f);
        MoveTo(shaft + Vector3.UnitY * (0.3f - depth));
        Host.Run(1);
        var player = new ScriptedPlayer(Game);
        float start = Game.Feet.X;
        // With 1 along X, the tangent is the drop per metre: 20° gives about 0.36.
        Vector3 ahead = new(1, -MathF.Tan(float.DegreesToRadians(downDegrees)), 0);
        for (int round = 0; round < 6; round++)
        {
            // Refilled each round, so that an empty tank can't be what stops the tunnel.
            Record.energy = Game.MaxEnergy;
            for (float time = 0; time < 3; time += Host.FrameTime) player.Digging.Chip(Game.Eye + 10 * ahead);
            player.Fingers.LetGo();
            for (float time = 0; time < 2; time += Host.FrameTime)
            {
                player.Fingers.Steer(Vector3.UnitX);
                Game.Step();
            }

            player.Fingers.LetGo();
        }

        float walked = Game.Feet.X - start;
        output.WriteLine($"{depth} m down, aiming {downDegrees}° low: walked {walked:F1} m in");
        Assert.True(walked >= 4, $"{depth} m down, aiming {downDegrees}° low, the player got only {walked:F1} m into the tunnel");
    }
}
