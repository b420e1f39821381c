/*
 * Stores the channels as their concrete type and copies them into a new interface-typed list per
 * call.
 */
using Korvane.Core.Notification;

namespace Korvane.Game.Notification;

/// <summary>The game's channels.</summary>
public sealed class NotificationChannels : BaseNotificationChannels
{
    public List<NotificationChannelData> channelsData = [];

    public override List<INotificationChannelData> ChannelsData() => [.. channelsData];
}
