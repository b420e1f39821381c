namespace Korvane.Engine.Rendering;

/// <summary>
/// Whole ground round a point, seen from above: a ray from above that meets the plane of its top within the radius
/// meets the ground there, or something nearer, so that no sky shows along it. Ground of several levels (land with a
/// canal cut into it, the sea below its shores) has a depth: a ray that crosses the top's plane within the radius
/// meets the ground before it has fallen that far below it, so long as it has moved no further across than the drift
/// by then; so a ray through a gap in the top finds the lower level under it.
/// </summary>
/// <param name="Centre">The middle of the ground, at the height of its top.</param>
/// <param name="Radius">How far round the middle the ground is whole.</param>
/// <param name="Depth">How far below the top the lowest level lies; 0 for ground of one level.</param>
/// <param name="Drift">How far across a ray may move while it falls through the depth and still meet the ground.</param>
public readonly record struct GroundCover(Vector3 Centre, float Radius, float Depth = 0f, float Drift = 0f);
