namespace Korvane.Playtest;

/// <summary>
/// A sport's medal scenario. Its first life is the gold: the tests play all its lives in English and in French at four
/// to three, and again with the keys and with a controller, each life with the run's device wherever its entry names
/// none. The lives that every sport plays, or begins with, are here; a sport lists them beside its own.
/// </summary>
internal abstract class MedalScenario(string name, SportType sport) : Scenario(name)
{
    protected SportType Sport => sport;

    /// <summary>What every life starts from.</summary>
    protected virtual PreparedSave Save => PreparedSave.EverythingUnlocked;

    protected static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);

    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, .. RunSettings.OtherDevices];

    /// <summary>
    /// Each life, played with the keys or a controller, goes through the terms, the park, the athlete screen, its
    /// questions and the ceremonies without the mouse, as a person with only that device does; inside a sport a life
    /// may try a click on purpose.
    /// </summary>
    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) => ByDeviceAlone(Lives, settings);

    /// <summary>
    /// The Amateur event's gold, from the park to the podium and back, with the run's device: by mouse with a shot of
    /// every step and of one miss, and of the versus card once <paramref name="versus"/> holds, where given.
    /// </summary>
    protected Outcome PlayForGold(Player player, Func<bool>? versus = null)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.Shot("park");
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Amateur);
        player.SettleAthleteScreen();
        player.Shot("athlete");
        player.PressCompete();
        var entry = new Entry(Sport, Skill.Expert) { Shots = player.Device == GestureDevice.Pointer };
        var competition = new Competition(player, entry);
        // The athlete screen has gone with all it drew: no stage camera, no athlete on its turntable under the sport.
        player.Check(
            Scenes.Find<Korvane.Game.AthleteModule.AthleteModuleView>() is null
                && !Scenes
                    .FindAll<Camera>()
                    .Any(camera => camera.IsActiveAndEnabled && camera.TargetTexture is not null),
            "nothing of the athlete screen to be drawn inside the sport"
        );
        SportPlayer.MissOnce = entry.Shots;
        if (versus is not null && entry.Shots)
        {
            competition.PlayUntil(versus);
            player.WaitSeconds(1.2f);
            player.Shot("versus");
        }
        var outcome = competition.PlayToTheEnd();
        SportPlayer.MissOnce = false;
        player.SitThroughCeremonies(shots: entry.Shots);

        player.CheckEqual(1, outcome.Place);
        CheckMedal(player, SportEventType.Amateur, Medals.Gold);
        return outcome;
    }

    /// <summary>
    /// An idle athlete is out in the first round of the Expert event, which costs its energy once and leaves the sport.
    /// </summary>
    protected Outcome LoseFirstRound(Player player)
    {
        player.StartGame(Save.WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PickEvent(SportEventType.Expert);
        var before = Energy;
        player.PressCompete();
        var idler = new Entry(Sport, Skill.Idle, SportEventType.Expert) { Shots = true };
        var outcome = new Competition(player, idler).PlayToTheEnd();
        player.CheckEqual((0, 1), (outcome.Place, outcome.Rounds));
        player.Check(Energy < before, "the energy to be spent once");
        player.Check(Services.MinigameService.CurrentHandler is null && !Services.MinigameService.InMinigame);
        return outcome;
    }

    /// <summary>The advice that follows a loss, pictured and closed.</summary>
    protected static void ReadTheAdvice(Player player)
    {
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.4f);
        player.Shot("advice");
        player.Choose("Ok");
    }

    /// <summary>
    /// Throws the semi-final away and wins the bronze final of the entry's event, with an athlete of
    /// <paramref name="level"/> where given. The Amateur gold is won already, and stays that event's best medal.
    /// </summary>
    protected Outcome WinBronze(Player player, Entry entry, int? level = null)
    {
        player.StartGame(Save.WithGold(Sport, SportEventType.Amateur));
        player.SitThroughCeremonies();
        if (level is { } athleteLevel)
            player.SetAthleteLevel(Sport, athleteLevel);
        player.OpenAthleteScreen(Sport);
        player.PickEvent(entry.Event);
        player.PressCompete();
        SportPlayer.Throwing = () =>
            Services.MinigameService.CurrentHandler is { } handler && handler.CurrentRoundId == handler.RoundCount - 2;
        var outcome = new Competition(player, entry).PlayToTheEnd();
        SportPlayer.Throwing = null;
        player.SitThroughCeremonies();

        player.CheckEqual(3, outcome.Place);
        CheckMedal(player, entry.Event, entry.Event == SportEventType.Amateur ? Medals.Gold : Medals.Bronze);
        return outcome;
    }

    /// <summary>The best medal that the progression keeps for an event.</summary>
    protected void CheckMedal(Player player, SportEventType sportEvent, Medals medal) =>
        player.CheckEqual(medal, Services.ProgressionService.GetMedalForSportEvent(Sport, sportEvent));
}
