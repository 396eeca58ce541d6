namespace Vorel.KestuSDK;

/// <summary>The services that a device build talks to. Each defaults to an offline stand-in that sends nothing anywhere.</summary>
public sealed record OutsideServices
{
    public IAdMediation Mediation { get; init; } = new OfflineMediation();

    public IAttribution Attribution { get; init; } = new LoggedAttribution();

    public IAppEvents AppEvents { get; init; } = new LoggedAppEvents();

    public IGameplayAnalytics Analytics { get; init; } = new LoggedGameplayAnalytics();

    public IAppServices AppServices { get; init; } = new OfflineAppServices();

    public IReviewService Reviews { get; init; } = new UnavailableReviews();
}
