/*
 * Assembles the playable basketball scene and wires its parts together. Build makes the hoop,
 * ball, floor, athletes, gauge and cameras first, collecting their controllers through out
 * parameters, then hands them to one BasketballMinigameHandler. The handler and two of its
 * directors need each other, so those links are closed after it is created and before the root is
 * returned. CourtAthlete places each player, and IntroShots supplies the camera flight that the
 * intro timeline is made from.
 */
using Korvane.Game.Minigames.Basketball;
using static Korvane.Content.Minigames.Basketball.BasketballCourt;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// What basketball adds to its arena: the hoop that scores, the floor that catches the ball, the ball, the eight on
/// court, the gauge and the preview of the throw, the cameras, the dribble and new-round timelines, the intro and the
/// handler.
/// </summary>
internal static class BasketballScene
{
    /// <summary>Where the shooter stands: just behind the free-throw line, facing the basket.</summary>
    public static readonly Vector3 Shooter = new(0, 0, LineZ - 0.25f);

    /// <param name="level">The stadium's level, whose hall the cameras keep within.</param>
    public static SceneObject Build(int level)
    {
        // The flight is made for the hall of this same level, so the cameras are held within the
        // walls that the venue builds. Its rig, cameras, length and track are used separately
        // further down.
        var shots = IntroShots(BasketballVenue.HallAt(level));
        // The rim and the look-at target come out of the hoop itself and go to the handler, so
        // moving the hoop moves them too.
        var hoop = BasketballHoop.Build(out var rim, out var target);
        var ball = BasketballBall.Build(out var ballController, out var ballAnimator);
        // The box is 1 thick with its centre at y = -0.5, so its top face lies at y = 0, the level
        // of the court's markings and the athletes' feet.
        var floor = new SceneObject("Floor")
            .At(0, -0.5f, 0)
            .With(
                new BoxCollider
                {
                    Size = new(60, 1, 60),
                    Bounce = 0.55f,
                    Friction = 0.6f,
                },
                out var ground
            );
        // The ball is built before the floor's collider can be handed to it, so the link is made
        // here, once both exist.
        ballController.groundCollider = ground;

        var athletes = new SceneObject("Athletes");
        var player = CourtAthlete(athletes, "Player", Shooter, 0, out var playerController);
        var allies = new List<BasketballAthleteController>();
        var adversaries = new List<BasketballAthleteController>();
        // Allies line up 4 behind the free-throw line, facing the basket, at x = -2.5, 0, 2.5 and
        // on in steps of 2.5. A change to the count extends the row to the right and does not
        // centre it again.
        for (var i = 0; i < BasketballMinigameHandler.PLAYER_ALLY_COUNT; i++)
        {
            CourtAthlete(athletes, $"Ally {i + 1}", new(-2.5f + 2.5f * i, 0, LineZ - 4), 0, out var ally);
            allies.Add(ally);
        }
        // Adversaries stand 2 beyond the line, turned 180 degrees to face the shooter, at x = -3,
        // -1, 1, 3 and on in steps of 2.
        for (var i = 0; i < BasketballMinigameHandler.TEAM_SIZE; i++)
        {
            CourtAthlete(athletes, $"Adversary {i + 1}", new(-3 + 2 * i, 0, LineZ + 2), 180, out var rival);
            adversaries.Add(rival);
        }

        var gauge = BasketballGauge.Build(out var gaugeController);
        var preview = BasketballGauge.Preview(out var previewController);
        // The gauge and the preview start inactive, and their controllers go to the handler. The
        // out variables filled in here, such as start, brain and the cameras, are needed by
        // everything below, so this has to come first.
        var root = new SceneObject("Basketball").WithChildren(
            athletes,
            new SceneObject("Player start").At(Shooter).As(out var start),
            hoop,
            floor,
            ball,
            gauge.Inactive(),
            preview.Inactive(),
            SportCameras.Main(out var brain),
            SportCameras
                .Dynamic("Athlete camera", out var athleteCam, 46)
                .At(Shooter + new Vector3(0, 1.3f, 0))
                .Facing(Rim),
            SportCameras.Dynamic("Play camera", out var playCam, 46).At(Shooter + new Vector3(0, 1.3f, 0)).Facing(Rim),
            SportCameras.Dynamic("End of round camera", out var endCam, 34),
            new SceneObject("New round camera")
                .At(-9, 3.2f, LineZ - 6)
                .Facing(new(0, 1.2f, LineZ))
                .With(new VirtualCamera { FieldOfView = 40 }, out var newRoundCam),
            new SceneObject("Dribble camera")
                .At(2.6f, 1.6f, LineZ - 3.2f)
                .Facing(Shooter + new Vector3(0, 1.0f, 0))
                .With(new VirtualCamera { FieldOfView = 36 }, out var dribbleCam),
            shots.Rig
        );
        // The gauge was built before the main camera existed, so it gets its camera here.
        gaugeController.mainCamera = brain.Get<Camera>();
        // Loops the one-second dribble between throws. It is bound to this player's animator and
        // this ball's transform, so it has to be built after both.
        var dribble = root.Add(
            new Director(BasketballPlays.Dribble(playerController, ballController)) { WrapMode = WrapMode.Loop }
        );
        // Created without a timeline: the new-round timeline calls the handler when it ends, while
        // the handler needs this director, so the director has to come first. It sits on an object
        // of its own, apart from the dribble's director on the root.
        var newRound = new SceneObject("New round").With(
            new Director { WrapMode = WrapMode.Hold },
            out var newRoundDirector
        );
        root.WithChildren(newRound);

        // Collects what was built above. Both teams use the same character address, which
        // BasketballSport registers. The playableDirector is null only until the intro is added
        // below.
        var handler = new BasketballMinigameHandler
        {
            playerCharacterPath = BasketballerTemplate.Address,
            aiCharacterPath = BasketballerTemplate.Address,
            athletesHolder = athletes.Transform,
            playerStartTransform = start.Transform,
            introHud = Hud.Intro,
            minigameHud = new(BasketballHudLayout.Build),
            scoreDisplay = Hud.TotalScore,
            playableDirector = null!,
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Basket_Crowd_Gameplay),
            crowdOpening = CrowdReactions.Opening with { CrowdAudio = AudioID.AMB_Basket_CrowdIntro },
            stage = new()
            {
                Cameras =
                {
                    [StageCamera.Athlete] = athleteCam,
                    [StageCamera.Play] = playCam,
                    [StageCamera.EndOfRound] = endCam,
                },
                Crowd =
                {
                    [CrowdCue.Countdown] = CrowdReactions.Hush,
                    [CrowdCue.RoundOver] = CrowdReactions.Cheer with { CrowdAudio = AudioID.AMB_Basket_CrowdOutro },
                },
            },
            basketBallController = ballController,
            basketLookAtTransform = target,
            betweenShotTransitionDirector = dribble,
            newRoundTransitionDirector = newRoundDirector,
            newRoundDirectorFrame = 0,
            swingGaugeController = gaugeController,
            basketRim = rim,
            basketRimRadius = RimRadius,
            newRoundCam = newRoundCam,
            dribbleCam = dribbleCam,
            mainCamera = brain.Get<Camera>()!,
            previewSpline = previewController,
            splinePowerVisual = new((0, Color.Hex("#FFFFFF")), (0.5f, Theme.Gold), (1, Theme.Red)),
            playerController = playerController,
            allyControllers = allies,
            adversaryControllers = adversaries,
        };
        // Closes the loop between handler and director. The lists passed here are the same ones
        // the handler holds, so the timeline moves the athletes that play.
        newRoundDirector.Timeline = BasketballPlays.NewRound(handler, allies, adversaries, newRoundCam);
        var intro = SportIntro.Timeline(5.2f, shots.Seconds, shots.Track);
        // Has to be set before the root is returned, because the handler was created with null
        // here.
        handler.playableDirector = root.Add(new Director(intro));
        _ = player;
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    /// <summary>
    /// Builds an athlete from the shared template, places it by position and yaw, and makes it a
    /// child of the holder, so the caller must not add it to the scene again.
    /// </summary>
    private static SceneObject CourtAthlete(
        SceneObject holder,
        string name,
        Vector3 at,
        float yaw,
        out BasketballAthleteController controller
    )
    {
        var athlete = BasketballerTemplate.Build().Named(name).At(at).Rotated(0, yaw, 0);
        // The template has to carry this controller: the exclamation mark only silences the
        // compiler, so without one a null would reach the handler and the timelines.
        controller = athlete.Get<BasketballAthleteController>()!;
        holder.WithChildren(athlete);
        return athlete;
    }

    /// <summary>From high over the stands down the court, along the benches, and round to the basket.</summary>
    private static FlyThrough IntroShots(Hall hall) =>
        new FlyThrough(hall)
            .Shot(4.5f, new(0, 1, 0), [new(-16, 14, -18), new(-10, 9, -4), new(-8, 6, 6)], 46)
            .Shot(2.6f, new(0, 1.2f, LineZ), [new(9, 1.6f, LineZ - 6), new(8, 1.8f, LineZ + 1)], 40)
            // Over the heads of the players round the lane, so that none of them fills a corner of the basket's shot.
            .Shot(2.6f, Rim, [new(3.2f, 2.5f, RimZ - 4.6f), new(1.8f, 2.9f, RimZ - 2.7f)], 38);
}
