namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>One difficulty of the 100 m.</summary>
public sealed class HundredMeterEventData : ManagedSubData
{
    /// <summary>The race waits at the go command for the player's first tap.</summary>
    public bool aisWaitForPlayerStart;

    /// <summary>The heats; the last is the final.</summary>
    public List<HundredMeterRoundData> roundsData = [];
}
