namespace Korvane.Game.Notification;

/// <summary>The ids of the game's channels.</summary>
public enum NotificationChannel
{
    General,
}
