namespace Autoplay;

/// <summary>The errands with the dig tool and bombs.</summary>
public sealed class Digging(RunningGame game, Fingers fingers, Controls controls, Sight sight)
{
    /// <summary>A stroke is wide, so one that lands this near its mark will do.</summary>
    private const float NearEnough = 0.3f;
    private const float LookAhead = 0.45f;
    private const float SteepestRamp = 0.6f;

    /// <summary>A body that has pressed on this long without getting anywhere is wedged in.</summary>
    private const float SecondsToStall = 1;

    private (Vector3 Feet, float Time) lastHeadway;
    private float side = 1;

    /// <summary>One stroke at a point, or at what lies before it.</summary>
    public void StrikeAt(Vector3 point)
    {
        fingers.LookAt(point);
        float energy = game.Record.energy;
        game.PlayUntil(() => game.Record.energy != energy || StrokeJustLanded(), Swing, seconds: 5);
        fingers.LetGo();
        game.WaitUntil(() => !game.The<DigMasterComp>().carver.IsBusy);

        void Swing()
        {
            fingers.Hold(controls.Dig);
            game.Step();
        }
    }

    /// <summary>Holds the dig button, looking straight down.</summary>
    public void DigDownUntil(Func<bool> done, float seconds = 120)
    {
        if (game.IsPlaying) fingers.LookAt(game.Eye - 100 * Vector3.UnitY);
        game.PlayUntil(done, Swing, seconds);
        fingers.LetGo();

        void Swing()
        {
            fingers.Hold(controls.Dig);
            game.Step();
        }
    }

    /// <summary>Digs and walks in a straight line until the feet are near a point.</summary>
    public void TunnelTo(Vector3 goal, float within = 0.6f, float seconds = 180)
    {
        game.PlayUntil(() => Vector3.Distance(game.Feet, goal) < within, () => PressOn(goal), seconds);
        fingers.LetGo();
    }

    /// <summary>Takes the finds that show within reach, while the bag has room.</summary>
    public void Gather()
    {
        while (game.IsPlaying && !game.BagIsFull && sight.NearestFind() is { } find) Take(find);
        fingers.LetGo();
    }

    /// <summary>Works at a find that shows until it is in the bag or has fallen free.</summary>
    public void Take(Entity find)
    {
        Vector3 place = find.GetTransform().Position;
        game.PlayUntil(IsDone, () => Chip(place), seconds: 20);

        bool IsDone() => !find.IsAlive() || find.HasComponent<CollectItemComp>() || sight.StrokeAlong(place - game.Eye) is null;
    }

    public void ThrowBombAt(Vector3 point)
    {
        fingers.LookAt(point);
        if (game.IsPlaying) fingers.Tap(controls.Bomb);
    }

    /// <summary>One frame of standing still and digging along the line of sight to a point.</summary>
    public void Chip(Vector3 point)
    {
        fingers.Steer(Vector3.Zero);
        fingers.Hold(controls.Dig, fingers.Turn(point));
        game.Step();
    }

    /// <summary>One frame of walking towards a place for the feet, digging at whatever is in the way.</summary>
    public void PressOn(Vector3 goal)
    {
        Vector3 offset = goal - game.Feet;
        Vector3 heading = (offset with { Y = MathF.Min(offset.Y, SteepestRamp * offset.Level().Length()) }).Normalized();
        if (sight.WallInTheWay(heading, LookAhead) is { } wall) heading = AlongWall(heading, wall);
        bool wedged = IsWedged();
        Vector3? obstacle = sight.GroundInTheWay(heading, MathF.Min(LookAhead, offset.Length()), snug: wedged);

        // Ground that the body only brushes can hold it, and so can a perch on a steep face that it would step off.
        if (wedged && obstacle is null) obstacle = sight.TightestSpot();
        if (wedged && obstacle is null && heading.Y < -0.25f) obstacle = sight.StrokeAlong(-Vector3.UnitY) ?? sight.StrokeAlong(heading);

        // Walking on over ground that should be dug away would end above the goal.
        fingers.Steer(obstacle is not null && heading.Y < -0.25f ? 0.25f * heading : 2 * offset);
        bool aimed = fingers.Turn(obstacle ?? goal + 2 * heading + Vector3.UnitY);
        fingers.Hold(controls.Dig, obstacle is { } mark && sight.StrokeAlong(game.View.Forward) is { } hit && (aimed || Vector3.Distance(hit, mark) < NearEnough));
        game.Step();
    }

    /// <summary>The way round something that can't be dug, keeping to one side while it stands head-on.</summary>
    private Vector3 AlongWall(Vector3 heading, Vector3 wall)
    {
        Vector3 level = heading.Level(), along = level - Vector3.Dot(level, wall) * wall;
        if (along.Length() > 0.3f * level.Length()) side = MathF.Sign(Vector3.Dot(Vector3.Cross(wall, along), Vector3.UnitY));
        along = side * Vector3.Cross(Vector3.UnitY, wall);
        return (along * level.Length()) with { Y = heading.Y };
    }

    // What the body only brushes can still hold it, and then it is dug away too.
    private bool IsWedged()
    {
        if (Vector3.Distance(game.Feet, lastHeadway.Feet) > 0.1f || Clock.Time < lastHeadway.Time) lastHeadway = (game.Feet, Clock.Time);
        return Clock.Time - lastHeadway.Time > SecondsToStall;
    }

    private bool StrokeJustLanded() => game.The<DiggerToolComp>().digCooldown == 0;
}
