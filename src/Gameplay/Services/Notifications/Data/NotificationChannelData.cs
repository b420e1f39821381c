/*
 * Carries a channel's id, title and description from JSON; a key missing there leaves the empty
 * text.
 */
using Korvane.Core.Notification;

namespace Korvane.Game.Notification;

/// <summary>One of the game's channels.</summary>
public sealed class NotificationChannelData : INotificationChannelData
{
    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("title")]
    public string Title { get; init; } = "";

    [JsonProperty("description")]
    public string Description { get; init; } = "";
}
