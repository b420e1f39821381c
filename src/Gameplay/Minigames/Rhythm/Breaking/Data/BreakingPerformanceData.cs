namespace Korvane.Game.Minigames.Breaking;

/// <summary>A dancer's set: the moves of its choreography, danced to a pattern of the breaking tables.</summary>
public sealed class BreakingPerformanceData : ManagedSubData
{
    /// <summary>Separates the moves of a choreography.</summary>
    public const char StepSeparator = ',';

    /// <summary>The moves in the order danced, each a power move or a footwork step, separated by commas.</summary>
    public string choreography = "";
    public BreakingPatternData pattern = null!;

    public string Choreography => choreography;
    public BreakingPatternData Pattern => pattern;
}
