/*
 * Decides when local notifications are cleared, planned and sent, and keeps the switch that allows
 * it. Initialize picks a controller, fills the lookup from the registry and takes the player's
 * choice from SettingsService, which must therefore be initialized earlier. Scheduling starts only
 * once EnableNotifications has its answer and SetActive has raised isServiceActive; from then on
 * losing focus plans and sends a fresh batch, and gaining focus clears it. A content unlock of the
 * configured type goes to the Handler, whose prompt reports back through PopupShown.
 */
using Korvane.Core.ApplicationState;
using Korvane.Core.Notification;

namespace Korvane.Core.Services;

/// <summary>Schedules local notifications while the game is in the background, if the player allows them.</summary>
public sealed class NotificationService : IService, IMessageObserver
{
    private const int maxPopupShowings = 3;

    private readonly Dictionary<string, BaseNotificationData> notificationDatas = [];
    private INotificationInitializer notificationInitializer = null!;
    private INotificationRegistry notificationRegistry = null!;
    private NotificationController notificationController = null!;
    private NotificationSaveComponent saveComponent = null!;
    private Type? contentUnlockTriggerType;
    /// <summary>
    /// Gates the work done on focus changes. It stays false after start until the authorization
    /// callback calls SetActive, even when IsNotificationsEnabled is already true from the
    /// settings.
    /// </summary>
    private bool isServiceActive;

    public NotificationsHandler Handler { get; private set; } = null!;

    /// <summary>Whether the permission question has been answered, either way.</summary>
    public bool IsPermissionSet { get; private set; }
    public bool IsNotificationsEnabled { get; private set; }
    public bool IsNotificationAuthorized => notificationController.IsNotificationAuthorized;
    public IReadOnlyDictionary<string, BaseNotificationData> NotificationDatas => notificationDatas;
    public int PopupShownTimes => saveComponent.PopupShownTimes;
    public bool PopupIsPending
    {
        get => saveComponent.PopupIsPending;
        set => saveComponent.PopupIsPending = value;
    }

    public bool NotificationsAllowed
    {
        get => saveComponent.NotificationsAllowed;
        set
        {
            saveComponent.NotificationsAllowed = value;
            saveComponent.IsDirty = true;
        }
    }

    public IEnumerator Initialize(object[] dependencies)
    {
        notificationController = OnlineServices.Current.Notifications is { } center
            ? new NotificationAndroidController(center)
            : new NotificationDefaultController();
        saveComponent = SaveSystem.GetComponent<NotificationSaveComponent>();
        // Last lets a later dependency of the same type win over an earlier one; if there is none
        // at all, it throws.
        notificationInitializer = dependencies.OfType<INotificationInitializer>().Last();
        notificationRegistry = dependencies.OfType<INotificationRegistry>().Last();
        foreach (var data in notificationRegistry.NotificationData)
            notificationDatas[data.NotificationType] = data;
        Handler = dependencies.OfType<NotificationsHandler>().Last();
        Handler.Init(this);

        var settings = dependencies.OfType<SettingsService>().Last();
        IsNotificationsEnabled = settings.IsNotificationOn;
        SetNotificationPermissionDone(settings);
        if (IsNotificationsEnabled && IsPermissionSet)
            CoroutineRunner.RunCoroutine(EnableNotifications());

        MessageRelay.Register(this, typeof(ApplicationStateEvent), typeof(ContentUnlockEvent));
        yield break;
    }

    public void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        Handler.Dispose();
    }

    /// <summary>Asks the device for the permission, and turns scheduling on if it is granted.</summary>
    public IEnumerator EnableNotifications()
    {
        // The flag is static and may belong to another native popup, so this waits frame by frame
        // until it is lowered before raising it for its own request.
        while (MobileNativeMonitor.HasActiveNativePopup)
            yield return null;

        notificationController.CreateChannels(notificationRegistry.NotificationChannels);
        notificationController.ClearNotifications();

        // The answer does the work, so that stopping this routine cannot leave the popup flag raised.
        var answered = false;
        MobileNativeMonitor.HasActiveNativePopup = true;
        notificationController.RequestAuthorization(() =>
        {
            MobileNativeMonitor.HasActiveNativePopup = false;
            answered = IsPermissionSet = true;
            SetActive(IsNotificationAuthorized);
        });
        // If the callback has already run inside RequestAuthorization, this loop ends at once.
        while (!answered)
            yield return null;
    }

    public void DisableNotifications() => SetActive(false);

    public void SetNotificationPermissionDone(SettingsService settingsService) =>
        IsPermissionSet = settingsService.IsNotificationPermissionSet;

    public void SetContentUnlockTriggerType(Type type) => contentUnlockTriggerType = type;

    /// <summary>Counts a showing of the prompt and returns the new count. The last showing switches the service off.</summary>
    public int PopupShown()
    {
        PopupIsPending = false;
        // Counted first and compared after, so counts 1 and 2 pass and 3 switches off. This
        // happens as the prompt opens; a player who accepts that third prompt still gets the
        // service back through EnableNotifications, if the device grants the permission.
        if (++saveComponent.PopupShownTimes >= maxPopupShowings)
            DisableNotifications();
        return PopupShownTimes;
    }

    /// <summary>Cancels every notification.</summary>
    public void Resume() => notificationController.ClearNotifications();

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case ApplicationStateEvent.ApplicationFocusLost when isServiceActive:
                SendNotifications();
                break;
            case ApplicationStateEvent.ApplicationFocusGained when isServiceActive:
                Resume();
                break;
            // The cast of data[0] runs only after the message has matched, so other messages may
            // carry different data.
            case ContentUnlockEvent.ContentUnlocked
                when ((ContentUnlock)data[0]).IUnlockableContentDataType == contentUnlockTriggerType:
                Handler.OnContextTriggered();
                break;
        }
    }

    /// <summary>
    /// Assigned from right to left: isServiceActive, then IsNotificationsEnabled, then
    /// NotificationsAllowed, whose setter marks the save as dirty. The switch kept by
    /// SettingsService is not touched.
    /// </summary>
    private void SetActive(bool active) => NotificationsAllowed = IsNotificationsEnabled = isServiceActive = active;

    private void SendNotifications()
    {
        // Clearing first keeps repeated focus losses from piling up duplicates. The planner is
        // built anew each time because it works from the local time of this call.
        notificationController.ClearNotifications();
        var planner = new NotificationPlanner(notificationRegistry.NotificationSettings, App.Clock.LocalNow);
        notificationInitializer.CreateAppSuspendedNotifications(planner.AddNotification);
        foreach (var (data, fireTime) in planner.Plan())
            notificationController.SendNotification(data, fireTime);
    }
}
