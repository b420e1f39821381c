namespace Korvane.Game.Minigames.Skeet;

/// <summary>A trap house: it throws clays along its flight paths, and keeps them until the station is cleaned up.</summary>
public sealed class PigeonLauncher : Component
{
    public required Template<PigeonController> pigeon;

    /// <summary>Where a clay leaves the house; the clays hang under it.</summary>
    public required Transform pigeonHolder;

    /// <summary>In world space; a launch's path indexes this list.</summary>
    public required IReadOnlyList<Spline> splineContainer;

    private readonly List<PigeonController> createdPigeon = [];

    public IReadOnlyList<PigeonController> CreatedPigeons => createdPigeon;

    public void LaunchPigeon(
        float launchingSpeed,
        PigeonLauncherEnum direction,
        bool isLastPigeon,
        int selectedPath,
        float bulletTimeSpeedModifier
    )
    {
        var clay = pigeon.Instantiate(pigeonHolder.Position, pigeonHolder.Rotation, pigeonHolder);
        clay.SetSpline(splineContainer[selectedPath], launchingSpeed);
        clay.launchDirection = direction;
        clay.SetBulletTime(bulletTimeSpeedModifier);
        createdPigeon.Add(clay);
    }

    public void DestroyCreatedPigeon()
    {
        foreach (var clay in createdPigeon.Where(clay => clay.IsAlive))
            clay.Object.Destroy();
        createdPigeon.Clear();
    }

    /// <summary>Whether every clay thrown has gone out of sight; so with none thrown.</summary>
    public bool ContainMissedPigeon() => !createdPigeon.Exists(clay => clay.IsAlive && clay.IsVisible);

    public bool OverlapCrosshair(Rect crosshair) => Candidates().Any(clay => clay.Overlaps(crosshair));

    /// <summary>The clays under the crosshair, in the order they were thrown.</summary>
    public List<PigeonController> GetPigeonHit(Rect crosshair) =>
        [.. Candidates().Where(clay => clay.Overlaps(crosshair))];

    public void SetBulletTime(Rect bulletTime)
    {
        foreach (var clay in createdPigeon.Where(clay => clay.IsAlive))
            clay.ToggleBulletTime(clay.IsInside(bulletTime));
    }

    /// <summary>Clays still in flight: not broken, and not at the end of their path.</summary>
    private IEnumerable<PigeonController> Candidates() =>
        createdPigeon.Where(clay => clay.IsAlive && !clay.HasBeenHit && clay.IsFlying);
}
