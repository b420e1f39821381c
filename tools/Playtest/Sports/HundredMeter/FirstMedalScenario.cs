using System.Text.RegularExpressions;
using Korvane.Game.AthleteModule;

namespace Korvane.Playtest;

/// <summary>The main road, from a new save to the first medal's rewards; all of it is there after a restart.</summary>
internal abstract class FirstMedalScenario(string name, bool keyboard) : Scenario(name)
{
    private const SportType Sport = SportType.HundredMeters;

    public override IReadOnlyList<Action<Player>> Lives => [Win, ComeBack];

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

    private void Win(Player player)
    {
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
            new(Sport, Skill.Expert) { Keyboard = keyboard, Shots = !keyboard }
        ).PlayToTheEnd();
        player.SitThroughCeremonies(shots: !keyboard);

        player.CheckEqual(1, outcome.Place);
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur)
        );
        player.Check(Services.ProgressionService.CurrentLevel > 0 && Coins > 0);
        player.CheckEqual(hairdo, Hairdo);
        player.Diary.Write("progress", Progress());

        // The best time reads as the results wrote it, to the hundredth.
        player.OpenAthleteScreen(Sport);
        player.SettleAthleteScreen();
        player.Shot("athlete-best");
        var best = player.WaitFor<PersonalBestController>().personalBestValue.Text;
        player.Check(Regex.IsMatch(best, @"^\d+[.,]\d\d$"), $"a best time to the hundredth, not {best}");
    }

    internal sealed class ByMouse() : FirstMedalScenario("medal-100m", keyboard: false);

    internal sealed class BySpace() : FirstMedalScenario("medal-100m-space", keyboard: true);
}
