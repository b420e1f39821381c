namespace Korvane.Game.Minigames.Breaking;

/// <summary>A set danced to a pattern; kept for data that has one.</summary>
public sealed class BreakingPerformanceData : ManagedSubData
{
    public string choreography = "";
    public BreakingPatternData pattern = null!;

    public string Choreography => choreography;
    public BreakingPatternData Pattern => pattern;
}
