using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>What the game's ceremonies share: the park's HUD, opening a screen over it, and keeping clicks off it.</summary>
public abstract class ParkCeremony(IComparable id, ICeremonyData? data) : BaseCeremony(id, data)
{
    protected static ViewManager Views => ViewManager.Instance;

    /// <summary>There once <see cref="WaitForHud"/> has ended.</summary>
    protected static HUDView Hud => Views.GetView<HUDView>(View.HUDView)!;
    protected static bool HasHud => Views.IsViewActive(View.HUDView);

    protected static IEnumerator WaitForHud()
    {
        while (!HasHud)
            yield return null;
    }

    /// <summary>Ends when the view is open, which takes a while if another is leaving its layer.</summary>
    protected static IEnumerator Open<T>(int viewId, T viewData)
    {
        Views.AddView(viewId, viewData);
        while (Views.IsViewWaiting(viewId))
            yield return null;
    }

    protected static IEnumerator ShowUntilClosed<T>(int viewId, T viewData)
    {
        yield return Open(viewId, viewData);
        yield return Wait.While(() => Views.IsViewActive(viewId));
    }

    /// <summary>Shows a view in place of the HUD, if there is one.</summary>
    protected static IEnumerator ShowInsteadOfHud<T>(int viewId, T viewData)
    {
        if (HasHud)
            Hud.Hide();
        yield return ShowUntilClosed(viewId, viewData);
        if (HasHud)
            Hud.Show();
    }

    /// <summary>The time that a tutorial needs to answer a signal with its next step, which may pause the ceremony.</summary>
    protected static IEnumerator LetTutorialAnswer()
    {
        yield return null;
        yield return null;
    }

    protected static void BlockClicks()
    {
        if (!Views.IsViewActive(View.SpinningViewBelowTutorial))
            Views.AddView(View.SpinningViewBelowTutorial);
    }

    protected static void UnblockClicks()
    {
        if (Views.IsViewActive(View.SpinningViewBelowTutorial))
            Views.RemoveView(View.SpinningViewBelowTutorial);
    }

    protected static void SignalTutorial(string animationId) =>
        MessageRelay.Dispatch(BaseTutorialStepCompletion.AnimationCompleted, animationId);

    protected void LeaveQueue() => Services.CeremonyService.RemoveCeremony(this);
}
