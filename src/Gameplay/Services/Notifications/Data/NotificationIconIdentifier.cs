namespace Korvane.Game.Notification;

/// <summary>The names of the game's notification icons.</summary>
public enum NotificationIconIdentifier
{
    small_icon,
    large_icon,
}
