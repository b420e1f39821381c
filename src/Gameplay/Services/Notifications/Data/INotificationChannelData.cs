namespace Korvane.Core.Notification;

/// <summary>A channel as the device's settings list it.</summary>
public interface INotificationChannelData
{
    string Id { get; }
    string Title { get; }
    string Description { get; }
}
