using Korvane.Game.UI.Loading;

namespace Korvane.Playtest.Scenarios;

/// <summary>The first start asks for the terms before it logs in; the second does not.</summary>
internal sealed class BootScenario() : Scenario("boot")
{
    public override IReadOnlyList<Action<Player>> Lives => [FirstStart, SecondStart];

    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static void FirstStart(Player player)
    {
        player.Boot();
        var menu = player.WaitFor<LaunchMenu>();
        var terms = player.WaitFor<TermsOfServiceView>();
        player.WaitSeconds(1);
        player.Shot("terms");
        player.Check(!menu.playButton.Interactable && !ServerManager.Instance.IsLoggedIn);

        player.Click(terms.privacyLinkButton);
        player.Check(player.Shell.Opened is [var address] && address.ToString().EndsWith("/privacy"));
        player.Click(terms.acceptToggle);
        player.Click(terms.acceptToggle);
        player.Check(!terms.continueButton.Interactable);
        player.AcceptTerms();

        player.WaitForMenu();
        player.WaitSeconds(1);
        player.Shot("menu");
        player.Click(menu.playButton);
        player.WaitFor<LoadingView>();
        player.WaitSeconds(0.7f);
        player.Shot("loading");
        player.WaitForPark();
        player.Shot("park");
        player.CheckEqual(20, Services.CurrencyService.Get(GameCurrencyTypes.Energy));
        player.Check(Services.ProgressionService.IsSportUnlocked(SportType.HundredMeters));
        player.Check(!Services.ProgressionService.IsSportUnlocked(SportType.ArcheryFiftyMeters));
    }

    private static void SecondStart(Player player)
    {
        player.Boot();
        player.WaitForMenu();
        player.Check(!ViewManager.Instance.IsViewActive(View.TermsOfServiceView));
        player.PressPlay();
        player.CheckEqual(2, Services.TelemetryService.TelemetrySaveComponent.SaveData.SessionCount);
    }
}
