/*
 * Changes how many visitors a zone has. The three entries with a zone go through Crowd, which
 * gives them the same two fields and the same ending; the reset calls the service directly. All
 * are triggers, so nothing is stored or run on loading.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>The park's visitors, zone by zone.</summary>
public sealed class PeepsCheatCategory : CheatCategory
{
    public PeepsCheatCategory()
        : base("Peeps")
    {
        Crowd(
            "Add Peeps to zone (march)",
            (zone, amount) => Services.PeepsService.AddMarchingPeepsToZone(zone, amount)
        );
        Crowd(
            "Add Peeps to zone (wander)",
            (zone, amount) => Services.PeepsService.AddWanderingPeepsToZone(zone, amount)
        );
        Crowd("Remove Peeps from zone", (zone, amount) => Services.PeepsService.RemovePeepsFromZone(zone, amount));
        Trigger(
            "Set back to default state",
            () =>
            {
                Services.PeepsService.ResetPeepsToDefault();
                CloseMenu();
            }
        );
    }

    /// <summary>
    /// Builds a zone entry around the given change, so that a new one needs only a name and a
    /// service call. The amount starts at 10 and moves in steps of 10.
    /// </summary>
    private void Crowd(string name, Action<ZoneEnum, int> change) =>
        Trigger(
            name,
            new StringListParameter(Names<ZoneEnum>()),
            new IntParameter(10, 10),
            (zone, amount) =>
            {
                change(Enum.Parse<ZoneEnum>(zone.CurrentValue), amount.CurrentValue);
                CloseMenu();
            }
        );
}
