/*
 * Turns the park's plan into a scene: managers on the root, then the ground and camera, then one
 * group per zone holding its stadium and spots. Registration hands over builder methods, so
 * nothing is built until a scene is asked for. Stadiums and spots look up their identifiers in the
 * main database, which must be loaded by then and must know each zone and category used in the
 * plan.
 */
using Korvane.Content.Park.Buildings;
using Korvane.Content.Park.Grounds;
using Korvane.Content.Park.Layout;

namespace Korvane.Content.Park.World;

/// <summary>Puts the park's managers, its camera and its spots on its grounds.</summary>
internal static class ParkScene
{
    public static void Register()
    {
        // The key is the enum member's name, so renaming a member renames the scene too.
        Scenes.Register(nameof(SceneEnum.Park), Build);
        Scenes.Register(nameof(SceneEnum.ParkProps), ParkScenery.Props);
        Scenes.Register(nameof(SceneEnum.ParkExterior), ParkScenery.Exterior);
    }

    /// <summary>
    /// The zone objects are given no position of their own, so the plan's coordinates hold for the
    /// whole park. ParkManager receives factories for buildings and click boxes, not finished
    /// objects.
    /// </summary>
    private static SceneObject Build() =>
        new SceneObject("Park")
            .With(new ZoneManager())
            .With(
                new ParkManager
                {
                    baseTemplate = new(BuildingTemplate.Build),
                    DebugCollider = new(ParkEffects.GlassBox),
                }
            )
            .WithChildren(ParkScenery.Ground(), ParkCameraRig.Build())
            .WithChildren(
                ParkPlan.Zones.Select(zone =>
                    new SceneObject($"{zone.Zone}")
                        .WithChildren(Stadium(zone))
                        .WithChildren(zone.Spots.Select(spot => Spot(spot, zone.Zone)))
                )
            );

    private static SceneObject Stadium(ZonePlan zone)
    {
        // Turning the offset by the opposite yaw cancels the stadium's own rotation. With a yaw of
        // 90 the offset is turned by -90 and then by 90 again, so it keeps the park's axes.
        var icon = new SceneObject("Icon").At(Quaternion.Euler(0, -zone.Yaw, 0) * zone.IconOffset);
        var stadium = MainDatabase.Instance.BuilderDatabase.GetStadium(zone.Zone)!;
        return Placed("Stadium", zone.Position, zone.Yaw)
            .WithChildren(icon, ParkEffects.UpgradeSparkles(out var sparkles))
            .With(
                new ParkBuildingAnchor(stadium.UniqueId, $"{zone.Zone}_Stadium", zone.Zone)
                {
                    alternatePanelAnchor = icon.Transform,
                    upgradeVFX = sparkles,
                }
            );
    }

    /// <summary>
    /// Spots of one category share the database identifier, and the spot's own id tells them apart.
    /// The light is sized by that category's footprint.
    /// </summary>
    private static SceneObject Spot(SpotPlan spot, ZoneEnum zone) =>
        Placed(spot.Id, spot.Position, spot.Yaw)
            .WithChildren(ParkEffects.NewBuildingLight(BuildingModels.Footprint(spot.Category)))
            .With(
                new ParkBuildingAnchor(
                    MainDatabase.Instance.BuilderDatabase.GetSpot(spot.Category)!.UniqueId,
                    spot.Id,
                    zone
                )
            );

    private static SceneObject Placed(string name, Vector3 position, float yaw)
    {
        var placed = new SceneObject(name);
        placed.Transform.SetPositionAndRotation(position, Quaternion.Euler(0, yaw, 0));
        return placed;
    }
}
