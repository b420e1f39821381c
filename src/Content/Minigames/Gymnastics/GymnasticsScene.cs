using Korvane.Game.Minigames.Gymnastics;
using static Korvane.Content.Minigames.Gymnastics.GymnasticsVenue;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>
/// What gymnastics adds to its hall: the corners that the passes start from, each with a camera that travels in to
/// watch, the camera of the performance, the receiver of each figure's start of play, the intro and the handler.
/// </summary>
internal static class GymnasticsScene
{
    /// <summary>The performance camera: beside the judges, high enough to see the whole floor.</summary>
    public static readonly Vector3 PlayCamera = new(3, 4.6f, JudgesZ - 1.6f);

    /// <summary>
    /// Where the performance camera rides, from the gymnast, in the hall's axes: high enough to look over the judges'
    /// heads from the corners on their side.
    /// </summary>
    public static readonly Vector3 FollowOffset = new(2.2f, 2.7f, -5.7f);

    /// <summary>
    /// How far to the right of the gymnast the performance camera looks, so that she is seen on the left of the picture
    /// and the notes have the right to themselves.
    /// </summary>
    public static readonly Vector3 FramingShift =
        1.0f * Vector3.Normalize(Vector3.Cross(Vector3.UnitY, new Vector3(0, 1, 0) - PlayCamera));

    private const float FieldOfView = 27;

    /// <summary>About where the performance camera's target rides on a gymnast who stands.</summary>
    private static readonly Vector3 TargetHeight = new(0, 1.1f, 0);

    /// <summary>
    /// The way the camera comes to a new corner: down from high over the gymnast to the place from which the performance
    /// camera watches her there, from the same side, so that it hands her over framed as it will frame her, on the left
    /// of the picture and, looking down at her, clear of the titles above her.
    /// </summary>
    public static Vector3[] CornerRail(Vector3 corner)
    {
        Vector3 Crane(float nearer, float rise) =>
            corner + (FollowOffset with { Y = 0 }) * nearer + new Vector3(0, FollowOffset.Y + rise, 0);
        return [Crane(0.8f, 2.6f), Crane(0.92f, 1.0f), corner + FollowOffset];
    }

    /// <param name="level">The stadium's level, whose hall the cameras keep within.</param>
    public static SceneObject Build(int level)
    {
        var shots = IntroShots(GymnasticsVenue.HallAt(level));
        var corners = new List<Transform>();
        var cornerCameras = new List<VirtualCamera>();
        var cornerRoot = new SceneObject("Corners");
        foreach (var (index, (place, yaw)) in Corners.Index())
        {
            var corner = new SceneObject($"Corner {index}").At(place).Rotated(0, yaw, 0);
            var rail = SportCameras.Rail(out var camera, FieldOfView, place + TargetHeight, CornerRail(place));
            // It watches the gymnast as the performance camera will, to whose place it comes: the handler gives it her.
            camera.LookAtOffset = FramingShift;
            cornerRoot.WithChildren(corner, rail.Named($"Corner {index} rail"));
            corners.Add(corner.Transform);
            cornerCameras.Add(camera);
        }

        var root = new SceneObject("Gymnastics").WithChildren(
            new SceneObject("Athletes").As(out var athletes),
            cornerRoot,
            SportCameras.Main(out var brain),
            // As on television: low beside the floor on the judges' side, riding along with the gymnast.
            new SceneObject("Performance camera")
                .At(PlayCamera)
                .Facing(new(0, 1, 0))
                .With(
                    new VirtualCamera
                    {
                        FieldOfView = FieldOfView,
                        FollowOffset = FollowOffset,
                        LookAtOffset = FramingShift,
                        Damping = new(0.7f, 0.5f, 0.7f),
                        AimDamping = new(0.25f, 0.35f),
                    }
                )
                .With(new DynamicCamera { followPlayer = true }, out var play),
            new SceneObject("Start of play").With(new SignalReceiver(), out var receiver),
            shots.Rig
        );
        brain.DefaultBlend = CameraBlend.Cut;
        foreach (var camera in cornerCameras)
            brain.SetBlend(camera, play.VirtualCamera, new CameraBlend(0.4f));

        // On a window narrower than 16:9 they show more above and below, not less at the sides, so that the gymnast,
        // seen left of the middle, keeps as far from the picture's left edge as at 16:9.
        foreach (var camera in cornerCameras.Append(play.VirtualCamera))
            root.With(new WideAsTheDesign { camera = camera, fieldOfView = FieldOfView });

        var handler = new GymnasticsMinigameHandler
        {
            playerCharacterPath = GymnastTemplate.Address,
            aiCharacterPath = GymnastTemplate.Address,
            athletesHolder = athletes.Transform,
            playerStartTransform = corners[0],
            introHud = Hud.Intro,
            minigameHud = new(GymnasticsHudTemplate.Build),
            scoreDisplay = Hud.TotalScore,
            playableDirector = null!,
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Gymnastics_BackgroundLoop),
            crowdOpening = CrowdReactions.Opening with { CrowdAudio = AudioID.AMB_Gymnastics_CrowdIntro },
            stage = new()
            {
                Cameras = { [StageCamera.Play] = play },
                Crowd =
                {
                    [CrowdCue.Countdown] = CrowdReactions.Hush with
                    {
                        CrowdAudio = AudioID.AMB_Gymnastics_CrowdGameplay,
                    },
                    [CrowdCue.RoundOver] = CrowdReactions.Applause with
                    {
                        CrowdAudio = AudioID.AMB_Gymnastics_CrowdOutro,
                    },
                },
            },
            signalReceiver = receiver,
            matCorners = corners,
            cornerCameras = cornerCameras,
            minigameCam = play,
        };
        receiver.On<StartGameplaySignal>(handler.StartPattern);
        var intro = SportIntro.Timeline(5.0f, shots.Seconds, shots.Track);
        handler.playableDirector = root.Add(new Director(intro));
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    /// <summary>High over the stands towards the floor, along the judges' table from the floor, and in on the first corner.</summary>
    private static FlyThrough IntroShots(Hall hall) =>
        new FlyThrough(hall)
            .Shot(3.2f, new(0, 0.5f, 0), [new(-18, 13, -18), new(-12, 8, -9), new(-9, 5.5f, -3)], 46)
            .Shot(2.6f, new(0, 1.1f, JudgesZ), [new(-6, 1.5f, JudgesZ + 3), new(4, 1.7f, JudgesZ + 2.6f)], 40)
            .Shot(2.6f, Corners[0].Place + new Vector3(0, 1, 0), [new(-1, 1.6f, -2), new(-2.6f, 1.5f, -3)], 36);
}
