using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The program from its start to its exit code.</summary>
public static class DesktopApp
{
    /// <summary>Plays the registered scenes in a window until it is closed, the game quits or the process is told to end.</summary>
    public static int Run(Action registerContent)
    {
        Log.Written += Print;
        bool signalled = false;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitNormally);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitNormally);
        try
        {
            using var host = new DesktopHost();
            host.Start(registerContent);
            while (!signalled && !Application.QuitRequested)
            {
                host.Frame();
                host.WaitForNextFrame();
            }

            return 0;
        }
        catch (DesktopException error)
        {
            Console.Error.WriteLine($"{DesktopHost.Title} cannot run: {error.Message}");
            return 1;
        }
        finally
        {
            Log.Written -= Print;
        }

        // Not Application.Quit, which the engine forgets if the signal comes before it has started.
        void QuitNormally(PosixSignalContext signal) => signal.Cancel = signalled = true;
    }

    private static void Print(LogEntry entry) => Console.WriteLine(entry.Level switch
    {
        LogLevel.Info => entry.Message,
        LogLevel.Warning => $"Warning: {entry.Message}",
        _ => $"Error: {entry.Message}\n{entry.StackTrace.TrimEnd()}",
    });
}
