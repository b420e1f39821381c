namespace Korvane.Game.Boot;

/// <summary>A login as the player sees it: saving waits, and every failure offers a retry until one succeeds.</summary>
public sealed class ServerLoginBehaviour : IServerLoginBehaviour
{
    private const float DefaultRetrySeconds = 10;

    private bool loginComplete;

    public float WaitTimeBeforeRetryConnection { get; set; } =
        MainDatabase.Instance?.GeneralSettingsData.ServerRetryConnection ?? DefaultRetrySeconds;

    public IEnumerator DoLoginBehaviour(bool isRelog)
    {
        SaveSystem.DisableSave();
        MessageRelay.Dispatch(SaveEvent.Pause);
        loginComplete = false;
        Login(showSpinner: isRelog);
        yield return Wait.Until(() => loginComplete);
    }

    public void DisplayTimeoutPopup()
    {
        ViewManager.Instance.RemoveView(View.SpinningView);
        MessagePopup.Show(
            MessagePopupVisualType.ForceUpdateAndConnexionTimeout,
            OnRetry,
            // Progress is safe only once it is on the disk, where a file that waits beside its place counts.
            [
                LocID.Loading__View_TimedOut_Title,
                SaveSystem.HasUnsavedChanges || SaveSystem.WriteProblem is { Kept: false }
                    ? LocID.Loading__View_TimedOut_Unsaved_Text
                    : LocID.Loading__View_TimedOut_Text,
            ],
            LocID.Loading__View_Retry_Button,
            null
        );
    }

    private void OnRetry(bool confirmed) => Login(showSpinner: true);

    private void Login(bool showSpinner)
    {
        if (showSpinner)
            ViewManager.Instance.AddView(View.SpinningView);
        ServerManager.Instance.Login(DisplayTimeoutPopup, OnLoginComplete);
    }

    private void OnLoginComplete(string? error)
    {
        // A failure reaches the player through the time-out popup, or through the sign-in's own message.
        if (!string.IsNullOrEmpty(error))
            return;

        SaveSystem.EnableSave();
        MessageRelay.Dispatch(SaveEvent.Resume);
        loginComplete = true;
        ViewManager.Instance.RemoveView(View.SpinningView);
        MessagePopup.CloseView();
    }
}
