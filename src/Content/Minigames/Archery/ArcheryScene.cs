/*
 * Assembles the archery scene and the handler that runs it. Build first makes the intro shots,
 * then the object tree with the target, the cameras, the aim path and the wind, and collects the
 * parts through out parameters as the tree is built. Those parts are then set on one
 * ArcheryMinigameHandler, which is attached to the root together with the intro's cues. SetScores
 * makes the separate score display, which the handler receives as a method and not as a finished
 * object.
 */
using Korvane.Content.Kit.Venues;
using Korvane.Game.Minigames.Archery;
using static Korvane.Content.Minigames.Archery.ArcheryVenue;

namespace Korvane.Content.Minigames.Archery;

/// <summary>What archery adds to its range: the target that scores, the archer's spot, the cameras, the wind, the intro and the handler.</summary>
internal static class ArcheryScene
{
    /// <summary>The archer straddles the shooting line, side-on, with the target at their left.</summary>
    private static readonly Vector3 Spot = new(0, 0, -0.05f);

    /// <summary>
    /// The order matters throughout: shots, tree, timeline, handler, since each step uses what an
    /// earlier one handed out.
    /// </summary>
    public static SceneObject Build()
    {
        // Made ahead of the tree because three places draw on it: the rig becomes a child of the
        // root, the track and its length feed the timeline, and the first camera goes to the
        // handler.
        var shots = IntroShots();
        // Arguments are evaluated from top to bottom, so the target has to stay above the aim
        // camera, which looks at its centre. The wind sits at half the distance to the target, and
        // the aim path starts out running through the archer's spot alone.
        var root = new SceneObject("Archery").WithChildren(
            new SceneObject("Athletes").As(out var athletes),
            new SceneObject("Player start").At(Spot).Rotated(0, 90, 0).As(out var start),
            ArcheryRange.Target(out var target),
            new SceneObject("Arrows").As(out var arrows),
            SportCameras.Main(out var brain),
            new SceneObject("Aim camera")
                .With(new VirtualCamera { FieldOfView = 30, LookAt = target.Center }, out var aim)
                .With(new DynamicCamera(), out var minigameCam),
            new SceneObject("Aim path").With(new SplinePath(Spline.Through(Spot)), out var path),
            new SceneObject("Arrow camera").With(
                new VirtualCamera { FieldOfView = 34, FollowMode = FollowMode.Target },
                out var chase
            ),
            SportCameras
                .Dynamic("Athlete camera", out var athleteCam, 32)
                .At(2.6f, 1.5f, 1.6f)
                .Facing(new(0, 1.36f, 0)),
            SportCameras
                .Dynamic("End of round camera", out var endCam, 34)
                .At(3.1f, 1.5f, -0.6f)
                .Facing(new(0, 1.27f, 0.1f)),
            VenueWind.Build(new(16, 6, 52), out var wind).At(0, 3.5f, Distance / 2),
            shots.Rig
        );

        // The track and its length come from the same shots, so retiming a shot carries over to
        // the timeline.
        var intro = SportIntro.Timeline(5.2f, shots.Seconds, shots.Track);
        // The player and the opponent load the same archer template. The HUD, the score display
        // and the arrow are given as builder methods, while the cameras, holders and wind are the
        // very objects in the tree above. The director is added to the root inside this
        // initializer, so the root must exist by now. The aim plane's layer is the one used for
        // hit detection.
        var handler = new ArcheryMinigameHandler
        {
            playerCharacterPath = ArcherTemplate.Address,
            aiCharacterPath = ArcherTemplate.Address,
            athletesHolder = athletes.Transform,
            playerStartTransform = start.Transform,
            introHud = Hud.Intro,
            minigameHud = new(ArcheryHudLayout.Build),
            scoreDisplay = new(SetScores),
            playableDirector = root.Add(new Director(intro)),
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Archery_GameplayCrowd),
            crowdOpening = CrowdReactions.Opening,
            stage = new()
            {
                Cameras =
                {
                    [StageCamera.Athlete] = athleteCam,
                    [StageCamera.Play] = minigameCam,
                    [StageCamera.EndOfRound] = endCam,
                },
                Crowd = { [CrowdCue.Countdown] = CrowdReactions.Hush, [CrowdCue.Reaction] = CrowdReactions.Roar },
            },
            mainCamera = brain.Get<Camera>()!,
            hitDetectionLayer = ArcheryLayers.AimPlane,
            gameplayVc = aim,
            arrowVc = chase,
            arrowsHolder = arrows.Transform,
            arrow = new(ArcheryRange.Arrow),
            aimViewPath = path,
            windEffect = wind,
        };
        // The cues are built from the handler, so both go on the root only once it is complete.
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    /// <summary>From high over the range down to the target, back along the lanes, and round to the archer.</summary>
    private static FlyThrough IntroShots() =>
        new FlyThrough()
            .Shot(4.5f, TargetCentre, [new(-14, 16, 14), new(-6, 8, 30), new(3, 3, 42)], 44)
            .Shot(2.6f, new(0, 1.2f, 20), [new(6, 2.2f, 46), new(6.5f, 2, 30)], 40)
            .Shot(2.6f, new(0, 1.35f, 0.2f), [new(3.6f, 1.6f, 3.2f), new(2.7f, 1.5f, 1.6f)], 32);

    /// <summary>One cell for each set of the round, lit when won, then the set points.</summary>
    private static SceneObject SetScores()
    {
        // Three parallel lists in which the index is the set, 0 to 2. Each pass of the loop has to
        // add one entry to each of them, or a set's light and number would no longer match.
        var (cells, lit, texts) = (new List<SceneObject>(), new List<Toggleable>(), new List<Label>());
        for (var set = 0; set < 3; set++)
        {
            // Fills the cell and starts hidden; the toggle shows it when switched on. It comes
            // before the label among the children, so the number stays readable on top of the
            // green.
            var won = Ui.Box(Theme.Green, 14).Stretch().Inactive();
            cells.Add(
                Ui.Box(Theme.Track, 14)
                    .Size(66, 52)
                    .WithChildren(
                        won,
                        Ui.Label(out var text, TextStyle.Number with { Color = Theme.Ink }).OneLine().Stretch()
                    )
                    .With(new Toggleable { ShownWhenOn = [won] }, out var toggle)
            );
            // The toggle exists only after the cell above has been built, as that expression hands
            // it out along with the label.
            lit.Add(toggle);
            texts.Add(text);
        }
        // The cells go into the shared score cell, which hands back the labels for the points and
        // the personal best. The display component keeps the toggles and texts, not the cells
        // themselves.
        return Hud.ScoreCell(out var points, out var best, cells)
            .With(
                new ScoreDisplayArchery
                {
                    matchVisuals = lit,
                    matchScoresText = texts,
                    roundPoints = points,
                    scoreColor = Hud.ScoreColors,
                    personalBest = best,
                }
            );
    }
}
