namespace Korvane.VFX;

/// <summary>
/// The cue of a competition's opening that greets a stadium's new level: when the stadium has gained a level since
/// the player last competed in it, the venue's facility-upgrade burst plays in front of the camera, with its pop.
/// </summary>
public static class FacilityUpgradeCue
{
    /// <summary>When the cue comes in the opening, in seconds: the first shot has settled, the start list is coming in.</summary>
    public const float Time = 0.8f;

    /// <summary>In the camera's axes: ahead of it, low, and off to the side that the start list leaves clear.</summary>
    private static readonly Vector3 InView = new(3.5f, -3, 16);

    /// <summary>Whether the burst played.</summary>
    public static bool Play(SportType sport)
    {
        // The level is taken only where the burst can show it, so a venue without one keeps the greeting for later.
        if (Scenes.Find<FacilityUpgrade>() is not { } upgrade || Camera.Main is not { } camera || !TakeNewLevel(sport))
            return false;
        upgrade.Transform.Position = camera.Transform.TransformPoint(InView);
        AudioManager.Instance.Play(AudioID.SFX_Podium_ConfettiPop);
        upgrade.TriggerEffect();
        return true;
    }

    /// <summary>
    /// Remembers, in the save, the level that the player meets the stadium at. A stadium met for the first time is
    /// taken as known, and a level below the one remembered is simply remembered.
    /// </summary>
    private static bool TakeNewLevel(SportType sport)
    {
        if (ServiceHub.All.OfType<ParkService>().FirstOrDefault() is not { } park)
            return false;
        var (seen, level) = (park.GetStadiumLevelSeen(sport), park.GetStadiumUpgradeLevel(sport));
        park.SetStadiumLevelSeen(sport, level);
        return seen >= 0 && level > seen;
    }
}
