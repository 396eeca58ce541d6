/*
 * Checks the log file against what was logged, across threads, restarts, size limits and an
 * unwritable folder. A host is started for every test, and most tests stop it, prepare the data
 * folder and start it again, because the start is when the file is trimmed and a new session line
 * is written. Results are read back from disk or through ReadFullLog.
 */
using System.Text.RegularExpressions;
using Vorel.DevelopmentUI;

namespace Packages.DevelopmentUI;

public sealed class LoggerTests : IDisposable
{
    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes; a file of exactly this size already counts as full.
    /// </summary>
    private const int Limit = 64 << 20;

    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Entries_from_many_threads_are_whole_and_numbered_in_file_order()
    {
        Parallel.For(0, 200, i => Log.Warning($"message {i}"));

        // The groups are the kind, the entry number and the message. A line torn by another thread
        // would fail the match and leave an empty number, which breaks the comparison below.
        var format = new Regex(@"^\[(\w+) \d\d.\d\d-\d\d.\d\d.\d\d (\d+)\]: (.+)$");
        Match[] entries = [.. File.ReadLines(Logger.logFilePath).Select(line => format.Match(line))];
        Assert.Equal(
            Enumerable.Range(0, entries.Length).Select(number => $"{number}"), entries.Select(entry => entry.Groups[2].Value));
        Assert.Equal(("Log", "[Logger] New Session Started"), (entries[0].Groups[1].Value, entries[0].Groups[3].Value));
        Assert.Equal(200, entries.Count(entry => entry.Groups[1].Value == "Warning"));
    }

    [Theory]
    [InlineData(Limit, false, Limit / 2)]
    [InlineData(Limit - 1, false, Limit - 1)]
    [InlineData(Limit, true, Limit)]
    public void A_full_log_keeps_its_last_half_unless_the_console_is_logged_in(int size, bool loggedIn, int kept)
    {
        DevUI.LoggedIn = loggedIn;
        host.Stop();
        using (FileStream file = File.Create(Logger.logFilePath))
        {
            // Seeking near the end gives a file of the wanted size without writing it all, with
            // the marker in its last three bytes.
            file.Position = size - 3;
            file.Write("end"u8);
        }

        host.Start();
        // The marker must touch the new session's first entry. For a full file that puts it at
        // 33,554,432 - 3, which shows that the end was kept and the beginning dropped.
        Assert.Equal(kept - 3, File.ReadAllBytes(Logger.logFilePath).AsSpan().IndexOf("end[Log "u8));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_reported_once_and_resumes_when_it_can()
    {
        host.Stop();
        Directory.Delete(host.DataFolder, recursive: true);
        // A plain file in the folder's place makes every write below that path fail until it is
        // deleted.
        File.WriteAllText(host.DataFolder, "");
        host.Start();
        host.Tap(Vector2.One);
        Assert.Single(host.Messages, message => message.Contains("log.txt can't be written"));

        File.Delete(host.DataFolder);
        Log.Info("back again");
        Assert.Contains("back again", Logger.ReadFullLog());
    }

    [Fact]
    public void A_line_that_another_start_up_hook_logs_reaches_the_file()
    {
        EarlyHook.Line = "from an earlier module's hook";
        try
        {
            host.Restart();
        }
        finally
        {
            // The line is static, so leaving it set would make the starts of later tests log it
            // too.
            EarlyHook.Line = null;
        }

        Assert.Contains("]: from an earlier module's hook", Logger.ReadFullLog());
    }

    [Fact]
    public void The_file_gets_every_line_of_a_run_and_none_after_it()
    {
        host.Stop();
        Log.Info("between runs");
        // The cut-off JSON provokes a message during start-up, which has to reach the file as
        // well.
        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), "{ cut");
        host.Start();
        host.ExpectError("broken");
        Log.Assert(true, "sound");
        Log.Assert(false, "broken");

        string log = Logger.ReadFullLog();
        // Single also proves that the assertion that held wrote nothing.
        Assert.EndsWith("]: broken", Regex.Matches(log, @"\[Assert .*").Single().Value);
        Assert.DoesNotContain("between runs", log);
        Assert.Contains("preferences.json can't be read", log);
        // Entry numbers begin at 0 again with each session, and the host has started twice here.
        Assert.Equal(2, Regex.Count(log, @" 0\]: \[Logger\] New Session Started"));
    }
}
