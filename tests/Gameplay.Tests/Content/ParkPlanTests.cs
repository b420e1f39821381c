/*
 * Checks the park's layout as plain data, without opening the park: spots keep apart from each
 * other and from the ground visitors wander on, marches end on that ground, and stadiums lie
 * within the camera's reach. The stadium models are also built at each level to count their
 * triangles. Tests on wander areas share one helper that decides whether a point lies in a turned
 * rectangle.
 */
using Korvane.Content.Minigames;
using Korvane.Content.Park.Layout;
using Korvane.Content.Park.Stadiums;

namespace Korvane.Tests.GameServices;

public sealed class ParkPlanTests : EngineTest
{
    /// <summary>The sports declare their stadiums.</summary>
    public ParkPlanTests() => MinigamesContent.Declare();

    private static readonly SpotPlan[] Spots = [.. ParkPlan.Zones.SelectMany(zone => zone.Spots)];

    [Fact]
    public void SpotsHaveTheirOwnIdsAndTheirOwnGround()
    {
        Assert.Distinct(Spots.Select(spot => spot.Id));
        // Each spot finds itself at distance 0, so a single match means no other is nearer than
        // 10; exactly 10 apart is allowed.
        Assert.All(Spots, spot => Assert.Single(Spots, other => Vector3.Distance(spot.Position, other.Position) < 10));
        Assert.All(
            Spots,
            spot =>
                Assert.DoesNotContain(
                    ParkPlan.Zones.SelectMany(zone => zone.WanderAreas),
                    area => Contains(area, spot.Position)
                )
        );
    }

    [Fact]
    public void TheFirstFourZonesHaveThreeSpotsOfEveryCategory()
    {
        ZoneEnum[] first = [ZoneEnum.Z1_BigStadium, ZoneEnum.Z2_Archery, ZoneEnum.Z3_Fencing, ZoneEnum.Z10_Shooting];
        var counts = ParkPlan
            .Zones.Where(zone => first.Contains(zone.Zone))
            .SelectMany(zone => zone.Spots)
            .CountBy(spot => spot.Category);
        // Spots are counted over the four zones together, not in each, and a category without
        // spots has no entry at all.
        Assert.Equal(5, counts.Count(count => count.Value >= 3));
    }

    [Fact]
    public void EveryMarchEndsWhereVisitorsCanWander() =>
        Assert.All(
            ParkPlan.Zones,
            zone =>
                Assert.All(zone.MarchPaths, path => Assert.Contains(zone.WanderAreas, area => Contains(area, path[^1])))
        );

    [Fact]
    public void TheCameraCanCentreOnEveryStadium() =>
        Assert.All(
            ParkPlan.Zones,
            zone =>
                Assert.True(
                    Vector2.LessThanOrEqualAll(
                        Vector2.Abs(zone.Position.XZ - ParkPlan.BoundsCentre),
                        ParkPlan.FarBounds / 2
                    ),
                    zone.Zone.ToString()
                )
        );

    [Fact]
    public void EveryStadiumGrowsWithEachLevelWithinItsShareOfTriangles() =>
        Assert.All(
            ParkPlan.Zones,
            zone =>
            {
                // Inactive renderers count too, so hidden parts use up the same allowance.
                int[] triangles =
                [
                    .. Enumerable
                        .Range(0, StadiumModels.Levels)
                        .Select(level =>
                            StadiumModels
                                .Build(zone.Zone, level)
                                .GetAllInChildren<MeshRenderer>(includeInactive: true)
                                .Sum(renderer => renderer.Mesh!.TriangleCount)
                        ),
                ];
                Assert.True(
                    triangles[0] < triangles[1] && triangles[1] < triangles[2] && triangles[2] < 2600,
                    $"{zone.Zone}: {string.Join(", ", triangles)}"
                );
            }
        );

    private static bool Contains(AreaPlan area, Vector3 point)
    {
        // Turning the offset back by the yaw lines the area up with the axes. With yaw 90, width
        // 10 and depth 2, an offset of 4 along Z becomes 4 along X, within 5. Edges count as
        // inside and height is ignored.
        var local = Quaternion.Euler(0, -area.Yaw, 0) * (point - area.Centre);
        return MathF.Abs(local.X) <= area.Width / 2 && MathF.Abs(local.Z) <= area.Depth / 2;
    }
}
