/*
 * Copies log entries to log.txt while a session is listening. Init sets the paths, trims the file
 * if needed and subscribes; each entry then goes through Append and OnLogMessageReceived to
 * TryAppend, which opens and closes the file every time. The lock covers these appends, the
 * counter and the two flags. Reading, sharing and opening use the path that Init sets, so Init has
 * to come first.
 */
using System.Text;
using Vorel.NativeShare;

namespace Vorel.DevelopmentUI;

/// <summary>Appends every line of the log to a file, which is complete at every moment.</summary>
public static class Logger
{
    private const int SizeLimit = 64 << 20;
    private const int SizeKept = 32 << 20;

    private static readonly System.Threading.Lock logFileLock = new();
    private static long logCounter;
    private static bool listening;
    private static bool lastAppendFailed;

    public static string logFilePath { get; private set; } = "";

    public static string logFolderPath { get; private set; } = "";

    public static void Init()
    {
        // Keeps a second Init from subscribing Append twice, and ends appending before the file
        // may be rewritten below.
        Stop();
        logFolderPath = Path.Combine(Application.DataFolder, "VorelGames", "Logs");
        logFilePath = Path.Combine(logFolderPath, "log.txt");
        Application.AllowOpening(logFilePath);
        // Outside the editor, a logged-in user's file is not cut here, whatever its size.
        if (Application.IsEditor || !DevUI.LoggedIn) TruncateLogFile();

        lock (logFileLock) (logCounter, listening, lastAppendFailed) = (0, true, false);
        Log.Written += Append;
        Engine.Stopped += Stop;
        Log.Info("[Logger] New Session Started");
        Log.Info("------------------------");
    }

    public static void OnLogMessageReceived(string condition, string stacktrace, LogLevel type)
    {
        string? failure;
        lock (logFileLock)
        {
            // Another thread may have begun raising the event before Append was removed, and its
            // call can still arrive here after Stop.
            if (!listening) return;
            string typeName = type == LogLevel.Info ? "Log" : type.ToString();
            failure = TryAppend($"[{typeName} {DateTime.Now:dd/MM-HH:mm:ss} {logCounter++}]: {condition}\n{stacktrace}");

            // The warning comes back through here, so only the first failure in a row may raise one.
            bool alreadyReported = lastAppendFailed;
            // On a first failure the flag is set and the warning below is raised; if that can't be
            // written either, its own call returns at the next line. A successful write clears the
            // flag, so a later failure is reported again.
            lastAppendFailed = failure is not null;
            if (alreadyReported) return;
        }

        // Raised after the lock is released, so that the log's other listeners don't run while it
        // is held.
        if (failure is not null) Log.Warning($"[Logger] {logFilePath} can't be written: {failure}");
    }

    /// <summary>Cuts a file that has reached 64 MiB down to its last 32 MiB.</summary>
    public static void TruncateLogFile()
    {
        var file = new FileInfo(logFilePath);
        if (!file.Exists) return;
        Log.Info($"TruncateLogFile {file.Length >= SizeLimit} Log file size: {file.Length / 1024} kb");
        if (file.Length < SizeLimit) return;
        try
        {
            byte[] tail = new byte[SizeKept];
            // OpenRead lets others only read the file meanwhile, so the stream must be closed
            // before WriteAllBytes opens the same path.
            using (FileStream stream = file.OpenRead())
            {
                // The size check above ensures that this many bytes exist. The cut goes by bytes,
                // so the kept part may begin in the middle of a line.
                stream.Seek(-SizeKept, SeekOrigin.End);
                stream.ReadExactly(tail);
            }

            File.WriteAllBytes(logFilePath, tail);
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Log.Error($"Failed to truncate log file: {error.Message}");
        }
    }

    public static string ReadFullLog()
    {
        lock (logFileLock) return File.Exists(logFilePath) ? File.ReadAllText(logFilePath) : "Log file not found";
    }

    public static void ShareLog()
    {
        lock (logFileLock) VorelNativeShare.Share(logFilePath, VorelNativeShare.FileType.TEXT, "", "");
    }

    public static void CopyLog() => Application.Clipboard = ReadFullLog();

    /// <summary>Shows the file in the system's program for text.</summary>
    public static void OpenLog()
    {
        if (Application.OpenUrl(Path.GetFullPath(logFilePath))) return;
        Log.Error($"[Logger] Nothing on this system could open {logFilePath}");
    }

    /// <summary>Once this returns, no thread writes to the file any more.</summary>
    internal static void Stop()
    {
        Log.Written -= Append;
        // Taking the lock waits for an append under way, and later calls find the flag off.
        lock (logFileLock) listening = false;
    }

    private static void Append(LogEntry entry) => OnLogMessageReceived(entry.Message, entry.StackTrace, entry.Level);

    /// <summary>Returns why the entry could not be written, or nothing.</summary>
    private static string? TryAppend(string entry)
    {
        try
        {
            // Repeated for each entry, so logging recovers if the folder is deleted during a
            // session. It does nothing when the folder exists.
            Directory.CreateDirectory(logFolderPath);
            File.AppendAllBytes(logFilePath, Encoding.UTF8.GetBytes(entry));
            return null;
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            return error.Message;
        }
    }
}
