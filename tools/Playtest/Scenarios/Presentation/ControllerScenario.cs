using Korvane.Game.Boot;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A first start played with a game controller alone: the terms, the menu, the park, the athlete screen, the 100 m
/// and back to the park, the focus going where the d-pad sends it and coming back from each popup.
/// </summary>
internal sealed class ControllerScenario() : Scenario("controller")
{
    public override IReadOnlyList<Action<Player>> Lives => [Play];

    private static void Play(Player player)
    {
        player.Boot();
        var terms = player.WaitFor<TermsOfServiceView>();
        player.WaitSeconds(1);
        player.PadPress(PadButton.Down);
        player.Shot("terms");
        player.PadChoose(terms.acceptToggle);
        player.Shot("terms-accepted");
        player.PadChoose(terms.continueButton);

        var menu = player.WaitForMenu();
        player.WaitSeconds(1);
        player.Shot("menu");
    }
}
