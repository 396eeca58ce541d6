using static System.FormattableString;

namespace Vorel.KestuSDK;

/// <summary>The service that collects how the game is played.</summary>
public interface IGameplayAnalytics
{
    bool IsStarted { get; }

    /// <summary>The build that events are reported under, one label for each platform.</summary>
    string[] BuildLabels { get; }

    void Start();

    /// <summary>Has the service follow the revenue of every impression by itself.</summary>
    void FollowImpressions(IAdMediation mediation);

    void ReportProgression(ProgressionStatus status, string level);

    void ReportDesignEvent(string id, float? value = null);
}

public enum ProgressionStatus { Start, Fail, Complete }

/// <summary>Writes what it is given to the log.</summary>
public sealed class LoggedGameplayAnalytics : IGameplayAnalytics
{
    public bool IsStarted { get; private set; }

    public string[] BuildLabels { get; } = [Application.Version];

    public void Start()
    {
        IsStarted = true;
        Write($"started for build {BuildLabels[0]}");
    }

    public void FollowImpressions(IAdMediation mediation)
    {
        foreach (IPaidAds ads in (IPaidAds[])[mediation.Interstitials, mediation.Rewarded, mediation.Banners])
        {
            ads.RevenuePaid += (_, impression) => Write(Invariant($"impression {impression.AdFormat} {impression.Revenue}"));
        }
    }

    public void ReportProgression(ProgressionStatus status, string level) => Write($"progression {status} {level}");

    public void ReportDesignEvent(string id, float? value = null) => Write(Invariant($"design {id} {value}").TrimEnd());

    private static void Write(string text) => Log.Info($"[Kestu] Offline analytics: {text}");
}
