using Korvane.Engine.Cameras;

namespace Korvane.Engine.Timelines;

/// <summary>A stretch of a <see cref="CameraTrack"/> seen through one virtual camera.</summary>
public sealed class CameraShot(SceneReference<VirtualCamera> camera) : TimelineClip
{
    public SceneReference<VirtualCamera> Camera => camera;

    /// <summary>Whether the shot runs the camera from the start of its path to the end.</summary>
    public bool Dolly { get; init; }
}
