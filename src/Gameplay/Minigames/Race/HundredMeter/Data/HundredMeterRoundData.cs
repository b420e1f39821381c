namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>One heat: how its gauge behaves, in fractions of the gauge and in seconds, and who runs in it.</summary>
public sealed class HundredMeterRoundData : RoundData
{
    /// <summary>Taken off every tap after the first.</summary>
    public float powerPenalty;
    public float powerDecreaseRate = 0.1f;

    /// <summary>At or above this line the sprinter speeds up.</summary>
    public float targetPercentage = 0.75f;
    public float timeForSpeedIncrease;

    /// <summary>
    /// How hard the sprinter drives on towards top speed with the gauge just over the line, as a share of the drive
    /// with it at the red's edge: between the two the drive follows the gauge, so a quicker beat gets up to speed
    /// sooner. 1, the same drive wherever the gauge stands over the line, leaves the time to the line alone.
    /// </summary>
    public float driveAtLine = 1;
    public float timeForSpeedDecrease;

    /// <summary>The miss zone's size while slowing, and while speeding up.</summary>
    public float missZoneMinValue = 0.1f;
    public float missZoneMaxValue = 0.1f;
    public float secondsForMissZoneSizeChange = 0.1f;

    /// <summary>Where a hit of the miss zone drops the gauge to; taps are ignored while it falls.</summary>
    public float missZoneHitDecreaseTarget = 0.3f;
    public float missZoneHitDecreaseSeconds = 0.5f;

    /// <summary>Handed out in turn, and again from the start if there are too few.</summary>
    public List<DistanceAiData> aisData = [];
}
