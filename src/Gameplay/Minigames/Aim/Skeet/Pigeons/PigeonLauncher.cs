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

    // Building a clay costs more than the rest of a frame: the clays of a station are put away, and thrown again.
    private readonly Stack<PigeonController> spare = [];

    public IReadOnlyList<PigeonController> CreatedPigeons => createdPigeon;

    public void LaunchPigeon(
        float launchingSpeed,
        PigeonLauncherEnum direction,
        bool isLastPigeon,
        int selectedPath,
        float bulletTimeSpeedModifier
    )
    {
        var clay = TakeClay();
        clay.SetSpline(splineContainer[selectedPath], launchingSpeed);
        clay.launchDirection = direction;
        clay.SetBulletTime(bulletTimeSpeedModifier);
        createdPigeon.Add(clay);
    }

    /// <summary>Builds clays ahead, while the view loads, so that no throw has to wait for one.</summary>
    public void PrepareClays(int count)
    {
        for (var i = spare.Count; i < count; i++)
        {
            var clay = pigeon.Instantiate(pigeonHolder.Position, pigeonHolder.Rotation, pigeonHolder);
            clay.PutAway();
            spare.Push(clay);
        }
    }

    /// <summary>Clears the field: the clays thrown leave it, and wait to be thrown again.</summary>
    public void DestroyCreatedPigeon()
    {
        foreach (var clay in createdPigeon)
        {
            if (!clay.IsAlive)
                continue;
            clay.PutAway();
            spare.Push(clay);
        }
        createdPigeon.Clear();
    }

    /// <summary>Whether every clay thrown has gone out of sight; so with none thrown.</summary>
    public bool ContainMissedPigeon()
    {
        foreach (var clay in createdPigeon)
        {
            if (clay.IsAlive && clay.IsVisible)
                return false;
        }
        return true;
    }

    // These run every frame, so they loop rather than allocate.
    public bool OverlapCrosshair(Rect crosshair)
    {
        foreach (var clay in createdPigeon)
        {
            if (IsCandidate(clay) && clay.Overlaps(crosshair))
                return true;
        }
        return false;
    }

    /// <summary>The clays under the crosshair, in the order they were thrown.</summary>
    public List<PigeonController> GetPigeonHit(Rect crosshair)
    {
        List<PigeonController> hits = [];
        AddPigeonsHit(crosshair, hits);
        return hits;
    }

    /// <summary>Adds the clays under the crosshair to a list, in the order they were thrown.</summary>
    public void AddPigeonsHit(Rect crosshair, List<PigeonController> hits)
    {
        foreach (var clay in createdPigeon)
        {
            if (IsCandidate(clay) && clay.Overlaps(crosshair))
                hits.Add(clay);
        }
    }

    public void SetBulletTime(Rect bulletTime)
    {
        foreach (var clay in createdPigeon)
        {
            if (clay.IsAlive)
                clay.ToggleBulletTime(clay.IsInside(bulletTime));
        }
    }

    private PigeonController TakeClay()
    {
        while (spare.TryPop(out var kept))
        {
            if (!kept.IsAlive)
                continue;
            kept.Reuse(pigeonHolder.Position, pigeonHolder.Rotation);
            return kept;
        }
        return pigeon.Instantiate(pigeonHolder.Position, pigeonHolder.Rotation, pigeonHolder);
    }

    /// <summary>A clay still in flight: not broken, and not at the end of its path.</summary>
    private static bool IsCandidate(PigeonController clay) => clay.IsAlive && !clay.HasBeenHit && clay.IsFlying;
}
