using Korvane.Game.AthleteModule;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A newcomer of average skill plays from an empty save, with every sport switched on, until each sport's Champion
/// event has been tried: follows the guide, then collects coins, builds, upgrades, trains and competes as the park
/// offers, and comes back later when energy or coins run short. It prints the road's table. Every sport must be
/// announced as it opens and taught on its first visit, play must never go 20 minutes without something new, and the
/// last sport must open after two hours. The tests play it up to the second sport; <c>--full</c> plays it all.
/// </summary>
internal sealed class RoadScenario() : Scenario("road")
{
    private const double MostMinutesWithoutNews = 20;
    private const double LastSportAfterMinutes = 120;

    /// <summary>Coins kept for training before a stadium or a building is paid for, besides what the next training takes.</summary>
    private const int Reserve = 600;

    /// <summary>How long a player stays away when nothing is worth playing until the coins come in.</summary>
    private static readonly TimeSpan AWhile = TimeSpan.FromHours(2);

    public override IReadOnlyList<Action<Player>> Lives => LivesFor(new());

    public override IReadOnlyList<Action<Player>> LivesFor(RunSettings settings) =>
        [player => Play(player, settings.Full)];

    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);
    private static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);
    private static int Level => Services.ProgressionService.CurrentLevel;

    private static void Play(Player player, bool full)
    {
        var road = new RoadLog();
        player.Watch(road.Glance);
        RoadLog.SwitchAllSportsOn();
        player.StartGame();
        // The short road ends with the second sport, which the guide leads to once it has taught training.
        var guide = full ? Journey.Legs : Journey.Legs.TakeWhile(leg => leg.Tutorial != "BuildingSpots");
        Journey.Skill = Skill.Average;
        try
        {
            FollowTheGuide(player, road, guide);
        }
        finally
        {
            Journey.Skill = Skill.Expert;
        }

        if (!full)
        {
            player.WaitForIdlePark();
            Compete(player, road, SportType.ArcheryFiftyMeters);
            player.WaitSeconds(1);
            Console.WriteLine(road.Describe());
            foreach (var sport in (SportType[])[SportType.HundredMeters, SportType.ArcheryFiftyMeters])
                player.Check(road.Taught(sport), $"{sport} to be taught on the first visit");
            player.Check(road.Announced(SportType.ArcheryFiftyMeters), "the archery field to be announced");
            return;
        }

        try
        {
            for (var turn = 0; RoadLog.Stadiums.Any(stadium => !road.ChampionTried(stadium.SportType)); turn++)
            {
                player.Check(turn < 400, "every Champion event to have been tried within 400 turns");
                Turn(player, road, spend: true);
            }
        }
        finally
        {
            // A run that failed while the game started again has no park to read the table from; its failure tells.
            if (ServiceHub.FindService<ContentUnlockService>() is not null)
                Console.WriteLine(road.Describe());
        }
        foreach (var stadium in RoadLog.Stadiums.Skip(1))
        {
            player.Check(road.Announced(stadium.SportType), $"{stadium.SportType} to be announced as it opens");
            player.Check(road.Taught(stadium.SportType), $"{stadium.SportType} to be taught on the first visit");
        }
        var (wait, until) = road.LongestWait();
        player.Check(wait <= MostMinutesWithoutNews, $"something new every 20 minutes, not {wait:0} before {until}");
        var last = road.OpenedAt(RoadLog.UnlockLevel(RoadLog.Stadiums[^1]));
        player.Check(last >= LastSportAfterMinutes, $"the last sport after two hours of play, not {last:0} minutes");
    }

    /// <summary>
    /// Walks the guide's lessons. Where one waits for the player to play on until its moment comes, the road's own
    /// turns play on, though they leave the coins and the building to the lessons that teach them.
    /// </summary>
    private static void FollowTheGuide(Player player, RoadLog road, IEnumerable<Journey.Leg> legs)
    {
        foreach (var leg in legs)
        {
            var first = JourneyWalker.FirstStep(leg);
            if (first > 0 && leg.Moves[first].StepId is { } step)
            {
                for (var turn = 0; !player.ReachStep(step, untilCalm: true); turn++)
                {
                    player.Check(turn < 40, $"the step {step} within 40 turns");
                    Turn(player, road, spend: false);
                }
            }
            JourneyWalker.Walk(player, leg, from: first);
        }
    }

    /// <summary>One visit to the park: collect and spend if the player may, then play what is best to play next.</summary>
    private static void Turn(Player player, RoadLog road, bool spend)
    {
        // Once the guide is done, nothing may keep the player from the park.
        if (spend)
            player.ReturnToPark();
        player.WaitForIdlePark();
        if (spend)
        {
            Collect(player);
            Spend(player, road, KeptBack(road));
        }
        if (NextSport(road) is not { } sport)
            StayAway(player, road, AWhile);
        else if (IsRetry(road, sport) && !road.TookABreak && EasierMedal(road) is (var easier, var sportEvent))
        {
            // Between tries at an event that was missed, a medal still to win elsewhere.
            road.TookABreak = true;
            Compete(player, road, easier, sportEvent);
        }
        else
        {
            road.TookABreak = false;
            Compete(player, road, sport);
        }
    }

    private static bool IsRetry(RoadLog road, SportType sport) =>
        road.Misses(sport, Services.MinigameService.GetLastEventUnlocked(sport)) > 0;

    /// <summary>
    /// An open event where a better medal is likely: a first one at the level that the event recommends, or a better
    /// one two levels above it, and one level more for each try there that brought nothing better. The one tried
    /// least, a first medal before a better one, then the one that the athlete is most above, and the harder of two.
    /// </summary>
    private static (SportType, SportEventType)? EasierMedal(RoadLog road) =>
        RoadLog
            .Stadiums.Select(stadium => stadium.SportType)
            .Where(RoadLog.IsOpen)
            .SelectMany(sport =>
                Enum.GetValues<SportEventType>()
                    .Where(each => each <= Services.MinigameService.GetLastEventUnlocked(sport))
                    .Select(each => (Sport: sport, Event: each))
            )
            .Select(pair =>
                (
                    pair.Sport,
                    pair.Event,
                    Medal: Services.ProgressionService.GetMedalForSportEvent(pair.Sport, pair.Event),
                    // Each try there that brought nothing better asks for one level more before the next.
                    Above: Athlete(pair.Sport).Level - RecommendedFor(pair.Event) - road.Misses(pair.Sport, pair.Event)
                )
            )
            .Where(each =>
                (each.Medal == Medals.None ? each.Above >= 0 : each.Medal != Medals.Gold && each.Above >= 2)
                && !IsNewestInTurn(each.Sport, each.Event)
            )
            .OrderBy(each => road.Misses(each.Sport, each.Event))
            .ThenBy(each => each.Medal)
            .ThenByDescending(each => each.Above)
            .ThenByDescending(each => each.Event)
            .Select(each => ((SportType, SportEventType)?)(each.Sport, each.Event))
            .FirstOrDefault();

    /// <summary>Whether the event is the newest of a sport whose Champion event is still to try: its turn comes anyway.</summary>
    private static bool IsNewestInTurn(SportType sport, SportEventType sportEvent) =>
        sportEvent == Services.MinigameService.GetLastEventUnlocked(sport)
        && !Services.ProgressionService.GetSportEventSavedState(sport, SportEventType.Champion).Participated;

    /// <summary>
    /// The sport to play next: the one whose newest event was tried least, and then the one least far along, whose
    /// athlete is fit for that event or can be trained for it now; failing that, one trained to the level that its
    /// event recommends. None when the player had better come
    /// back later, when coins have come in.
    /// </summary>
    private static SportType? NextSport(RoadLog road)
    {
        var open = InTurn(road);
        return open.Cast<SportType?>().FirstOrDefault(sport => Shortfall(road, sport!.Value) <= Coins)
            ?? open.Cast<SportType?>()
                .FirstOrDefault(sport => Athlete(sport!.Value).Level >= Recommended(sport.Value) && Energy >= 10);
    }

    /// <summary>The open sports whose Champion event is still to try, in the order that the player would take them.</summary>
    private static List<SportType> InTurn(RoadLog road) =>
        RoadLog
            .Stadiums.Select(stadium => stadium.SportType)
            .Where(sport => RoadLog.IsOpen(sport) && !road.ChampionTried(sport))
            // What is new comes first, a new sport's first event before a later one; then what was tried least.
            .OrderBy(sport => road.Misses(sport, Services.MinigameService.GetLastEventUnlocked(sport)))
            .ThenBy(sport => Services.MinigameService.GetLastEventUnlocked(sport))
            .ToList();

    /// <summary>
    /// The coins kept back from stadiums and buildings: a reserve, and what training for the sport first in turn
    /// takes, so that a player stuck on an event trains for it before putting up a decoration.
    /// </summary>
    private static int KeptBack(RoadLog road) =>
        Reserve + (InTurn(road) is [var first, ..] ? Shortfall(road, first) : 0);

    private static AthleteInfo Athlete(SportType sport) => Services.AthleteModuleService.GetAthlete(sport);

    private static int Recommended(SportType sport) =>
        RecommendedFor(Services.MinigameService.GetLastEventUnlocked(sport));

    private static int RecommendedFor(SportEventType sportEvent) =>
        Services.MinigameService.SportsData.GetRecommendedAthleteLevel(sportEvent);

    /// <summary>The level the player trains for: what the event recommends, and one more for each try that fell short.</summary>
    private static int LevelsShort(RoadLog road, SportType sport)
    {
        var wanted = Recommended(sport) + road.Misses(sport, Services.MinigameService.GetLastEventUnlocked(sport));
        return Math.Max(0, Math.Min(wanted, Athlete(sport).MaxLevel) - Athlete(sport).Level);
    }

    /// <summary>The coins that training the athlete up to that level would take.</summary>
    private static int Shortfall(RoadLog road, SportType sport)
    {
        var costs = MainDatabase.Instance.AthleteDatabase.AthleteData[sport].CostPerLevel;
        return costs.Skip(Athlete(sport).Level - 1).Take(LevelsShort(road, sport)).Sum();
    }

    /// <summary>
    /// Trains for the sport's newest event one level at a time, reading the price on the Train button: up to the level
    /// that <see cref="LevelsShort"/> asks for, and after a try there that fell short, on while the coins beyond the
    /// reserve and the price of what the player saves for in the park pay for it, as a player with a silver and a full
    /// purse does. Missed twice, the player stops saving for the park until the event is won.
    /// </summary>
    private static void TrainForTheNewestEvent(Player player, RoadLog road, SportType sport)
    {
        var athlete = Athlete(sport);
        var needed = athlete.Level + LevelsShort(road, sport);
        var misses = road.Misses(sport, Services.MinigameService.GetLastEventUnlocked(sport));
        var savingFor = misses == 1 ? SavingFor(road) : 0;
        while (
            Services.AthleteModuleService.CanTrainAthlete(athlete)
            && (athlete.Level < needed || (misses > 0 && athlete.GetLevelUpCost() <= Coins - Reserve - savingFor))
        )
            player.Train();
    }

    /// <summary>
    /// The price of the cheapest thing that the park offers at the player's level and the player has yet to buy, of
    /// those that it could buy: a stadium's next level, or a building for an empty spot that it has seen in the
    /// builder's carousel. Nothing when all is bought or still to open.
    /// </summary>
    private static int SavingFor(RoadLog road)
    {
        var park = Services.ParkService;
        var prices = new List<int>();
        if (Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.UpgradeStadium))
        {
            prices.AddRange(
                RoadLog
                    .Stadiums.Where(stadium => RoadLog.IsOpen(stadium.SportType))
                    .Select(park.GetNextLevel)
                    .Where(next => next is not null && next.minFameLevel <= Level)
                    .Select(next => next!.cost)
            );
        }
        if (park.IsBuildingFeatureUnlocked)
        {
            prices.AddRange(
                ParkManager
                    .Instance.BuildingAnchors.Where(spot => spot.Data.IsSpot && ParkManager.IsShown(spot))
                    .SelectMany(spot => park.BuildingsAvailableForThisCategory(spot.Data.BuildableCategory))
                    .Where(data => road.SeenInCarousel.Contains(data.UniqueId))
                    .Select(data => data.PurchaseCost)
            );
        }
        return prices.Count > 0 ? prices.Min() : 0;
    }

    /// <summary>
    /// Trains for the next event as far as the coins go, waits for the energy it costs, and plays it; or plays an
    /// older event that the athlete is fit for already.
    /// </summary>
    private static void Compete(Player player, RoadLog road, SportType sport, SportEventType? older = null)
    {
        var screen = player.OpenAthleteScreen(sport);
        var athlete = Athlete(sport);
        if (older is null)
            TrainForTheNewestEvent(player, road, sport);
        // The newest event is the one to try: gold in an older one can wait.
        var chosen = older ?? Services.MinigameService.GetLastEventUnlocked(sport);
        player.PickEvent(chosen);
        if (Energy < Services.MinigameService.CompeteCost)
        {
            var missing = Services.MinigameService.CompeteCost - Energy;
            player.Click(screen.backButton);
            player.WaitUntil(() => !ViewManager.Instance.IsViewActive(View.AthleteModuleView));
            StayAway(player, road, TimeSpan.FromMinutes(2 * missing + 1));
            player.OpenAthleteScreen(sport);
            player.PickEvent(chosen);
        }
        player.PressCompete();
        var before = Services.ProgressionService.GetMedalForSportEvent(sport, chosen);
        var outcome = new Competition(player, new(sport, Skill.Average, chosen)).PlayToTheEnd();
        // A new event is missed until it opens the next; an older one, until it brings a better medal.
        if (
            older is null
                ? Services.MinigameService.GetLastEventUnlocked(sport) == chosen
                : Services.ProgressionService.GetMedalForSportEvent(sport, chosen) == before
        )
            road.Missed(sport, chosen);
        Console.WriteLine(
            $"road: minute {RoadLog.Minute:0}, level {Level}: {sport} {chosen} at athlete level {athlete.Level}, place {outcome.Place}, score {outcome.Score}; {Coins} coins, {Energy} energy"
        );
        player.LeaveAthleteScreen();
    }

    /// <summary>Takes the coins that wait over every open zone, as their bubbles offer.</summary>
    private static void Collect(Player player)
    {
        foreach (var (zone, stadium) in ZoneManager.Instance.Stadiums)
        {
            if (
                !ParkManager.IsZoneOpen(zone) || !Services.CoinGenerationService.AreZoneCoinHigherThanDisplayValue(zone)
            )
                continue;
            player.PanTo(stadium.Transform.Position);
            player.WaitSeconds(0.5f);
            if (Sight.Named($"Collect {zone}").Any(bubble => Sight.Reach(bubble) is not null))
            {
                player.Click($"Collect {zone}");
                player.WaitSeconds(1);
            }
        }
    }

    /// <summary>With coins to spare, raises a stadium a level, or puts up a building on an empty spot.</summary>
    private static void Spend(Player player, RoadLog road, int keptBack)
    {
        var park = Services.ParkService;
        if (Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.UpgradeStadium))
        {
            foreach (var stadium in RoadLog.Stadiums.Where(each => RoadLog.IsOpen(each.SportType)))
            {
                if (
                    park.GetNextLevel(stadium) is { } next
                    && next.minFameLevel <= Level
                    && next.cost + keptBack <= Coins
                )
                {
                    var before = park.GetStadiumUpgradeLevel(stadium.SportType);
                    var view = player.EnterZone(stadium.Zone);
                    player.Click("UpgradeButton");
                    player.WaitSeconds(0.5f);
                    player.Click("BuyUpgradeButton");
                    player.WaitUntil(() => view.header.IsActiveAndEnabled, seconds: 60);
                    // Only a purchase that went through stands in the park.
                    if (park.GetStadiumUpgradeLevel(stadium.SportType) > before)
                        road.Built($"{stadium.SportType} level {park.GetStadiumUpgradeLevel(stadium.SportType) + 1}");
                    player.LeaveZone();
                    player.WaitForIdlePark();
                }
            }
        }
        if (!park.IsBuildingFeatureUnlocked)
            return;
        foreach (var spot in ParkManager.Instance.BuildingAnchors)
        {
            if (!spot.Data.IsSpot || !ParkManager.IsShown(spot))
                continue;
            var affordable = park.BuildingsAvailableForThisCategory(spot.Data.BuildableCategory)
                .Where(data => data.PurchaseCost + keptBack <= Coins)
                .OrderBy(data => data.PurchaseCost)
                .ToList();
            if (affordable.Count == 0)
                continue;
            player.PanTo(spot.Transform.Position);
            // A spot may lie behind its stadium from where the camera stands: the player builds elsewhere.
            if (ParkSteps.TryAimAt(spot) is null)
                continue;
            player.ClickBuilding(spot);
            player.WaitFor<ZoomAreaView>();
            player.WaitSeconds(0.5f);
            var selector = ParkBuildScenario.OpenSelector(player, spot);
            road.SeenInCarousel.UnionWith(
                park.BuildingsAvailableForThisCategory(spot.Data.BuildableCategory)
                    .Where(data => Sight.Named($"{data.UniqueId}_TARGET").Any(Reachable))
                    .Select(data => data.UniqueId)
            );
            // The carousel shows a few of the buildings at a time; the player picks the cheapest of those in sight.
            if (
                affordable.FirstOrDefault(data => Sight.Named($"{data.UniqueId}_TARGET").Any(Reachable)) is { } building
            )
            {
                ParkBuildScenario.Preview(player, building.UniqueId);
                player.Click("Confirm");
                player.WaitSeconds(0.5f);
                if (park.GetExistingSpotAssociation(spot.ID) == building.UniqueId)
                    road.Built(building.UniqueId);
            }
            else
                player.Click(selector.closeButton);
            player.LeaveZone();
        }
    }

    private static bool Reachable(SceneObject target) => Sight.Reach(target) is not null;

    /// <summary>Leaves the game for a while, and comes back to the park, through the menu if it started again.</summary>
    private static void StayAway(Player player, RoadLog road, TimeSpan span)
    {
        road.WentAway(span);
        player.StayAway(span);
        // So long a pause starts the game again, from its menu.
        if (player.TryWaitUntil(() => Scenes.Find<LaunchMenu>() is not null, 5))
            player.PressPlay();
        player.WaitForIdlePark();
    }
}
