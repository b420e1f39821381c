/*
 * Binds view ids and template addresses to the builder methods that make them, then pairs two
 * competition formats with their HUDs.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Kit.Huds;

/// <summary>Registers the screens and scoreboards that all sports share.</summary>
public static class HudKitContent
{
    public static void Register()
    {
        ViewTemplates.Register(View.MinigameView, MinigameScreens.Minigame);
        ViewTemplates.Register(View.PauseMinigameView, MinigameScreens.Pause);
        ViewTemplates.Register(View.PodiumView, PodiumScreen.Build);
        Assets.RegisterTemplate(Hud.AthleteList, RoundHuds.AthleteList);
        Assets.RegisterTemplate(Hud.Bracket, BracketBoard.Build);
        Assets.RegisterTemplate(TestHud.Address, TestHud.Build);
        ScoreRows.Register();
        // The scoreboard goes in as its registered address, a string, while the second HUD goes in
        // as a Template object.
        CompetitionFormat.Heats.UseHuds(Hud.AthleteList, Hud.Qualification);
        CompetitionFormat.Knockout.UseHuds(Hud.Bracket, Hud.Versus);
    }
}
