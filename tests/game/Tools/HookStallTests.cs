/*
 * Prints how a held hook behaves when the ground stops the body, under a chamber's ceiling or in a
 * slanted tunnel. It asserts nothing itself, so it serves to read the trace of height, energy and
 * rope target.
 */
using Xunit.Abstractions;

namespace Game.Tests;

public sealed class HookStallTests(ITestOutputHelper output) : LevelFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Probe(bool slanted)
    {
        Start();
        var player = new ScriptedPlayer(Game);
        Vector3 low = Game.Level.Middle + new Vector3(-2, -6, 0);
        Vector3 aim;
        if (slanted)
        {
            // The tunnel rises at 0.5 radians, about 29 degrees, and the aim lies three units
            // above its axis.
            Vector3 along = Vector3.Normalize(new Vector3(MathF.Cos(0.5f), MathF.Sin(0.5f), 0));
            for (float s = 0; s < 7; s += 0.3f) Carve(low + Vector3.UnitY + along * s, 1.1f);
            aim = low + Vector3.UnitY + along * 3 + Vector3.UnitY * 3;
        }
        else
        {
            Carve(low + 2 * Vector3.UnitY, 2);
            aim = low + 10 * Vector3.UnitY;
        }

        MoveTo(low + 0.5f * Vector3.UnitY);
        Host.Run(1);
        player.Fingers.LookAt(aim);
        float energy = Record.energy, start = Clock.Time;
        for (int i = 0; i < 120; i++)
        {
            player.Fingers.Hold(player.Controls.Hook);
            Game.Step();
            // One step in six is written, which makes 20 lines; the link's value is blank while no
            // rope is out.
            if (i % 6 == 0) output.WriteLine($"{Clock.Time - start:0.00} s feet {Game.Feet:0.00} energy {Record.energy:0.0} link {Game.World.Q().Find<HookLinkComp>()?.targetPosition:0.00}");
        }
    }
}
