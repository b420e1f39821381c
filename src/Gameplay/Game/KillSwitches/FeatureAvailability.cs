namespace Korvane.Game;

/// <summary>Joins the two things that can keep a feature from the player.</summary>
public static class FeatureAvailability
{
    /// <summary>The feature is not switched off, and the player has unlocked it.</summary>
    public static bool IsAvailable(this FeatureType feature) =>
        !Services.KillSwitchService.IsKillSwitched(feature) && Services.ContentUnlockService.IsFeatureUnlocked(feature);
}
