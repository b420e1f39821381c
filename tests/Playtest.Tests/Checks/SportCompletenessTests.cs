/*
 * Tests SportCompleteness.Problems by spoiling one piece of a whole sport at a time. Whole builds
 * the pieces, a row of Removals turns them into a copy with one fault, and the messages that come
 * back must equal the row's expected text. Table, Edit and Code build the rows that change shared
 * JSON tables or sets of names, and Table does so through Edit. No row may change the pieces it is
 * given, because they are records whose inner collections are shared between copies.
 */
using Korvane.Game;
using Korvane.Game.Builder;
using Korvane.Game.Minigames;
using Newtonsoft.Json.Linq;

namespace Korvane.Playtest.Tests;

/// <summary>
/// Skeet as the game ships it has every piece; each case takes one away, and the check names that piece alone.
/// </summary>
public class SportCompletenessTests
{
    /// <summary>
    /// Carries the three names a sport goes by: Shooting is the key in most shared tables, "skeet"
    /// opens the messages, and "Skeet" names the text table, as in Texts/Skeet.tsv.
    /// </summary>
    private static readonly SportDeclaration Skeet = new Declared(SportType.Shooting, "skeet", "Skeet");

    /// <summary>
    /// Hands the theory only the two strings of each row, and the test finds the function again by
    /// its piece. A piece's name must therefore be unique in Removals, or Single throws.
    /// </summary>
    public static TheoryData<string, string> Cases() =>
        new(Removals.Select(removal => (removal.Piece, removal.Expected)));

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_piece_that_a_sport_switched_on_lacks_is_named(string piece, string expected)
    {
        // Whole is called anew for each case, so a fault from one row is not carried into the next
        // through the record.
        var without = Removals.Single(removal => removal.Piece == piece).Remove(Whole());
        // The whole list is compared, so a row fails both when its fault goes unnoticed and when
        // it sets off a second message. A new check in Problems that overlaps an old one shows up
        // here.
        Assert.Equal([expected], SportCompleteness.Problems([SportType.Shooting], [Skeet], without));
    }

    [Fact]
    public void A_whole_sport_passes_one_switched_off_is_not_held_to_its_pieces_and_one_undeclared_is_named()
    {
        // The theory rests on this: if the unspoiled pieces had a problem of their own, each row
        // would report it beside the expected one.
        Assert.Empty(SportCompleteness.Problems([SportType.Shooting], [Skeet], Whole()));
        // Passes the pieces through the rows in order, each working on what the last one left.
        // Later rows must bear what earlier ones took: "scenes" removes the Shooting entry before
        // "technical scene" looks for it, and the ?. chain then does nothing instead of throwing.
        var bare = Removals.Aggregate(Whole(), (pieces, removal) => removal.Remove(pieces));
        // The first argument is the list of sports switched on; with none there, even these
        // spoiled pieces give no message.
        Assert.Empty(SportCompleteness.Problems([], [Skeet], bare));
        // Only Skeet is declared, so Golf gets this one message and none about its missing pieces.
        Assert.Equal(
            ["Golf is switched on but has not declared itself."],
            SportCompleteness.Problems([SportType.Golf], [Skeet], bare)
        );
    }

    /// <summary>
    /// Each row holds a name, the exact message and the change that causes it. Some add or alter
    /// instead of removing: "a row" adds a key that no table has, and "technical scene" adds a
    /// scene that SceneEnum lacks. The two rows for names in condition texts remove by position, so
    /// reordering those JSON files means changing the indices; a position is not the trigger's
    /// number, as index 3 is reported as trigger 1. Code compares whole names, so removing
    /// ShootingLoading leaves ShootingLoadingExit for its own row.
    /// </summary>
    private static readonly (string Piece, string Expected, Func<SportPieces, SportPieces> Remove)[] Removals =
    [
        ("scene list", "skeet has no scene list.", p => p with { SceneLists = new HashSet<SportType>() }),
        (
            "appearance",
            "skeet declares no look, outfit or stadium (ISportAppearance).",
            p => p with { Appearances = new HashSet<SportType>() }
        ),
        ("sound bank", "skeet has no sound bank.", p => p with { AudibleContexts = new HashSet<string>() }),
        ("video", "skeet has no tutorial video.", p => p with { Videos = new HashSet<SportType>() }),
        (
            "text table",
            "skeet has no texts (Texts/Skeet.tsv).",
            p => p with { TextTables = p.TextTables.Where(table => table.Key != "Skeet").ToDictionary() }
        ),
        (
            "a text",
            "skeet's texts are not whole: Minigames__Shooting_Station has no French text.",
            p =>
                p with
                {
                    TextTables = new Dictionary<string, string?>(p.TextTables)
                    {
                        ["Skeet"] = "Minigames__Shooting_Station has no French text",
                    },
                }
        ),
        (
            "a row",
            "skeet's text Minigames__Shooting_Unwritten has no row in Texts/Skeet.tsv.",
            p => p with { CodeKeys = [.. p.CodeKeys, "Minigames__Shooting_Unwritten"] }
        ),
        (
            "a row elsewhere",
            "skeet's text Builder__StadiumPopUp_ShootingField_Note is in Texts/Park.tsv, not in its own table.",
            p =>
                p with
                {
                    TableKeys = new Dictionary<string, IReadOnlySet<string>>(p.TableKeys)
                    {
                        ["Park"] = new HashSet<string>(p.TableKeys["Park"])
                        {
                            "Builder__StadiumPopUp_ShootingField_Note",
                        },
                    },
                }
        ),
        (
            "player's name",
            "skeet's Playtest player calls it clays.",
            p => p with { Players = new Dictionary<SportType, string> { [SportType.Shooting] = "clays" } }
        ),
        ("bench", "skeet has no bench scene.", p => p with { Benches = new HashSet<SportType>() }),
        ("scenario", "skeet has no medal scenario (medal-skeet).", p => p with { Scenarios = new HashSet<string>() }),
        Table("sports' colours", SharedFiles.Sports, "sportColors"),
        Table("sports' categories", SharedFiles.Sports, "sportCategories"),
        Table("scoreboards", SharedFiles.Sports, "scoreboardTypes"),
        Table("sports' icons", SharedFiles.Sports, "sportsIcon"),
        Table("logo", SharedFiles.Sprites, "regularSportLogo"),
        Table("video's entry", SharedFiles.Videos, "vp9TutorialVideos"),
        Table("athletes' levels", SharedFiles.AthleteModule, "athleteData"),
        Table("athletes' introductions", SharedFiles.AthleteModule, "genderedAthleteLocalizations"),
        Table("outfits offered", SharedFiles.Customization, "sportCustomizationData"),
        Table("scenes", SharedFiles.Scenes, "sceneData"),
        Table("zone's value", SharedFiles.Currencies, "baseZoneValues", "Z10_Shooting", "skeet's zone Z10_Shooting"),
        Table("zone's visitors", SharedFiles.Visitors, "peepsZonesData", "Z10_Shooting", "skeet's zone Z10_Shooting"),
        Table("stadium's skins", SharedFiles.Skins, "skinDatas", "Z10_Shooting", "skeet's zone Z10_Shooting"),
        Edit(
            "female outfits offered",
            "skeet has no Female outfits in Kit/Athletes/Data/AthleteCustomization.json (sportCustomizationData).",
            SharedFiles.Customization,
            table => table["sportCustomizationData"]?["Shooting"]?["Female"]?.Parent?.Remove()
        ),
        Edit(
            "male outfit",
            "skeet has no Male outfit in Kit/Athletes/Data/Outfits.json.",
            SharedFiles.Outfits,
            table => Remove(table, outfit => (string?)outfit["mesh"] == "Athletes/Outfits/Shooting/Male")
        ),
        Edit(
            "technical scene",
            "skeet's scene Clays_Technicals is no value of SceneEnum.",
            SharedFiles.Scenes,
            table => (table["sceneData"]?["Shooting"]?["otherScenes"]?["Scenes"] as JArray)?.Add("Clays_Technicals")
        ),
        Edit(
            "first-medal achievement",
            "skeet has no first-medal achievement in Services/Data/Achievements.json.",
            SharedFiles.Achievements,
            table => Remove(table, achievement => (string?)achievement["uniqueID"] == "achievement_FirstMedalShooting")
        ),
        Edit(
            "stadium",
            "skeet has no stadium_Shooting in Z10_Shooting in Park/Buildings/Buildables.json.",
            SharedFiles.Buildables,
            table => Remove(table, building => (string?)building["uniqueID"] == "stadium_Shooting")
        ),
        Edit(
            "name in an unlock's text",
            "skeet has no ContentUnlock_Skeet in the place of its sport in Services/Data/UnlockConditionTexts.json "
                + "(trigger 1, target 0).",
            SharedFiles.UnlockTexts,
            table => ((JArray)table["contextTriggerText"]![3]!["subAssociations"]!)[4].Remove()
        ),
        Edit(
            "name in an achievement's text",
            "skeet has no ContentUnlock_Skeet in the place of its sport in Services/Data/AchievementConditionTexts.json "
                + "(trigger 0, target 0).",
            SharedFiles.AchievementTexts,
            table => ((JArray)table["contextTriggerText"]![0]!["subAssociations"]!)[4].Remove()
        ),
        (
            "zone",
            "skeet stands in no zone of the park (EnumLinker).",
            p => p with { Shared = p.Shared with { Zones = new Dictionary<SportType, ZoneEnum>() } }
        ),
        Code("leaderboard tab", "LeaderboardTab", "Shooting"),
        Code("loading screen", "LoadingViewContext", "ShootingLoading"),
        Code("loading screen's exit", "LoadingViewContext", "ShootingLoadingExit"),
        Code("event's name", "SportTextDict", "Shooting"),
        Code("event's small name", "SportTextDictSmall", "Shooting"),
        Code("event's short name", "SportTextDictShortFullCaps", "Shooting"),
        Code("stadium's name", "StadiumTextDict", "Z10_Shooting"),
        Code("site on the park's plan", "Sites", "Z10_Shooting"),
    ];

    /// <summary>Skeet with every piece: the game's own texts and shared files, and the rest as this tool holds it.</summary>
    private static SportPieces Whole() =>
        new(
            new HashSet<SportType> { SportType.Shooting },
            new HashSet<SportType> { SportType.Shooting },
            new Dictionary<SportType, string> { [SportType.Shooting] = "Minigame_Skeet" },
            new HashSet<string> { "Minigame_Skeet" },
            new HashSet<SportType> { SportType.Shooting },
            SportPieces.Texts(),
            SportPieces.KeysByTable(),
            SportKeys.InCode(),
            new Dictionary<SportType, string> { [SportType.Shooting] = "skeet" },
            new HashSet<SportType> { SportType.Shooting },
            new HashSet<string> { "medal-skeet" },
            SharedFiles.Read()
        );

    /// <summary>Takes the sport's entry out of one of a shipped table's dictionaries.</summary>
    private static (string, string, Func<SportPieces, SportPieces>) Table(
        string piece,
        string table,
        string dictionary,
        string key = "Shooting",
        string who = "skeet"
    ) =>
        Edit(
            piece,
            $"{who} has no entry in {table} ({dictionary}).",
            table,
            json => json[dictionary]?[key]?.Parent?.Remove()
        );

    /// <summary>
    /// Makes a row that changes one shared JSON table. An edit whose path matches nothing leaves
    /// the copy whole, and the row then fails for want of its message. To drop a dictionary entry,
    /// an edit removes the value's Parent, the JSON property, so that key and value go together.
    /// </summary>
    private static (string, string, Func<SportPieces, SportPieces>) Edit(
        string piece,
        string expected,
        string table,
        Action<JToken> edit
    ) =>
        (
            piece,
            expected,
            p =>
            {
                // JSON tokens are mutable and a record's copy shares them, so editing without a
                // clone would also spoil the pieces passed in. This runs when the row is applied,
                // so several edits of one table, such as the four of SharedFiles.Sports, add up.
                var copy = p.Shared.Tables[table].DeepClone();
                edit(copy);
                // The indexer replaces the table's entry in a new dictionary; the other tables are
                // shared with the old pieces, which is sound only while nobody edits them in
                // place.
                return p with
                {
                    Shared = p.Shared with
                    {
                        Tables = new Dictionary<string, JToken>(p.Shared.Tables) { [table] = copy },
                    },
                };
            }
        );

    /// <summary>Takes the sport's value out of one of the code's tables.</summary>
    private static (string, string, Func<SportPieces, SportPieces>) Code(string piece, string table, string value) =>
        (
            piece,
            $"skeet has no {value} in {table}.",
            p =>
                p with
                {
                    Shared = p.Shared with
                    {
                        Names = new Dictionary<string, IReadOnlySet<string>>(p.Shared.Names)
                        {
                            [table] = p.Shared.Names[table].Where(name => name != value).ToHashSet(),
                        },
                    },
                }
        );

    /// <summary>
    /// Tests the direct children of the token, so it suits tables that are a list at their root. A
    /// child without the property asked for reads as null and stays.
    /// </summary>
    private static void Remove(JToken list, Func<JToken, bool> which)
    {
        // The matches are gathered first, because removing an item changes the very collection
        // that Where is walking.
        foreach (var item in list.Where(which).ToList())
            item.Remove();
    }

    private sealed class Declared(SportType sport, string name, string table) : SportDeclaration(sport, name, table)
    {
        /// <summary>
        /// The declaration is handed straight to the check, so there is nothing to register.
        /// </summary>
        public override void Register() { }
    }
}
