namespace Korvane.Engine.Rendering;

/// <summary>Applies a profile to the picture of the window camera on the same object.</summary>
public sealed class PostProcessVolume : Component
{
    public PostProcessProfile? Profile { get; set; }
}
