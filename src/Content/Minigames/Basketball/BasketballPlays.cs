/*
 * Builds basketball's timelines. Register stores one template per entry of All, and Build turns an
 * entry into a tree of spots for the athletes with a camera, a Director and a scenario controller
 * on its root. Its times are chained, pass to catch to release to end, and the ball's path is cut
 * at those same times, so moving one moves all that follow. The Finished signal at the end reaches
 * the controller through a receiver on the same root. Dribble and NewRound instead return bare
 * timelines, bound directly to the court objects that the caller passes in.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Basketball;
using static Korvane.Content.Minigames.Basketball.BasketballCourt;
using Play = Korvane.Game.Minigames.Basketball.BasketballScenarioController;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// The plays that lead to each free throw, as timelines with the tracks that the scenario binds to the court, and the
/// dribble and walk-on timelines between throws and rounds.
/// </summary>
internal static class BasketballPlays
{
    /// <summary>
    /// Prefix of each play's template address, as in Minigames/Basketball/Plays/Drive. Register
    /// appends the Name from All, so renaming a play changes its address.
    /// </summary>
    public const string Folder = "Minigames/Basketball/Plays/";

    /// <summary>The end of a play, which hands over to the throw.</summary>
    public static readonly Signal Finished = new("PreShootingScenarioFinished");

    /// <summary>
    /// Offset from the shooter's spot to the point of the catch, 1.15 above the floor because the
    /// spot lies at y = 0. It is added in world axes, with no turn for the way the shooter faces.
    /// </summary>
    private static readonly Vector3 Hands = new(0.25f, 1.15f, 0.35f);

    /// <summary>Each play: where the pass comes from, the seconds it takes, and the broadcast camera's place.</summary>
    private static readonly (string Name, Vector3 Passer, float Seconds, Vector3 Camera)[] All =
    [
        ("Drive", new(-3.2f, 0, LineZ - 3.5f), 3.4f, new(-8, 3.2f, LineZ - 2)),
        ("Wing", new(4.2f, 0, LineZ - 1.5f), 3.0f, new(8.5f, 3.6f, LineZ - 3)),
        ("Top", new(0.4f, 0, LineZ - 6), 3.2f, new(-6.5f, 4.2f, LineZ - 8)),
    ];

    public static void Register()
    {
        // Nothing is built here. A foreach variable is new on each pass, so each lambda keeps its
        // own play and builds the right entry when it is called.
        foreach (var play in All)
            Assets.RegisterTemplate(Folder + play.Name, () => Build(play.Passer, play.Seconds, play.Camera));
    }

    /// <summary>
    /// The seconds only place the pass, at 45% of their value; the catch, shot and end follow at
    /// fixed intervals. Drive, with 3.4, passes at 1.53, catches at 2.08 and ends at 3.08 plus
    /// ReleaseAt.
    /// </summary>
    private static SceneObject Build(Vector3 passer, float seconds, Vector3 cameraAt)
    {
        var shooter = BasketballScene.Shooter;
        // These objects are bare spots whose transforms go to the controller, not athletes. Two of
        // them depend on the passer's x: for Drive, at -3.2, team-mate 2 stands at 0.42 and
        // adversary 3 at -1.6, while Wing, at 4.2, gives -4.02 and 2.1.
        var root = new SceneObject("Play").WithChildren(
            new SceneObject("Camera")
                .At(cameraAt)
                .Facing(new(0, 1.2f, LineZ + 1.5f))
                .With(new VirtualCamera { FieldOfView = 40 }, out var camera),
            new SceneObject("Shooter").At(shooter).As(out var shooterSpot),
            new SceneObject("Team-mate 1").At(passer).Facing(shooter).As(out var mate1),
            new SceneObject("Team-mate 2")
                .At(new(-passer.X * 0.6f - 1.5f, 0, LineZ + 1.2f))
                .Facing(shooter)
                .As(out var mate2),
            new SceneObject("Adversary 1")
                .At(new(-LaneWidth / 2 - 0.3f, 0, LineZ + 1.6f))
                .Rotated(0, 90, 0)
                .As(out var rival1),
            new SceneObject("Adversary 2")
                .At(new(LaneWidth / 2 + 0.3f, 0, LineZ + 1.6f))
                .Rotated(0, -90, 0)
                .As(out var rival2),
            new SceneObject("Adversary 3")
                .At(new(passer.X * 0.5f, 0, LineZ + 3.4f))
                .Rotated(0, 180, 0)
                .As(out var rival3)
        );

        // The pass, the catch at the chest, then the shooter goes straight up into a shot that is fouled and rings
        // off the front of the rim: the free throws follow.
        var pass = seconds * 0.45f;
        var caught = pass + 0.55f;
        // Taken from the shooting animation, so that the ball leaves along its arc as the hands
        // let go. The lift before it uses up 0.45 s after the catch, so ReleaseAt has to stay
        // above 0.45 for the last piece of the lift to have any length.
        var release = caught + BasketballerAnimator.ReleaseAt;
        // The arc lasts 0.8 s, so the signal comes 0.2 s after the ball meets the rim. The tracks
        // run on to end + 0.5, which keeps the rebound and the poses going while the throw is
        // handed over.
        var end = release + 1.0f;
        var from = passer + new Vector3(0, 1.2f, 0.3f);
        var to = shooter + Hands;
        // The bounce lies 55% of the way to the catch, with its height replaced by the ball's
        // radius so that the ball rests on the floor instead of sinking into it. For Drive, x runs
        // from -3.2 to 0.25 and the bounce is at about -1.3.
        var bounce = Vector3.Lerp(from, to, 0.55f) with { Y = BallRadius };
        var loaded = shooter + new Vector3(0.04f, 1.12f, 0.4f);
        var raised = shooter + new Vector3(0.08f, 1.66f, 0.24f);
        var lets = shooter + new Vector3(0.18f, 1.94f, 0.24f);
        // The ball's centre stops one ball radius short of the ring's near edge, so that its
        // surface touches the metal. Subtracting -0.04 puts it slightly above the rim.
        var front = Rim - new Vector3(0, -0.04f, RimRadius + BallRadius);
        var floor = new Vector3(front.X + 1.1f, BallRadius, front.Z - 2.2f);
        // The tracks carry the controller's constant names and no target, so a track whose name
        // differs from its constant can't be matched to its actor. On the ball's track each piece
        // starts at the time and place where the one before it stops; changing one end without the
        // other makes the ball jump.
        var timeline = new Timeline(
            new CameraTrack { Name = Play.CAMERA_TRACK_NAME }.Shot(0, end + 0.5f, camera),
            new Track { Name = Play.SIGNAL_TRACK_NAME }.Mark(new SignalEmitter(Finished) { Time = end }),
            new SplinePositionTrack { Name = Play.SPLINE_TRACK_NAME }
                .Along(0, pass, Spline.Lines(from, from))
                .Along(pass, caught, Spline.Lines(from, bounce, to))
                .Along(caught, caught + 0.25f, Spline.Lines(to, loaded))
                .Along(caught + 0.25f, caught + 0.45f, Spline.Lines(loaded, raised))
                .Along(caught + 0.45f, release, Spline.Lines(raised, lets))
                .Along(release, release + 0.8f, Spline.Through(Arc(lets, front, 1.1f)))
                .Along(
                    release + 0.8f,
                    end + 0.5f,
                    Spline.Through(front, front + new Vector3(0.5f, 0.6f, -0.9f), floor)
                ),
            new AnimationTrack { Name = Play.PLAYER_ANIMATION_TRACK_NAME }
                .Play(0, BasketballerAnimator.Ready, caught)
                .Play(caught, BasketballerAnimator.Shoot, end + 0.5f - caught),
            new AnimationTrack { Name = Play.ALLY_ONE_ANIMATION_TRACK_NAME }
                .Play(0, BasketballerAnimator.Dribble, pass)
                .Play(pass, BasketballerAnimator.Pass)
                .Play(pass + 0.8f, BasketballerAnimator.Ready, end + 0.5f),
            new AnimationTrack { Name = Play.ALLY_TWO_ANIMATION_TRACK_NAME }.Play(0, Idles.Bounce, end + 0.5f),
            new AnimationTrack { Name = Play.ADVERSARY_ONE_ANIMATION_TRACK_NAME }.Play(
                0,
                BasketballerAnimator.Defend,
                end + 0.5f
            ),
            new AnimationTrack { Name = Play.ADVERSARY_TWO_ANIMATION_TRACK_NAME }.Play(
                0,
                BasketballerAnimator.Defend,
                end + 0.5f
            ),
            new AnimationTrack { Name = Play.ADVERSARY_THREE_ANIMATION_TRACK_NAME }.Play(0, Idles.Breathe, end + 0.5f),
            new AnimationTrack { Name = Play.BALL_ANIMATION_TRACK_NAME }.Play(0, Spin, end + 0.5f)
        );
        var director = root.Add(new Director(timeline) { WrapMode = WrapMode.Hold });
        // The order of the arrays matters: mate1 stands at the passer's place and comes first, to
        // agree with the ALLY_ONE track, which holds the dribble and the pass.
        var controller = root.Add(
            new Play
            {
                preShootingScenario = director,
                preShootingScenarioLastCamera = camera,
                shotAngle = 64,
                slingshotAimingAngle = 0,
                shooterTransform = shooterSpot.Transform,
                teamMatesTransforms = [mate1.Transform, mate2.Transform],
                adversaryTransforms = [rival1.Transform, rival2.Transform, rival3.Transform],
            }
        );
        // Listens for the same Signal object that the emitter on the signal track carries, which
        // is what ends the play and calls the controller.
        root.Add(new SignalReceiver().On(Finished, controller.PreShootingScenarioFinished));
        return root;
    }

    /// <summary>Points of a throw's arc from one place to another, rising <paramref name="over"/> metres above the higher.</summary>
    private static Vector3[] Arc(Vector3 from, Vector3 to, float over)
    {
        // The height that the curve has halfway. From 2 to 3 with over = 1 it is 4; the straight
        // line is at 2.5 there, so the lift has to add 1.5.
        var top = MathF.Max(from.Y, to.Y) + over;
        var points = new Vector3[9];
        for (var i = 0; i < points.Length; i++)
        {
            // The float divisor matters: whole-number division would give 0 for every point but
            // the last. Nine points make eight steps of 0.125.
            var t = i / (points.Length - 1f);
            // A parabola through both ends that reaches the top halfway.
            var lift = 4 * (top - (from.Y + to.Y) / 2) * t * (1 - t);
            // The lift is zero at t = 0 and t = 1, so the arc starts and ends exactly on the given
            // points and joins the pieces of the path beside it.
            points[i] = Vector3.Lerp(from, to, t) with { Y = Maths.Lerp(from.Y, to.Y, t) + lift };
        }
        return points;
    }

    /// <summary>The ball turning over as it travels.</summary>
    private static Clip Spin => field ??= new Clip("Spin", 0.6f).On("Skin").Spin((0, 0), (0.6f, 360)).Loop();

    /// <summary>The shooter bouncing the ball on the line, over and over, while the teams wait.</summary>
    public static Timeline Dribble(BasketballAthleteController player, BasketBallController ball)
    {
        var shooter = BasketballScene.Shooter;
        var high = shooter + new Vector3(0.32f, 0.98f, 0.34f);
        var low = shooter + new Vector3(0.34f, BallRadius, 0.42f);
        // One second holds two bounces and ends at the high point where it began, so it can loop
        // without a jump. The sounds at 0.25 and 0.75 fall where the ball reaches the floor and
        // have to move with those pieces.
        return new Timeline(
            new AnimationTrack(player.Animator).Play(0, BasketballerAnimator.Dribble, 1),
            new SplinePositionTrack(ball.Transform)
                .Along(0, 0.25f, Spline.Lines(high, low))
                .Along(0.25f, 0.5f, Spline.Lines(low, high))
                .Along(0.5f, 0.75f, Spline.Lines(high, low))
                .Along(0.75f, 1, Spline.Lines(low, high))
        )
            .Call(0.25f, () => AudioManager.Instance.Play(AudioID.SFX_Basket_Dribble))
            .Call(0.75f, () => AudioManager.Instance.Play(AudioID.SFX_Basket_Dribble));
    }

    /// <summary>Both teams back on court for the next round; its end lets the round begin.</summary>
    public static Timeline NewRound(
        BasketballMinigameHandler handler,
        IReadOnlyList<BasketballAthleteController> allies,
        IReadOnlyList<BasketballAthleteController> adversaries,
        VirtualCamera camera
    )
    {
        var tracks = new List<Track> { new CameraTrack().Shot(0, 3.2f, camera) };
        tracks.AddRange(allies.Select(ally => (Track)new AnimationTrack(ally.Animator).Play(0, Idles.Bounce, 3.2f)));
        tracks.AddRange(
            adversaries.Select(rival => (Track)new AnimationTrack(rival.Animator).Play(0, Idles.Stretch, 3.2f))
        );
        // Called 0.2 s before the tracks end, so the camera and both teams are still being driven
        // when the handler takes over.
        return new Timeline(tracks).Call(3, handler.NewRoundIntroDone);
    }
}
