/*
 * Checks what is sent to the analytics, attribution and config services, and what is kept in
 * UserData and Preferences. The scripted services note each call as a line of text, so the tests
 * compare wording and order together. Service callbacks are queued and run in the next frame,
 * which is why a Host.Step stands between a payment and its check. Changes to settings or services
 * are made before StartScriptedAndConsent.
 */
using Vorel.KestuSDK;

namespace Packages.Publishing;

public sealed class DeviceAnalyticsTests : PublishingFixture
{
    private const string Revenue = "revenue applovin_max_sdk 2 USD net unit place";
    private const string AppEvent = "AdImpression 2 fb_currency=USD";
    private const string Details = "ad_platform=applovin_max ad_source=net ad_unit_name=id ad_format=format value=2 currency=USD";

    [Fact]
    public void An_impression_reaches_every_service_and_a_banner_only_some()
    {
        StartScriptedAndConsent();
        Services.Mediation.RewardedAds.Pay();
        Host.Step();
        Assert.Equal(
            [Revenue, AppEvent, $"ad_impression {Details}", $"ad_impression_no_banner {Details}", "design rewarded:day_0"],
            Services.TakeCalls());

        // A banner sends neither the event for other formats nor a design event.
        Services.Mediation.BannerAds.Pay();
        Host.Step();
        Assert.Equal([Revenue, AppEvent, $"ad_impression {Details}"], Services.TakeCalls());
        UserData.Reset();
        // The counts must outlast UserData.Reset, so a watched ad has to be saved and not just
        // counted in memory. The banner adds to neither.
        Assert.Equal((0, 1), (Kestu.UserData.watchedInterCount, Kestu.UserData.watchedRewardedCount));
    }

    [Fact]
    public void Each_milestone_of_watched_ads_is_sent_once()
    {
        StartScriptedAndConsent();
        List<string> sent = [];
        // Runs past 50 to show that nothing is sent between or just after the milestones.
        for (int count = 1; count <= 52; count++)
        {
            Services.Mediation.InterAds.Pay();
            Services.Mediation.RewardedAds.Pay();
            Host.Step();
            // TakeCalls empties the list, so a token is labelled with the count at which it was
            // sent.
            sent.AddRange(Services.TakeCalls().Where(call => call.StartsWith("token")).Select(call => $"{count} {call}"));
        }

        Assert.Equal(["10 token i10", "10 token r10", "25 token i25", "25 token r25", "50 token i50", "50 token r50"], sent);
    }

    [Fact]
    public void Services_that_are_off_are_left_out()
    {
        Settings.adjustSettings.appToken = "";
        Services.AppServices.Dependencies = DependencyState.Unavailable;
        Host.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        StartScriptedAndConsent();
        Services.Mediation.InterAds.Pay();
        Host.Step();
        // The revenue line and both ad_impression lines are missing, while the other services
        // still get theirs.
        Assert.Equal([AppEvent, "design inter:day_0"], Services.Calls);
        Assert.Equal(1, Kestu.UserData.watchedInterCount);
    }

    [Fact]
    public void Level_events_have_their_wire_form()
    {
        StartScriptedAndConsent();
        // 71 hours are two full days and 23 hours, hence day_2. Counting calendar dates would give
        // 3 at most times of day.
        Kestu.UserData.installDateLong = DateTime.Now.AddHours(-71).Ticks;
        Kestu.Analytics.LevelFailed(20);
        Kestu.Analytics.LevelCompleted(20);
        Kestu.Analytics.LevelCompleted(21);
        Assert.Equal(
        [
            "Fail 20", "design level_completed:level_20:day_2", "token secret-l20", "Complete 20",
            "design level_completed:level_21:day_2", "Complete 21",
        ], Services.Calls);
    }

    [Fact]
    public void Callbacks_from_other_threads_run_in_order_in_the_next_frame_past_one_that_throws()
    {
        StartScriptedAndConsent();
        Host.ExpectError("[Kestu] Exception in main thread action: The service broke.");
        OnAnotherThread(() =>
        {
            Services.Attribution.Answer!(new InstallAttribution("early", "c1", "g1", "v1", 1.5));
            Services.Mediation.BannerAds.Pay("broken");
            Services.Mediation.BannerAds.Pay();
            Services.Attribution.Answer!(new InstallAttribution("late", "c2", "g2", "v2", null));
        });
        // Nothing may happen on the calling thread; the work waits for the host's next frame.
        Assert.Empty(Services.Calls);
        Assert.Equal("none", Kestu.UserData.network);

        Host.Step();
        UserData.Reset();
        UserData user = Kestu.UserData;
        // The later attribution wins only if the queue keeps its order. Its missing cost is stored
        // as 0.
        Assert.Equal(("late", "c2", "g2", "v2", 0d), (user.network, user.campaign, user.adgroup, user.creative, user.cpi));
        // The payment that throws leaves no call behind, and the one after it still goes through.
        Assert.Equal(Revenue, Services.Calls[0]);
        Assert.Single(Host.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Remote_values_appear_once_the_fetch_is_activated()
    {
        StartScriptedAndConsent();
        Assert.Null(Kestu.GetRemoteConfig("speed"));
        OnAnotherThread(Services.AppServices.FinishFetch!);
        Host.Step(2);

        // A blank value reads as null, just like a key that does not exist, although the cache
        // below keeps it.
        Assert.Equal(
            ("3", null, null), (Kestu.GetRemoteConfig("speed"), Kestu.GetRemoteConfig("blank"), Kestu.GetRemoteConfig("other")));
        Assert.Equal(
            """{"keys":["speed","blank"],"values":["3",""]}""", Preferences.GetString("kestu_firebase_remote_config_cache"));
    }

    [Theory]
    [InlineData("""{"keys":["a","b"],"values":["1"]}""", "1")]
    [InlineData("""{"keys":["a","a","b"],"values":["1","2","3"]}""", "1")]
    [InlineData("""{"keys":["a","b"],"val""", null)]
    public void A_damaged_cache_is_logged_and_keeps_what_came_before_the_damage(string stored, string? first)
    {
        StartScriptedAndConsent();
        Host.ExpectError("Failed to parse cache json");
        Preferences.SetString("kestu_firebase_remote_config_cache", stored);
        FirebaseHandler handler = Scenes.FindFirst<FirebaseHandler>()!;
        // Reads the damaged text again, since it was stored after the handler had started.
        handler.UpdateCache();

        Assert.Equal((first, null), (handler.GetRemoteConfigValue("a"), handler.GetRemoteConfigValue("b")));
        Assert.Single(Host.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(ReviewError.None, "[Kestu] Rate Us")]
    [InlineData(ReviewError.Unavailable, "[Kestu] Review Unavailable")]
    public void A_review_reports_how_its_launch_went(ReviewError outcome, string expected)
    {
        // Keeps the launch unfinished for three frames, so the final message can depend only on
        // the result set afterwards.
        var launch = new TaskCompletionSource<ReviewError>();
        Services.All = Services.All with { Reviews = new SlowReviews(launch.Task) };
        Host.ExpectError("[Kestu] Review");
        StartScriptedAndConsent();
        Kestu.ShowRateUs();
        Host.Step(3);
        launch.SetResult(outcome);
        Host.Step();
        Assert.Equal(["[Kestu] Show Rate Us", "[Kestu] Show", expected], Host.Messages.TakeLast(3));
    }

    /// <summary>
    /// The request succeeds at once and the launch ends when the test says so, which separates the
    /// two steps of a review.
    /// </summary>
    private sealed class SlowReviews(Task<ReviewError> launch) : IReviewService
    {
        public Task<ReviewRequest> RequestReview() => Task.FromResult(new ReviewRequest(ReviewError.None, "ticket"));

        public Task<ReviewError> LaunchReview(string ticket) => launch;
    }
}
