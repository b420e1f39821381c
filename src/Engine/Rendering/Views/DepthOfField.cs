namespace Korvane.Engine.Rendering;

/// <summary>Blurs the distance: not at all up to <see cref="Start"/>, fully from <see cref="End"/>.</summary>
public sealed class DepthOfField(float start, float end)
{
    public float Start { get; set; } = start;
    public float End { get; set; } = end;
}
