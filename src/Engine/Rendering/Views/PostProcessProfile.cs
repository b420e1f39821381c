namespace Korvane.Engine.Rendering;

/// <summary>The finish given to a camera's picture.</summary>
public sealed class PostProcessProfile
{
    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; set; }
    public float Saturation { get; set; } = 1f;

    /// <summary>Multiplies the whole picture.</summary>
    public Color Filter { get; set; } = Color.White;
    public DepthOfField? DepthOfField { get; set; }
}
