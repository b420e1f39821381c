namespace Korvane.Content.Park.Layout;

/// <summary>Where one zone's stadium, spots and visitors are. Everything is in world space.</summary>
public sealed record ZonePlan(ZoneEnum Zone, Vector3 Position, float Yaw = 0)
{
    /// <summary>The point over which the zone's icon floats, from the stadium's position.</summary>
    public Vector3 IconOffset { get; init; } = new(0, 9, 0);
    public required IReadOnlyList<SpotPlan> Spots { get; init; }
    public required Framing CloseUp { get; init; }

    /// <summary>Visitors stroll in straight lines inside one of these, so nothing may stand in them.</summary>
    public required IReadOnlyList<AreaPlan> WanderAreas { get; init; }

    /// <summary>Where new visitors appear.</summary>
    public required AreaPlan MarchArea { get; init; }

    /// <summary>The ways from the march area; each ends inside a wander area.</summary>
    public required IReadOnlyList<Vector3[]> MarchPaths { get; init; }
}

/// <summary>A place for a building. Its id is the key of the save, so it never changes.</summary>
public sealed record SpotPlan(string Id, BuildableCategory Category, Vector3 Position, float Yaw = 0);

/// <summary>A rectangle on the ground.</summary>
public sealed record AreaPlan(Vector3 Centre, float Width, float Depth, float Yaw = 0);

/// <summary>What a close-up looks at and from which angles, with its vertical field of view on a 4:3 and a 19:9 screen.</summary>
public sealed record Framing(Vector3 Target, Vector3 Angles, float NarrowFieldOfView = 40, float WideFieldOfView = 32);
