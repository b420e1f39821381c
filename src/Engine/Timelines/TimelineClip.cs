namespace Korvane.Engine.Timelines;

/// <summary>A stretch of a track. Derive from it to carry data for a mixer, or to act as it starts and stops.</summary>
public class TimelineClip
{
    public float Start { get; set; }
    public float Duration { get; set; }
    public float End => Start + Duration;

    /// <summary>Seconds over which its weight rises from 0.</summary>
    public float EaseIn { get; set; }

    /// <summary>Seconds over which its weight falls to 0.</summary>
    public float EaseOut { get; set; }

    /// <summary>0 at its start and 1 at its end.</summary>
    public float ProgressAt(float time) => Duration > 0 ? Maths.Clamp01((time - Start) / Duration) : 1;

    public float WeightAt(float time) =>
        time < Start || time >= End ? 0 : Ramp(time - Start, EaseIn) * Ramp(End - time, EaseOut);

    /// <summary>The playhead has come into the clip, or resumes inside it. A step over the whole clip counts.</summary>
    public virtual void OnStart(Director director) { }

    /// <summary>The playhead has left the clip, or the director pauses or stops inside it.</summary>
    public virtual void OnStop(Director director) { }

    private static float Ramp(float elapsed, float length)
    {
        var t = length > 0 ? Maths.Clamp01(elapsed / length) : 1;
        return t * t * (3 - 2 * t);
    }
}
