namespace Korvane.Game.Utilities;

/// <summary>Pairs a camera with the post-processing that belongs to it.</summary>
public sealed class CameraPostProcessingSettings : Component
{
    public required Camera camera;
    public required PostProcessVolume postProcessVolume;
}
