/*
 * Holds the game's data tables to fixed promises about levelling, stadium unlocks and upgrades,
 * countries and kill switches. The constructor starts the game before each test, because the
 * tables and services are read from the running game. Most checks walk a whole table, so a new
 * stadium, feature or country is covered as soon as it is added, and has to meet the same limits.
 */
using Korvane.Core.KillSwitch;
using Korvane.Game.KillSwitch;

namespace Korvane.Tests.GameServices;

/// <summary>The promises of docs/progression.md, and the limits that the code puts on the tables.</summary>
public sealed class GameTablesTests : GameTest
{
    public GameTablesTests() => StartUp();

    private static MainDatabase Database => MainDatabase.Instance;

    [Fact]
    public void MedalsReachThePromisedLevels()
    {
        // The first bronze medals are worth a level each.
        Assert.Equal(
            [1, 2, 3],
            [LevelWith(1, Medals.Bronze), LevelWith(2, Medals.Bronze), LevelWith(3, Medals.Bronze)]
        );
        // The top comes with the Champion events, well before every World Record.
        Assert.Equal(
            [1, 20, 28, 29, 30],
            [
                LevelWith(1, Medals.Gold),
                LevelWith(20, Medals.Gold),
                LevelWith(34, Medals.Gold),
                LevelWith(36, Medals.Gold),
                LevelWith(37, Medals.Gold),
            ]
        );
        // The 37 golds above therefore reach the very top.
        Assert.Equal(30, Database.ProgressionDatabase.GetMaximumLevel());
        // Every level costs the same experience, so the slowing of the later golds comes from what
        // an event pays, not from the price of a level.
        Assert.Single(Database.ProgressionDatabase.Data.expRequiredForNextLevel.Distinct());

        // Plays the given number of events from level 0 with no experience, each won for the first
        // time with the same medal. The index goes into the sum because the pay depends on the
        // event's place in the order.
        static int LevelWith(int events, Medals medal) =>
            Database
                .ProgressionDatabase.GetNewLevel(
                    0,
                    0,
                    Enumerable.Range(0, events).Sum(index => ProgressionService.GetExpToAdd(Medals.None, medal, index))
                )
                .Level;
    }

    [Fact]
    public void StadiumsOpenOneAtATimeAndEveryLevelOfThemIsTuned()
    {
        var stadiums = Database.BuilderDatabase.SportStadiums.Values.OrderBy(UnlockLevel).ToList();
        Assert.Equal(
            [SportType.HundredMeters, SportType.ArcheryFiftyMeters, SportType.Fencing, SportType.Shooting],
            stadiums.Take(4).Select(stadium => stadium.SportType)
        );
        // Counts different unlock levels, so two stadiums that open together count as one.
        Assert.Equal(12, stadiums.DistinctBy(UnlockLevel).Count());
        Assert.All(
            Enum.GetValues<FeatureType>(),
            feature => Assert.True(UnlockLevel(Database.FeaturesData.GetFeatureUnlockData(feature)) <= 10)
        );

        var upgradesFrom = UnlockLevel(Database.FeaturesData.GetFeatureUnlockData(FeatureType.UpgradeStadium));
        foreach (var stadium in stadiums)
            for (var level = 1; level < stadium.UpgradeLevels.Length; level++)
            {
                // An upgrade must come after both the upgrade feature and the stadium itself. If
                // upgrades opened at 5 and the stadium at 7, the lowest level allowed would be 8.
                // The upper bound is the maximum level, beyond which an upgrade could never be
                // bought.
                Assert.InRange(
                    stadium.UpgradeLevels[level].minFameLevel,
                    Math.Max(upgradesFrom, UnlockLevel(stadium) + 1),
                    30
                );
                // Each upgrade has to raise the zone's base value, or buying it would gain
                // nothing.
                Assert.True(
                    Database.CurrencyDatabase.DataRoot.GetBaseValue(stadium.Zone, level)
                        > Database.CurrencyDatabase.DataRoot.GetBaseValue(stadium.Zone, level - 1)
                );
                var bestScore =
                    Database.SportsDatabase.Data.GetEventPositionScore(SportEventType.WorldRecord, Medals.Gold)
                    * Database.ProgressionDatabase.Data.GetScoreMultiplierForStadiumLevel(level);
                // Even twice the score of a World Record gold, with this level's multiplier, must
                // stay under the cheating threshold, so raising a multiplier may mean raising the
                // threshold too.
                Assert.True(2 * bestScore < Database.CheatingThresholdData.ScoreMaximumThreshold);
            }

        // A negative condition value counts as level 0, which keeps the ordering and the bounds
        // above meaningful.
        static int UnlockLevel(IUnlockableContent content) =>
            Math.Max(0, Services.ContentUnlockService.GetUniqueConditionValue(content));
    }

    [Fact]
    public void EveryCountryHasANameAFlagAndPeople()
    {
        // A new country code fails here until the table has an entry for it; None must have no
        // entry.
        Assert.Equal(Enum.GetValues<CountryCode>().Except([CountryCode.None]), Database.CountryDatabase.Data.Keys);
        foreach (var (code, country) in Database.CountryDatabase.Data)
        {
            Assert.True(Localization.DoesTextExist(country.NameLocId), country.NameLocId);
            Assert.NotNull(Services.SpriteLoaderService.GetCountryFlagSprite(code));
            // The shares are percentages and must add up to exactly 100.
            Assert.Equal(100, country.ethnicities.Sum(people => people.percentageDistribution));
            // IsDefined catches a number in the data that no longer matches a phototype.
            Assert.All(
                country.ethnicities,
                people =>
                    Assert.True(
                        people.lastNamesList.Count >= 4
                            && people.phototypes.Count > 0
                            && people.phototypes.All(Enum.IsDefined)
                    )
            );
        }
    }

    [Fact]
    public void AZoneIsSwitchedOffWithItsSportUnlessTheCheatSwitchesAllOn()
    {
        // Two entries name the same device on purpose: only the first one counts, so Golf in the
        // second stays on.
        var switches = new KillSwitchData
        {
            devicesKillSwitches =
            [
                new()
                {
                    Device = Device.Pc,
                    sportsKillSwitches = { [SportType.Fencing] = true },
                    featureKillSwitches = { [FeatureType.Shop] = true },
                },
                new() { Device = Device.Pc, sportsKillSwitches = { [SportType.Golf] = true } },
            ],
        };
        IComparable[] keys = [ZoneEnum.Z3_Fencing, SportType.Golf, FeatureType.Shop];

        // The fencing zone is off although only its sport is listed.
        Assert.Equal([true, false, true], keys.Select(key => switches.IsKillSwitched(key, Device.Pc)));
        // A device without an entry has nothing switched off.
        Assert.DoesNotContain(keys, key => switches.IsKillSwitched(key, Device.IOS));
        Assert.True(Services.KillSwitchService.IsKillSwitched(FeatureType.InfoCenter));
        Preferences.SetInt(KillSwitchData.EnableAllSportsKey, 1);
        // The cheat frees sports and their zones, but a feature such as the shop stays off.
        Assert.Equal([false, false, true], keys.Select(key => switches.IsKillSwitched(key, Device.Pc)));
    }
}
