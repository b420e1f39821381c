using Korvane.Content.Presentation;

namespace Korvane.Content.Views.Settings;

/// <summary>Registers the settings dialog, under the park's id and the title screen's, and the credits.</summary>
public static class SettingsContent
{
    public static void Register()
    {
        ViewTemplates.Register(View.SettingsView, SettingsTemplate.Build);
        ViewTemplates.Register(View.LaunchMenuSettings, SettingsTemplate.Build);
        ViewTemplates.Register(View.CreditsView, CreditsTemplate.Build);
        StaticData.AddRoot<Game.Credits.CreditsDataRoot>("Views/Credits/Credits.json");
        Assets.Register(CreditsTemplate.EmblemAddress, () => Icons.Emblem);
    }
}
