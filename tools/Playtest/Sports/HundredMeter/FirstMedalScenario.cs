using System.Text.RegularExpressions;
using Korvane.Game.AthleteModule;

namespace Korvane.Playtest;

/// <summary>The main road, from a new save to the first medal's rewards; all of it is there after a restart.</summary>
/// <remarks>Played with the mouse, and again with the keys and with a controller.</remarks>
internal sealed class FirstMedalScenario() : Scenario("medal-100m")
{
    private const SportType Sport = SportType.HundredMeters;

    public override IReadOnlyList<Action<Player>> Lives => [Win, ComeBack];
    public override IReadOnlyList<RunSettings> Variants => [new(), .. RunSettings.OtherDevices];

    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);
    private static string? Hairdo =>
        Services.AthleteModuleService.GetAthlete(Sport).GetCustomizationChoiceId(AthleteCustomizationType.Hairdo);

    private static void ComeBack(Player player)
    {
        player.StartGame();
        player.SitThroughCeremonies();
        player.CheckEqual(player.Diary.Read<string>("progress"), Progress());
    }

    private static string Progress() =>
        $"{Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)} level {Services.ProgressionService.CurrentLevel} {Coins} coins {Hairdo}";

    private static string ChooseHairdo(Player player)
    {
        var looks = player.WaitFor<AthleteCustomization>();
        player.Click(looks.hairToggle);
        player.WaitSeconds(0.5f);
        var tile = looks
            .hairTab.GetAllInChildren<CustomizationItem>()
            .First(each => !each.selectionToggle.IsOn && Sight.Reach(each.Object) is not null);
        player.Click(tile);
        player.WaitSeconds(0.4f);
        player.Shot("looks");
        return tile.ElementDataId;
    }

    private static void Win(Player player)
    {
        var device = player.Settings.Device ?? GestureDevice.Pointer;
        var mouse = device == GestureDevice.Pointer;
        player.StartGame(new PreparedSave());
        player.SitThroughCeremonies();
        player.Shot("park");
        player.OpenAthleteScreen(Sport);
        player.SettleAthleteScreen();
        player.Shot("athlete");
        var hairdo = ChooseHairdo(player);
        player.PressCompete();

        var outcome = new Competition(
            player,
            new(Sport, Skill.Expert) { Device = device, Shots = mouse }
        ).PlayToTheEnd();
        player.SitThroughCeremonies(shots: mouse);

        player.CheckEqual(1, outcome.Place);
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
        player.Check(Services.ProgressionService.CurrentLevel > 0 && Coins > 0);
        player.CheckEqual(hairdo, Hairdo);
        player.Diary.Write("progress", Progress());

        // The best time reads as the results wrote it, to the hundredth, and says that it counts seconds.
        player.OpenAthleteScreen(Sport);
        player.SettleAthleteScreen();
        player.Shot("athlete-best");
        var best = player.WaitFor<PersonalBestController>().personalBestValue.Text;
        player.Check(Regex.IsMatch(best, @"^\d+[.,]\d\d s$"), $"a best time to the hundredth in seconds, not {best}");
    }
}
