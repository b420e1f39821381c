namespace Korvane.Game.Badges;

/// <summary>Messages about badges. The payload is the entry's id.</summary>
public enum UINotificationEvents
{
    AddNotification,
    RemoveNotification,
}
