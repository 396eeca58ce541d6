using Autoplay;
using Game;

namespace Benchmarks;

/// <summary>Has the scripted player tunnel to and fro through the pit, ever deeper, without running out of energy.</summary>
internal sealed class Tunneller
{
    private const float TurnPerLeg = 137, DropPerLeg = 1.6f, WallMargin = 2.5f, SecondsPerLeg = 20;

    private readonly RunningGame game;
    private readonly ScriptedPlayer player;
    private int leg;
    private float legStart;
    private bool wasBusy;

    public Tunneller(RunningGame game)
    {
        (this.game, player) = (game, new ScriptedPlayer(game));
        player.Fingers.WalkTo(game.Level.Middle);
    }

    public int Digs { get; private set; }

    /// <summary>
    /// A place a hand's breadth above the grass, in a corner of the pit, that the tunnels leave whole: they keep as far from
    /// the walls as this place does from the two nearest, and so stay nearer the middle.
    /// </summary>
    public static Vector3 UntouchedCorner => new(WallMargin, 0.2f, WallMargin);

    private Vector3 Goal => game.Level.Middle
        + Rotations.Euler(0, leg * TurnPerLeg, 0).Rotate(new Vector3(0, -(leg + 1) * DropPerLeg, game.Level.pitWidth / 2 - WallMargin));

    /// <summary>One frame of digging a way to the goal.</summary>
    public void Tunnel()
    {
        KeepGoing();
        player.Digging.PressOn(Goal);
    }

    /// <summary>Sets the fingers for a frame in which the player walks and holds the dig button at once.</summary>
    public void WalkAndDig()
    {
        KeepGoing();
        player.Fingers.Steer(Goal - game.Feet);
        player.Fingers.Turn(Goal + Vector3.UnitY);
        player.Fingers.Hold(player.Controls.Dig);
    }

    private void KeepGoing()
    {
        if (!game.IsPlaying) throw new BenchmarkFailure($"The level ended after {Digs} digs.");
        game.Record.energy = game.MaxEnergy;
        bool busy = game.The<DigMasterComp>().carver.IsBusy;
        if (busy && !wasBusy) Digs++;
        wasBusy = busy;
        // A pillar may stand in the way.
        if (Vector3.Distance(game.Feet, Goal) < 1 || Clock.Time - legStart > SecondsPerLeg) (leg, legStart) = (leg + 1, Clock.Time);
    }
}
