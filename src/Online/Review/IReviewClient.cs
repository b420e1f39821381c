namespace Korvane.Online.Review;

/// <summary>The store's in-app review: request a flow, then launch it. It never tells whether the player rated.</summary>
public interface IReviewClient
{
    void RequestReviewFlow(Action<ReviewInfo> onDone);

    void LaunchReviewFlow(ReviewInfo info, Action<ReviewError> onDone);
}

/// <summary>The answer to a request; without an error, the ticket for one launch.</summary>
public sealed record ReviewInfo(ReviewError Error);

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
