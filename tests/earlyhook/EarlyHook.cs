namespace Support;

/// <summary>A start-up hook of a module that comes before the console's by name, which logs what a test asks it to.</summary>
public static class EarlyHook
{
    /// <summary>Logged at every start while it is set.</summary>
    public static string? Line { get; set; }

    [OnStartup(StartupPhase.Registration)]
    private static void LogLine()
    {
        if (Line is not null) Log.Info(Line);
    }
}
