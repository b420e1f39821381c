namespace Korvane.Game.Minigames.Fencing;

/// <summary>One bracket round of fencing: the patterns of its matches, how fast and how strictly they play, and what a note is worth.</summary>
public sealed class FencingRoundData : RoundData
{
    /// <summary>Match m of the round plays entry m.</summary>
    public List<HighwayMasterPattern> masterPatterns = [];
    public float timeMultiplier = 1;

    /// <summary>Seconds after a penalised fail in which further fails cost nothing.</summary>
    public float failGracePeriod;

    /// <summary>Each passage's score starts here, between 0 and 1.</summary>
    public float initialSequenceScore;
    public HighwayNodeTimingData nodeTimingData;
    public float perfectTap;
    public float goodTap;

    /// <summary>Taken off for a penalised fail.</summary>
    public float failTap;

    public HighwayNodeTimingData NodeTimingData => nodeTimingData;
}
