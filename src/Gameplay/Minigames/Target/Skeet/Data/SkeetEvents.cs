namespace Korvane.Game.Minigames.Skeet;

/// <summary>Messages between the skeet handler, its states, its HUD and its athlete.</summary>
public enum SkeetEvents
{
    /// <summary>Once for each clay that a shot breaks.</summary>
    TargetHit,

    /// <summary>A shot that broke nothing.</summary>
    TargetMissed,

    /// <summary>Every clay of the station is out of sight, and not all of them were broken.</summary>
    LastTargetMissed,
    UpdateScoreBoard,

    /// <summary>Payload: the seconds that the effect on screen still takes.</summary>
    WaitVFXToCompleteStation,

    /// <summary>Payload: true. The shooter has moved on to the next station.</summary>
    StationOver,

    /// <summary>Payload: true. The shooter's reaction at the end of the round is over.</summary>
    EndAnimationOver,
}
