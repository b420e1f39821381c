/*
 * Plays two launches of the game in turn and checks what each shows the player. The first goes
 * from the terms, through both documents and the acceptance, to the menu, the loading view and the
 * park, where it checks a newcomer's energy and sports. The second relies on what the first left
 * saved, so the order of the two matters: alone, it would meet the terms again and count one
 * session fewer.
 */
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
        player.Check(!menu.loadingContainer.ActiveSelf, "nothing to spin while the terms wait for the player");

        // The documents come with the game and are read in it; the back key closes them, not the terms.
        player.Click(terms.privacyLinkButton);
        player.WaitSeconds(0.5f);
        player.Shot("privacy");
        player.CheckEqual(LocID.Pages__Privacy_Text, terms.reader.text.GetID());
        player.Press(Key.Escape);
        player.Check(!terms.reader.IsOpen && ViewManager.Instance.IsViewActive(View.TermsOfServiceView));
        player.Click(terms.termsOfServiceLinkButton);
        player.WaitSeconds(0.5f);
        player.Shot("terms-read");
        // The first press of an arrow brings out the focus; then each scrolls the page as far.
        var page = terms.reader.scroll;
        var steps = new List<float>();
        for (var press = 0; press < 3; press++)
        {
            player.Press(Key.Down);
            player.WaitSeconds(0.5f);
            steps.Add(page.VerticalPosition);
        }
        // The position falls as the page goes down, so each difference is positive: stops at 0.9,
        // 0.8 and 0.7 give 0.1 twice and pass. The first press has no difference of its own, as it
        // may go to the focus.
        var (first, second) = (steps[0] - steps[1], steps[1] - steps[2]);
        player.Check(
            first > 0.05f && MathF.Abs(first - second) < 0.01f,
            $"the down key to scroll the terms evenly, not by {first} and {second}"
        );
        player.Click(terms.reader.closeButton);
        // Checked after the second document closes, so an empty list covers both links.
        player.Check(!terms.reader.IsOpen && player.Shell.Opened.Count == 0);
        // Two clicks tick the box and clear it again, so Continue must end up locked.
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
        // Looked at only once the menu is ready, since earlier the terms might merely not have
        // come up yet.
        player.Check(!ViewManager.Instance.IsViewActive(View.TermsOfServiceView));
        player.PressPlay();
        player.CheckEqual(2, Services.TelemetryService.TelemetrySaveComponent.SaveData.SessionCount);
    }
}
