using Korvane.Content.Minigames;

namespace Korvane.Content.Kit.Venues;

/// <summary>An intro's moving shots, one after another: its cameras and the track that plays them.</summary>
public sealed class FlyThrough
{
    private readonly List<VirtualCamera> cameras = [];

    /// <summary>Holds the cameras; put it in the scene.</summary>
    public SceneObject Rig { get; } = new("FlyThrough");
    public CameraTrack Track { get; } = new();
    public IReadOnlyList<VirtualCamera> Cameras => cameras;
    public float Seconds { get; private set; }

    /// <summary>Cuts to a camera that travels through the points of a rail while it watches one place.</summary>
    public FlyThrough Shot(float seconds, Vector3 watching, Vector3[] rail, float fieldOfView = 40)
    {
        Rig.WithChildren(SportCameras.Rail(out var camera, fieldOfView, watching, rail));
        Track.Shot(Seconds, Seconds + seconds, camera, dolly: true);
        cameras.Add(camera);
        Seconds += seconds;
        return this;
    }
}
