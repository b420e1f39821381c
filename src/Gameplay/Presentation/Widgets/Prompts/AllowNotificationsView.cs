using Korvane.Core.Services;

namespace Korvane.Game.UI;

/// <summary>Says what notifications are for, before the platform asks for the permission.</summary>
public sealed class AllowNotificationsView : PromptView<AllowNotificationsViewData>
{
    // The platform's answer is readable only a moment after its popup has closed.
    private const int FramesUntilAnswer = 3;

    public override void DestroyView() => AudioManager.Instance.Play(AudioID.SFX_UI_PopupClose);

    protected override void OnCreate() => closeCallback += () => MessageRelay.Dispatch(BuilderEvent.OpenProTips);

    protected override void OnAccept()
    {
        ReportDecision(true);
        Data?.ShowNativePopup(OnNativePopupClosed);
    }

    protected override void OnLater()
    {
        ReportDecision(false);
        Close();
    }

    private static void ReportDecision(bool accepted) =>
        Telemetry.SendEvent(
            GameTelemetryEvent.loadingNotificationRequestAnswered,
            new() { [GameTelemetryParameter.notificationRequestDecision] = accepted.ToString() }
        );

    private void OnNativePopupClosed()
    {
        if (IsActiveAndEnabled)
            StartRoutine(SaveAnswer());
    }

    private IEnumerator SaveAnswer()
    {
        for (var frame = 0; frame < FramesUntilAnswer; frame++)
            yield return null;

        var notifications = Services.NotificationService;
        var settings = SaveSystem.GetComponent<SettingsSaveComponent>()!;
        if (notifications.IsNotificationAuthorized)
        {
            // Not on this view, whose routines end as it closes.
            CoroutineRunner.RunCoroutine(notifications.EnableNotifications());
            settings.EnableNotifications();
        }
        else
        {
            notifications.DisableNotifications();
            settings.DisableNotifications();
        }
        settings.SetNotificationPermissionDone();
        Close();
    }
}
