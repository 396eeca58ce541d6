/*
 * Forwards the game's calls to whichever implementation InstanceManager has made. Active is looked
 * up on each call, so the first use of nearly any member, even registering an event, creates the
 * publishing objects. User data, support mail and the policy link go round the implementation and
 * use the stored record, the settings and the system's URL handler.
 */
namespace Vorel.KestuSDK;

/// <summary>The game's one door to ads, analytics, remote configuration and ratings.</summary>
public static class Kestu
{
    public static UserData UserData => UserData.Get();

    private static IKestuImplementation Active => InstanceManager.Implementation;

    /// <summary>
    /// Gives null in the editor, so callers need a default of their own.
    /// </summary>
    public static string? GetRemoteConfig(string key) => Active.GetRemoteConfigValue(key);

    public static void SendSupportEmail(string body)
    {
        string subject = Uri.EscapeDataString(Application.ProductName);
        // Escaping keeps the line breaks and any & in the body from breaking the address apart: &
        // becomes %26 and a line break %0A.
        string text = Uri.EscapeDataString(
            $"\nPlatform: {Device.PlatformName}\nUserData: {Json.Write(UserData)}\nExtra Information: {body}");
        Open($"mailto:{Settings.Required.supportMailAddress}?subject={subject}&body={text}", "the support mail");
    }

    public static void ShowRateUs() => Active.ShowRateUs();

    public static void ShowPolicy() => Open(Settings.Required.policyLink, "the policy");

    private static void Open(string url, string what)
    {
        // A failure to open is only logged; the caller isn't told.
        if (!Application.OpenUrl(url)) Log.Warning($"[Kestu] Nothing on this system could open {what}");
    }

    public static class Ads
    {
        /// <summary>
        /// On Skip or NoFill the callback has run before this returns. Code that resumes the game
        /// belongs in the callback alone, or it would run twice.
        /// </summary>
        public static ShowAdResult ShowInter(Action? onInterClosed) => Active.ShowInter(onInterClosed);

        public static ShowAdResult ShowRewarded(Action<bool>? onRewardedClosed) => Active.ShowRewarded(onRewardedClosed);

        public static ShowAdResult ShowBanner() => Active.ShowBanner();

        public static void HideBanner() => Active.HideBanner();

        public static float GetBannerHeight() => Active.GetBannerHeight();

        /// <summary>
        /// Registrations live in the current implementation's lists, so they must be made again
        /// after InstanceManager.Reset. To unregister, pass an equal delegate: the same method on
        /// the same object will do, but a second lambda with the same text won't.
        /// </summary>
        public static class Events
        {
            public static void RegisterInterShown(EventListAction action) => Active.OnInterShown.Register(action);

            public static void UnregisterInterShown(EventListAction action) => Active.OnInterShown.UnRegister(action);

            public static void RegisterInterClosed(EventListAction action) => Active.OnInterClosed.Register(action);

            public static void UnregisterInterClosed(EventListAction action) => Active.OnInterClosed.UnRegister(action);

            public static void RegisterRewardedShown(EventListAction action) => Active.OnRewardedShown.Register(action);

            public static void UnregisterRewardedShown(EventListAction action) => Active.OnRewardedShown.UnRegister(action);

            /// <summary>
            /// The flag tells whether the ad was watched to its reward. Listeners hear it before
            /// the caller's own callback in the editor.
            /// </summary>
            public static void RegisterRewardedClosed(EventListAction<bool> action) => Active.OnRewardedClosed.Register(action);

            public static void UnregisterRewardedClosed(EventListAction<bool> action) => Active.OnRewardedClosed.UnRegister(action);

            public static void RegisterBannerShown(EventListAction action) => Active.OnBannerShownCalled.Register(action);

            public static void UnregisterBannerShown(EventListAction action) => Active.OnBannerShownCalled.UnRegister(action);

            public static void RegisterBannerHidden(EventListAction action) => Active.OnBannerHiddenCalled.Register(action);

            public static void UnregisterBannerHidden(EventListAction action) => Active.OnBannerHiddenCalled.UnRegister(action);
        }
    }

    public static class Analytics
    {
        public static void LevelStarted(int levelNo) => Active.LevelStarted(levelNo);

        public static void LevelFailed(int levelNo) => Active.LevelFailed(levelNo);

        public static void LevelCompleted(int levelNo) => Active.LevelCompleted(levelNo);

        public static void CustomEvent(string[] @params, float value) => Active.CustomEvent(@params, value);
    }
}
