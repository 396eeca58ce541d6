using static System.FormattableString;

namespace Vorel.KestuSDK;

/// <summary>The service that knows which campaign led to the install.</summary>
public interface IAttribution
{
    void Start(AttributionSetup setup);

    /// <summary>The answer may come on any thread, more than once, or never.</summary>
    void RequestAttribution(Action<InstallAttribution> answer);

    void ReportEvent(string token);

    void ReportAdRevenue(AdRevenue revenue);
}

public enum AttributionEnvironment { Sandbox, Production }

public sealed record AttributionSetup(string AppToken, AttributionEnvironment Environment, bool VerboseLog, string SocialAppId);

public sealed record InstallAttribution(string Network, string Campaign, string AdGroup, string Creative, double? Cost);

public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string AdUnitId, string Placement);

/// <summary>Writes what it is given to the log, tokens excepted. It knows of no campaign.</summary>
public sealed class LoggedAttribution : IAttribution
{
    public void Start(AttributionSetup setup) => Write($"started in {setup.Environment}");

    public void RequestAttribution(Action<InstallAttribution> answer) => Write("asked for the install's campaign; none is known");

    public void ReportEvent(string token) => Write("milestone event");

    public void ReportAdRevenue(AdRevenue revenue) => Write(
        Invariant($"ad revenue {revenue.Amount} {revenue.Currency} from {revenue.Source} ")
        + $"{revenue.Network} {revenue.AdUnitId} {revenue.Placement}");

    private static void Write(string text) => Log.Info($"[Kestu] Offline attribution: {text}");
}
