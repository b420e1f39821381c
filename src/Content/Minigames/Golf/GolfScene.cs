using Korvane.Game.Minigames.Golf;

namespace Korvane.Content.Minigames.Golf;

/// <summary>
/// What golf adds to its grounds: the holder of each hole's green, the golfer's place, the cameras that aim, strike,
/// follow the ball, look over the green and watch the golfer, the wind's effect, the intro and the handler.
/// </summary>
internal static class GolfScene
{
    public static SceneObject Build()
    {
        var wind = VenueWind.Build(new Vector3(30, 6, 30), out var windManager);
        var arrow = GolfGauge.AimArrow(out var aim);
        var follow = new SceneObject("Follow camera")
            .With(new VirtualCamera { FieldOfView = 46 })
            .With(
                // Low behind the rolling ball; as it nears the cup the camera tips down no further than the
                // limit, which leaves it well back from the cup, never over it. It runs a little right of the line,
                // so that it passes wide of the golfer, who stands to the ball's left.
                new BallCamera
                {
                    offset = new Vector3(0.9f, 0.6f, -3f),
                    // It keeps its own look down the line at the stroke rather than take the putting camera's: it
                    // is cut to, and so starts where it stood while the ball lay still, clear of the golfer.
                    lookLikeTarget = false,
                    minRotation = new Vector3(8, 0, 0),
                    maxRotation = new Vector3(28, 360, 360),
                },
                out var followCam
            );
        var shots = IntroShots();
        var root = new SceneObject("Golf").WithChildren(
            new SceneObject("Greens").As(out var greens),
            new SceneObject("Athletes")
                .WithChildren(WalkOnCameras(out var walkOn, out var address))
                .As(out var athletes),
            new SceneObject("Player start").As(out var start),
            new SceneObject("Green limit").At(GolfGreens.LimitRadius, 0, 0).As(out var limit),
            wind,
            arrow,
            follow,
            SportCameras.Main(out var brain),
            SportCameras.Dynamic("Aim camera", out var aimCam, 42),
            SportCameras.Dynamic("Hit camera", out var hitCam, 40),
            SportCameras.Dynamic("Close aim camera", out var aimCloseCam, 50),
            SportCameras.Dynamic("Reaction camera", out var reactionCam, 36),
            SportCameras.Dynamic("Overview camera", out var terrainCam, 48),
            SportCameras
                .Dynamic("Athlete camera", out var athleteCam, 40)
                .At(0, 1.5f, -9)
                .Facing(new Vector3(0, 0.5f, 0)),
            shots.Rig
        );
        brain.DefaultBlend = new CameraBlend(0.9f);
        // From the cup to the golfer in a cut, as television does: a blend would sweep the camera through them.
        brain.SetBlend(followCam.VirtualCamera, reactionCam.VirtualCamera, CameraBlend.Cut);
        // From the putt to the roll likewise: the camera behind the ball stands on the golfer's far side.
        brain.SetBlend(hitCam.VirtualCamera, followCam.VirtualCamera, CameraBlend.Cut);
        // And from the putting camera, which watches a putt struck back past the golfer, to the golfer as the ball drops:
        // the word of the hole goes up at once, placed for the camera that shows the golfer.
        brain.SetBlend(hitCam.VirtualCamera, reactionCam.VirtualCamera, CameraBlend.Cut);
        var handler = new GolfMinigameHandler
        {
            playerCharacterPath = GolferTemplate.Address,
            aiCharacterPath = GolferTemplate.Address,
            athletesHolder = athletes.Transform,
            playerStartTransform = start.Transform,
            introHud = Hud.Intro,
            minigameHud = new(GolfHudLayout.Build),
            scoreDisplay = new(GolfScoreRow.Build),
            playableDirector = null!,
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Golf_GameplayLoop),
            crowdOpening = CrowdReactions.Opening with { CrowdAudio = AudioID.AMB_Golf_IntroLoop },
            stage = new()
            {
                Cameras =
                {
                    [StageCamera.Athlete] = athleteCam,
                    [StageCamera.Play] = aimCam,
                    [StageCamera.EndOfRound] = reactionCam,
                },
                Crowd =
                {
                    [CrowdCue.Countdown] = CrowdReactions.Hush,
                    [CrowdCue.RoundOver] = CrowdReactions.Cheer with { CrowdAudio = AudioID.AMB_Golf_OutroLoop },
                },
            },
            golfBall = GolfBall.Address,
            golfSwingGauge = GolfGauge.Address,
            golfSwingFrontArrow = aim,
            currentGreenHolder = greens.Transform,
            greenLimitMarker = limit.Transform,
            hitCam = hitCam,
            aimCloseCam = aimCloseCam,
            followCam = followCam,
            terrainCam = terrainCam,
            holeInOneScoringLocId = LocID.Minigames__Golf_Scoring_HoleInOne,
            minusThreeScoringLocId = LocID.Minigames__Golf_Scoring_Albatross,
            minusTwoScoringLocId = LocID.Minigames__Golf_Scoring_Eagle,
            minusOneScoringLocId = LocID.Minigames__Golf_Scoring_Birdie,
            perfectScoringLocId = LocID.Minigames__Golf_Scoring_Par,
            plusOneScoringLocId = LocID.Minigames__Golf_Scoring_Bogey,
            plusTwoScoringLocId = LocID.Minigames__Golf_Scoring_DoubleBogey,
            plusThreeScoringLocId = LocID.Minigames__Golf_Scoring_TripleBogey,
            plusFourScoringLocId = LocID.Minigames__Golf_Scoring_QuadrupleBogey,
            plusXScoringLocId = LocID.Minigames__Golf_Scoring_XBogey,
            crowdHole12 = CrowdReactions.Roar with { CrowdAudio = AudioID.AMB_Golf_CrowdReac12 },
            crowdHole34 = CrowdReactions.Applause with { CrowdAudio = AudioID.AMB_Golf_CrowdReac34 },
            crowdHole5Plus = CrowdReactions.Hush with { CrowdAudio = AudioID.AMB_Golf_CrowdReac5plus },
            windVfx = windManager,
            windVfxPivot = windManager.windPivotRotation,
            forceToDist = GolfTuning.ForceToDist,
            quadraticATerm = GolfTuning.PreviewA,
            quadraticBTerm = GolfTuning.PreviewB,
            quadraticCTerm = GolfTuning.PreviewC,
        };
        // Nobody on the green over the first shot; then the golfer walks on, up the line behind the ball, and settles.
        var seconds = shots.Seconds + WalkOnSeconds + AddressSeconds;
        shots.Track.Shot(shots.Seconds, shots.Seconds + WalkOnSeconds, walkOn);
        shots.Track.Shot(shots.Seconds + WalkOnSeconds, seconds, address);
        var intro = SportIntro
            .Timeline(4.6f, seconds, shots.Track)
            .Call(0, handler.IntroVanishPlayer)
            .Call(EntranceAt, handler.PlayEntrance);
        handler.playableDirector = root.Add(new Director(intro));
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    /// <summary>When the golfer walks on: the cut from the look over the course.</summary>
    private const float EntranceAt = 4;
    private const float WalkOnSeconds = 2.6f;
    private const float AddressSeconds = 2.4f;

    /// <summary>Over the stands to the first green.</summary>
    private static FlyThrough IntroShots() =>
        new FlyThrough().Shot(EntranceAt, new(0, 0.5f, 0), [new(-24, 14, -26), new(-12, 8, -16), new(-6, 5, -12)], 46);

    /// <summary>
    /// Two shots that stand where the golfer's walk on begins, whichever green it is: ahead of the golfer as it comes
    /// up the line, then behind the ball, down the line to the hole, as it settles over it.
    /// </summary>
    private static SceneObject[] WalkOnCameras(out VirtualCamera walkOn, out VirtualCamera address)
    {
        var walker = new SceneObject("Walk-on subject").At(0, 0.9f, 1.6f);
        var line = new SceneObject("Down the line").At(0.3f, 0.2f, 12);
        walkOn = new VirtualCamera { FieldOfView = 36, LookAt = walker.Transform };
        address = new VirtualCamera { FieldOfView = 42, LookAt = line.Transform };
        return
        [
            walker,
            line,
            new SceneObject("Walk-on camera").At(2.4f, 1.2f, 6.6f).With(walkOn),
            new SceneObject("Address camera").At(1.3f, 1.6f, -0.9f).With(address),
        ];
    }
}

/// <summary>
/// The figures of the distance preview: metres from a putt's force, fitted to how far the ball really rolls on the
/// level at the green's pace, from a tap-in to a putt off the green. A pure square of the force would say too much
/// of a long putt, which the air slows as well as the grass.
/// </summary>
public static class GolfTuning
{
    public const float PreviewA = 1.035f;
    public const float PreviewB = 0.416f;
    public const float PreviewC = 0.249f;
    public const float ForceToDist = 1;

    public static (float A, float B, float C) Terms => (PreviewA, PreviewB, PreviewC);
}
