namespace Korvane.Content.Park.Layout;

/// <summary>The plan of the park, which its scenery, its spots, its visitors and its camera all follow.</summary>
public static class ParkPlan
{
    public const int FieldOfView = 32;

    /// <summary>The camera's distance from what it looks at: wheeled right in, in a close-up, and as the park opens.</summary>
    public const float NearestDistance = 50,
        CloseUpDistance = 70,
        FarthestDistance = 140;

    public static readonly Vector3 CameraAngles = new(40, 0, 0);

    /// <summary>The ground, in x and z, that the camera may look at from nearest and from farthest.</summary>
    public static readonly Vector2 BoundsCentre = Vector2.Zero,
        NearBounds = new(190, 140),
        FarBounds = new(160, 120);

    public static IReadOnlyList<ZonePlan> Zones { get; } = [.. EnumLinker.Zones.Select(Zone)];

    private static ZonePlan Zone(ZoneEnum zone)
    {
        var index = (int)zone;
        var centre = new Vector3(index % 4 * 48 - 72, 0, index / 4 * 48 - 48);
        return new(zone, centre)
        {
            Spots =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => new SpotPlan(
                        $"z{index + 1}_spot{i + 1}",
                        (BuildableCategory)((index * 3 + i) % 5),
                        centre + new Vector3(i * 12 - 12, 0, -16)
                    )),
            ],
            CloseUp = new(centre + new Vector3(0, 0, -5), new(38, 0, 0)),
            WanderAreas = [new(centre + new Vector3(0, 0, -23), 30, 4)],
            MarchArea = new(centre + new Vector3(22, 0, 0), 2, 2),
            MarchPaths =
            [
                [centre + new Vector3(22, 0, 0), centre + new Vector3(20, 0, -20), centre + new Vector3(10, 0, -23)],
            ],
        };
    }
}
