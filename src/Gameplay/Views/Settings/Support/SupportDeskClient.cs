using Korvane.Online.Support;

namespace Korvane.Game.UI.Views.HUD.Settings;

/// <summary>Sends the player's requests to the help desk, with the facts about the game that the desk needs.</summary>
public sealed class SupportDeskClient : Component
{
    private readonly Dictionary<long, string> customFields = [];

    /// <summary>Raised with the stored request, or with null when it could not be kept.</summary>
    public event Action<SupportRequest?>? RequestCreated;

    /// <summary>A field that the player does not see, added to every later request.</summary>
    public void AddCustomField(long id, string value) => customFields[id] = value;

    public void CreateRequest(string subject, string description) =>
        OnlineServices.Current.SupportDesk.CreateRequest(
            subject,
            description,
            customFields.ToDictionary(),
            request =>
            {
                if (Object.IsAlive)
                    RequestCreated.SafeInvoke(request);
            }
        );
}
