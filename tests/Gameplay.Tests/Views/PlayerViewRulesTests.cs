/*
 * Checks static helpers of the Path to Glory and the settings pages with literal input, without
 * starting the game or stepping time. Each test calls one helper and compares what it returns.
 * Buildable makes the entries for the track test, each with a single unlock condition and optional
 * upgrade levels.
 */
using Korvane.Game.PathToGlory;
using Korvane.Game.UI.Views;
using Korvane.Game.UI.Views.HUD.Settings;

namespace Korvane.Tests.Views;

/// <summary>The rules of the Path to Glory and the settings that need no running game.</summary>
public sealed class PlayerViewRulesTests
{
    [Fact]
    public void TheTrackListsWhatALevelUnlocksAndEachStadiumUpgradeAtItsOwnLevel()
    {
        // Level 3 is both the unlock level and the first upgrade level, yet the stadium must
        // appear there only once.
        var stadium = Buildable(BuildableCategory.Stadium, (int)ContextTrigger.FameLevelReached, [3], 3, 9, 19);
        var shop = Buildable(BuildableCategory.Shop, (int)ContextTrigger.FameLevelReached, [3]);
        // An entry with another trigger adds nothing, not even its upgrade levels 0 and 5.
        var otherTrigger = Buildable(BuildableCategory.Stadium, (int)ContextTrigger.FameLevelReached + 1, [2], 0, 5);
        // Neither an empty value list nor missing conditions may throw or add a level.
        var noValues = Buildable(BuildableCategory.Decoration, (int)ContextTrigger.FameLevelReached, []);
        var noCondition = new BuildableData { category = nameof(BuildableCategory.Service) };

        var levels = GloryTab.CreateUnlockedData([stadium, shop, otherTrigger, noValues, noCondition]);

        Assert.Equal([3, 9, 19], levels.Keys.Order());
        Assert.Equal([stadium, shop], levels[3]);
        Assert.Equal([stadium], levels[9]);
        Assert.Equal([stadium], levels[19]);
    }

    /// <summary>
    /// 1000 / 300 is 3 hours with 100 left over, and 100 / 300 of an hour is 20 minutes. A rate of
    /// 0 gives 0:00 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 0, 0)]
    [InlineData(1200, 300, 4, 0)]
    [InlineData(1000, 300, 3, 20)]
    [InlineData(500, 0, 0, 0)]
    public void AZoneIsFullInWholeHoursAndMinutes(int capacity, int rate, int hours, int minutes) =>
        Assert.Equal((hours, minutes), BuildingCardElement.FullIn(capacity, rate));

    [Fact]
    public void SizesThatDifferOnlyInRefreshRateMakeOneChoice()
    {
        (int, int)[] screen = [(1280, 720), (1280, 720), (1920, 1080), (1920, 1080), (1280, 720)];
        // Only neighbours are merged: 1280 x 720 comes back after 1920 x 1080 and is listed again.
        Assert.Equal([(1280, 720), (1920, 1080), (1280, 720)], GraphicsSettingsTab.DistinctResolutions(screen));
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 2)]
    [InlineData(75, 3)]
    [InlineData(144, 0)]
    [InlineData(-1, 0)]
    public void AFrameRateOutsideTheThreeLimitsShowsOff(int rate, int index) =>
        Assert.Equal(index, GraphicsSettingsTab.FpsIndex(rate));

    /// <summary>
    /// Five entries in two columns round up to three rows: 10 + 3 * 140 = 430.
    /// </summary>
    [Fact]
    public void FiveLanguagesInTwoColumnsTakeThreeRows() =>
        Assert.Equal(10 + 3 * (120 + 20), LanguageSettingsTab.ContentHeight(5, 2, 10, 120, 20));

    [Theory]
    [InlineData("Android-High", LocID.Setting__Quality_High)]
    [InlineData("iOS-High", LocID.Setting__Quality_High)]
    [InlineData("Android-Medium", LocID.Setting__Quality_Med)]
    [InlineData("iOS-Medium", LocID.Setting__Quality_Med)]
    [InlineData("Android-Low", LocID.Setting__Quality_Low)]
    [InlineData("Desktop", LocID.Setting__Quality_Low)]
    public void EverySegmentButTheHighAndMediumOnesShowsTheLowTier(string segment, string key) =>
        Assert.Equal(key, GeneralSettingsTab.DeviceQualityId(segment));

    /// <summary>
    /// The trigger is an int so that a test can pass a value next to the enum's member.
    /// </summary>
    private static BuildableData Buildable(
        BuildableCategory category,
        int trigger,
        List<int> values,
        params int[] upgradeLevels
    ) =>
        new()
        {
            category = category.ToString(),
            UnlockConditions = [new ContextTriggerData { ContextTriggerId = trigger, Values = values }],
            UpgradeLevels = [.. upgradeLevels.Select(level => new UpgradeLevel { minFameLevel = level })],
        };
}
