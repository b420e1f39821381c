namespace Korvane.Game.Minigames.Cycling;

/// <summary>One race of the bracket: the drain of the power, the balance zone and the opponent's speed. Rates are power a second.</summary>
public sealed class CyclingRoundData : RoundData
{
    /// <summary>The passive drain while tapping.</summary>
    public float powerDecreaseRate = 0.1f;

    /// <summary>Where the gauge's target line stands, from 0 to 1.</summary>
    public float targetPercentage = 0.75f;

    /// <summary>Seconds for the zone to cross its range once, before the rider's reduction; above 0.</summary>
    public float timeToMakeOneSide;
    public float zoneMinSwitchTimer;
    public float zoneMaxSwitchTimer;
    public float decreaseRateInsideZone;
    public float decreaseRateOutsideZone;

    /// <summary>Kept with the table; the speed follows the power from the first tap.</summary>
    public float timeForSpeedIncrease;

    /// <summary>Kept with the table.</summary>
    public float timeForSpeedDecrease;

    /// <summary>The opponent's speed ramp. Give each round one profile: which opponent takes which is the loading order's.</summary>
    public List<DistanceAiData> aisData = [];

    public IReadOnlyList<DistanceAiData> AisData => aisData;
}
