/*
 * Checks the placeholder ads shown in the editor, where screens with real buttons stand in for an
 * ad network. The constructor sets IsEditor before starting, so the start already sees it. Tests
 * request an ad through Kestu.Ads, find its screen in the scene and tap it.
 */
using Vorel.KestuSDK;

namespace Packages.Publishing;

public sealed class EditorAdTests : PublishingFixture
{
    public EditorAdTests()
    {
        Host.IsEditor = true;
        StartOffline();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rewarded_placeholder_answers_with_the_button_that_was_tapped(bool watch)
    {
        List<bool> answers = [];
        Kestu.Ads.Events.RegisterRewardedClosed(answers.Add);
        Assert.Equal(ShowAdResult.Show, Kestu.Ads.ShowRewarded(answers.Add));
        Assert.True(InputBlocked);
        // The ad counts as watched once it is shown, before either button is tapped.
        Assert.Equal(1, Kestu.UserData.watchedRewardedCount);

        FakeRewardedMono screen = Scenes.FindFirst<FakeRewardedMono>()!;
        Tap(watch ? screen.watchButton : screen.closeButton);
        // The registered event and the caller's own callback both get the answer.
        Assert.Equal([watch, watch], answers);
        Assert.False(InputBlocked || screen.Exists());
    }

    [Fact]
    public void An_interstitial_restarts_the_cool_down()
    {
        AdTimer timer = SceneObject.Spawn("Timer").Add(new AdTimer { interIntervalInSeconds = 1 });
        timer.Setup();
        // With game time stopped, the cool down has to run on real time.
        Clock.TimeScale = 0;
        Host.Run(1.1f);
        Assert.False(timer.SkipInter());

        bool closed = false;
        Kestu.Ads.ShowInter(() => closed = true);
        // The ad stays open longer than the interval, so the timer can only skip again if closing
        // the ad restarts it.
        Host.Run(1.1f);
        Tap(Scenes.FindFirst<FakeInterMono>()!.closeButton);
        Assert.True(closed && timer.SkipInter());
    }

    [Theory]
    [InlineData(1080, 1920, 168.75f, "Phone 1.8")]
    [InlineData(1000, 1600, 123.63f, "Tablet 1.6")]
    public void There_is_one_banner_and_it_fits_the_screen(int width, int height, float bannerHeight, string caption)
    {
        Screen.Resize(width, height);
        Kestu.Ads.ShowBanner();
        Kestu.Ads.HideBanner();
        Kestu.Ads.ShowBanner();
        Kestu.Ads.ShowBanner();
        Host.Step();

        FakeBannerMono banner = Assert.Single(Scenes.FindAll<FakeBannerMono>());
        Assert.Equal(caption, banner.deviceTypeText.Text);
        Assert.Equal(bannerHeight, banner.bannerRect.SizeDelta.Y, 0.01f);
        // A centre at half its height puts the banner on the bottom edge.
        Assert.Equal(bannerHeight / 2, banner.bannerRect.Position.Y, 0.01f);
    }

    [Fact]
    public void A_callback_that_was_registered_twice_is_unregistered_once()
    {
        int calls = 0;
        void Count() => calls++;
        Kestu.Ads.Events.RegisterBannerHidden(Count);
        Kestu.Ads.Events.RegisterBannerHidden(Count);
        Kestu.Ads.Events.UnregisterBannerHidden(Count);
        Kestu.Ads.HideBanner();
        // Two registrations less one removal leave one call.
        Assert.Equal(1, calls);
    }

    private void Tap(Button button)
    {
        // Lets a frame pass before the button's position is read, as its screen may have just
        // appeared.
        Host.Step();
        Host.Tap(button.Transform.Position.XY());
    }
}
