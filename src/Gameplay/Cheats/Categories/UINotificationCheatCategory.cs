/*
 * Offers two triggers, so nothing here is stored or run on loading. One adds an outfit
 * notification through its service; the other raises the question about notifications as a
 * ceremony.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>The badges, and the question about notifications.</summary>
public sealed class UINotificationCheatCategory : CheatCategory
{
    public UINotificationCheatCategory()
        : base("UINotification")
    {
        // The data holds the sport as an enum value and then the index, in that order. The menu
        // stays open.
        Trigger(
            "Unlock Outfit",
            new StringListParameter("Sport", Names<SportType>()),
            new IntParameter(0, 1),
            (sport, index) =>
                Services.UINotificationService.AddUiNotification(
                    nameof(UINotificationType.CharacterOutfit),
                    [Enum.Parse<SportType>(sport.CurrentValue), index.CurrentValue]
                )
        );
        Trigger(
            "Trigger PreNotificationPopup",
            () =>
            {
                CloseMenu();
                // Triggered before the activation below, so that the question is among the
                // ceremonies it can start.
                Services.CeremonyService.TriggerCeremony(
                    CeremonyIds.AllowNotifications,
                    new AllowNotificationsCeremonyData { comesFromCheatMenu = true }
                );
                Services.CeremonyService.ActivateCeremonies();
            }
        );
    }
}
