namespace Korvane.Core.Notification;

/// <summary>A daily period without notifications; it runs past midnight when it starts later than it ends.</summary>
public sealed class QuietTime
{
    public NotificationLocalTime startingTime = new();
    public NotificationLocalTime endingTime = new();
}
