namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>What the states of a heat share.</summary>
public sealed class HundredMeterMinigameParameterData : SportStateData<HundredMeterMinigameHandler>;
