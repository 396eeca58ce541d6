using static System.FormattableString;

namespace Vorel.KestuSDK;

/// <summary>A social network's service for app events.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    string AppId { get; }

    /// <param name="finished">Called whether or not the service could start.</param>
    /// <param name="visibilityChanged">Told false when a screen of the service hides the game, and true when it goes.</param>
    void Start(Action finished, Action<bool> visibilityChanged);

    void ReportActivation();

    void ReportEvent(string name, float valueToSum, params EventParameter[] parameters);
}

/// <summary>A named text or number that goes with an event.</summary>
public readonly record struct EventParameter(string Name, object Value)
{
    public override string ToString() => Invariant($"{Name}={Value}");
}

/// <summary>Writes what it is given to the log.</summary>
public sealed class LoggedAppEvents : IAppEvents
{
    public bool IsInitialized { get; private set; }

    public string AppId => "offline";

    public void Start(Action finished, Action<bool> visibilityChanged)
    {
        IsInitialized = true;
        finished();
    }

    public void ReportActivation() => Write("app activated");

    public void ReportEvent(string name, float valueToSum, params EventParameter[] parameters) =>
        Write(Invariant($"{name} {valueToSum} {string.Join(' ', parameters)}"));

    private static void Write(string text) => Log.Info($"[Kestu] Offline app events: {text}");
}
