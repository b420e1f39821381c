using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>Registers the athlete screen and its level-up view.</summary>
public static class AthleteScreenContent
{
    public static void Register()
    {
        ViewTemplates.Register(View.AthleteModuleView, AthleteScreenTemplate.Build);
        // The screen is the only way into a sport, so the game cannot do without it.
        ViewTemplates.Register(View.AthleteModuleViewKillSwitched, AthleteScreenTemplate.Build);
        ViewTemplates.Register(View.AthleteLevelUpView, AthleteLevelUpTemplate.Build);
    }
}
