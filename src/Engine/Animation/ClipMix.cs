namespace Korvane.Engine.Animation;

/// <summary>Two clips playing in step, and how far the mix leans to the second.</summary>
internal readonly record struct ClipMix(Clip First, Clip Second, float Lean)
{
    public float Length => float.Lerp(First.Length, Second.Length, Lean);

    /// <summary>The clip whose events count, so that a footstep keyed in both sounds once.</summary>
    public Clip Leading => Lean > 0.5f ? Second : First;
}
