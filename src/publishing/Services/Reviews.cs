namespace Vorel.KestuSDK;

/// <summary>A store's dialog for rating the game.</summary>
public interface IReviewService
{
    Task<ReviewRequest> RequestReview();

    Task<ReviewError> LaunchReview(string ticket);
}

public enum ReviewError { None, Unavailable }

/// <summary>The answer to a request. Without an error, its ticket opens the dialog.</summary>
public sealed record ReviewRequest(ReviewError Error, string Ticket = "");

/// <summary>There is no store, so every request fails.</summary>
public sealed class UnavailableReviews : IReviewService
{
    public Task<ReviewRequest> RequestReview() => Task.FromResult(new ReviewRequest(ReviewError.Unavailable));

    public Task<ReviewError> LaunchReview(string ticket) => Task.FromResult(ReviewError.Unavailable);
}
