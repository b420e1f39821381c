namespace Korvane.Core.Timelines;

/// <summary>
/// The slow-motion stretch of a timeline in which the player acts: from the later of the gameplay's start and the end of
/// the dilation clip's ease-in, to the earlier of the gameplay's end and the start of its ease-out. Fitting it slows the
/// clip so that the stretch lasts a given number of real seconds.
/// </summary>
public static class TimeDilationWindow
{
    /// <summary>The first clip of the timeline's last un-muted dilation track, when that clip is a dilation.</summary>
    public static TimeDilationAsset? Find(Timeline timeline)
    {
        TimeDilationAsset? found = null;
        foreach (var track in timeline.Tracks)
        {
            if (track is TimeDilationTrack { Muted: false } dilation && dilation.Clips is [var first, ..])
                found = first as TimeDilationAsset;
        }
        return found;
    }

    /// <summary>The stretch's bounds in timeline seconds, with no gameplay end taken as the clip's ease-out.</summary>
    public static (float Start, float End) Bounds(TimeDilationAsset clip, float gameplayStart, float? gameplayEnd)
    {
        var start = MathF.Max(gameplayStart, clip.Start + clip.EaseIn);
        var easeOut = clip.End - clip.EaseOut;
        return (start, gameplayEnd is { } end ? MathF.Min(end, easeOut) : easeOut);
    }

    /// <summary>
    /// Slows the clip so that its stretch plays in <paramref name="realSeconds"/>; returns the scale set. A stretch or a
    /// length that is not above 0 cannot be fitted, and leaves the clip at its own pace (1).
    /// </summary>
    public static float Fit(
        TimeDilationAsset clip,
        float gameplayStart,
        float? gameplayEnd,
        float realSeconds,
        bool isGlobal
    )
    {
        var (start, end) = Bounds(clip, gameplayStart, gameplayEnd);
        var scale = end > start && realSeconds > 0 ? (end - start) / realSeconds : 1;
        clip.Behaviour.SetTimeScale(scale, isGlobal);
        return scale;
    }
}
