/*
 * Sends a trail for the chosen sport through the VFX service. Both triggers hand their sport to
 * Fly, which closes the menu, checks for the HUD and picks the trail by its flag.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>The trails that fly to the HUD.</summary>
public sealed class VfxCheatCategory : CheatCategory
{
    public VfxCheatCategory()
        : base("Vfx")
    {
        Trigger(
            "Create Glory Trail Vfx",
            new StringListParameter("Sport", Names<SportType>()),
            sport => Fly(sport, glory: true)
        );
        Trigger(
            "Create Energy Trail Vfx",
            new StringListParameter("Sport", Names<SportType>()),
            sport => Fly(sport, glory: false)
        );
    }

    private static void Fly(StringListParameter sport, bool glory)
    {
        CloseMenu();
        // The trails need the HUD, so without an active one the menu closes and nothing else
        // happens.
        if (!ViewManager.Instance.IsViewActive(View.HUDView))
            return;
        // The options are the names of this same enum, so the chosen text parses back.
        var type = Enum.Parse<SportType>(sport.CurrentValue);
        if (glory)
            Services.VfxService.CreateGloryTrailVfx(type, null);
        else
            Services.VfxService.CreateEnergyTrailVfx(type, null);
    }
}
