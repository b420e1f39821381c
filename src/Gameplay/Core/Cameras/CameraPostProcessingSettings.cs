namespace Korvane.Game.Utilities;

/// <summary>Pairs a camera with the post-processing that belongs to it. It listens to no message yet.</summary>
public sealed class CameraPostProcessingSettings : Component, IMessageObserver
{
    public required Camera camera;
    public required PostProcessVolume postProcessVolume;

    public void HandleMessage(Enum message, object[] data) { }
}
