namespace Vorel.KestuSDK;

/// <summary>A platform for analytics, remote configuration and crash reports. Its callbacks may come on any thread.</summary>
public interface IAppServices
{
    AppIdentity App { get; }

    /// <summary>The keys and values of the remote configuration that was last activated.</summary>
    IEnumerable<KeyValuePair<string, string>> ActiveValues { get; }

    /// <summary>Checks what the platform needs of the device, and mends what it can.</summary>
    void CheckDependencies(Action<DependencyState> finished);

    void EnableAnalytics();

    void TreatUncaughtExceptionsAsFatal();

    void ReportEvent(string name, params EventParameter[] parameters);

    /// <summary>The callback comes whether or not the fetch succeeded.</summary>
    void FetchRemoteConfig(TimeSpan cacheLifetime, Action finished);

    void ActivateRemoteConfig(Action finished);
}

public enum DependencyState { Available, Unavailable }

public sealed record AppIdentity(string Name, string AppId, string ProjectId);

/// <summary>
/// Starts only where someone has supplied a configuration file, and then has no remote values and logs its events.
/// </summary>
public sealed class OfflineAppServices : IAppServices
{
    public AppIdentity App => new(Application.ProductName, Application.Identifier, "offline");

    public IEnumerable<KeyValuePair<string, string>> ActiveValues => [];

    public void CheckDependencies(Action<DependencyState> finished) => finished(DependencyState.Available);

    public void EnableAnalytics() => Write("analytics on");

    public void TreatUncaughtExceptionsAsFatal() => Write("uncaught exceptions count as fatal");

    public void ReportEvent(string name, params EventParameter[] parameters) => Write($"{name} {string.Join(' ', parameters)}");

    public void FetchRemoteConfig(TimeSpan cacheLifetime, Action finished) => finished();

    public void ActivateRemoteConfig(Action finished) => finished();

    private static void Write(string text) => Log.Info($"[Kestu] Offline app services: {text}");
}
