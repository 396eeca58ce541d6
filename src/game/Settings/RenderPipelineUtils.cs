namespace Game;

/// <summary>Gives the game a copy of the render settings to change, so that the project's stay as they are.</summary>
public static class RenderPipelineUtils
{
    private static RenderSettings originalInstance = RenderSettings.Project;

    public static RenderSettings Instance { get; private set; } = null!;

    [OnStartup(StartupPhase.Registration)]
    public static void InitOnLoad()
    {
        originalInstance = RenderSettings.Project;
        ResetSettings();
    }

    public static void ResetSettings() => RenderSettings.Active = Instance = Asset.Copy(originalInstance);
}
