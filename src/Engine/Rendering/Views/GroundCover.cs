namespace Korvane.Engine.Rendering;

/// <summary>
/// Whole, level ground round a point, facing up: a ray from above that meets its plane within the radius meets the
/// ground there, or something nearer, so that no sky shows along it.
/// </summary>
/// <param name="Centre">The middle of the ground, at its height.</param>
/// <param name="Radius">How far round the middle the ground is whole.</param>
public readonly record struct GroundCover(Vector3 Centre, float Radius);
