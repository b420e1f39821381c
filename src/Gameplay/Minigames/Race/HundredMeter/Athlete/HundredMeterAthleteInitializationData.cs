namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>What every sprinter is told before a heat.</summary>
public readonly record struct HundredMeterAthleteInitializationData(
    bool aisWaitForPlayerStart,
    AthleteTimingData timing,
    float lowestSpeed,
    float highestSpeed,
    Transform nearFinishLine,
    Transform finishLine
);
