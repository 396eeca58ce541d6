using Content;
using Desktop;
using Game;

namespace Benchmarks;

/// <summary>The part of <see cref="GameBenchmark"/> that drives the real window, as a process of its own.</summary>
internal static class WindowBenchmark
{
    private const int SettlingFrames = 60, MeasuredFrames = 300, FramesPerSideStep = 30, EarlyLoad = 5, LateLoad = 50;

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

        long early = 0;
        for (int load = 2; load <= LateLoad; load++)
        {
            CustomSceneManager.LoadLastUnlockedLevel();
            AwaitLevel(host);
            if (load == EarlyLoad) early = ResidentAfterCollecting();
        }

        return [allocation, .. draws, new("memory_growth_mb", (ResidentAfterCollecting() - early) / Figure.Megabyte)];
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

    private static void PrintErrors(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error) Console.WriteLine($"Error: {entry.Message}\n{entry.StackTrace}");
    }
}
