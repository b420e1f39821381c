/*
 * Turns a content unlock into a queued ceremony, then a popup, then the device's permission
 * request. OnContextTriggered marks the prompt as pending, and while the mark stands, a level
 * change or collected money tries to queue the ceremony again. ShowPopup counts the showing, which
 * clears the mark, and PopupAccept starts the request through the Owner.
 */
using Korvane.Core.Notification;
using Korvane.Game.Ceremony;

namespace Korvane.Game.Notification;

/// <summary>Queues the notification prompt, and asks the device only if the player accepts.</summary>
public sealed class NotificationsGameHandler : NotificationsHandler, IMessageObserver
{
    private Action? nativePopupDoneCallback;

    public override void OnContextTriggered()
    {
        Owner.PopupIsPending = true;
        QueueCeremony();
    }

    public override void ShowPopup()
    {
        Owner.PopupShown();
        AudioManager.Instance.Play(AudioID.SFX_UI_PopupOpen);
        ViewManager.Instance.AddView(
            View.PreNotificationPopup,
            new AllowNotificationsViewData(_ => RaisePopupCompleted(), PopupAccept)
        );
    }

    public void ClearCeremony() =>
        Services.CeremonyService.RemoveCeremony(Services.CeremonyService.FindCeremony(CeremonyIds.AllowNotifications));

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ProgressionMessage.LevelChanged or ProgressionMessage.MoneyCollected && Owner.PopupIsPending)
            QueueCeremony();
    }

    public override void Dispose() => MessageRelay.UnregisterFromAll(this);

    protected override void Init() => MessageRelay.Register(this, typeof(ProgressionMessage));

    /// <summary>
    /// Replaces the base behaviour of raising PopupCompleted; here that event comes from the view's
    /// result callback.
    /// </summary>
    protected override void OnNativePopupCompleted() => nativePopupDoneCallback.SafeInvoke();

    private static void QueueCeremony()
    {
        // The ceremony does not wait for an answer, so a second one would use up a showing unseen.
        if (!Services.CeremonyService.IsTriggered(CeremonyIds.AllowNotifications))
            Services.CeremonyService.TriggerCeremony(
                CeremonyIds.AllowNotifications,
                new AllowNotificationsCeremonyData(),
                waitOneFrame: true
            );
    }

    private void PopupAccept(Action callback)
    {
        CoroutineRunner.RunCoroutine(Owner.EnableNotifications());
        // Stored before ShowNativePopup, because CreateNativePopup gives null here and
        // OnNativePopupCompleted then runs inside that call. The popup's callback therefore does
        // not wait for the device's answer.
        nativePopupDoneCallback = callback;
        ShowNativePopup();
    }
}
