using System.Diagnostics;
using Autoplay;
using Content;
using Game;
using Vorel.Save;
using WindowTests;

namespace Benchmarks;

/// <summary>
/// What the last level costs after 500 digs. The scripted player digs them without a window; its save is then played by
/// the real executable and by <see cref="WindowBenchmark"/>, on a display of their own.
/// </summary>
internal static class GameBenchmark
{
    private const int Digs = 500, TimedFrames = 3000;

    /// <summary>Walks to the pit, strikes at it, throws a bomb and opens the settings, so that memory holds what play needs.</summary>
    private const string SomePlay =
        "keydown w keydown space sleep 4 keyup w key b sleep 4 keyup space mousemove 1240 40 click 1 sleep 1 key Escape sleep 1";

    // The copy beside the benchmarks would take them for a part of the game.
    private static readonly string builtGame = Path.Combine(AppContext.BaseDirectory, "../../desktop/release/spadework.desktop.dll");

    public static IEnumerable<Figure> Run()
    {
        using var executable = new GameRun { Executable = builtGame };
        using var window = new GameRun { Stage = typeof(WindowBenchmark) };
        yield return new Figure("frame_logic_ms", DigAndSaveTo(executable.DataFolder, window.DataFolder));

        Vector3 place = Tunneller.UntouchedCorner;
        window.Launch((WindowBenchmark.DiggingPlace, FormattableString.Invariant($"{place.X} {place.Y} {place.Z}")));
        Figure[] inWindow = FiguresOf(window);
        foreach (Figure figure in inWindow[..^1]) yield return figure;

        yield return new Figure("start_s", SecondsToStart(executable));
        executable.Send($"search --name ^Spadework$ windowfocus --sync {SomePlay}");
        yield return new Figure("memory_mb", executable.Process.ResidentBytes / Figure.Megabyte);
        executable.AssertNoErrors();
        yield return inWindow[^1];
    }

    /// <summary>Returns the median milliseconds of a frame of walking and digging, once the digs are done.</summary>
    private static double DigAndSaveTo(params string[] folders)
    {
        using RunningGame game = RunningGame.AtLevel(Levels.All.Count, record => record.levelData.digTool = 4, frameTime: 1 / 60f);
        var tunneller = new Tunneller(game);
        while (tunneller.Digs < Digs) tunneller.Tunnel();

        // A copy is taken before the timed frames, which dig on.
        game.Record.hasSpawned = false;
        SaveUtils.SaveAll();
        foreach (string folder in folders) CopyFiles(game.Host.DataFolder, folder);
        return Timing.MedianMilliseconds(TimedFrames, game.Step, before: tunneller.WalkAndDig);
    }

    private static void CopyFiles(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    private static Figure[] FiguresOf(GameRun run)
    {
        int exitCode = run.Process.WaitForExit(TimeSpan.FromMinutes(10));
        if (exitCode == BenchmarkFailure.ExitCode && run.Process.Errors.LastOrDefault() is { } line) throw BenchmarkFailure.Parse(line);
        if (exitCode != 0) throw new InvalidOperationException(run.Process.Transcript);
        run.AssertNoErrors();
        return [.. run.Log.Select(Figure.Parse)];
    }

    // The loading screen is still up when the level wakes, and its corner stays one colour until it goes.
    private static double SecondsToStart(GameRun run)
    {
        var clock = Stopwatch.StartNew();
        run.Launch();
        run.WaitForLog("Level Started");
        Color corner = run.Display.Capture()[5, 715];
        run.WaitForPicture(picture => picture[5, 715] != corner);
        return clock.Elapsed.TotalSeconds;
    }
}
