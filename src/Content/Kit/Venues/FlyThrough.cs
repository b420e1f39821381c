using Korvane.Content.Minigames;

namespace Korvane.Content.Kit.Venues;

/// <summary>
/// An intro's moving shots, one after another: its cameras and the track that plays them. In a hall, each rail is drawn
/// in to fit it, since its stands stop at its walls and no camera may see past them or the roof.
/// </summary>
public sealed class FlyThrough(Hall? hall = null)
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
        if (hall is not null)
            rail = [.. rail.Select(point => hall.DrawIn(point, watching))];
        Rig.WithChildren(SportCameras.Rail(out var camera, fieldOfView, watching, rail));
        Track.Shot(Seconds, Seconds + seconds, camera, dolly: true);
        cameras.Add(camera);
        Seconds += seconds;
        return this;
    }
}
