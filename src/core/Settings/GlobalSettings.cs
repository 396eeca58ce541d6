namespace Vorel.Settings;

/// <summary>Designer values with one instance for the whole run: a copy of the resource named after its class.</summary>
public abstract class GlobalSettings<T> : Asset where T : GlobalSettings<T>
{
    private static T? instance;

    static GlobalSettings() => SettingsLifetime.NewRun += () => instance = null;

    public static T Instance => instance.Exists() ? instance : instance = LoadCopy();

    public static bool IsLoaded => instance.Exists();

    public static void ReplaceInstance(T _newInstance) => instance = _newInstance;

    public static string GetResourcesPath() => "GlobalSettings/" + typeof(T).Name;

    public static string GetAssetPath() => $"Resources/{GetResourcesPath()}.asset";

    public static bool IsAssetCreated() => Resources.Find<T>(GetResourcesPath()) is not null;

    private static T LoadCopy()
    {
        T copy = Copy(Resources.Load<T>(GetResourcesPath()));
        copy.Name += " [RuntimeInstance]";
        return copy;
    }
}

/// <summary>The start-up hook of all settings records, since a generic class can't have one.</summary>
internal static class SettingsLifetime
{
    public static event Action? NewRun;

    [OnStartup(StartupPhase.Registration)]
    private static void BeginRun() => NewRun?.Invoke();
}
