using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace WindowTests;

public enum Signal { Interrupt = 2, Kill = 9, Terminate = 15 }

/// <summary>A process whose output is collected, and which is ended when disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [], errors = [];

    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        // A shell starts its background jobs deaf to Ctrl-C, and their children inherit that.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string? value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Collect(output, line.Data);
        process.ErrorDataReceived += (_, line) => Collect(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Output => [.. output];

    public IReadOnlyList<string> Errors => [.. errors];

    public string Transcript => string.Join('\n', output.Concat(errors));

    public bool HasExited => process.HasExited;

    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public void Send(Signal signal) => Assert.Equal(0, kill(process.Id, (int)signal));

    /// <summary>Returns the exit code once all the output has been read.</summary>
    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!process.WaitForExit(patience ?? Wait.Patience)) throw new TimeoutException($"The process did not end:\n{Transcript}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!HasExited) _ = kill(process.Id, (int)Signal.Terminate);
        if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Collect(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }

    [DllImport("libc")]
    private static extern int kill(int processId, int signal);
}
