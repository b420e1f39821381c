using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Data of the ceremony that asks whether notifications are welcome.</summary>
public sealed class AllowNotificationsCeremonyData : ICeremonyData
{
    /// <summary>Shows the prompt even when the question is already settled.</summary>
    public bool comesFromCheatMenu;

    public void Deserialize(string data) => JsonConvert.PopulateObject(data, this);
}
