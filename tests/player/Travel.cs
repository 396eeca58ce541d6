namespace Autoplay;

/// <summary>The errands that get the player about: over the surface, out of the pit, and back down to the work.</summary>
public sealed class Travel
{
    /// <summary>A rise of more than this is taken with the hook, unless it is gentle.</summary>
    private const float HighestStep = 1.2f;
    private const float ShoulderRoom = 0.2f;
    private const float MostSecondsInFlight = 1;
    private const float SecondsBeforeHookingAgain = 2;
    private const float SecondsToStall = 1;

    private static readonly float[] Swerves = [0, 25, -25, 50, -50, 75, -75, 100];

    private readonly RunningGame game;
    private readonly Fingers fingers;
    private readonly Controls controls;
    private readonly Sight sight;
    private readonly Digging digging;
    private readonly Trail trail = new();
    private float hookAgainAt;
    private (Vector3 Feet, float Time) lastHeadway;

    public Travel(RunningGame game, Fingers fingers, Controls controls, Sight sight, Digging digging)
    {
        (this.game, this.fingers, this.controls, this.sight, this.digging) = (game, fingers, controls, sight, digging);
        game.Stepped += () =>
        {
            if (game.IsPlaying) trail.Note(game.Feet);
        };
    }

    /// <summary>The way from the surface to where the player is now.</summary>
    public Vector3[] WayDown => [.. trail.Crumbs];

    private bool IsUnderground => game.Feet.Y < -HighestStep;

    /// <summary>The tutorial gives the hook only from its hook step on.</summary>
    private bool HasHook => game.Record.tutorialStep > 5;

    private static Vector3 ToEye => Vector3.UnitY * PlayerRig.EyeHeight;

    /// <summary>Gets to a place on the surface from anywhere, around the holes.</summary>
    public void GoTo(Vector3 place, float within = 0.5f)
    {
        game.PlayUntil(() => !IsUnderground && (place - game.Feet).Level().Length() < within, Move, seconds: 120);
        fingers.LetGo();

        void Move()
        {
            if (IsUnderground && HasHook) Climb();
            else if (HasHook && IsStalled() && game.Feet.Y < -0.3f) HookTowards(game.Feet + (place - game.Feet).Level().Normalized() + 1.5f * Vector3.UnitY);
            else Stroll(place);
        }
    }

    /// <summary>Goes down a way that was once <see cref="WayDown"/>.</summary>
    public void Descend(Vector3[] way)
    {
        if (way.Length < 2) return;
        GoTo(way[0], within: 2);
        int next = 0;
        game.PlayUntil(() => next == way.Length, Move, seconds: 120);
        fingers.LetGo();

        void Move()
        {
            int reached = Array.FindLastIndex(way, crumb => Vector3.Distance(crumb, game.Feet) < 1);
            next = Math.Max(next, reached + 1);
            while (next < way.Length - 1 && way[next].Y > game.Feet.Y + HighestStep && way[next + 1].Y < way[next].Y) next++;
            if (next < way.Length) Approach(way[next]);
        }
    }

    /// <summary>A moment of getting nearer to a place for the feet: on foot, with the tool, or up to it on the rope.</summary>
    public void Approach(Vector3 goal)
    {
        Vector3 offset = goal - game.Feet;
        if (offset.Y < HighestStep || offset.Y < 0.6f * offset.Level().Length()) digging.PressOn(goal);
        else if (sight.GroundInTheWay(offset.Normalized(), 1) is { } roof && roof.Y > game.Eye.Y && !sight.IsClearTo(goal + ToEye)) digging.Chip(roof);
        else HookTowards(goal + ToEye, () => game.Feet.Y > goal.Y + 0.5f);
    }

    /// <summary>Throws the hook towards a point and holds on until the pull ends, stalls or has gone far enough.</summary>
    public void HookTowards(Vector3 point, Func<bool>? farEnough = null)
    {
        fingers.LookAt(point);
        float start = Clock.Time, lastMoved = start + 0.3f;
        Vector3 lastPlace = game.Feet;
        game.PlayUntil(() => Clock.Time - lastMoved > 0.15f || HasLetGo() || farEnough?.Invoke() == true, Pull, seconds: 10);
        fingers.LetGo();
        game.Step();

        bool HasLetGo() => Clock.Time - start > 0.3f && !game.Has<HookLinkComp>();

        void Pull()
        {
            fingers.Hold(controls.Hook);
            game.Step();
            // A hook that has found nothing to catch on soon is wasting energy.
            bool flying = game.World.Q().Find<HookLinkComp>() is { HasArrived: false } && Clock.Time - start < MostSecondsInFlight;
            if (flying || Vector3.Distance(game.Feet, lastPlace) > 0.3f) (lastMoved, lastPlace) = (MathF.Max(lastMoved, Clock.Time), game.Feet);
        }
    }

    /// <summary>Heads for the earliest part of the trail that can be seen.</summary>
    private void Climb()
    {
        IReadOnlyList<Vector3> crumbs = trail.Crumbs;
        Vector3 overhead = game.Eye with { Y = Gantry.Height };
        if (Clock.Time > hookAgainAt && sight.IsClearTo(overhead, ShoulderRoom))
        {
            // A shaft that lets the rope through may still hold the body back, and then it is climbed bit by bit.
            float height = game.Feet.Y;
            HookTowards(overhead);
            if (game.Feet.Y < height + 0.5f) hookAgainAt = Clock.Time + SecondsBeforeHookingAgain;
        }
        else Approach(crumbs.SkipLast(1).FirstOrDefault(crumb => sight.IsClearTo(crumb + ToEye, ShoulderRoom), crumbs[Math.Max(0, crumbs.Count - 2)]));
    }

    private void Stroll(Vector3 place)
    {
        Vector3 offset = (place - game.Feet).Level(), heading = offset.Normalized();
        if (offset.Length() > 1.5f && game.Motor.Grounding.IsStable && game.Feet.Y > -0.5f)
        {
            heading = Swerves.Select(degrees => Rotations.Euler(0, degrees, 0).Rotate(offset.Normalized())).FirstOrDefault(IsSafe, heading);
        }

        fingers.Hold(controls.Dig, down: false);
        fingers.Steer(heading * 2 * offset.Length());
        fingers.Turn(game.Eye + offset);
        game.Step();
    }

    /// <summary>Whether the feet have stayed put for a while, as in a dip that is too steep to walk out of, where the rope helps.</summary>
    private bool IsStalled()
    {
        if (Vector3.Distance(game.Feet, lastHeadway.Feet) > 0.1f || Clock.Time < lastHeadway.Time) lastHeadway = (game.Feet, Clock.Time);
        return Clock.Time - lastHeadway.Time > SecondsToStall;
    }

    private bool IsSafe(Vector3 heading) => !sight.IsHoleAt(game.Feet + 0.7f * heading) && !sight.IsHoleAt(game.Feet + 1.4f * heading);
}
