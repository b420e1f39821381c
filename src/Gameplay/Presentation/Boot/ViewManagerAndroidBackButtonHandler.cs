using Korvane.Online;
using Korvane.Plugins.BackKey;

namespace Korvane.Game.UI;

/// <summary>Offers the back key to the open screens and, when none wants it, asks the player whether to quit.</summary>
public sealed class ViewManagerAndroidBackButtonHandler : Component, IAndroidBackButtonBehavior
{
    /// <summary>The quit question's No, which goes first for a controller while it asks; and what it had before.</summary>
    private Control? raised;
    private int raisedFrom;

    public void Initialize() => AndroidBackButtonManager.SetAndroidBackButtonBehavior(this);

    public void OnAndroidBackButtonPressed()
    {
        var views = ViewManager.Instance;
        if (views.Back() || views.IsViewActive(View.TransitionView))
            return;

        StopParkInput(true);
        InputDispatcher.Instance.OnSubmit += QuitCallback;
        views.onViewClosed += OnViewClosed;
        views.onViewOpened += StartOnNo;
        MessagePopup.Show(
            MessagePopupVisualType.Small,
            OnConfirmQuit,
            LocID.Shared__QuitPanel_Text,
            LocID.Shared__All_Yes_Button,
            LocID.Shared__All_No_Button
        );
    }

    public void OnConfirmQuit(bool quit)
    {
        if (!quit)
            return;

        OnlineServices.Current.CrashReporter.Release();
        App.Quit();
    }

    public void OnConfirmBackToMainMenu(bool quit)
    {
        StopParkInput(false);
        if (quit)
            MessageRelay.Dispatch(ServerMessages.SoftReload);
    }

    private void QuitCallback(KeyboardActionContext context)
    {
        if (!context.Started)
            return;

        MessagePopup.CloseView();
        OnConfirmQuit(true);
    }

    /// <summary>The question can also go unanswered, as when the game reloads, so closing is what ends it.</summary>
    private void OnViewClosed(int viewID)
    {
        if (viewID != View.MessagePopup)
            return;

        ViewManager.Instance.onViewClosed -= OnViewClosed;
        ViewManager.Instance.onViewOpened -= StartOnNo;
        if (raised is { IsAlive: true } no)
            no.FocusPriority = raisedFrom;
        raised = null;
        InputDispatcher.Instance.OnSubmit -= QuitCallback;
        StopParkInput(false);
    }

    /// <summary>
    /// Start on a controller asks this too, often by chance, so a controller's focus starts on No, which the popup's
    /// first choice is while the question is up: the press that follows must not quit. Enter still quits at once.
    /// </summary>
    private void StartOnNo(int viewID)
    {
        if (viewID != View.MessagePopup)
            return;
        ViewManager.Instance.onViewOpened -= StartOnNo;
        var layout = ViewManager.Instance.GetView<MessagePopup>(View.MessagePopup)?.CurrentLayout;
        if (layout is not { CancelButton: { } no, OkButton: { } yes })
            return;
        (raised, raisedFrom) = (no, no.FocusPriority);
        no.FocusPriority = yes.FocusPriority + 1;
    }

    private void StopParkInput(bool stop)
    {
        if (stop)
            BuilderCamera.LockInput(this, ParkInput.Camera);
        else
            BuilderCamera.UnlockInput(this);
    }
}
