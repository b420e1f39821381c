namespace Korvane.Game.Minigames;

/// <summary>The half-widths of a round's Perfect, Good and Fail windows, and how early a hold may be let go, in song seconds.</summary>
public record struct HighwayNodeTimingData
{
    public float perfectTiming;
    public float goodTiming;

    /// <summary>The widest window: a note that passes it is missed.</summary>
    public float failTiming;

    /// <summary>A hold let go earlier than this before its end fails.</summary>
    public float longNodeReleaseRange;

    /// <summary>Whether the windows are above 0 and widen from Perfect to Good to Fail, as the track needs.</summary>
    public readonly bool Widens => perfectTiming > 0 && goodTiming >= perfectTiming && failTiming >= goodTiming;

    public readonly float GetTimingForTapResult(RhythmTapResults result) =>
        result switch
        {
            RhythmTapResults.Good => goodTiming,
            RhythmTapResults.Perfect => perfectTiming,
            RhythmTapResults.Fail => failTiming,
            _ => 0,
        };
}
