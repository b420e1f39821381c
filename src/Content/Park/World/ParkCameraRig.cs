/*
 * Registers the camera's profiles and data tables, and builds the objects that use them. A virtual
 * camera follows an invisible target, the target's component steers it, and the real camera
 * carries the brain, the post-processing and the component that ties steering, tour and flight
 * together. Building reads its settings from the main database, so that has to be ready first.
 */
using Korvane.Content.Park.Layout;

namespace Korvane.Content.Park.World;

/// <summary>The park's camera, and the tables of its bounds and close-ups, which follow from the plan.</summary>
internal static class ParkCameraRig
{
    private const string ParkProfile = "Park/Profiles/Park";
    private const string CloseUpProfile = "Park/Profiles/CloseUp";
    /// <summary>
    /// The cast applies to the distance alone and drops its fraction before 35 is added: a distance
    /// of 80.9 would give 115, and a blur end of 205.
    /// </summary>
    private const int BlurStart = (int)ParkPlan.CloseUpDistance + 35;
    private const int BlurEnd = BlurStart + 90;

    public static void Register()
    {
        // The park's own profile keeps the defaults, while close-ups add a vignette and a depth of
        // field. Profiles are made by factories, and the tables below refer to them by path.
        Assets.Register(ParkProfile, () => new PostProcessProfile());
        Assets.Register(
            CloseUpProfile,
            () => new PostProcessProfile { Vignette = 0.25f, DepthOfField = new(BlurStart, BlurEnd) }
        );
        StaticData.AddRoot<BuilderCameraTargetSettings>("Park/Data/CameraSettings.json");
        StaticData.AddRoot(new ZonesData { managed = false, zones = [.. ParkPlan.Zones.Select(CloseUp)] });
        // The camera starts at the first zone of the plan, so the plan needs at least one zone,
        // and reordering the zones moves the start.
        StaticData.AddRoot(
            new BuilderCameraData
            {
                managed = false,
                startPosition = ParkPlan.Zones[0].Position,
                angle = ParkPlan.CameraAngles,
                fieldOfView = ParkPlan.FieldOfView,
                boundsSize = ParkPlan.FarBounds,
                boundsSizeMaxZoom = ParkPlan.NearBounds,
                boundsCenterPosition = ParkPlan.BoundsCentre,
                volumeProfile = ParkProfile,
            }
        );
    }

    public static SceneObject Build()
    {
        var database = MainDatabase.Instance.BuilderDatabase;
        // Created bare because the two depend on each other: the view follows this transform, and
        // the component added to it below needs the view.
        var target = new SceneObject("Target");
        var view = new VirtualCamera
        {
            Priority = 10,
            Follow = target.Transform,
            FollowMode = FollowMode.Target,
        };
        // Arguments are evaluated in order, so the target and the shots must stay ahead of the
        // camera, whose component uses the steering, tour, flight and director they hand out. The
        // director does not play on enable and waits to be started.
        return new SceneObject("Camera rig").WithChildren(
            target.With(
                new BuilderCameraTarget
                {
                    mainVirtualCamera = view,
                    settings = database.BuilderCameraTargetSettings,
                    data = database.CameraData,
                },
                out var steering
            ),
            new SceneObject("View").With(view),
            ParkShots.Build(out var tour, out var flight).With(new Director { PlayOnEnable = false }, out var director),
            new SceneObject("Camera")
                .With(new Camera { NearClip = 5, FarClip = 1500 })
                .With(new CameraBrain())
                .With(new PostProcessVolume())
                .With(new WorldRaycaster())
                .With(
                    new BuilderCamera
                    {
                        cameraTarget = steering,
                        gameVirtualCamera = view,
                        introDirector = director,
                        beautyShotsTimeline = tour,
                        zoomStadiumTimeline = flight,
                    }
                )
        );
    }

    /// <summary>
    /// Position, angles and blur are the same at both ends of the ratio, so only the field of view
    /// changes between them, from narrow at the lowest to wide at the highest. The blur distances
    /// are the constants used in the close-up profile, which keeps the two in agreement.
    /// </summary>
    private static ZoneData CloseUp(ZonePlan zone) =>
        new()
        {
            zoneEnum = zone.Zone,
            cameraPositionLowestRatio = zone.CloseUp.Target,
            cameraPositionHighestRatio = zone.CloseUp.Target,
            cameraRotationLowestRatio = zone.CloseUp.Angles,
            cameraRotationHighestRatio = zone.CloseUp.Angles,
            fieldOfViewLowestRatio = zone.CloseUp.NarrowFieldOfView,
            fieldOfViewHighestRatio = zone.CloseUp.WideFieldOfView,
            depthOfFieldOverrideLowestRatioStart = BlurStart,
            depthOfFieldOverrideHighestRatioStart = BlurStart,
            depthOfFieldOverrideLowestRatioEnd = BlurEnd,
            depthOfFieldOverrideHighestRatioEnd = BlurEnd,
            volumeProfile = CloseUpProfile,
        };
}
