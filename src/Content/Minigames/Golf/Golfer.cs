using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Golf;
using static Korvane.Content.Kit.Athletes.Side;
using static Korvane.Content.Kit.Athletes.Stances;

namespace Korvane.Content.Minigames.Golf;

/// <summary>
/// The golfer's clips. The golfer faces +z with the ball in front and the hole off the left shoulder: a settled
/// address over the ball, a light and a strong pendulum putt that strike the ball at the handler's delays, a fist
/// pump for a good hole, joy and dismay.
/// </summary>
public static class GolferAnimator
{
    /// <summary>Where the hands meet on the grip at address, in the golfer's own space.</summary>
    private static readonly Vector3 Hands = new(0.02f, 0.74f, 0.3f);

    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.2f)
            .State(Address)
            .State(Putt("LightPutt", 0.55f, 1, 1.45f))
            .On("LightPutt")
            .Fade(0.12f)
            .Then("Address")
            .State(Putt("StrongPutt", 1.05f, 1.3f, 1.8f))
            .On("StrongPutt")
            .Fade(0.12f)
            .Then("Address")
            .State(GoodShot)
            .On("GoodShot")
            .Then("Address")
            .State("Win", Celebrations.Leap)
            .On("Win")
            .State("WinFirst", Celebrations.NumberOne)
            .On("WinFirst")
            .State("Lose", Disappointments.Disbelief)
            .On("Lose")
            .State("Reset", Address)
            .On("Reset")
            .Then("Address");

    /// <summary>Bent over the ball, eyes down, the putter hanging from both hands.</summary>
    public static Pose Over(float swing = 0, float breath = 0)
    {
        var grip = Hands + new Vector3(-swing * 0.11f, MathF.Abs(swing) * 0.025f + breath, 0);
        var shaft = Quaternion.Euler(0, 0, swing * 22) * Quaternion.Euler(82, 0, 0);
        return Standing(0, 0.07f + breath, 28, swing * -6)
            .Plant(Left, -0.2f, 0.02f, -8)
            .Plant(Right, 0.2f, 0.02f, 8)
            .Hold(Right, grip, shaft, curl: 0.85f)
            .Hold(Left, grip + shaft * new Vector3(0, 0, -0.1f), shaft, curl: 0.8f)
            .Look(38, swing * 8);
    }

    /// <summary>The steps of the walk on to the green.</summary>
    private const int EntranceSteps = 3;
    private const float EntranceTurn = 0.7f;

    /// <summary>How far the golfer walks on to the green, straight ahead, before turning to the ball on the right.</summary>
    public static float EntranceDistance => EntranceSteps * Gait.Walk.Seconds * Gait.Walk.Speed;

    /// <summary>Up the line behind the ball with the putter in hand, a quarter turn, and down over the ball.</summary>
    public static Clip Entrance => field ??= WalkOn();

    private static Clip WalkOn()
    {
        var walking = EntranceSteps * Gait.Walk.Seconds;
        var keys = EntranceSteps * Gait.KeysPerCycle;
        var clip = new Clip("Entrance", walking + EntranceTurn * 2).Feeling(Mood.Calm).Feeling(Mood.Focus, walking);
        for (var key = 0; key < keys; key++)
            clip.Pose(walking * key / keys, Gait.Walk.At((float)key / Gait.KeysPerCycle));
        return clip.Pose(walking, Stances.Stand)
            .Pose(walking + EntranceTurn, Over(), Ease.InOutSine)
            .Pose(walking + EntranceTurn * 2, Over(0, 0.004f))
            .On("")
            .Move((0, Vector3.Zero), (walking, new Vector3(0, 0, EntranceDistance)))
            .Rotate(
                (walking, Vector3.Zero),
                (walking + EntranceTurn, new Vector3(0, 90, 0), Ease.InOutSine),
                (walking + EntranceTurn * 2, new Vector3(0, 90, 0))
            );
    }

    public static Clip Address =>
        field ??= new Clip("Address", 3).Feeling(Mood.Focus).Cycle(Over(), Over(0, 0.006f), Over(0, 0.002f)).Loop();

    /// <summary>Back, a pause at the top, through the ball at <paramref name="impact"/>, and held in the finish.</summary>
    private static Clip Putt(string name, float back, float impact, float finish) =>
        new Clip(name, finish + 0.9f)
            .Feeling(Mood.Focus)
            .Pose(0, Over())
            .Pose(impact * 0.5f, Over(back), Ease.OutSine)
            .Pose(impact * 0.62f, Over(back * 1.02f))
            .Pose(impact, Over(0), Ease.InQuad)
            .Pose(finish, Over(-back * 1.1f), Ease.OutCubic)
            .Pose(finish + 0.9f, Over(-back * 1.1f).Look(20, -30));

    /// <summary>The putter in the left hand, a pump of the right fist, then back over the ball.</summary>
    public static Clip GoodShot =>
        field ??= new Clip("GoodShot", 2.2f)
            .Feeling(Mood.Joy, 0.3f)
            .Pose(0, Over(-0.6f))
            .Pose(0.35f, Standing(0, 0.02f, -4, -10).Arm(Right, 100, 20, 75).Arm(Left, 15, 10, 20).Hands(1))
            .Pose(0.6f, Standing(0, 0.1f, 6, -10).Arm(Right, 70, 25, 110).Arm(Left, 15, 10, 20).Hands(1))
            .Pose(0.85f, Standing(0, 0.04f, -2, -10).Arm(Right, 105, 20, 70).Arm(Left, 15, 10, 20).Hands(1))
            .Pose(1.2f, Standing(0, 0.1f, 8, -8).Arm(Right, 65, 25, 115).Arm(Left, 15, 10, 20).Hands(1))
            .Pose(2.2f, Standing(0, 0.02f).Arms(10, 12, 20))
            .Event<GolfAthleteController>(2.1f, golfer => golfer.GoodShotFinished());
}

/// <summary>The golfer with the putter in both hands, and the anchors of the hit and reaction cameras.</summary>
internal static class GolferTemplate
{
    public const string Address = "Minigames/Golf/Golfer";

    public static SceneObject Build()
    {
        var body = AthleteModel.Build(GolferAnimator.Controller, out var customizer, out var animator);
        var walkOn = new Timeline(new AnimationTrack(animator).Play(0, GolferAnimator.Entrance));
        var putter = Putter();
        body.Holding(Socket.GripR, putter);
        return new SceneObject("Golfer")
            .WithChildren(
                body,
                new SceneObject("Hit camera anchor")
                    .At(3.6f, 1.35f, 1.5f)
                    .Facing(new Vector3(-1.2f, 0.35f, 0.5f))
                    .As(out var hit),
                new SceneObject("Close hit camera anchor")
                    .At(1.8f, 0.8f, 0.8f)
                    .Facing(new Vector3(-0.8f, 0.2f, 0.45f))
                    .As(out var hitClose),
                new SceneObject("Aim camera anchor").At(0, 1.6f, -1.8f).Facing(new Vector3(0, 0.3f, 1)).As(out var aim),
                // In front of the golfer and looking past them, so that they stand in the left third of the
                // frame, clear of the word at the end of a hole and of the results table on the right.
                new SceneObject("Reaction camera anchor")
                    .At(0.7f, 1.5f, 3.6f)
                    .Facing(new Vector3(-1.3f, 1.0f, 0))
                    .As(out var reaction)
            )
            .With(new Director(walkOn), out var entrance)
            .With(
                new GolfAthleteController
                {
                    entrance = entrance,
                    animator = animator,
                    athleteCustomizer = customizer,
                    podiumController = AthleteAnimators.Podium,
                    golfClub = putter,
                    hitCamAnchor = hit.Transform,
                    hitCamCloseAnchor = hitClose.Transform,
                    aimCamAnchor = aim.Transform,
                    reactionCamAnchor = reaction.Transform,
                    hillAngle = 12,
                }
            );
    }

    /// <summary>A putter along the grip's z: grip, shaft and a blade head at the far end.</summary>
    private static SceneObject Putter()
    {
        var pen = new MeshBuilder();
        pen.Paint(Palette.Ink).Rod(new(0, 0, -0.12f), new(0, 0, 0.12f), 0.016f, 6);
        pen.Paint(Palette.Silver).Gloss().Rod(new(0, 0, 0.12f), new(0, 0, 0.78f), 0.007f, 5);
        pen.At(0.04f, 0, 0.8f).Paint(Palette.Steel).Gloss().Box(0.11f, 0.03f, 0.045f, 0.006f);
        return pen.ToObject("Putter");
    }
}
