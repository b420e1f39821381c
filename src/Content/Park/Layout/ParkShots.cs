/*
 * Sets up four moving cameras and arranges them in two timelines. The local Dolly makes each
 * camera with its path and a subject to look at, and hangs both under the one root that Build
 * returns. The timelines refer to those cameras, so root and timelines belong together.
 */
namespace Korvane.Content.Park.Layout;

/// <summary>The camera shots that show a newcomer the park.</summary>
public static class ParkShots
{
    /// <summary>Builds the virtual cameras, a tour that loops, and a flight that ends in the park's own view.</summary>
    public static SceneObject Build(out Timeline tour, out Timeline flightToStadium)
    {
        var shots = new SceneObject("Shots");
        var beacon = ParkMap.Plaza.WithY(9);
        var stadium = Sites.Athletics.Centre;
        var fromTheSea = Dolly(beacon, new(30, 13, 118), new(4, 20, 86));
        var overTheIsland = Dolly(beacon, new(-120, 62, -128), new(-50, 60, -160), new(30, 58, -165));
        var alongTheCanal = Dolly(stadium.WithY(7), new(62, 22, -92), new(20, 24, -112));
        var approach = Dolly(stadium, new(30, 58, -165), new(10, 75, -178));

        // The shots follow without gaps, 9 + 7 + 7 = 23 seconds; a new length for one means moving
        // the later ones.
        tour = new Timeline(
            new CameraTrack()
                .Shot(0, 9, overTheIsland, dolly: true)
                .Shot(9, 16, fromTheSea, dolly: true)
                .Shot(16, 23, alongTheCanal, dolly: true)
        );
        // The approach starts at (30, 58, -165), the same point at which the tour's overTheIsland
        // path ends.
        flightToStadium = new Timeline(new CameraTrack().Shot(0, 2.5f, approach, dolly: true, easeOut: 2));
        return shots;

        VirtualCamera Dolly(Vector3 subject, params Vector3[] path)
        {
            // The camera looks at a transform, so a fixed point needs an object of its own.
            var target = new SceneObject("Subject").At(subject);
            var camera = new VirtualCamera
            {
                Priority = -1,
                FieldOfView = 36,
                Path = Spline.Through(path),
                LookAt = target.Transform,
            };
            shots.WithChildren(target, new SceneObject("Shot").With(camera));
            return camera;
        }
    }
}
