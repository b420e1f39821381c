namespace Korvane.Engine.Rendering;

/// <summary>One baked clip of a <see cref="VertexAnimationSet"/>.</summary>
public sealed class VertexAnimation
{
    private readonly int firstFrame;
    private readonly int frameCount;

    internal VertexAnimation(VertexAnimationSet set, float duration, bool loop, int firstFrame, int frameCount)
    {
        (Set, Duration, Loop) = (set, duration, loop);
        (this.firstFrame, this.frameCount) = (firstFrame, frameCount);
    }

    public float Duration { get; }
    public bool Loop { get; }

    /// <summary>The playback speed, shared by every figure that plays the clip.</summary>
    public float Speed { get; set; } = 1f;

    internal VertexAnimationSet Set { get; }

    /// <summary>The index in the set of the first bone of the pose shown at a time.</summary>
    internal int PoseAt(float time) =>
        (firstFrame + Math.Clamp((int)(time / Duration * frameCount), 0, frameCount - 1)) * Set.BoneCount;
}
