/*
 * Asks ParkManager which spots are on view, and checks how buildings and zones keep their corners
 * and anchors. The visibility tests set the player's level inside StartUp, confirm the condition
 * they depend on, and then query anchors made by Spot. The corner test builds its own building and
 * turns it, while the zone test fills a fresh ZoneManager, so neither depends on what the park has
 * placed.
 */
using Korvane.Game.Builder;

namespace Korvane.Tests.Park;

/// <summary>The park's spots: which are on view, by level, building unlock and switched-off sports, and how zones keep them.</summary>
public sealed class ParkVisibilityTests : GameTest
{
    [Fact]
    public void ASwitchedOffSportHidesItsZonesBuildingsButNotItsStadium()
    {
        StartUp(() => SetLevel(30));
        // Every sport is on in the shipped table: switch one off, as the remote table may.
        foreach (var device in MainDatabase.Instance.KillSwitchData.devicesKillSwitches)
            device.sportsKillSwitches[SportType.Golf] = true;
        // These two checks establish that the sport is off while its zone is still enabled, so the
        // shop hidden below is hidden by the switch and not by a closed zone.
        Assert.True(Services.KillSwitchService.IsKillSwitched(SportType.Golf));
        Assert.True(ParkManager.IsZoneEnabled(ZoneEnum.Z12_Golf));

        // The same shop id is asked for in two zones, so only the zone can account for the
        // different answers.
        Assert.True(ParkManager.IsShown(Spot("spot_Shop", ZoneEnum.Z1_BigStadium)));
        Assert.False(ParkManager.IsShown(Spot("spot_Shop", ZoneEnum.Z12_Golf)));
        Assert.True(ParkManager.IsShown(Spot("stadium_Golf", ZoneEnum.Z12_Golf)));
    }

    [Fact]
    public void ABuildingsCornersAreNamedByWhereTheyLieInTheWorldHoweverItIsTurned()
    {
        StartUp();
        var visual = new SceneObject("Visual");
        var building = new SceneObject("Building")
            .At(5, 0, -3)
            .WithChildren(visual)
            .With(new BoxCollider { Size = new(4, 2, 6), Center = new(1, 1, 0) })
            .With(new Animator(new AnimatorController()), out var animator)
            .With(
                new BuildingController
                {
                    bases = [],
                    animator = animator,
                    visual = visual.Transform,
                }
            )
            .Spawn()
            .Require<BuildingController>();
        foreach (var yaw in new[] { 0f, 90f, 200f })
        {
            building.Transform.Rotation = Quaternion.Euler(0, yaw, 0);
            // The corners are worked out again after each turn; without this call they could still
            // belong to the previous yaw.
            building.SetCollider();
            var corners = building.Corners;
            Vector3[] named =
            [
                building.TopRightCorner,
                building.TopLeftCorner,
                building.BottomRightCorner,
                building.BottomLeftCorner,
            ];
            // Each name must go to the extreme corner along its diagonal. At yaw 0 the box spans X
            // 4 to 8 and Z -6 to 0, so the top right is (8, 0), with the greatest X + Z of 8, and
            // the bottom left is (4, -6), with the greatest -X - Z of 2.
            Assert.Equal(
                [
                    corners.MaxBy(corner => corner.X + corner.Z),
                    corners.MaxBy(corner => corner.Z - corner.X),
                    corners.MaxBy(corner => corner.X - corner.Z),
                    corners.MaxBy(corner => -corner.X - corner.Z),
                ],
                named
            );
            // Four different corners must be named, so no corner may serve under two names.
            Assert.Equal(4, named.Distinct().Count());
        }
    }

    [Fact]
    public void BeforeBuildingOpensOnlyStadiumsShow()
    {
        StartUp(() => SetLevel(1));
        Assert.False(Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.Building));

        Assert.False(ParkManager.IsShown(Spot("spot_Shop", ZoneEnum.Z1_BigStadium)));
        Assert.True(ParkManager.IsShown(Spot("stadium_HundredMeters", ZoneEnum.Z1_BigStadium)));
    }

    [Fact]
    public void AStadiumRebuiltAtEachLevelIsKeptOnceByItsZone()
    {
        StartUp();
        var zones = new ZoneManager();
        var stadium = Spot("stadium_HundredMeters", ZoneEnum.Z1_BigStadium);
        var shop = Spot("spot_Shop", ZoneEnum.Z1_BigStadium);
        foreach (var anchor in (ParkBuildingAnchor[])[shop, stadium, stadium, shop, stadium])
            zones.SetAnchor(ZoneEnum.Z1_BigStadium, anchor);

        // Five calls leave two anchors, in the order in which each first arrived. A repeated entry
        // would make the zone count one spot several times.
        Assert.Equal([shop, stadium], zones.GetBuildingAnchorForZone(ZoneEnum.Z1_BigStadium));
        Assert.Equal(stadium, zones.Stadiums[ZoneEnum.Z1_BigStadium]);
    }

    private static ParkBuildingAnchor Spot(string id, ZoneEnum zone)
    {
        var anchor = new ParkBuildingAnchor(id, $"{zone}_{id}", zone);
        new SceneObject(id).With(anchor);
        anchor.AssignData();
        // An id missing from the data fails here by name, and is not mistaken later for a spot
        // that is merely hidden.
        Assert.True(anchor.DataAssigned, $"{id} is not in the data");
        return anchor;
    }
}
