using System.Diagnostics;
using System.Globalization;
using Content;
using Desktop;
using Game;
using Vorel.Ecs;
using WindowTests;

namespace Benchmarks;

/// <summary>The part of <see cref="GameBenchmark"/> that drives the real window, as a process of its own.</summary>
internal static class WindowBenchmark
{
    private const int SettlingFrames = 60, MeasuredFrames = 300, FramesPerSideStep = 30, EarlyLoad = 5, LateLoad = 50;

    /// <summary>The environment variable that holds where the player starts to dig: "x y z".</summary>
    public const string DiggingPlace = "DIGGING_PLACE";

    /// <summary>
    /// The digs that the measured frames of digging go on for, and the game's seconds for each that they may take at most: a
    /// shaft in fresh ground has one land about every half second.
    /// </summary>
    private const int MeasuredDigs = 40, SecondsPerDigAtMost = 3;

    /// <summary>Seconds of the game's time: before the digging frames are measured, and of each side step.</summary>
    private const float SettlingSeconds = 1, SecondsPerSideStep = 0.5f;

    /// <summary>
    /// Degrees below the horizon at which the player looks while digging, and the pixels by which the mouse drags the view:
    /// in a frame while looking down, in a second of the game's time while turning.
    /// </summary>
    private const float LookDown = 60, DragPerFrame = 6, DragPerSecond = 360;

    public static IEnumerable<Figure> Run()
    {
        Log.Written += PrintErrors;
        using var host = new DesktopHost();
        host.Start(GameContent.Register);
        AwaitLevel(host);

        Figure[] draws = [new("draw_full_ms", FrameMilliseconds(host, 0)), new("draw_reduced_ms", FrameMilliseconds(host, 1))];
        SetPerformanceLevel(0);
        BytesPerFrameOfWalking(host, SettlingFrames);
        var allocation = new Figure("frame_alloc_bytes", BytesPerFrameOfWalking(host, MeasuredFrames));
        Figure[] digging = PlayWhileDigging(host, allocation.Value);

        long early = 0;
        for (int load = 2; load <= LateLoad; load++)
        {
            CustomSceneManager.LoadLastUnlockedLevel();
            AwaitLevel(host);
            if (load == EarlyLoad) early = ResidentAfterCollecting();
        }

        return [allocation, .. digging, .. draws, new("memory_growth_mb", (ResidentAfterCollecting() - early) / Figure.Megabyte)];
    }

    // Garbage that the collector has not come for yet is no growth.
    private static long ResidentAfterCollecting()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet;
    }

    private static void AwaitLevel(DesktopHost host)
    {
        while (Scenes.FindFirst<LoadingUIMono>() is null) host.Frame();
        for (LoadingUIMono? screen = Scenes.FindFirst<LoadingUIMono>(); screen.Exists();) host.Frame();
    }

    // The level is set before each frame, or the game would lighten the picture on a slow machine.
    private static double FrameMilliseconds(DesktopHost host, int performanceLevel)
    {
        Timing.MedianMilliseconds(SettlingFrames, host.Frame, before: () => SetPerformanceLevel(performanceLevel));
        return Timing.MedianMilliseconds(MeasuredFrames, host.Frame, before: () => SetPerformanceLevel(performanceLevel));
    }

    private static void SetPerformanceLevel(int level)
    {
        var system = Scenes.FindFirst<LevelController>()!.sm.Get<OptimizationSystem>();
        system.optimizationLevel = level;
        system.ApplyOptimizations();
    }

    /// <summary>The mean over whole frames, drawing included, of walking to and fro along the pit's edge.</summary>
    private static double BytesPerFrameOfWalking(DesktopHost host, int frames)
    {
        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int leg = 0; leg < frames / FramesPerSideStep; leg++)
        {
            Key key = leg % 2 == 0 ? Key.A : Key.D;
            Keyboard.Keys.Press(key);
            for (int frame = 0; frame < FramesPerSideStep; frame++) host.Frame();
            Keyboard.Keys.Release(key);
        }

        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / frames;
    }

    /// <summary>
    /// Whole frames, drawing included, of digging a shaft into untouched ground: holding the dig key at the ground just ahead,
    /// turning with the right mouse button and strafing to and fro, until <see cref="MeasuredDigs"/> digs have landed. The
    /// moves follow the game's clock, so that a fast machine plays the same as a slow one, only in more frames.
    /// </summary>
    private static Figure[] PlayWhileDigging(DesktopHost host, double walkingBytesPerFrame)
    {
        World world = Scenes.FindFirst<LevelController>()!.world;
        string place = Environment.GetEnvironmentVariable(DiggingPlace) ?? throw new BenchmarkFailure($"{DiggingPlace} is not set.");
        var feet = new Vector3([.. place.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
        world.Q().For((ref CharacterControllerComp character) => character.controller.motor.SetPosition(feet, bypassInterpolation: true));
        (PlayerData record, int fullEnergy) = (PlayerData.Get(), EnergySystem.MaxEnergy(world));
        string journal = TerrainJournalMono.PathOf(CustomSceneManager.CurrentLevelNo);

        Mouse.Buttons.Press(MouseButton.Right);
        Keyboard.Keys.Press(Key.Space);
        for (int frame = 0; world.Q().Find<CameraRotationComp>()!.Value.targetVerticalAngle < LookDown; frame++)
        {
            if (frame > 2 * SettlingFrames) throw new BenchmarkFailure("The view would not turn down.");
            SetPerformanceLevel(0);
            Turn(new Vector2(0, -DragPerFrame));
        }

        for (float start = Clock.Time; Clock.Time - start < SettlingSeconds;) Turn(Steer(Clock.Time - start));

        var milliseconds = new List<double>();
        (long cutsBefore, long digs, float measuredFrom) = (CutsIn(journal), 0, Clock.Time);
        long bytes = -GC.GetTotalAllocatedBytes(precise: true);
        while (digs < MeasuredDigs)
        {
            // What the benchmark does between the frames is its own garbage, not the game's.
            long own = GC.GetAllocatedBytesForCurrentThread();
            float played = Clock.Time - measuredFrom;
            if (played > MeasuredDigs * SecondsPerDigAtMost)
            {
                throw new BenchmarkFailure(FormattableString.Invariant(
                    $"The player dug only {digs} times in {played:0} s of play, where {MeasuredDigs} digs were to land."));
            }

            Vector2 drag = Steer(played);
            bytes -= GC.GetAllocatedBytesForCurrentThread() - own;

            long frameStart = Stopwatch.GetTimestamp();
            Turn(drag);
            double cost = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;

            own = GC.GetAllocatedBytesForCurrentThread();
            milliseconds.Add(cost);
            digs = CutsIn(journal) - cutsBefore;
            bytes -= GC.GetAllocatedBytesForCurrentThread() - own;
        }

        bytes += GC.GetTotalAllocatedBytes(precise: true);
        foreach (Key key in (Key[])[Key.Space, Key.A, Key.D]) Keyboard.Keys.Release(key);
        Mouse.Buttons.Release(MouseButton.Right);
        host.Frame();

        int frames = milliseconds.Count;
        return
        [
            new("dig_alloc_bytes", (double)bytes / frames),
            new("dig_alloc_bytes_per_dig", (bytes - walkingBytesPerFrame * frames) / digs),
            new("dig_count", digs),
            new("play_frame_ms_p99", Timing.Percentile(milliseconds, 99)),
            new("play_frame_ms_max", milliseconds.Max()),
        ];

        // Holds the keys for this moment of play, tops up the energy that digs spend, and returns the next frame's drag.
        Vector2 Steer(float played)
        {
            bool left = (int)(played / SecondsPerSideStep) % 2 == 0;
            Keyboard.Keys.Release(left ? Key.D : Key.A);
            Keyboard.Keys.Press(left ? Key.A : Key.D);
            SetPerformanceLevel(0);
            record.energy = fullEnergy;
            return new Vector2(DragPerSecond * Clock.DeltaTime, 0);
        }

        void Turn(Vector2 drag)
        {
            Mouse.Move(Mouse.Position, drag);
            host.Frame();
        }
    }

    // The carver writes each cut to the journal in the frame in which it lands, so the file's growth counts the digs that did.
    private static long CutsIn(string journal) =>
        new FileInfo(journal) is { Exists: true } file ? file.Length / SavedGame.BytesPerCut : 0;

    private static void PrintErrors(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error) Console.WriteLine($"Error: {entry.Message}\n{entry.StackTrace}");
    }
}
