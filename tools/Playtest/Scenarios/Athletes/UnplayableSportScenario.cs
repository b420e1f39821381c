using Korvane.Game.AthleteModule;

namespace Korvane.Playtest;

/// <summary>
/// The cheat that switches every sport on opens venues whose competition is not built yet: Compete there says so and
/// keeps the athlete screen, from which the way back to the park still leads.
/// </summary>
internal sealed class UnplayableSportScenario() : Scenario("unplayable-sport")
{
    public override IReadOnlyList<Action<Player>> Lives => [PressCompete];

    private static void PressCompete(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);

        // The sports are built one after another: this takes one that has no competition yet, while there is one.
        var unbuilt = Enum.GetValues<SportType>()
            .Where(sport => sport != SportType.None && !MinigameService.IsPlayable(sport));
        if (unbuilt.Select(sport => (SportType?)sport).FirstOrDefault() is not { } sport)
            return;
        var screen = player.OpenAthleteScreen(sport);
        player.Click("Compete");
        player.WaitUntil(() => ViewManager.Instance.IsViewActive(View.MessagePopup));
        player.Shot("not-playable");

        player.Click("Ok");
        player.WaitSeconds(0.5f);
        player.Check(
            ViewManager.Instance.IsViewActive(View.AthleteModuleView) && !Services.MinigameService.InMinigame,
            "the athlete screen to stay"
        );
        player.Click(screen.backButton);
        player.WaitForIdlePark();
        player.CheckParkWorks();
    }
}
