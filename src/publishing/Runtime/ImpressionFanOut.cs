/*
 * Passes one paid impression on to the outside services, testing separately whether each has
 * started, so one that is off does not hold back the rest. RuntimeImplementation queues Report for
 * its main-thread drain, and the tests see the state at that moment. Banners take part in the
 * revenue reports but are left out of the watched count, the no-banner event and the design event.
 */
namespace Vorel.KestuSDK;

/// <summary>Counts a paid impression and tells every service that is running.</summary>
internal sealed class ImpressionFanOut(RuntimeImplementation runtime, OutsideServices services)
{
    private const string Currency = "USD";

    public void Report(string adUnitId, AdImpression impression, AdType type)
    {
        bool fullScreen = type != AdType.Banner;
        // Called ahead of the service tests, so it runs even when no service has started. A banner
        // skips it and passes 0 on.
        int watched = fullScreen ? UserData.Get().CountWatched(type) : 0;

        if (runtime.AttributionStarted)
        {
            services.Attribution.ReportAdRevenue(new AdRevenue(
                "applovin_max_sdk", impression.Revenue, Currency, impression.NetworkName, adUnitId, impression.Placement));
            // SendAdjustEvent drops an empty token, so a count without one sends nothing.
            runtime.SendAdjustEvent(Settings.Required.adjustSettings.WatchedToken(type, watched));
        }

        if (services.AppEvents.IsInitialized)
        {
            services.AppEvents.ReportEvent("AdImpression", (float)impression.Revenue, new EventParameter("fb_currency", Currency));
        }

        if (runtime.firebaseHandler.AnalyticsInitialized) TellAppServices(impression, fullScreen);

        if (services.Analytics.IsStarted && fullScreen)
        {
            // A rewarded ad on day 3 gives "rewarded:day_3".
            int day = UserData.Get().GetDaysSinceInstall(DateTime.Now);
            services.Analytics.ReportDesignEvent(
                FormattableString.Invariant($"{(type == AdType.Rewarded ? "rewarded" : "inter")}:day_{day}"));
        }
    }

    private void TellAppServices(AdImpression impression, bool fullScreen)
    {
        EventParameter[] parameters =
        [
            new("ad_platform", "applovin_max"),
            new("ad_source", impression.NetworkName),
            new("ad_unit_name", impression.AdUnitIdentifier),
            new("ad_format", impression.AdFormat),
            new("value", impression.Revenue),
            new("currency", Currency),
        ];
        services.AppServices.ReportEvent("ad_impression", parameters);
        if (fullScreen) services.AppServices.ReportEvent("ad_impression_no_banner", parameters);
    }
}
