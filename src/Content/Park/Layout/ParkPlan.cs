namespace Korvane.Content.Park.Layout;

/// <summary>The plan of the park, which its scenery, its spots, its visitors and its camera all follow.</summary>
public static class ParkPlan
{
    public const int FieldOfView = 32;

    /// <summary>The camera's distance from what it looks at in a close-up.</summary>
    public const float CloseUpDistance = 80;

    public static readonly Vector3 CameraAngles = new(33, 0, 0);

    /// <summary>The ground, in x and z, that the camera may look at from nearest and from farthest.</summary>
    public static readonly Vector2 BoundsCentre = new(0, -40),
        NearBounds = new(320, 210),
        FarBounds = new(290, 172);

    public static IReadOnlyList<ZonePlan> Zones { get; } = [.. Sites.All.Select(site => site.ToPlan())];
}
