using System.Globalization;
using Korvane.Game.AthleteModule;
using Korvane.Game.KillSwitch;
using Korvane.Tutorial;

namespace Korvane.Playtest.Scenarios;

/// <summary>
/// What a player met on the road through the game, in played minutes: each level, what it opened, each sport's first
/// medal and first try at its Champion event. Time spent away, waiting for energy or coins, is counted apart.
/// </summary>
internal sealed class RoadLog
{
    private readonly Dictionary<int, double> levels = [];
    private readonly Dictionary<SportType, double> firstMedals = [];
    private readonly Dictionary<SportType, double> championTries = [];
    private readonly HashSet<SportType> announced = [];
    private readonly HashSet<SportType> taught = [];
    private readonly Dictionary<SportType, SportEventType> eventsOpen = [];
    private readonly List<(double Minute, string What, bool Opens)> news = [];
    private readonly HashSet<(SportType, SportEventType)> played = [];
    private readonly Dictionary<(SportType, SportEventType), int> misses = [];
    private readonly Dictionary<(SportType, SportEventType), Medals> medals = [];
    private int lastLevel = -1;
    private int glance;
    private bool showingOutfit;

    public TimeSpan Away { get; private set; }

    /// <summary>The buildings that the player has seen within reach in the builder's carousel.</summary>
    public HashSet<string> SeenInCarousel { get; } = [];

    /// <summary>Whether the last turn went to an older event for its medal, rather than to a new one.</summary>
    public bool TookABreak { get; set; }

    public static double Minute => Frame.PreciseUnscaledTime / 60;

    private static MainDatabase Database => MainDatabase.Instance;

    /// <summary>The sports that the game has, in the order that they open.</summary>
    public static IReadOnlyList<BuildableData> Stadiums =>
        [.. Database.BuilderDatabase.SportStadiums.Values.OrderBy(UnlockLevel)];

    public static int UnlockLevel(IUnlockableContent content) =>
        Math.Max(0, Services.ContentUnlockService.GetUniqueConditionValue(content));

    public static bool IsOpen(SportType sport) =>
        Services.ContentUnlockService.IsContentUnlocked(Database.BuilderDatabase.SportStadiums[sport])
        && !Services.KillSwitchService.IsKillSwitched(sport);

    public bool ChampionTried(SportType sport) => championTries.ContainsKey(sport);

    public IReadOnlyCollection<SportType> Tried => championTries.Keys;

    /// <summary>
    /// Called after every frame: notes a new level and which stadium its ceremony shows, and now and then each sport's
    /// lesson, medals and events.
    /// </summary>
    public void Glance()
    {
        // While the game starts again, its services come back one by one.
        if (
            ServiceHub.FindService<ProgressionService>() is not { } progression
            || ServiceHub.FindService<TutorialService>() is null
            || ServiceHub.FindService<MinigameService>() is null
            || !SaveSystem.LoadComplete
        )
            return;
        if (progression.CurrentLevel != lastLevel)
        {
            for (var level = lastLevel + 1; level <= progression.CurrentLevel; level++)
            {
                levels[level] = Minute;
                if (level > 0)
                    news.Add((Minute, $"level {level}", true));
            }
            lastLevel = progression.CurrentLevel;
        }
        if (++glance % 20 == 0)
        {
            if (Scenes.Find<PlayerLevelUpView>() is { NewStadium: { } stadium })
                announced.Add(stadium.SportType);
            // Training to some levels earns an outfit, which the athlete screen shows off.
            var outfit = Scenes.Find<AthleteLevelUpView>() is not null;
            if (outfit && !showingOutfit)
                news.Add((Minute, "an outfit", true));
            showingOutfit = outfit;
        }
        if (glance % Frame.Rate == 0)
            foreach (var sport in Database.BuilderDatabase.SportStadiums.Keys)
                GlanceAt(sport, progression);
    }

    private void GlanceAt(SportType sport, ProgressionService progression)
    {
        if (Services.TutorialService.SaveComponent.IsTutorialVideoWatched(sport))
            taught.Add(sport);
        foreach (var sportEvent in Enum.GetValues<SportEventType>())
        {
            // An event played for the first time is new to the player, whatever it brought.
            if (progression.GetSportEventSavedState(sport, sportEvent).Participated && played.Add((sport, sportEvent)))
                news.Add((Minute, $"{sport} {sportEvent} played", true));
            // A better medal than the event had hangs among the sport's medals, with the experience it brings, but
            // in an event that the player has met before.
            var medal = progression.GetMedalForSportEvent(sport, sportEvent);
            if (medal == medals.GetValueOrDefault((sport, sportEvent)))
                continue;
            medals[(sport, sportEvent)] = medal;
            news.Add((Minute, $"{sport} {sportEvent} {medal}", false));
            firstMedals.TryAdd(sport, Minute);
        }
        if (progression.GetSportEventSavedState(sport, SportEventType.Champion).Participated)
            championTries.TryAdd(sport, Minute);
        var open = Services.MinigameService.GetLastEventUnlocked(sport);
        if (open != SportEventType.Amateur && eventsOpen.GetValueOrDefault(sport) != open)
            news.Add((Minute, $"{sport} {open}", true));
        eventsOpen[sport] = open;
    }

    public void WentAway(TimeSpan span) => Away += span;

    /// <summary>A stadium raised or a building put up stands in the park from now on, new to the player.</summary>
    public void Built(string what)
    {
        news.Add((Minute, what, true));
        Console.WriteLine($"road: minute {Minute:0}, level {Services.ProgressionService.CurrentLevel}: built {what}");
    }

    /// <summary>How often an event has been played without opening the next one.</summary>
    public int Misses(SportType sport, SportEventType sportEvent) => misses.GetValueOrDefault((sport, sportEvent));

    public void Missed(SportType sport, SportEventType sportEvent) =>
        misses[(sport, sportEvent)] = Misses(sport, sportEvent) + 1;

    /// <summary>
    /// The longest stretch of play in which nothing opened or arrived, and where it ended: a level, an event opened or
    /// played for the first time, an outfit, a stadium raised or a building put up. With <paramref name="medals"/>, a
    /// better medal in an event played before ends a stretch too.
    /// </summary>
    public (double Minutes, string Until) LongestWait(bool medals = false)
    {
        var ordered = news.Where(item => medals || item.Opens).OrderBy(item => item.Minute).ToList();
        var longest = (Minutes: 0.0, Until: "");
        var since = 0.0;
        foreach (var (minute, what, _) in ordered.Append((Minute, "the end", true)))
        {
            if (minute - since > longest.Minutes)
                longest = (minute - since, $"{what} at minute {minute:0}");
            since = minute;
        }
        return longest;
    }

    /// <summary>The road by sport, and by level, as tables in the format of the docs.</summary>
    public string Describe()
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        text.WriteLine(
            "| sport | opens at level | opens at minute | announced | taught | first medal | Champion tried |"
        );
        text.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var stadium in Stadiums)
        {
            var sport = stadium.SportType;
            var level = UnlockLevel(stadium);
            text.WriteLine(
                $"| {sport} | {level} | {At(levels, level)} | {(level == 0 || announced.Contains(sport) ? "yes" : "no")} "
                    + $"| {(taught.Contains(sport) ? "yes" : "no")} | {At(firstMedals, sport)} | {At(championTries, sport)} |"
            );
        }
        text.WriteLine();
        text.WriteLine("| level | minute | opens |");
        text.WriteLine("|---|---|---|");
        foreach (var (level, minute) in levels.OrderBy(pair => pair.Key))
            text.WriteLine($"| {level} | {minute:0} | {string.Join(", ", Opens(level))} |");
        var (wait, until) = LongestWait();
        var (medalWait, medalUntil) = LongestWait(medals: true);
        text.WriteLine();
        text.WriteLine(
            $"Played {Minute:0} minutes, away {Away.TotalHours:0.0} hours; longest stretch without news {wait:0.0} minutes, until {until}; "
                + $"with better medals {medalWait:0.0}, until {medalUntil}."
        );
        return text.ToString();
    }

    /// <summary>What reaching a level opens: features, stadiums, stadium levels and buildings.</summary>
    public static IEnumerable<string> Opens(int level)
    {
        foreach (var feature in Enum.GetValues<FeatureType>())
        {
            if (
                !Services.KillSwitchService.IsKillSwitched(feature)
                && Database.FeaturesData.GetFeatureUnlockData(feature) is { UnlockConditions.Length: > 0 } unlock
                && UnlockLevel(unlock) == level
                && level > 0
            )
                yield return $"{feature}";
        }
        foreach (var stadium in Stadiums)
        {
            if (UnlockLevel(stadium) == level)
                yield return $"{stadium.SportType} stadium";
            for (var upgrade = 1; upgrade < stadium.UpgradeLevels.Length; upgrade++)
                if (stadium.UpgradeLevels[upgrade].minFameLevel == level)
                    yield return $"{stadium.SportType} level {upgrade + 1}";
        }
        var buildings = Database
            .BuilderDatabase.GetAllBuildable()
            .Where(data => ParkService.IsValidPlaceableBuilding(data) && UnlockLevel(data) == level)
            .Select(data => data.UniqueId);
        if (buildings.Any())
            yield return string.Join(" ", buildings);
    }

    private static string At<T>(Dictionary<T, double> minutes, T key)
        where T : notnull => minutes.TryGetValue(key, out var minute) ? $"{minute:0}" : "-";

    /// <summary>Switches on the sports that ship switched off, so that the road runs through all twelve.</summary>
    public static void SwitchAllSportsOn() => Preferences.SetInt(KillSwitchData.EnableAllSportsKey, 1);

    public bool Announced(SportType sport) => announced.Contains(sport);

    public bool Taught(SportType sport) => taught.Contains(sport);

    public double? OpenedAt(int level) => levels.TryGetValue(level, out var minute) ? minute : null;
}
