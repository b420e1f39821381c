namespace Korvane.Game.Minigames;

/// <summary>Base of what the states of one sport share.</summary>
public class MinigameParameterData : StateParameterData
{
    public MinigameTimingData TimingData { get; set; } = new();
}
