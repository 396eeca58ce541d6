/*
 * Brings up logging and the console in two startup phases. InitOnSubsystem starts the logger and
 * repeats the login of an earlier run; InitAfterSceneLoad later registers the built-in pages, the
 * first of which spawns the console if nothing has yet.
 */
namespace Vorel.DevelopmentUI;

public static class DevUIAndLoggerInitializer
{
    // Before every other hook, so that what they log reaches the file.
    [OnStartup(StartupPhase.Registration, Order = int.MinValue)]
    public static void InitOnSubsystem()
    {
        Logger.Init();
        if (!DevUI.LoggedIn) return;
        Log.Info("[DevUI] Already Logged In");
        LogIn();
    }

    [OnStartup(StartupPhase.AfterFirstScene)]
    public static void InitAfterSceneLoad()
    {
        if (!Application.IsEditor) InputLoggerMono.StartInputLogging();
        // With forceReplace off, a page that a game registered earlier under one of these names
        // stays.
        DevUIUtils.AddTab("Main", new MainTab(), forceReplace: false);
        DevUIUtils.AddTab("BuildReport", new BuildReportTab(), forceReplace: false);
        DevUIUtils.AddTab("Performance", new PerformanceTab(), forceReplace: false);
        DevUIUtils.AddTab("Logs", new LogTab(), forceReplace: false);
        DevUIUtils.AddTab("Hierarchy", new HierarchyTab(), forceReplace: false);
    }

    public static void LogIn()
    {
        DevUI.LoggedIn = true;
        Log.Info("[DevUI] Logged In");
    }
}
