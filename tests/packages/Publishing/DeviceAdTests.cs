/*
 * Checks interstitial, rewarded and banner ads against scripted services in place of a real ad
 * network. The tests request ads through Kestu.Ads, play the network's part through Inter and
 * Rewarded, and compare the answers with the calls noted in Services.Calls. Consent is given in
 * the constructor, so ads can be requested from the first line of a test.
 */
using Vorel.KestuSDK;

namespace Packages.Publishing;

public sealed class DeviceAdTests : PublishingFixture
{
    public DeviceAdTests() => StartScriptedAndConsent();

    private ScriptedAds Inter => Services.Mediation.InterAds;

    private ScriptedAds Rewarded => Services.Mediation.RewardedAds;

    [Theory]
    [InlineData("load inter")]
    [InlineData("load rewarded")]
    public void Failed_loads_wait_twice_as_long_each_time_until_one_succeeds(string load)
    {
        ScriptedAds ads = load == "load inter" ? Inter : Rewarded;
        Host.FrameTime = 0.1f;
        // The wait doubles from 2 up to a limit of 64 seconds, and a successful load takes it back
        // to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsUntilRetry()).ToArray());
        ads.FinishLoad();
        Assert.Equal(2, SecondsUntilRetry());

        int SecondsUntilRetry()
        {
            float failedAt = Clock.Time;
            ads.FailLoad();
            // Remove succeeds once the load is requested and takes the entry out, so the next
            // round waits for a new one. The limit of 70 seconds exceeds the longest wait.
            Host.RunUntil(() => Services.Calls.Remove(load), seconds: 70);
            return (int)MathF.Round(Clock.Time - failedAt);
        }
    }

    [Theory]
    [InlineData(true, ShowAdResult.Skip)]
    [InlineData(false, ShowAdResult.NoFill)]
    public void An_ad_that_is_not_shown_answers_at_once(bool skip, ShowAdResult expected)
    {
        // When skipping, the ads are ready as well, so Skip must win over an ad that could be
        // shown.
        Hook.skipAds = Inter.Ready = Rewarded.Ready = skip;
        List<string> answers = [];
        Assert.Equal(expected, Kestu.Ads.ShowInter(() => answers.Add("closed")));
        Assert.Equal(expected, Kestu.Ads.ShowRewarded(watched => answers.Add($"{watched}")));
        Assert.Equal(["closed", "False"], answers);
        Assert.Empty(Services.Calls);
    }

    [Fact]
    public void Input_is_blocked_during_an_ad_and_free_before_the_caller_hears_of_its_end()
    {
        // Starts as null so that the check for false also fails if the callback is never called.
        bool? blockedInCallback = null;
        Assert.Equal(ShowAdResult.Show, Kestu.Ads.ShowInter(() => blockedInCallback = InputBlocked));
        Inter.Display();
        Assert.True(InputBlocked);
        Inter.Close();
        Assert.False(blockedInCallback);
        Assert.Equal(["show inter", "load inter"], Services.Calls);
    }

    [Fact]
    public void A_reward_belongs_to_one_ad_only()
    {
        List<bool> answers = [];
        // The second ad earns a reward with nobody listening. That reward must not pass to the
        // third, which is clicked but earns none.
        foreach (Action<bool>? callback in (Action<bool>?[])[answers.Add, null])
        {
            Kestu.Ads.ShowRewarded(callback);
            Rewarded.Reward();
            Rewarded.Close();
        }

        Kestu.Ads.ShowRewarded(answers.Add);
        Rewarded.Click();
        Rewarded.Close();
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void An_ad_requested_from_a_close_callback_gets_its_own_answer()
    {
        int answers = 0;
        Kestu.Ads.ShowInter(() => Kestu.Ads.ShowInter(() => answers++));
        Kestu.Ads.ShowRewarded(_ => Kestu.Ads.ShowRewarded(_ => answers++));
        foreach (ScriptedAds ads in (ScriptedAds[])[Inter, Rewarded])
        {
            // Ends the outer ad, whose callback requests the inner one. The first Close answers
            // that, and the second finds nothing left to answer. Clearing the stored callback
            // after calling it would lose the inner one.
            ads.FailDisplay();
            ads.Close();
            ads.Close();
        }

        Assert.Equal(2, answers);
    }

    [Fact]
    public void The_sound_output_is_reset_once_half_a_second_after_an_ad()
    {
        int resets = 0;
        void Count() => resets++;
        Mixer.OutputResetRequested += Count;
        Inter.Close();
        Host.Run(0.4f);
        int early = resets;
        Host.Run(2);
        Mixer.OutputResetRequested -= Count;
        Assert.Equal((0, 1), (early, resets));
    }

    [Fact]
    public void A_skipped_banner_fires_no_event()
    {
        Kestu.Ads.Events.RegisterBannerShown(() => Services.Calls.Add("event"));
        Assert.Equal(ShowAdResult.Show, Kestu.Ads.ShowBanner());
        Hook.skipAds = true;
        Assert.Equal(ShowAdResult.Skip, Kestu.Ads.ShowBanner());
        Kestu.Ads.HideBanner();
        // The event comes before the service call, and hiding still works while ads are skipped.
        Assert.Equal(["event", "show banner", "hide banner"], Services.Calls);
        Assert.Equal(1280 * 90f / 728, Kestu.Ads.GetBannerHeight(), 0.01f);
    }
}
