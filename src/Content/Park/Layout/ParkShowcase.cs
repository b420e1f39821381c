/*
 * Assembles the finished park: ground, props and surroundings, then the stadiums at the last
 * level, then a building on each spot that gets one. Spots are sorted by their zone's distance
 * from the plaza and grouped by category, and Zip pairs each group with that category's models in
 * order. It stops at the shorter list, so spots beyond the models stay empty.
 */
using Korvane.Content.Park.Buildings;
using Korvane.Content.Park.Grounds;
using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Layout;

/// <summary>The park as it can become, with nothing in it to play: a backdrop.</summary>
public static class ParkShowcase
{
    public static SceneObject Build() =>
        new SceneObject("Park")
            .WithChildren(ParkScenery.Ground(), ParkScenery.Props(), ParkScenery.Exterior())
            .WithChildren(
                ParkPlan.Zones.Select(zone =>
                    StadiumModels.Build(zone.Zone, StadiumModels.Levels - 1).At(zone.Position).Rotated(0, zone.Yaw, 0)
                )
            )
            .WithChildren(
                ParkPlan
                    .Zones.OrderBy(zone => Vector3.Distance(zone.Position, ParkMap.Plaza))
                    .SelectMany(zone => zone.Spots)
                    .GroupBy(spot => spot.Category)
                    .SelectMany(spots =>
                        spots.Zip(
                            BuildingModels.All(spots.Key),
                            (spot, building) => building.At(spot.Position).Rotated(0, spot.Yaw, 0)
                        )
                    )
            );
}
