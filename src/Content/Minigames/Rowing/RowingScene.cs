using Korvane.Game.Minigames.Rowing;
using static Korvane.Content.Minigames.Rowing.LakeVenue;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>What the regatta adds to its lake: the lanes, the checkpoints' camera mounts, the cameras, the intro and the handler.</summary>
internal static class RowingScene
{
    /// <summary>By the main stand: the race camera rides on the stand's side and sees the other lanes beyond.</summary>
    private const int PlayerLane = 0;

    /// <summary>The trackside camera at a checkpoint: on the stand's side, a little past the point, low over the water.</summary>
    private static readonly Vector3 TracksideMount = new(7, 2.6f, -11);

    public static SceneObject Build()
    {
        // The player's lane comes last in the list, after the opponents'.
        var lanes = Enumerable.Range(0, LaneCount).Select(Lane).ToList();
        var starts = new SceneObject("Lanes").WithChildren([
            .. lanes.Where((_, lane) => lane != PlayerLane),
            lanes[PlayerLane],
        ]);
        var shots = IntroShots();
        var root = new SceneObject("Rowing").WithChildren(
            starts,
            new SceneObject("Athletes").As(out var athletes),
            SportCameras.Main(out _),
            SportCameras.Dynamic("Race camera", out var race, 44),
            SportCameras.Dynamic("Reaction camera", out var reaction, 34),
            SportCameras.Dynamic("Checkpoint camera", out var checkpoint, 30),
            shots.Rig
        );
        checkpoint.lookAtPlayer = true;
        checkpoint.VirtualCamera.LookAtOffset = new(0, 0.7f, 0);

        var intro = SportIntro.Timeline(
            5.2f,
            shots.Seconds,
            shots.Track,
            new TriggerTrack().During(7.6f, 10.2f, CustomTrackContext.ToggleQualifyingUI)
        );
        var handler = new RowingMinigameHandler
        {
            playerCharacterPath = RowerTemplate.Address,
            aiCharacterPath = RowerTemplate.Address,
            athletesHolder = athletes.Transform,
            startPositionsHolder = starts.Transform,
            playerStartTransform = lanes[PlayerLane].Transform,
            checkpointTrigger = new Template(CheckpointMount),
            checkpointCam = checkpoint,
            checkpointCamType = RowingCheckpointCameraType.POV,
            finishLineCamType = RowingCheckpointCameraType.Cinematic,
            introHud = Hud.Intro,
            minigameHud = new(RowingHudLayout.Build),
            scoreDisplay = Hud.TotalScore,
            minigamePanels = [Hud.CheckpointPanel],
            playableDirector = root.Add(new Director(intro)),
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Rowing_OutdoorWaves),
            crowdOpening = CrowdReactions.Opening,
            stage = new()
            {
                Cameras = { [StageCamera.Play] = race, [StageCamera.EndOfRound] = reaction },
                Crowd =
                {
                    [CrowdCue.Countdown] = CrowdReactions.Hush,
                    [CrowdCue.PlayStarts] = CrowdReactions.Cheer,
                    [CrowdCue.PlayerFinished] = CrowdReactions.Roar,
                    [CrowdCue.RoundOver] = CrowdReactions.Cheer,
                },
            },
        };
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    /// <summary>A lane's start, facing down the course, with the lane's line to the finish.</summary>
    private static SceneObject Lane(int lane) =>
        new SceneObject($"Lane {lane + 1}")
            .At(StartX, 0, LaneZ(lane))
            .Rotated(0, 90, 0)
            .With(new SplinePath(Spline.Lines(Vector3.Zero, new(0, 0, RaceLength))));

    /// <summary>Copied at each checkpoint; its first child is where the trackside camera stands.</summary>
    private static SceneObject CheckpointMount() =>
        new SceneObject("Checkpoint").WithChildren(
            new SceneObject("Camera mount").At(TracksideMount).Facing(new Vector3(-8, 0.6f, 0))
        );

    /// <summary>Down the course from high behind the start, low along the line of boats, and in on the player.</summary>
    private static FlyThrough IntroShots()
    {
        var player = new Vector3(StartX, 0, LaneZ(PlayerLane));
        return new FlyThrough()
            .Shot(5.5f, new(-40, 0, -25), [new(-225, 44, 75), new(-195, 30, 50), new(-168, 18, 32)], 46)
            .Shot(
                2.6f,
                player + new Vector3(0, 0.6f, 0),
                [new(StartX + 9, 1.6f, LaneZ(0) - 8), new(StartX + 7, 1.4f, LaneZ(LaneCount - 1) + 4)],
                38
            )
            .Shot(
                2.6f,
                player + new Vector3(0, 0.9f, 0),
                [player + new Vector3(-4.5f, 1.4f, -3.2f), player + new Vector3(-3.2f, 1.2f, -2.2f)],
                32
            );
    }
}
