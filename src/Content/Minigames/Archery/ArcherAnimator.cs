using Korvane.Content.Kit.Athletes;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Archery;

/// <summary>
/// A right-handed archer, side-on with the target at their left (-x): the draw that the player scrubs, and the stance,
/// release, joy and dismay of the body that the animator moves.
/// </summary>
public static class ArcherAnimator
{
    /// <summary>The fist that holds the bow, and the way that it turns the handle upright.</summary>
    public static readonly Vector3 FullDrawGrip = new(-0.76f, 1.42f, 0.03f);
    public static readonly Vector3 Anchor = new(-0.01f, 1.46f, 0.075f);
    private static readonly Quaternion Upright = Quaternion.Euler(-90, 0, 0);

    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.2f)
            .State(Waiting)
            .State(Release)
            .On("Shoot")
            .Fade(0.02f)
            .Then("Waiting")
            .State(Cheer)
            .On("Win")
            .State(Dismay)
            .On("Lose");

    /// <summary>From the bow held low to full draw, with the string at the jaw.</summary>
    public static Clip Draw =>
        field ??= new Clip("Draw")
            .Feeling(Mood.Focus)
            .Pose(0, AtEase(0))
            .Pose(0.35f, Raising())
            .Pose(0.62f, Set(), Ease.InOutSine)
            .Pose(1.15f, FullDraw(0), Ease.OutCubic)
            .Pose(1.3f, FullDraw(0.004f));

    private static Clip Waiting =>
        new Clip("Waiting", 4.4f).Feeling(Mood.Calm).Cycle(AtEase(0), AtEase(1), AtEase(0.2f), AtEase(0.8f));

    /// <summary>The fingers slip the string, the hand flies back along the jaw, the bow arm holds, then all comes down.</summary>
    private static Clip Release =>
        new Clip("Release")
            .Feeling(Mood.Focus)
            .Pose(0, FullDraw(0))
            .Pose(0.1f, FollowThrough(), Ease.OutCubic)
            .Pose(0.75f, FollowThrough().Look(2, -86), Ease.InOutSine)
            .Pose(1.4f, Raising(), Ease.InOutSine)
            .Pose(1.9f, AtEase(0.5f), Ease.InOutSine);

    /// <summary>The bow kept upright at the side while the free hand pumps the air: the kit's cheers swing it flat.</summary>
    private static Clip Cheer =>
        new Clip("Win", 2.9f)
            .Feeling(Mood.Effort, 0.2f)
            .Feeling(Mood.Joy, 1)
            .Pose(0, AtEase(0))
            .Pose(0.3f, Fist(105, 75))
            .Pose(0.5f, Fist(20, 120), Ease.OutCubic)
            .Pose(0.75f, Fist(105, 75))
            .Pose(0.95f, Fist(20, 120), Ease.OutCubic)
            .Pose(1.3f, Fist(155, 20), Ease.OutCubic)
            .Pose(2.1f, Fist(150, 25).Look(-8, -10))
            .Pose(2.6f, AtEase(0.5f), Ease.InOutSine)
            .Loop();

    /// <summary>The head drops and shakes, the free hand hangs, and the bow stays upright at the side.</summary>
    private static Clip Dismay =>
        new Clip("Lose", 3.6f)
            .Feeling(Mood.Sad)
            .Pose(0, AtEase(0))
            .Pose(0.5f, Hung(-30), Ease.InOutSine)
            .Pose(1.3f, Hung(-8), Ease.InOutSine)
            .Pose(2.0f, Hung(-34), Ease.InOutSine)
            .Pose(3.0f, AtEase(0.2f), Ease.InOutSine)
            .Loop();

    private static Pose Fist(float forward, float elbow) =>
        BowLow(SideOn(0.4f).Look(-8, -30)).Arm(Right, forward, 18, elbow).Hand(Right, 1);

    private static Pose Hung(float yaw) =>
        BowLow(SideOn(0).Lean(6).Look(24, yaw)).Arm(Right, 4, 10, 18).Hand(Right, 0.3f);

    /// <summary>The bow low at the left side, upright, its string to the body.</summary>
    private static Pose BowLow(Pose pose) =>
        pose.Hold(Left, new(-0.36f, 0.86f, 0.2f), Quaternion.Euler(0, 0, 14) * Upright);

    private static Pose SideOn(float breath) =>
        Stances
            .Standing(0.1f, 0.012f + breath * 0.01f)
            .Plant(Left, -0.2f, 0.03f, yaw: -10)
            .Plant(Right, 0.2f, -0.02f, yaw: 5);

    /// <summary>The bow low at the left side, the arrow nocked, the head turned to the target.</summary>
    private static Pose AtEase(float breath) =>
        BowLow(SideOn(breath).Look(4, -70 + breath * 4)).Arm(Right, 12, 12, 30).Hand(Right, 0.5f);

    private static Pose Raising() =>
        SideOn(0.5f)
            .Look(0, -82)
            .Hold(Left, new(-0.5f, 1.3f, 0.16f), Upright)
            .Hold(Right, new(-0.3f, 1.34f, 0.16f), Quaternion.Euler(-90, 0, 90), new(0.3f, -0.6f, -0.3f), 0.6f);

    /// <summary>The bow at arm's length, the string hooked and just taken.</summary>
    private static Pose Set() =>
        SideOn(0.6f)
            .Lean(0, -4)
            .Look(-2, -88)
            .Hold(Left, Vector3.Lerp(new(-0.5f, 1.36f, 0.12f), FullDrawGrip, 0.85f), Upright)
            .Hold(Right, new(-0.34f, 1.44f, 0.08f), Quaternion.Euler(-90, 0, 90), new(0.5f, 0.1f, -0.5f), 0.6f);

    private static Pose FullDraw(float settle) =>
        SideOn(0.6f)
            .Lean(0, -6)
            .Look(-3 + settle * 100, -90)
            .Hold(Left, FullDrawGrip, Upright)
            .Hold(
                Right,
                Anchor + new Vector3(settle, 0, 0),
                Quaternion.Euler(-90, 0, 90),
                new(0.9f, 0.25f, -0.2f),
                0.6f
            );

    private static Pose FollowThrough() =>
        SideOn(0.6f)
            .Lean(0, -6)
            .Look(-2, -90)
            .Hold(Left, FullDrawGrip + new Vector3(-0.01f, -0.02f, 0), Upright * Quaternion.Euler(0, 0, -6))
            .Hold(Right, new(0.17f, 1.43f, 0.02f), Quaternion.Euler(-70, 0, 90), new(0.9f, 0.2f, -0.3f), 0.2f);
}
