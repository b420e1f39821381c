/*
 * Reads the buildings' table after a start-up of the game and checks the rules that other code can
 * lean on: placeholders and choice per category, unlock conditions, models and pictures per level,
 * and the stadium of each sport. The last test sets the table against the park's plan, comparing
 * the buildings on offer with the spots to fill, and looks at the late levels and prices. Most
 * checks go category by category through one shared list that leaves stadiums out.
 */
using Korvane.Content.Park.Layout;
using Korvane.Game.Builder;

namespace Korvane.Tests.GameServices;

/// <summary>What the park's screens take for granted in the buildings' table.</summary>
public sealed class ParkBuildablesTests : GameTest
{
    /// <summary>
    /// Stadiums are left out because they are looked up by sport and have tests of their own; a new
    /// category must be added here to be checked.
    /// </summary>
    private static readonly BuildableCategory[] Ordinary =
    [
        BuildableCategory.FoodStand,
        BuildableCategory.Shop,
        BuildableCategory.Restaurant,
        BuildableCategory.Decoration,
        BuildableCategory.Service,
    ];

    /// <summary>
    /// xUnit makes a new instance for each test, so the game is started before each one reads the
    /// database.
    /// </summary>
    public ParkBuildablesTests() => StartUp();

    private static BuilderDatabase Database => MainDatabase.Instance.BuilderDatabase;

    [Fact]
    public void EveryCategoryHasAPlaceholderAndTheSelectorHasEnoughToShow()
    {
        foreach (var category in Ordinary.Append(BuildableCategory.Stadium))
        {
            var placeholders = Database.GetAllBuildableByCategory(category, isSpot: true);
            // Exactly one is required, so a second placeholder fails just as a missing one does.
            Assert.True(placeholders.Count == 1, $"{category} has {placeholders.Count} placeholders");
            Assert.Equal("", placeholders.Single().sportType);
        }

        // The selector's carousel shows three at once and fills itself from the fourth.
        foreach (var category in Ordinary)
        {
            var buildings = Database.GetAllBuildableByCategory(category, isSpot: false);
            Assert.True(buildings.Count >= 4, $"{category} has only {buildings.Count} buildings");
            Assert.All(buildings, building => Assert.Equal("", building.sportType));
        }
    }

    [Fact]
    public void BuildingsAreOrderedByTheLevelThatOpensThem()
    {
        foreach (var building in Ordinary.SelectMany(category => Database.GetAllBuildableByCategory(category, false)))
        {
            // A building with no conditions gives null here and fails, while a type derived from
            // the expected one is accepted.
            var first = Assert.IsType<ContextTriggerData>(
                building.UnlockConditions.FirstOrDefault(),
                exactMatch: false
            );
            // The value must be there because the level is read as the first value of the first
            // condition; a level condition placed second would not do.
            Assert.True(
                first.ContextTriggerId == (int)ContextTrigger.FameLevelReached && first.Values.Count > 0,
                $"{building.UniqueId} does not open at a level first"
            );
        }
    }

    [Fact]
    public void EveryLevelHasAModelAndItsPictures()
    {
        // A level without a model would leave its building invisible at that level.
        foreach (var buildable in Database.GetAllBuildable())
        {
            // Without this, a building with no levels would pass the loop below unchecked.
            Assert.NotEmpty(buildable.UpgradeLevels);
            foreach (var (index, level) in buildable.UpgradeLevels.Index())
            {
                var where = $"{buildable.UniqueId} at level {index}";
                Assert.True(Assets.Exists(level.modelPath), $"{where} has no model '{level.modelPath}'");
                // Placeholders need a model but are excused from both the normal and the locked
                // picture.
                if (!buildable.IsSpot)
                    Assert.True(
                        Assets.Exists(level.renderPath) && Assets.Exists(level.renderPathLocked),
                        $"{where} lacks a picture"
                    );
            }
        }
    }

    [Fact]
    public void EachSportHasAStadiumThatGrowsThreeTimes()
    {
        Assert.Equal(12, Database.SportStadiums.Count);
        Assert.All(
            Database.SportStadiums,
            pair =>
            {
                // The dictionary's key must agree with the stadium's own sport, and the zone with
                // the sport's link, or a lookup by one would disagree with the other.
                Assert.Equal(pair.Key, pair.Value.SportType);
                Assert.Equal(EnumLinker.SportTypeToZone[pair.Key], pair.Value.Zone);
                Assert.True(pair.Value.UpgradeLevels.Length >= 3, $"{pair.Key} has too few levels");
            }
        );
    }

    [Fact]
    public void ByTheLastLevelEverySpotHasABuildingOfItsOwnAndEachLevelAfterTwentyOpensOne()
    {
        var spots = ParkPlan.Zones.SelectMany(zone => zone.Spots).ToList();
        var buildings = Ordinary.SelectMany(category => Database.GetAllBuildableByCategory(category, false)).ToList();
        // Counts on the level being the first condition's first value, and throws if either list
        // is empty.
        static int Opens(BuildableData building) => building.UnlockConditions[0].Values[0];

        // Each building stands on one spot at a time, so a category needs as many as it has spots.
        foreach (var category in Ordinary)
        {
            var wanted = spots.Count(spot => spot.Category == category);
            // A building that opens after level 30 does not count towards filling the spots.
            var available = buildings.Count(building => building.Is(category) && Opens(building) <= 30);
            Assert.True(available >= wanted, $"{category} has {wanted} spots but only {available} buildings");
        }
        for (var level = 21; level <= 30; level++)
            Assert.Contains(buildings, building => Opens(building) == level);
        // The late park stays within a few golds' coins, and a building that opens later never costs less.
        Assert.All(
            buildings.Where(building => Opens(building) > 20),
            building => Assert.InRange(building.PurchaseCost, 2_000, 6_000)
        );
        foreach (var category in Ordinary)
        {
            // The sort by level is stable, so buildings of one level keep the table's order and
            // must be listed from cheap to dear: 3,000 before 2,500 at the same level fails.
            var prices = buildings
                .Where(building => building.Is(category))
                .OrderBy(Opens)
                .Select(building => building.PurchaseCost)
                .ToList();
            Assert.True(prices.SequenceEqual(prices.Order()), $"{category} costs {string.Join(", ", prices)}");
        }
    }
}
