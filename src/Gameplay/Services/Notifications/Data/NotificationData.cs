/*
 * Picks one of the wordings at random, looks up its localized title and body and fills in their
 * placeholders. Titles and descriptions have separate parameters, so a key set for one leaves the
 * other alone. Code that sets parameters or replaces wordings should do so on a Clone.
 */
using Korvane.Core.Notification;

namespace Korvane.Game.Notification;

/// <summary>One kind of notification, with several wordings so that it does not grow stale.</summary>
public sealed class NotificationData : BaseNotificationData
{
    private Dictionary<string, string> titleParameters = [];
    private Dictionary<string, string> descriptionParameters = [];

    [JsonProperty("possibleText")]
    public List<NotificationText> PossibleText { get; set; } = [];

    public override (string Title, string Body) GetLocalizedText()
    {
        if (PossibleText.Count == 0)
        {
            this.LogError($"No possible text provide for notification {NotificationType}");
            return ("", "");
        }

        var text = PossibleText[Rng.Range(0, PossibleText.Count)];
        return (
            ReplaceParameters(Localization.GetText(text.Title), titleParameters),
            ReplaceParameters(Localization.GetText(text.Description), descriptionParameters)
        );
    }

    public void SetTitleParameter(string key, string value) => titleParameters[key] = value;

    public void SetDescriptionParameter(string key, string value) => descriptionParameters[key] = value;

    /// <summary>A copy whose texts and parameters can be changed without touching the static data.</summary>
    public NotificationData Clone()
    {
        var copy = (NotificationData)MemberwiseClone();
        // MemberwiseClone copies only references, so each collection is replaced by a copy; the
        // NotificationText entries stay shared.
        copy.PossibleText = [.. PossibleText];
        copy.titleParameters = new(titleParameters);
        copy.descriptionParameters = new(descriptionParameters);
        return copy;
    }

    /// <summary>
    /// Key "0" with value "Tennis" turns "{0} is open" into "Tennis is open"; a placeholder without
    /// a parameter stays as written.
    /// </summary>
    private static string ReplaceParameters(string text, Dictionary<string, string> parameters) =>
        parameters.Aggregate(text, (result, parameter) => result.Replace($"{{{parameter.Key}}}", parameter.Value));
}
