namespace Korvane.Core.Timelines;

/// <summary>A clip of a <see cref="TimeDilationTrack"/>.</summary>
public sealed class TimeDilationAsset : TimelineClip
{
    public TimeDilationBehaviour Behaviour { get; init; } = new();

    /// <summary>Where the clip's full slowing begins, once its ease-in is over.</summary>
    public float SlowedFrom => Start + EaseIn;

    /// <summary>Where the clip's full slowing ends, as its ease-out begins.</summary>
    public float SlowedTo => End - EaseOut;

    /// <summary>
    /// Sets the scale that plays the timeline's stretch from <paramref name="from"/> to <paramref name="to"/> in
    /// <paramref name="realSeconds"/>, on the timeline or on the whole game, and returns it. A stretch of no length or
    /// no time to fill leaves the clip at normal speed.
    /// </summary>
    public float FitSlowedSection(float from, float to, float realSeconds, bool isGlobalTimeScale = false)
    {
        var scale = realSeconds > 0 && to > from ? (to - from) / realSeconds : 1;
        Behaviour.SetTimeScale(scale, isGlobalTimeScale);
        return scale;
    }
}
