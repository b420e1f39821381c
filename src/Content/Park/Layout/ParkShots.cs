namespace Korvane.Content.Park.Layout;

/// <summary>The camera shots that show a newcomer the park.</summary>
public static class ParkShots
{
    /// <summary>Builds the virtual cameras, a tour that loops, and a flight that ends in the park's own view.</summary>
    public static SceneObject Build(out Timeline tour, out Timeline flightToStadium)
    {
        var overview = new VirtualCamera { Priority = -1, Path = Spline.Lines(new(-40, 90, -170), new(40, 90, -170)) };
        tour = new Timeline(new CameraTrack().Shot(0, 12, overview, dolly: true));
        flightToStadium = new Timeline(new CameraTrack().Shot(0, 2.5f, overview, easeOut: 2.5f));
        var shots = new SceneObject("Shots").With(overview);
        shots.Transform.Rotation = Quaternion.Euler(28, 0, 0);
        return shots;
    }
}
