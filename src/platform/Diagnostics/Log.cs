using System.Diagnostics;

namespace Platform;

public enum LogLevel { Info, Warning, Error, Assert, Exception }

/// <summary>One line of the log. Errors, failed assertions and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The program's log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message, "");

    public static void Warning(string message) => Write(LogLevel.Warning, message, "");

    public static void Error(string message) => Write(LogLevel.Error, message, new StackTrace(1, true).ToString());

    /// <summary>Reports a broken assumption, and lets the program go on.</summary>
    public static void Assert(bool condition, string message)
    {
        if (!condition) Write(LogLevel.Assert, message, new StackTrace(1, true).ToString());
    }

    public static void Exception(Exception error) =>
        Write(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", $"{error}\n");

    private static void Write(LogLevel level, string message, string stackTrace) =>
        Written?.Invoke(new LogEntry(level, message, stackTrace));
}
