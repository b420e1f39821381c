namespace Korvane.Core.Notification;

/// <summary>The text ids of one wording of a notification.</summary>
public sealed class NotificationText(string title, string description) : JsonDataClass
{
    public NotificationText()
        : this("", "") { }

    [JsonProperty("title")]
    public string Title { get; init; } = title;

    [JsonProperty("description")]
    public string Description { get; init; } = description;
}
