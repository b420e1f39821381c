/*
 * Ties each switch of the page to its notification type. OnCreate shows the stored values and
 * attaches a handler per switch, and OnNotificationsChanged sends a change to the settings service
 * for the master or to the player service for a single kind. The master also decides whether the
 * other switches can be pressed.
 */
using Korvane.Game.Notification;

namespace Korvane.Game.UI;

/// <summary>The notifications page: a master switch and one switch for each kind of reminder.</summary>
public sealed class NotificationsTab : Component
{
    public required IReadOnlyDictionary<NotificationType, Toggle> notificationToggles;

    /// <summary>
    /// Holds the very delegates that were attached: each is a lambda made in OnCreate, and
    /// OnDestroy could not detach it with a newly written one.
    /// </summary>
    private readonly Dictionary<Toggle, Action<bool>> handlers = [];

    public void OnNotificationsChanged(NotificationType type, bool value)
    {
        if (type == NotificationType.All)
        {
            if (value)
                Services.SettingsService.EnableNotifications();
            else
                Services.SettingsService.DisableNotifications();
            SetTypesInteractable(value);
        }
        else if (value)
            Services.PlayerService.EnableNotificationType(type);
        else
            Services.PlayerService.DisableNotificationType(type);
    }

    protected override void OnCreate()
    {
        var isOn = Services.SettingsService.IsNotificationOn;
        foreach (var (type, toggle) in notificationToggles)
        {
            Action<bool> handler = value => OnNotificationsChanged(type, value);
            handlers[toggle] = handler;
            toggle.ValueChanged += handler;
            if (type == NotificationType.All)
                toggle.SetWithoutNotify(isOn);
            else
            {
                toggle.SetWithoutNotify(Services.PlayerService.GetNotificationTypeStatus(type));
                // Kinds start locked when the master is off, the same rule that
                // SetTypesInteractable applies on later changes.
                toggle.Interactable = isOn;
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (toggle, handler) in handlers)
            toggle.ValueChanged -= handler;
    }

    // The kinds keep their own values while the master switch is off; they only cannot be changed.
    private void SetTypesInteractable(bool interactable)
    {
        foreach (var (type, toggle) in notificationToggles)
        {
            if (type != NotificationType.All)
                toggle.Interactable = interactable;
        }
    }
}
