using Korvane.Content;
using Korvane.Content.Park.Layout;
using Korvane.Game.Achievements;
using Korvane.Game.Builder.Events;
using Korvane.Game.Sports;
using Korvane.Game.UI.Loading;
using Newtonsoft.Json.Linq;

namespace Korvane.Playtest;

/// <summary>
/// The files that every sport writes in beside its own folders: the shipped tables, one backend key each, and the
/// code's tables of every sport. A sport switched on must have its place in each, and the check names what it lacks.
/// </summary>
/// <param name="Tables">Each shipped table by its path, as read.</param>
/// <param name="Zones">Which zone of the park each sport stands in (<see cref="EnumLinker"/>).</param>
/// <param name="Names">What each of the code's tables holds, by the table's name: enum values or keys.</param>
public sealed record SharedFiles(
    IReadOnlyDictionary<string, JToken> Tables,
    IReadOnlyDictionary<SportType, ZoneEnum> Zones,
    IReadOnlyDictionary<string, IReadOnlySet<string>> Names
)
{
    public const string Sports = "Game/Data/Sports.json";
    public const string Sprites = "Game/Data/Sprites.json";
    public const string Videos = "Game/Data/Videos.json";
    public const string Currencies = "Game/Data/Currencies.json";
    public const string AthleteModule = "Kit/Athletes/Data/AthleteModule.json";
    public const string Customization = "Kit/Athletes/Data/AthleteCustomization.json";
    public const string Outfits = "Kit/Athletes/Data/Outfits.json";
    public const string Scenes = "Minigames/Data/MinigameScenes.json";
    public const string Buildables = "Park/Buildings/Buildables.json";
    public const string Visitors = "Park/Data/Visitors.json";
    public const string Skins = "Park/Stadiums/Skins.json";
    public const string Achievements = "Services/Data/Achievements.json";
    public const string UnlockTexts = "Services/Data/UnlockConditionTexts.json";
    public const string AchievementTexts = "Services/Data/AchievementConditionTexts.json";

    /// <summary>The tables' dictionaries that hold an entry for each sport, by the sport's name.</summary>
    private static readonly (string Table, string Dictionary)[] BySport =
    [
        (Sports, "sportColors"),
        (Sports, "sportCategories"),
        (Sports, "scoreboardTypes"),
        (Sports, "sportsIcon"),
        (Sprites, "regularSportLogo"),
        (Videos, "vp9TutorialVideos"),
        (AthleteModule, "athleteData"),
        (AthleteModule, "genderedAthleteLocalizations"),
        (Customization, "sportCustomizationData"),
        (Scenes, "sceneData"),
    ];

    /// <summary>The tables' dictionaries that hold an entry for each zone of the park, by the zone's name.</summary>
    private static readonly (string Table, string Dictionary)[] ByZone =
    [
        (Currencies, "baseZoneValues"),
        (Visitors, "peepsZonesData"),
        (Skins, "skinDatas"),
    ];

    /// <summary>The code's tables of every sport, and what each holds of a sport.</summary>
    private static readonly (string Table, Func<SportType, ZoneEnum, string> Entry)[] InCode =
    [
        (nameof(LeaderboardTab), (sport, _) => sport.ToString()),
        (nameof(LoadingViewContext), (sport, _) => $"{sport}Loading"),
        (nameof(LoadingViewContext), (sport, _) => $"{sport}LoadingExit"),
        (nameof(SportEventStrings.SportTextDict), (sport, _) => sport.ToString()),
        (nameof(SportEventStrings.SportTextDictSmall), (sport, _) => sport.ToString()),
        (nameof(SportEventStrings.SportTextDictShortFullCaps), (sport, _) => sport.ToString()),
        (nameof(BuilderEventStrings.StadiumTextDict), (_, zone) => zone.ToString()),
        ("Sites", (_, zone) => zone.ToString()),
    ];

    /// <summary>As the game ships them.</summary>
    public static SharedFiles Read() =>
        new(
            new[]
            {
                Sports,
                Sprites,
                Videos,
                Currencies,
                AthleteModule,
                Customization,
                Outfits,
                Scenes,
                Buildables,
                Visitors,
                Skins,
                Achievements,
                UnlockTexts,
                AchievementTexts,
            }.ToDictionary(path => path, path => JToken.Parse(ContentFiles.ReadText(path))),
            EnumLinker.SportTypeToZone,
            new Dictionary<string, IReadOnlySet<string>>
            {
                [nameof(LeaderboardTab)] = Enum.GetNames<LeaderboardTab>().ToHashSet(),
                [nameof(LoadingViewContext)] = Enum.GetNames<LoadingViewContext>().ToHashSet(),
                [nameof(SceneEnum)] = Enum.GetNames<SceneEnum>().ToHashSet(),
                [nameof(SportEventStrings.SportTextDict)] = Keys(SportEventStrings.SportTextDict),
                [nameof(SportEventStrings.SportTextDictSmall)] = Keys(SportEventStrings.SportTextDictSmall),
                [nameof(SportEventStrings.SportTextDictShortFullCaps)] = Keys(
                    SportEventStrings.SportTextDictShortFullCaps
                ),
                [nameof(BuilderEventStrings.StadiumTextDict)] = Keys(BuilderEventStrings.StadiumTextDict),
                ["Sites"] = ParkPlan.Zones.Select(zone => zone.Zone.ToString()).ToHashSet(),
            }
        );

    /// <summary>What the sport lacks in the shared files, each piece by the file that must hold it.</summary>
    public IEnumerable<string> Lacks(SportDeclaration declaration)
    {
        var (sport, name) = (declaration.Sport, declaration.Name);
        foreach (var (table, dictionary) in BySport)
            if (Tables[table][dictionary]?[sport.ToString()] is null)
                yield return $"{name} has no entry in {table} ({dictionary}).";
        foreach (var body in new[] { "Male", "Female" })
        {
            if (
                Tables[Customization]["sportCustomizationData"]?[sport.ToString()] is { } offered
                && offered[body] is null
            )
                yield return $"{name} has no {body} outfits in {Customization} (sportCustomizationData).";
            if (!Tables[Outfits].Any(outfit => (string?)outfit["mesh"] == $"Athletes/Outfits/{sport}/{body}"))
                yield return $"{name} has no {body} outfit in {Outfits}.";
        }
        foreach (var scene in Tables[Scenes]["sceneData"]?[sport.ToString()]?["otherScenes"]?["Scenes"] ?? new JArray())
            if (!Names[nameof(SceneEnum)].Contains((string)scene!))
                yield return $"{name}'s scene {scene} is no value of {nameof(SceneEnum)}.";
        if (!Tables[Achievements].Any(achievement => achievement["triggers"]?.Any(IsFirstMedal(sport)) == true))
            yield return $"{name} has no first-medal achievement in {Achievements}.";
        foreach (var problem in NamedInConditions(sport, name, $"ContentUnlock_{declaration.TextTable}"))
            yield return problem;

        if (!Zones.TryGetValue(sport, out var zone))
        {
            yield return $"{name} stands in no zone of the park ({nameof(EnumLinker)}).";
            yield break;
        }
        foreach (var (table, dictionary) in ByZone)
            if (Tables[table][dictionary]?[zone.ToString()] is null)
                yield return $"{name}'s zone {zone} has no entry in {table} ({dictionary}).";
        if (
            !Tables[Buildables]
                .Any(building =>
                    (string?)building["uniqueID"] == $"stadium_{sport}"
                    && (string?)building["zone"] == zone.ToString()
                    && (string?)building["sportType"] == sport.ToString()
                )
        )
            yield return $"{name} has no stadium_{sport} in {zone} in {Buildables}.";
        foreach (var (table, entry) in InCode)
            if (!Names[table].Contains(entry(sport, zone)))
                yield return $"{name} has no {entry(sport, zone)} in {table}.";
    }

    /// <summary>
    /// A condition's text that names a sport takes the sport's name from a list in the sports' order, with every sport
    /// last.
    /// </summary>
    private IEnumerable<string> NamedInConditions(SportType sport, string name, string sportsName)
    {
        foreach (var table in new[] { UnlockTexts, AchievementTexts })
        foreach (var condition in Tables[table]["contextTriggerText"] ?? new JArray())
        {
            var names = condition["subAssociations"]?.Select(value => (string?)value).ToList() ?? [];
            if (names.Any(value => value?.StartsWith("ContentUnlock_", StringComparison.Ordinal) == true))
                if (names.ElementAtOrDefault((int)sport) != sportsName)
                    yield return $"{name} has no {sportsName} in the place of its sport in {table} "
                        + $"(trigger {condition["triggerId"]}, target {condition["targetId"]}).";
        }
    }

    /// <summary>A medal in the sport, the first: its achievement's trigger.</summary>
    private static Func<JToken, bool> IsFirstMedal(SportType sport) =>
        trigger =>
            (int?)trigger["contextTriggerId"] == (int)AchievementContextTrigger.MedalsEarnedInSport
            && trigger["values"] is JArray values
            && values.Count > MedalsEarnedInSportAchievementContextTrigger.UNLOCK_VALUE_INDEX
            && (int)values[MedalsEarnedInSportAchievementContextTrigger.SPORT_TYPE_INDEX] == (int)sport
            && (int)values[MedalsEarnedInSportAchievementContextTrigger.UNLOCK_VALUE_INDEX] == 1;

    private static HashSet<string> Keys<T>(IReadOnlyDictionary<T, string> table)
        where T : struct, Enum => [.. table.Keys.Select(key => key.ToString())];
}
