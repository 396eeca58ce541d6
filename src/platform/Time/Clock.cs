namespace Platform;

/// <summary>The time of the current frame, in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The most that one frame counts for, so that a stall doesn't throw the game forward.</summary>
    public const float LongestFrame = 0.1f;

    private static double time;
    private static double physicsDebt;

    /// <summary>The frame's game time: capped, then scaled.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>How long the frame really took.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)time;

    public static long Frame { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <summary>Frames a second that the host should not exceed; 0 for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)(physicsDebt / PhysicsStep);

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDeltaTime = elapsed;
        DeltaTime = MathF.Min(elapsed, LongestFrame) * TimeScale;
        time += DeltaTime;
        physicsDebt += DeltaTime;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsDebt < PhysicsStep) return false;
        physicsDebt -= PhysicsStep;
        return true;
    }

    internal static void Reset() =>
        (time, physicsDebt, DeltaTime, UnscaledDeltaTime, Frame, TimeScale, TargetFrameRate) = (0, 0, 0, 0, 0, 1, 0);
}
