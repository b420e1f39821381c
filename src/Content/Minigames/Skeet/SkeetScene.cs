/*
 * Assembles the playable skeet scene around the positions in SkeetVenue. Build creates the
 * stations, launchers, cameras and gun, makes the intro timeline, and gives all of it to
 * SkeetMinigameHandler, which sits on the root and runs the event. Launcher and ShooterCamera each
 * return an object for the tree and its component through an out parameter, so that the handler
 * can refer to it. The flights are fixed splines that start at the house windows.
 */
using Korvane.Game.Minigames.Skeet;
using static Korvane.Content.Minigames.Skeet.SkeetVenue;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>What skeet adds to its field: stations, the two houses and their flights, cameras, the gun and the handler.</summary>
internal static class SkeetScene
{
    /// <summary>The flights of each house, in world space. Each crosses the middle of the field, high, deep or flat.</summary>
    public static readonly IReadOnlyList<Spline> HighHouseFlights =
    [
        Spline.Through(HighWindow, new(-6, 6.4f, -1.4f), new(6, 5.8f, 2.6f), new(16, 3.4f, 7), new(23, 0.2f, 10.5f)),
        Spline.Through(HighWindow, new(-6, 7.6f, 1), new(6, 7.4f, 6), new(16, 4.8f, 12), new(23, 0.6f, 17)),
        Spline.Through(HighWindow, new(-8, 5.2f, -3.2f), new(4, 4.6f, -1.2f), new(14, 2.8f, 1.8f), new(22, 0.2f, 3.5f)),
    ];

    /// <summary>
    /// The same three kinds of flight as from the high house, in the same order, but from right to
    /// left. They start at the lower window and climb more steeply to the middle.
    /// </summary>
    public static readonly IReadOnlyList<Spline> LowHouseFlights =
    [
        Spline.Through(LowWindow, new(7, 5.1f, -1.6f), new(-5, 5.6f, 2.4f), new(-15, 3.6f, 7), new(-23, 0.2f, 10.5f)),
        Spline.Through(LowWindow, new(8, 6.6f, 1.4f), new(-4, 7.3f, 6.4f), new(-15, 5, 12), new(-23, 0.6f, 17)),
        Spline.Through(
            LowWindow,
            new(9, 4.1f, -3.2f),
            new(-3, 4.5f, -0.6f),
            new(-13, 2.9f, 2.4f),
            new(-22, 0.2f, 3.8f)
        ),
    ];

    /// <summary>
    /// Added to a point on the ground to reach the shooter's eyes; the intro scales it for slightly
    /// lower points.
    /// </summary>
    private static readonly Vector3 EyeHeight = new(0, 1.6f, 0);

    /// <summary>In the middle of the field, downrange of the stake under the crossing, where every station can sight on it.</summary>
    private static readonly Vector3 PracticePlate = new(0, 0, 4);

    public static SceneObject Build()
    {
        // Kept as a list because the stations are used twice, as children of the tree and as
        // shootingStations. A lazy sequence would give the handler transforms of objects that
        // aren't in the scene.
        var stations = Enumerable
            .Range(0, StationCount)
            .Select(i => new SceneObject($"Station {i + 1}").At(Station(i)).Facing(Vector3.Zero))
            .ToList();
        var shots = IntroShots();
        // Becomes a child of the gameplay camera, so the offset is measured from the eye: to the
        // right, a little down and ahead. It starts inactive and is handed over as gameplayGun.
        var gun = SkeetEquipment.Gun("Gameplay gun", out var muzzle).At(0.23f, -0.25f, 0.42f).Scaled(0.55f).Inactive();
        // The out variables in this tree feed the handler below, so the tree has to be built
        // first.
        var root = new SceneObject("Skeet").WithChildren(
            new SceneObject("Stations").WithChildren(stations),
            new SceneObject("Athletes").As(out var athletes),
            new SceneObject("Player start").At(Station(0)).Facing(Vector3.Zero).As(out var start),
            SkeetEquipment.PracticePlate().At(PracticePlate).Facing(Station(StationCount / 2)),
            Launcher("High house", HighWindow, HighHouseFlights, out var high),
            Launcher("Low house", LowWindow, LowHouseFlights, out var low),
            SportCameras.Main(out _),
            SportCameras.Dynamic("Gameplay camera", out var gameplay, 44).WithChildren(gun),
            ShooterCamera("Athlete camera", out var athleteCam, 30, new(1.5f, 1.45f, 3.4f), ShooterTemplate.IntroFocus),
            ShooterCamera(
                "End of round camera",
                out var endCam,
                30,
                new(-0.5f, 1.5f, 3.6f),
                ShooterTemplate.ResultFocus
            ),
            shots.Rig
        );

        // The trigger's times are on the timeline's own clock and don't follow the shots. Changing
        // the lengths in IntroShots means checking this span too.
        var intro = SportIntro.Timeline(
            5.2f,
            shots.Seconds,
            shots.Track,
            new TriggerTrack().During(7.6f, 10.3f, CustomTrackContext.ToggleQualifyingUI)
        );
        // The HUDs and effects are passed as build methods rather than as finished objects. The
        // high house stands on -x, the shooter's left, hence LeftPigeonLauncher. The shooters
        // share one template address for player and opponents, which SkeetSport registers.
        var handler = new SkeetMinigameHandler
        {
            playerCharacterPath = ShooterTemplate.Address,
            aiCharacterPath = ShooterTemplate.Address,
            athletesHolder = athletes.Transform,
            playerStartTransform = start.Transform,
            introHud = Hud.Intro,
            minigameHud = new(SkeetHudLayout.Build),
            qualificationHud = new(SkeetQualification.Build),
            scoreDisplay = new(SkeetScoreRow.Build),
            playableDirector = root.Add(new Director(intro)),
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Shooting_Outdoors),
            crowdOpening = CrowdReactions.Opening,
            shootingStations = [.. stations.Select(station => station.Transform)],
            stage = new()
            {
                Cameras =
                {
                    [StageCamera.Athlete] = athleteCam,
                    [StageCamera.Play] = gameplay,
                    [StageCamera.EndOfRound] = endCam,
                },
                Crowd = { [CrowdCue.Countdown] = CrowdReactions.Hush, [CrowdCue.RoundOver] = CrowdReactions.Applause },
            },
            gameplayGun = gun,
            gunVFXAnchor = muzzle,
            gunFlashVFX = new(SkeetEquipment.MuzzleFlash),
            pigeonDestroyVFX = new(SkeetEquipment.ClayBurst),
            LeftPigeonLauncher = high,
            RightPigeonLauncher = low,
        };
        // The cues call the handler's own fade methods, so the handler has to exist before the
        // intro can be tied to it.
        return root.With(handler).With(SportIntro.Cues(handler, handler.PlayFadeOutIntro, handler.PlayFadeInIntro));
    }

    /// <summary>
    /// Pairs a window with its flights. The flights have to start at that same window, since the
    /// house object that holds the clays is placed there.
    /// </summary>
    private static SceneObject Launcher(
        string name,
        Vector3 window,
        IReadOnlyList<Spline> flights,
        out PigeonLauncher launcher
    )
    {
        // Made before the launcher, which needs its transform as pigeonHolder.
        var house = new SceneObject(name).At(window);
        house.With(
            new PigeonLauncher
            {
                pigeon = new(SkeetEquipment.Clay),
                pigeonHolder = house.Transform,
                splineContainer = flights,
            },
            out launcher
        );
        return house;
    }

    /// <summary>A camera that stays in front of the shooter, wherever the shooter stands, and looks at a point of the shooter's.</summary>
    private static SceneObject ShooterCamera(
        string name,
        out DynamicCamera camera,
        float fieldOfView,
        Vector3 offset,
        string focus
    )
    {
        var shot = SportCameras.Dynamic(name, out camera, fieldOfView);
        // The camera component that Dynamic already put on the object. LooksAtShooter gets this
        // same one, so position and aim act on a single lens.
        var lens = shot.Require<VirtualCamera>();
        (lens.FollowMode, lens.FollowOffset) = (FollowMode.TargetYaw, offset);
        // Without this the offset would have no shooter to follow, as no target is set here.
        camera.followPlayer = true;
        return shot.With(new LooksAtShooter { camera = lens, focus = focus });
    }

    /// <summary>Over the field, past the high house, and in on the shooter at the first station.</summary>
    private static FlyThrough IntroShots()
    {
        var first = Station(0);
        // The direction from the station to the field's origin, flattened so the camera path stays
        // level. Stations lie 19.2 from the origin, so the vector is never zero when it is
        // normalized.
        var ahead = Vector3.Normalize(-first.WithY(0));
        // Ahead turned a quarter in the ground plane: (0, 0, 1) gives (1, 0, 0), to the shooter's
        // right.
        var aside = new Vector3(ahead.Z, 0, -ahead.X);
        // The last shot closes in from 4.6 to 3 ahead of the shooter while sinking from 1.6 to
        // 1.52, aimed at a height of 1.36. Its points build on the station, so they follow if the
        // station moves.
        return new FlyThrough()
            .Shot(5.4f, new(0, 3, 4), [new(-34, 15, -30), new(0, 17, -38), new(32, 14, -31)], 44)
            .Shot(
                2.8f,
                HighWindow + new Vector3(0, 0.5f, 0),
                [new(-9, 1.6f, -15), new(-11.5f, 2.2f, -11), new(-13, 2.6f, -8.5f)],
                36
            )
            .Shot(
                3,
                first + EyeHeight * 0.85f,
                [first + ahead * 4.6f + aside * 1.8f + EyeHeight, first + ahead * 3 + aside * 0.9f + EyeHeight * 0.95f],
                32
            );
    }
}

/// <summary>A scoreboard row: the round's clays, and beside a tie that decided a place, the countback that settled it.</summary>
internal static class SkeetScoreRow
{
    public static SceneObject Build()
    {
        // Starts inactive, so a row without a countback shows no empty text. ScoreCell places it
        // beside the score, and ScoreDisplaySkeet gets the text to fill.
        var tie = Ui.Text(out var tieBreak, TextStyle.Body with { Size = 24, Color = Theme.InkLight })
            .Aligned(Align.Right)
            .Size(230, 64)
            .Inactive();
        return Hud.ScoreCell(out var total, out var best, tie)
            .With(
                new ScoreDisplaySkeet
                {
                    scoreColor = Hud.ScoreColors,
                    scoreText = total,
                    personalBest = best,
                    tieBreakText = tieBreak,
                }
            );
    }
}
