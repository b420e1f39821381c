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

/// <summary>Archery's messages, each with the one payload that it carries.</summary>
public static class ArcheryMessages
{
    public static readonly SportSignal<ArcheryEvents> TriggerForceShoot = new(ArcheryEvents.TriggerForceShoot);
    public static readonly SportSignal<ArcheryEvents> ShotFired = new(ArcheryEvents.ShotFired);

    /// <summary>The arrow's score: 0 off the target.</summary>
    public static readonly SportMessage<ArcheryEvents, int> TargetHit = new(ArcheryEvents.TargetHit);

    /// <summary>The crosshair, as the draw begins.</summary>
    public static readonly SportMessage<ArcheryEvents, RectTransform> AimingStarted = new(ArcheryEvents.AimingStarted);
    public static readonly SportSignal<ArcheryEvents> ScorePopupFinished = new(ArcheryEvents.ScorePopupFinished);

    /// <summary>The wind's angle in degrees.</summary>
    public static readonly SportMessage<ArcheryEvents, float> SetupWindRotation = new(ArcheryEvents.SetupWindRotation);
}
