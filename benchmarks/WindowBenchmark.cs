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

    private const int DiggingFrames = 600, FramesPerTurn = 45, FramesPerDigAtMost = 120;

    /// <summary>Degrees below the horizon at which the player looks, and the pixels by which the mouse drags the view.</summary>
    private const float LookDown = 40, DragPerFrame = 6;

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
        Figure[] digging = PlayWhileDigging(host);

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
    /// Whole frames, drawing included, of strafing to and fro among the holes while turning with the right mouse button and
    /// holding the dig key at the ground ahead.
    /// </summary>
    private static Figure[] PlayWhileDigging(DesktopHost host)
    {
        World world = Scenes.FindFirst<LevelController>()!.world;
        string place = Environment.GetEnvironmentVariable(DiggingPlace) ?? throw new InvalidOperationException($"{DiggingPlace} is not set.");
        var feet = new Vector3([.. place.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
        world.Q().For((ref CharacterControllerComp character) => character.controller.motor.SetPosition(feet, bypassInterpolation: true));
        (PlayerData record, int fullEnergy) = (PlayerData.Get(), EnergySystem.MaxEnergy(world));
        string journal = TerrainJournalMono.PathOf(CustomSceneManager.CurrentLevelNo);

        Mouse.Buttons.Press(MouseButton.Right);
        Keyboard.Keys.Press(Key.Space);
        for (int frame = 0; world.Q().Find<CameraRotationComp>()!.Value.targetVerticalAngle < LookDown; frame++)
        {
            if (frame > SettlingFrames) throw new InvalidOperationException("The view would not turn down.");
            SetPerformanceLevel(0);
            Turn(new Vector2(0, -DragPerFrame));
        }

        var milliseconds = new double[DiggingFrames];
        PlayFrames(milliseconds.AsSpan(..SettlingFrames));
        long cutsBefore = CutsIn(journal);
        long bytes = PlayFrames(milliseconds);
        long digs = CutsIn(journal) - cutsBefore;
        Keyboard.Keys.Release(Key.Space);
        Mouse.Buttons.Release(MouseButton.Right);
        host.Frame();

        // Without digs the figures would say nothing about them.
        if (digs < DiggingFrames / FramesPerDigAtMost) throw new InvalidOperationException($"The player dug only {digs} times.");
        return
        [
            new("dig_alloc_bytes", (double)bytes / DiggingFrames),
            new("dig_count", digs),
            new("play_frame_ms_p99", Timing.Percentile(milliseconds, 99)),
            new("play_frame_ms_max", milliseconds.Max()),
        ];

        // A dig spends energy, which is topped up before each frame.
        long PlayFrames(Span<double> costs)
        {
            long bytes = -GC.GetTotalAllocatedBytes(precise: true);
            for (int frame = 0; frame < costs.Length; frame++)
            {
                int leg = frame / FramesPerSideStep;
                Keyboard.Keys.Release(leg % 2 == 0 ? Key.D : Key.A);
                Keyboard.Keys.Press(leg % 2 == 0 ? Key.A : Key.D);
                // What keeping the performance level costs is the benchmark's, not the game's.
                long own = GC.GetAllocatedBytesForCurrentThread();
                SetPerformanceLevel(0);
                record.energy = fullEnergy;
                bytes -= GC.GetAllocatedBytesForCurrentThread() - own;

                long start = Stopwatch.GetTimestamp();
                Turn(new Vector2(frame / FramesPerTurn % 2 == 0 ? DragPerFrame : -DragPerFrame, 0));
                costs[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            return bytes + GC.GetTotalAllocatedBytes(precise: true);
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
