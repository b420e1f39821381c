/*
 * Requests a ReviewInfo and launches the review flow with it; a failure in either step is logged
 * and still ends in OnCompleted, so the prompt's accept callback is not left waiting.
 */
using Korvane.Online.Review;

namespace Korvane.Core.RateThisApp;

/// <summary>Runs the store's in-app review flow, which never tells whether the player rated.</summary>
public sealed class RateThisAppGoogle : RateThisAppNativePopupHandler
{
    private readonly IReviewClient reviewManager = OnlineServices.Current.Review;

    public override void ShowPopup() => reviewManager.RequestReviewFlow(OnRequested);

    private void OnRequested(ReviewInfo info)
    {
        if (info.Error == ReviewError.None)
        {
            reviewManager.LaunchReviewFlow(info, OnLaunched);
            // OnLaunched completes the popup on this path; going on would complete it twice.
            return;
        }

        this.LogError($"Request review flow didn't complete due to {info.Error}");
        OnCompleted();
    }

    private void OnLaunched(ReviewError error)
    {
        if (error != ReviewError.None)
            this.LogError($"Launch review flow didn't complete due to {error}");
        OnCompleted();
    }
}
