namespace Korvane.Game.Minigames.Skeet;

/// <summary>Messages between the skeet handler, its states, its HUD and its athlete.</summary>
public enum SkeetEvents
{
    /// <summary>Once for each clay that a shot breaks; with a 1 when a sighting shot strikes the practice target.</summary>
    TargetHit,

    /// <summary>A shot that broke nothing.</summary>
    TargetMissed,

    /// <summary>Every clay of the station is out of sight, and not all of them were broken.</summary>
    LastTargetMissed,
    UpdateScoreBoard,

    /// <summary>Payload: the seconds that the effect on screen still takes.</summary>
    WaitVFXToCompleteStation,

    /// <summary>The shooter has moved on to the next station.</summary>
    StationOver,

    /// <summary>The shooter's reaction at the end of the round is over.</summary>
    EndAnimationOver,
}

/// <summary>Skeet's messages, each with the one payload that it carries.</summary>
public static class SkeetMessages
{
    /// <summary>Once for each clay that a shot breaks.</summary>
    public static readonly SportSignal<SkeetEvents> TargetHit = new(SkeetEvents.TargetHit);

    /// <summary>The practice target struck, worth its one point.</summary>
    public static readonly SportMessage<SkeetEvents, int> PracticeTargetHit = new(SkeetEvents.TargetHit);
    public static readonly SportSignal<SkeetEvents> TargetMissed = new(SkeetEvents.TargetMissed);
    public static readonly SportSignal<SkeetEvents> LastTargetMissed = new(SkeetEvents.LastTargetMissed);
    public static readonly SportSignal<SkeetEvents> UpdateScoreBoard = new(SkeetEvents.UpdateScoreBoard);

    /// <summary>The seconds that the effect on screen still takes.</summary>
    public static readonly SportMessage<SkeetEvents, float> WaitVFXToCompleteStation = new(
        SkeetEvents.WaitVFXToCompleteStation
    );
    public static readonly SportSignal<SkeetEvents> StationOver = new(SkeetEvents.StationOver);
    public static readonly SportSignal<SkeetEvents> EndAnimationOver = new(SkeetEvents.EndAnimationOver);

    /// <summary>A launcher's clay: true as it is thrown, false once it is in view.</summary>
    public static SportMessage<PigeonLauncherEnum, bool> Launched(PigeonLauncherEnum side) => new(side);
}
