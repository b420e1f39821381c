namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>What one input or one missed note came to. The track fills it in, and the note may change it.</summary>
public record struct RhythmHitResult
{
    public int trackId;

    /// <summary>In the track's notes sorted by time: the note that was next when the result was made.</summary>
    public int nodeIndex;

    /// <summary>The input's kind, or <see cref="RhythmHitType.NoHit"/> for a note that the clock resolved.</summary>
    public int hitType;

    /// <summary>A <see cref="RhythmTapResults"/> value.</summary>
    public int resultId;

    /// <summary>Input time minus the note's time, in song seconds; negative is early, and 0 when nothing was measured.</summary>
    public float offset;

    /// <summary>Set by the note when it is done with, so that the track moves on to the next.</summary>
    public bool nodeFinished;

    public readonly RhythmTapResults Result => (RhythmTapResults)resultId;
}
