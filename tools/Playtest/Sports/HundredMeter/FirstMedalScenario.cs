using System.Text.RegularExpressions;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Playtest;

/// <summary>
/// The main road, from a new save to the first medal's rewards, all of it there after a restart; then every way out
/// of a race but winning: out in the first heat after a late start and a sprint into the red, a pause every way and a
/// way out in mid-race, each costing its energy once, and no energy left for a third. Every life with the run's device.
/// </summary>
internal sealed class FirstMedalScenario() : Scenario("medal-100m")
{
    private const SportType Sport = SportType.HundredMeters;
    private const int Cost = 3;

    private static readonly Entry Idler = new(Sport, Skill.Idle, SportEventType.Expert);

    public override IReadOnlyList<Action<Player>> Lives => [Win, ComeBack, LoseAndQuit];
    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) => ByDeviceAlone(Lives, settings);

    private static HundredMeterMinigameHandler Race =>
        (HundredMeterMinigameHandler)Services.MinigameService.CurrentHandler!;

    private static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);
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
        player.Choose(looks.hairToggle);
        player.WaitSeconds(0.5f);
        var tile = looks
            .hairTab.GetAllInChildren<CustomizationItem>()
            .First(each => !each.selectionToggle.IsOn && Sight.Reach(each.Object) is not null);
        player.Choose(tile.selectionToggle);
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

    /// <summary>Out in the first heat, then a pause and a way out, then too little energy to go in again.</summary>
    private static void LoseAndQuit(Player player)
    {
        player.StartGame(new PreparedSave { Energy = 2 * Cost }.WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        GetEliminated(player);
        PauseAndQuit(player);

        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        player.Choose("Compete");
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.4f);
        player.Shot("no-energy");
        player.Check(Energy < Cost && !Services.MinigameService.InMinigame);
    }

    private static Competition Start(Player player, Func<bool>? until = null)
    {
        player.PickEvent(Idler.Event);
        var before = Energy;
        player.PressCompete();
        var competition = new Competition(player, Idler);
        player.CheckEqual(before - Cost, Energy);
        competition.PlayUntil(until ?? (() => Race.RaceTime > 0));
        return competition;
    }

    /// <summary>No tap at all: the prompt comes with the gun, not at Set, and the sprinter's late start is said.</summary>
    private static void StartLate(Player player)
    {
        var commands = Race.Hud.GetInChildren<ThreeCommands>()!;
        player.WaitUntil(() =>
            commands.containerGroup.Alpha > 0.9f
            && commands.commandText.GetID() == LocID.Minigames__All_Intro_Countdown_2
        );
        player.WaitSeconds(1);
        player.Check(
            !Race.Hud.tapPrompt.IsShowing && !Race.IsRacing,
            "no prompt to tap at Set, when a tap does nothing yet"
        );
        player.WaitUntil(() => Race.IsRacing);
        player.Step(2);
        player.Check(Race.Hud.tapPrompt.IsShowing, "the prompt to tap with the gun");
        player.WaitUntil(() => Race.Hud.lateStart!.Alpha > 0.9f, seconds: 5);
        player.Check(
            Race.Hud.PlayerInteracted && Race.RaceTime > 1.5f,
            "a late start said when the sprinter leaves without a tap"
        );
        player.Shot("late-start");
        CheckTheLateStartClear(player);
    }

    /// <summary>While it shows, the late start's banner covers neither the sprinters nor the place tag over the player's.</summary>
    private static void CheckTheLateStartClear(Player player)
    {
        var banner = Race.Hud.lateStart!;
        var rect = (RectTransform)banner.Transform;
        while (banner.Alpha > 0.1f)
        {
            player.CheckAthletesClearOf(rect, "under the late start");
            if (
                Race.PlayerRunner?.PositionIndicator is { } tag
                && tag.Object.ActiveInHierarchy
                && Camera.Main is { } eye
            )
            {
                // The tag's corners, about half a metre wide and a third tall, as the camera sees them.
                var (right, up) = (eye.Transform.Right * 0.26f, Vector3.Up * 0.15f);
                var corners = new[] { right + up, right - up, -right + up, -right - up }
                    .Select(corner => eye.WorldToScreenPoint(tag.Transform.Position + corner))
                    .Where(point => point.Z > 0)
                    .Select(point => point.XY);
                player.Check(!corners.Any(rect.ScreenRect.Contains), "the place tag clear of the late start");
            }
            player.Step();
        }
    }

    private static void GetEliminated(Player player)
    {
        var competition = Start(player, () => Race.StateMachine.CurrentState is HundredMeterMinigameThreeCommand);
        StartLate(player);
        var energy = Energy;
        var hand = new GestureHand(player, player.Device);
        while (!Race.Hud.powerGauge.dangerZoneHitVfx.ActiveSelf && Race.RaceTime < 8)
        {
            hand.Tap();
            player.Step(4);
        }
        player.WaitSeconds(0.15f);
        player.Shot("out-of-breath");
        var power = Race.Hud.powerGauge.Value;
        hand.Tap();
        player.Check(
            Race.RaceTime < 8 && Race.Hud.powerGauge.Value < power,
            "mashing to end in the red, where taps do nothing"
        );

        var results = player.WaitFor<AthleteListHud>();
        player.WaitUntil(() => results.IsActive, seconds: 40);
        player.WaitSeconds(1);
        player.Shot("eliminated");
        player.CheckEqual((0, 1), (competition.PlayToTheEnd().Place, competition.Outcome!.Rounds));
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.4f);
        player.Shot("advice");
        player.Choose("Ok");
        player.CheckEqual(energy, Energy);
    }

    private static void PauseAndQuit(Player player)
    {
        Start(player);
        player.PauseEveryWay(CheckPaused, CheckRunning);
        var energy = Energy;
        player.LeaveForThePark();
        player.Check(Energy >= energy, "no more energy taken on the way out");
    }

    /// <summary>
    /// A tap's key, or a controller's d-pad, does nothing to the race while it is paused (a controller's South presses
    /// the menu's focus, as it should).
    /// </summary>
    private static void CheckPaused(Player player)
    {
        player.WaitFor<PauseMinigameView>();
        var before = (Race.RaceTime, Race.Hud.powerGauge.Value);
        if (player.Device == GestureDevice.Pad)
            player.PadPress(PadButton.Up);
        else
            player.Press(Key.Space);
        player.WaitSeconds(0.5f);
        player.CheckEqual(before, (Race.RaceTime, Race.Hud.powerGauge.Value));
    }

    private static void CheckRunning(Player player)
    {
        player.WaitUntilGone<PauseMinigameView>();
        var (time, power) = (Race.RaceTime, Race.Hud.powerGauge.Value);
        new GestureHand(player, player.Device).Tap();
        player.Check(Race.RaceTime > time && Race.Hud.powerGauge.Value > power, "the race to go on and take taps");
    }
}
