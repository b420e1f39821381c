/*
 * Runs the rating prompt from answer to report: an answer sets the result, Finish announces the
 * closing and closes the view, and DestroyView hands the result to the opener. TransitionOut only
 * keeps the callback and triggers the animation; the base transition runs once the clip calls
 * OnOutAnimationComplete.
 */
using Korvane.Game.Ceremony;
using Korvane.Game.RateThisApp;

namespace Korvane.Game.UI;

/// <summary>Asks whether the player would rate the game, before the store's own form is shown.</summary>
public sealed class RateThisAppView : PromptView<RateThisAppViewData>
{
    /// <summary>Its closing clip must end by calling <see cref="OnOutAnimationComplete"/>.</summary>
    public required Animator animator;

    private RateThisAppResult result;
    private ViewActionComplete? onOutComplete;

    public override bool Back()
    {
        // Leaving without an answer counts as Later, while an answer already given is kept.
        if (result == RateThisAppResult.Invalid)
            result = RateThisAppResult.Later;
        return base.Back();
    }

    public override void TransitionOut(ViewActionComplete? onOutComplete)
    {
        this.onOutComplete = onOutComplete;
        animator.SetTrigger(Constants.OUT);
    }

    public void OnOutAnimationComplete() => base.TransitionOut(onOutComplete);

    public override void DestroyView() => Data?.OnClose(result);

    protected override void OnAccept()
    {
        result = RateThisAppResult.Rated;
        Data?.ShowNativePopup(Finish);
    }

    protected override void OnLater()
    {
        result = RateThisAppResult.Later;
        Finish();
    }

    private void Finish()
    {
        MessageRelay.Dispatch(CeremonyEvents.RateThisAppPopupClosed);
        Close();
    }
}
