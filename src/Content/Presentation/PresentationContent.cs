/*
 * Ties the shared popups, the effect data, the two flying trails and the sport pictures to the ids
 * and addresses they are looked up by. It hands over builder methods, so the templates are not
 * built here.
 */
using Korvane.Game.UI.VFX;

namespace Korvane.Content.Presentation;

/// <summary>Registers the screens, pictures and effects that the whole game shares.</summary>
public static class PresentationContent
{
    public static void Register()
    {
        // ViewTemplates.Register finds the id with Single among ViewTable's records, so an id
        // needs exactly one entry there; with none or two, registration throws.
        ViewTemplates.Register(View.MessagePopup, MessagePopupTemplate.Build);
        ViewTemplates.Register(View.PreNotificationPopup, PromptTemplates.AllowNotifications);
        ViewTemplates.Register(View.RateUsView, PromptTemplates.RateThisApp);
        ViewTemplates.Register(View.InputBlockerView, InputBlockerTemplate.Build);
        ViewTemplates.Register(View.DebugView, DebugOverlayTemplate.Build);

        StaticData.AddRoot<VfxDataRoot>("Presentation/Data/Vfx.json");
        Assets.RegisterTemplate("Effects/GloryTrail", TrailTemplates.Glory);
        Assets.RegisterTemplate("Effects/EnergyTrail", TrailTemplates.Energy);
        SportAesthetics.Register();
    }
}
