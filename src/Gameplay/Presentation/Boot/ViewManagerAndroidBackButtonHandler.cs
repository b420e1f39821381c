using Korvane.Online;
using Korvane.Plugins.BackKey;

namespace Korvane.Game.UI;

/// <summary>Offers the back key to the open screens and, when none wants it, asks the player whether to quit.</summary>
public sealed class ViewManagerAndroidBackButtonHandler : Component, IAndroidBackButtonBehavior
{
    public void Initialize() => AndroidBackButtonManager.SetAndroidBackButtonBehavior(this);

    public void OnAndroidBackButtonPressed()
    {
        var views = ViewManager.Instance;
        if (views.Back() || views.IsViewActive(View.TransitionView))
            return;

        StopParkInput(true);
        InputDispatcher.Instance.OnSubmit += QuitCallback;
        views.onViewClosed += OnViewClosed;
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
        InputDispatcher.Instance.OnSubmit -= QuitCallback;
        StopParkInput(false);
    }

    private void StopParkInput(bool stop)
    {
        if (stop)
            BuilderCamera.LockInput(this, ParkInput.Camera);
        else
            BuilderCamera.UnlockInput(this);
    }
}
