namespace Korvane.Core.Notification;

/// <summary>The channels that notifications are posted to.</summary>
public abstract class BaseNotificationChannels : ManagedDataRoot
{
    public abstract List<INotificationChannelData> ChannelsData();
}
