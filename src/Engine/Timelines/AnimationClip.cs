using Korvane.Engine.Animation;

namespace Korvane.Engine.Timelines;

/// <summary>An animation placed on an <see cref="AnimationTrack"/>.</summary>
public sealed class AnimationClip(Clip clip, float speed = 1) : TimelineClip
{
    public Clip Clip => clip;

    /// <summary>How many times through the animation it is at a time of the timeline.</summary>
    internal float PassesAt(float time) =>
        clip.Length > 0 ? (Math.Clamp(time, Start, End) - Start) * speed / clip.Length : 0;
}
