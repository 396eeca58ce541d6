/*
 * Checks what a start of the publishing layer does: the order in which services begin, the offline
 * behaviour, the instances that remain, and the errors and device settings along the way. Tests
 * with scripted services compare the shared call list, and the others read the host's messages,
 * opened addresses or render settings. Conditions such as the graphics device name are set before
 * the start, because the preload is what acts on them.
 */
using Vorel.KestuSDK;

namespace Packages.Publishing;

public sealed class StartUpTests : PublishingFixture
{
    [Fact]
    public void No_service_starts_before_consent_and_then_all_start_in_order()
    {
        StartScripted();
        Host.Run(3);
        // Three seconds without consent may add nothing but the request. Taking the calls empties
        // the list, so the next comparison starts from consent.
        Assert.Equal(["consent"], Services.TakeCalls());

        Services.Mediation.FinishConsent();
        Host.Run(0.4f);
        Assert.Equal(
        [
            "create banner", "refresh banner", "load inter", "load rewarded", "attribution secret-app social-id", "activation",
            $"analytics {Application.Version} {Application.Version}", "follow impressions", "dependencies", "collect", "fatal",
        ], Services.TakeCalls());
        // The fetch leaves no entry in the list. It shows here, as the preload stays open until
        // FinishFetch is invoked.
        Assert.False(Hook.preloadEnded);

        Services.AppServices.FinishFetch!();
        Host.Run(0.2f);
        Assert.True(Hook.preloadEnded);
        Assert.Contains(
            $"[Kestu] Initialization Completed UserId:{Kestu.UserData.userId} "
            + "Test:True-Launch:True-Facebook:True,social-id-MaxAds:True-"
            + "GameAnalytics:True-Adjust:True-FirebaseAnalytics:True-FirebaseRemote:True-", Host.Messages);
    }

    [Fact]
    public void The_offline_stand_ins_have_no_ad_and_log_the_events_but_no_token()
    {
        StartOffline();
        Kestu.Analytics.LevelStarted(20);
        Kestu.Analytics.CustomEvent(["artifect_found", "20"], 0);
        Kestu.Analytics.LevelCompleted(20);
        Kestu.ShowRateUs();
        Host.Run(10);

        Assert.Equal(ShowAdResult.NoFill, Kestu.Ads.ShowInter(null));
        Assert.Equal(ShowAdResult.NoFill, Kestu.Ads.ShowRewarded(null));
        Assert.Null(Kestu.GetRemoteConfig("speed"));
        string log = string.Join('\n', Host.Messages);
        Assert.Contains("Test:True-Launch:False-", log);
        Assert.Contains("progression Start 20", log);
        Assert.Contains("design artifect_found:20 0", log);
        // The day is 0 because the user record was created by this same start.
        Assert.Contains("design level_completed:level_20:day_0", log);
        // The app token and the level 20 token both begin with "secret", so this one check covers
        // the start and the completed level.
        Assert.DoesNotContain("secret", log);
        Assert.DoesNotContain("[Kestu] Rate Us", log);
    }

    [Fact]
    public void Every_start_makes_one_fresh_set_of_instances()
    {
        StartOffline();
        Host.Restart();
        Host.RunUntil(() => Hook.preloadEnded);

        // An instance left over from the first run would appear as a second equal name and break
        // the comparison.
        Assert.Equal(
            ["[Kestu] Game Integration", "[Kestu] Input Blocker", "[Kestu] Runtime Instance"],
            Scenes.Kept.Roots.Select(root => root.Name).Where(name => name.StartsWith("[Kestu]")).Order());
        Assert.Equal(1000, Scenes.FindFirst<InputBlocker>()!.canvas.SortingOrder);
    }

    [Fact]
    public void A_missing_settings_record_is_named()
    {
        Host.ExpectError("VorelSDKSettings not found");
        // Starts the host directly, without the fixture's registrations, so no settings are found.
        // The error has to be announced beforehand.
        Host.Start();
        Assert.Contains("Kestu/KestuSettings", Assert.Throws<InvalidOperationException>(Kestu.ShowRateUs).Message);
    }

    [Theory]
    [InlineData("Some powervr chip", false)]
    [InlineData("Another chip", true)]
    public void Multisampling_is_off_on_one_family_of_graphics_processors(string name, bool multisampled)
    {
        // The active settings are static, so they are put back to the project's before the start
        // that may change them.
        RenderSettings.Active = RenderSettings.Project;
        Host.GraphicsDeviceName = name;
        StartOffline();
        Assert.Equal(multisampled, RenderSettings.Active.Samples > 1);
        // The project's record must keep its samples, so multisampling has to be switched off on
        // something other than that record.
        Assert.True(RenderSettings.Project.Samples > 1);
    }

    [Fact]
    public void The_support_mail_cannot_be_steered_by_its_body()
    {
        StartOffline();
        Kestu.SendSupportEmail("a&bcc=x@example.org #1");

        // An unescaped & in the message would open a further field and make four parts instead of
        // three.
        string[] parts = Assert.Single(Host.OpenedUrls).Split('?', '&');
        Assert.Equal(3, parts.Length);
        Assert.Equal("mailto:help@example.org", parts[0]);
        Assert.EndsWith(
            $"\nUserData: {Json.Write(Kestu.UserData)}\nExtra Information: a&bcc=x@example.org #1",
            Uri.UnescapeDataString(parts[2]));
    }
}
