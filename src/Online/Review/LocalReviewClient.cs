/*
 * Both steps of the review go through LocalContext.Answer, each with a value to produce and a
 * value for failure. The error in the ReviewInfo from the request becomes the answer of the
 * launch.
 */
using Korvane.Online.Local;

namespace Korvane.Online.Review;

/// <summary>A review flow that completes without showing anything.</summary>
public sealed class LocalReviewClient(LocalContext context) : IReviewClient
{
    public void RequestReviewFlow(Action<ReviewInfo> onDone) =>
        context.Answer(nameof(RequestReviewFlow), onDone, () => new(ReviewError.None), new(ReviewError.RequestFailed));

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewError> onDone) =>
        context.Answer(nameof(LaunchReviewFlow), onDone, () => info.Error, ReviewError.LaunchFailed);
}
