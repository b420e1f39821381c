/*
 * Keeps the notification tables that Init fetches by type. Before Init, settings and channels are
 * null and the kinds are an empty array, which also stands in for a missing root.
 */
namespace Korvane.Game.Notification;

/// <summary>The notification tables.</summary>
public sealed class NotificationDatabase : GameDatabase
{
    public NotificationGameSettings NotificationSettings { get; private set; } = null!;
    public NotificationChannels NotificationChannels { get; private set; } = null!;
    public NotificationData[] NotificationDataSO { get; private set; } = [];

    public override void Init()
    {
        NotificationSettings = GetData<NotificationGameSettings>()!;
        NotificationChannels = GetData<NotificationChannels>()!;
        NotificationDataSO = GetData<NotificationDataRoot>()?.Data ?? [];
    }
}
