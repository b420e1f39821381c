/*
 * Queries the running park's ZoneManager and checks its answers against the anchors and the
 * current view. The constructor starts every test in the park at level 12, so the manager, the HUD
 * and the builder camera exist before they are used. The last test writes camera poses into the
 * zone data and reads them back.
 */
using Korvane.Game.Builder;
using Korvane.Game.UI;

namespace Korvane.Tests.Park;

/// <summary>What the zones answer about their spots, and the authoring aid that keeps a close-up's framing.</summary>
public sealed class ZoneQueriesTests : GameTest
{
    private const ZoneEnum Z1 = ZoneEnum.Z1_BigStadium;

    public ZoneQueriesTests() => StartInPark(12);

    private static ZoneManager Zones => ZoneManager.Instance;

    [Fact]
    public void ASpotCountsTowardsItsCategoryAndOnlyABuildingOnItCountsAsBuilt()
    {
        var shops = Zones.GetBuildingAnchorForZone(Z1).Count(anchor => anchor.Data.Is(BuildableCategory.FoodStand));
        // The expected maximum is counted from the zone's own anchors, so this guards against a
        // comparison of zero with zero.
        Assert.True(shops > 0);
        // The stadium counts as built from the start, while the food stands add to the maximum but
        // not to the built count.
        Assert.Equal(
            (1, 1, shops, 0),
            (
                Zones.GetBuildingMaxCount(Z1, BuildableCategory.Stadium),
                Zones.GetBuiltBuildingCount(Z1, BuildableCategory.Stadium),
                Zones.GetBuildingMaxCount(Z1, BuildableCategory.FoodStand),
                Zones.GetBuiltBuildingCount(Z1, BuildableCategory.FoodStand)
            )
        );
        Assert.Equal(
            "stadium_HundredMeters",
            Assert.Single(Zones.GetBuiltBuildingDataInZoneForCategory(Z1, BuildableCategory.Stadium)).UniqueId
        );
    }

    [Fact]
    public void TheCurrentZoneIsTheOneEnteredAndAStadiumIsFoundOnTheScreen()
    {
        var stadium = Zones.GetWorldPositionForSportType(SportType.HundredMeters);
        Assert.True(stadium.Z > 0, $"the stadium is behind the camera at {stadium}");
        Assert.False(Zones.IsInCurrentZone(Z1));

        Zones.EnterZone(Z1);
        // The current zone is read only once the zoomed view is active, as entering a zone takes
        // some steps to complete.
        StepUntil(() => ViewManager.Instance.IsViewActive(View.ZoomAreaView));
        Assert.Equal((true, false), (Zones.IsInCurrentZone(Z1), Zones.IsInCurrentZone(ZoneEnum.Z2_Archery)));
    }

    [Fact]
    public void TheHudsSettingsHandlerOpensTheSettings()
    {
        var hud = ViewManager.Instance.GetView<HUDView>(View.HUDView)!;
        hud.OnSettingsClick();
        StepUntil(() => ViewManager.Instance.IsViewActive(View.SettingsView), maxSeconds: 2);
    }

    [Fact]
    public void TheFramingAidsKeepTheCamerasPoseForTheNarrowAndTheWideScreen()
    {
        var zones = MainDatabase.Instance.BuilderDatabase.ZonesData;
        var camera = BuilderCamera.Instance.Transform;
        // This pose has to differ from the stored framings, or the NotEqual checks below would
        // fail.
        camera.Position = new(12, 34, 56);
        camera.EulerAngles = new(30, 45, 0);

        zones.SaveCameraLowRes(Z1);
        Assert.Equal(
            (camera.Position, camera.EulerAngles),
            (zones[Z1].cameraPositionLowestRatio, zones[Z1].cameraRotationLowestRatio)
        );
        // Saving the narrow framing must leave the wide one alone, and the last check makes sure
        // that saving Z1 does not touch another zone.
        Assert.NotEqual(camera.Position, zones[Z1].cameraPositionHighestRatio);

        zones.SaveCameraHighRes(Z1);
        Assert.Equal(camera.Position, zones[Z1].cameraPositionHighestRatio);
        Assert.NotEqual(camera.Position, zones[ZoneEnum.Z2_Archery].cameraPositionHighestRatio);
    }
}
