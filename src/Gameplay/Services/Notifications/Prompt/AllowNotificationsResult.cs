namespace Korvane.Game.Notification;

/// <summary>What the player answered in the notification prompt.</summary>
public enum AllowNotificationsResult
{
    Inconclusive,
    Later,
    Allow,
}
