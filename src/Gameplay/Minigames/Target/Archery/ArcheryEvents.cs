namespace Korvane.Game.Minigames.Archery;

/// <summary>The messages of archery, from the draw to the score of an arrow.</summary>
public enum ArcheryEvents
{
    Shoot,
    TriggerForceShoot,
    ShotFired,

    /// <summary>With the arrow's score, an int.</summary>
    TargetHit,
    ScoreUpdated,

    /// <summary>With the crosshair's rectangle.</summary>
    AimingStarted,
    ScorePopupFinished,
    TargetMissed,

    /// <summary>With the wind's angle in degrees, a float.</summary>
    SetupWindRotation,
}
