/*
 * Builds the scene graph that skateboarding adds to the park and hands its parts to one
 * SkateboardMinigameHandler. Build creates the anchors, board and cameras first, then walks
 * ParkLines.All to add a spline path and a trick camera per line, registering both with the run
 * director by name. The handler comes last because it refers to nearly all of these objects. Two
 * directors are in play: one on the "Runs" object for the runs, and one on the root for the intro,
 * whose camera shots come from IntroShots.
 */
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>What skateboarding adds to its park: the lines, the board, the run director and its receivers, the cameras, the intro and the handler.</summary>
internal static class SkateboardScene
{
    public static SceneObject Build()
    {
        var shots = IntroShots();
        var accent = SportLook.Of(SportType.Skateboard).Color;
        // The first knot of the first line places the athletes, the player start and the board
        // parent, and IntroShots reads the same knot, so moving it or reordering ParkLines.All
        // shifts the start and the intro framing together.
        var start = ParkLines.All[0].Knots[0];
        var root = new SceneObject("Skateboard").WithChildren(
            new SceneObject("Athletes").At(start).As(out var athletes),
            new SceneObject("Player start").At(start).Rotated(0, 180, 0).As(out var playerStart),
            new SceneObject("Board parent").At(start).Rotated(0, 180, 0).As(out var boardParent),
            SportCameras.Main(out var brain),
            SportCameras.Dynamic("Follow camera", out var follow, 44),
            SportCameras.Dynamic("Ending camera", out var ending, 36),
            shots.Rig
        );
        // Attached after the tree exists, since Skateboard.Build takes the transform of
        // boardParent, which is only assigned while root is being put together.
        boardParent.WithChildren(Skateboard.Build(boardParent.Transform, accent, out var board));
        brain.DefaultBlend = new CameraBlend(0.6f);

        var director = new Director();
        var runs = new SceneObject("Runs").With(director);
        var signals = new SceneObject("Run signals").With(new SignalReceiver(), out var receiver);
        var sounds = new SceneObject("Run sounds").With(new AudioSignalReceiver(), out var audio);
        root.WithChildren(runs, signals, sounds);
        foreach (var (name, knots) in ParkLines.All)
        {
            var line = new SceneObject(name).With(new SplinePath(Spline.Through(knots)), out var path);
            root.WithChildren(line);
            // The line's name is the key for its path, and SkateboardRuns.TrickCamera(name) the
            // key for its camera. Whatever resolves these references must use the same strings, so
            // rename a line everywhere at once; two lines sharing a name would also share both
            // keys.
            director.SetReference(name, path);
            var trick = TrickCamera(name, knots, athletes.Transform);
            root.WithChildren(trick);
            director.SetReference(SkateboardRuns.TrickCamera(name), trick.Get<VirtualCamera>());
        }
        // A fixed wide view that belongs to the run director. It is separate from the "Ending
        // camera" above, which the handler's stage uses for StageCamera.EndOfRound.
        var wide = new SceneObject(SkateboardRuns.EndingCamera)
            .At(9, 2.6f, 7)
            .Facing(new Vector3(12.5f, 0.9f, 0))
            .With(
                new VirtualCamera
                {
                    FieldOfView = 38,
                    LookAt = athletes.Transform,
                    LookAtOffset = new(0, 1, 0),
                },
                out var wideCamera
            );
        root.WithChildren(wide);
        director.SetReference(SkateboardRuns.EndingCamera, wideCamera);

        // Both receivers and the run director must already exist here, as the handler stores
        // references to them. Player and AI share the one skater template, and only the first
        // intro shot's camera is passed as an intro camera.
        var handler = new SkateboardMinigameHandler
        {
            playerCharacterPath = SkaterTemplate.Address,
            aiCharacterPath = SkaterTemplate.Address,
            athletesHolder = athletes.Transform,
            playerStartTransform = playerStart.Transform,
            introHud = Hud.Intro,
            minigameHud = new(SkateboardHudLayout.Build),
            scoreDisplay = Hud.TotalScore,
            playableDirector = null!,
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Skateboard_OutdoorAmbience),
            crowdOpening = CrowdReactions.Opening with { CrowdAudio = AudioID.AMB_Skateboard_Crowd_Intro },
            runDirector = director,
            skateboardParent = boardParent.Transform,
            skateboard = board,
            audioReceiver = audio,
            signalReceiver = receiver,
            victoryAnimCount = BoardAnimator.VictoryCount,
            defeatAnimCount = BoardAnimator.DefeatCount,
            stage = new()
            {
                Cameras = { [StageCamera.Play] = follow, [StageCamera.EndOfRound] = ending },
                Crowd =
                {
                    [CrowdCue.Countdown] = CrowdReactions.Hush,
                    [CrowdCue.PlayStarts] = CrowdReactions.Cheer with
                    {
                        CrowdAudio = AudioID.AMB_Skateboard_CrowdGameplay,
                    },
                    [CrowdCue.RoundOver] = CrowdReactions.Applause with
                    {
                        CrowdAudio = AudioID.AMB_Skateboard_Crowd_Outro,
                    },
                },
            },
            mainCamBrain = brain,
            crowdReactGreat = CrowdReactions.Roar with { CrowdAudio = AudioID.AMB_Skateboard_CrowdReact_Great },
            crowdReactGood = CrowdReactions.Applause with { CrowdAudio = AudioID.AMB_Skateboard_CrowdReact_OK },
            crowdReactFail = CrowdReactions.Hush with { CrowdAudio = AudioID.AMB_Skateboard_CrowdReact_Boo },
        };
        var intro = SportIntro.Timeline(5.4f, shots.Seconds, shots.Track);
        // The handler's playableDirector is null until this assignment, so nothing may start the
        // intro through the handler before it. The intro cues on the next line are then built from
        // the completed handler.
        handler.playableDirector = root.Add(new Director(intro));
        return root.With(handler).With(SportIntro.Cues(handler, fadeIn: () => { }));
    }

    /// <summary>Beside the line's trick, off its toe side, turning to keep the skater in view.</summary>
    private static SceneObject TrickCamera(string line, Vector3[] knots, Transform subject)
    {
        // The trick is taken to be at the line's highest knot; if several knots share that height,
        // the first one wins. A line whose peak is not its trick would therefore be filmed at the
        // wrong spot.
        var trick = knots.MaxBy(knot => knot.Y);
        // The offset is in world axes, not relative to the line's direction, and suits runs that
        // ride along +x. A peak at (0, 1, 0) puts the camera at (-1.3, 2, -4.5): slightly behind,
        // a unit above and well to the side.
        var place = trick + new Vector3(-1.3f, 1.0f, -4.5f);
        return new SceneObject(SkateboardRuns.TrickCamera(line))
            .At(place)
            .Facing(trick)
            .With(
                new VirtualCamera
                {
                    FieldOfView = 40,
                    LookAt = subject,
                    LookAtOffset = new(0, 0.9f, 0),
                }
            );
    }

    /// <summary>High over the park, low along the stair set, and in on the skater waiting at the top.</summary>
    private static FlyThrough IntroShots()
    {
        var top = ParkLines.All[0].Knots[0];
        // The first shot uses fixed points only. The second keeps a fixed camera path but aims
        // halfway between (-4, 0.6, 0) and a point one unit above top, while the third is placed
        // wholly relative to top and follows the start wherever it moves.
        return new FlyThrough()
            .Shot(4.5f, new(0, 0, 0), [new(-30, 20, -36), new(-8, 14, -32), new(14, 12, -28)], 46)
            // Up the stairs at the skater waiting at their top.
            .Shot(
                2.8f,
                Vector3.Lerp(new(-4, 0.6f, 0), top + new Vector3(0, 1, 0), 0.5f),
                [new(4, 1.4f, -6), new(0, 1.2f, -5)],
                40
            )
            .Shot(
                2.6f,
                top + new Vector3(0, 1, 0),
                [top + new Vector3(-3.5f, 1.8f, -3.5f), top + new Vector3(-2.2f, 1.5f, -2.6f)],
                34
            );
    }
}
