using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Basketball;
using static Korvane.Content.Kit.Athletes.Side;
using static Korvane.Content.Kit.Athletes.Stances;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// A player on court, facing +z: ready on the toes, the dribble that the plays and the warm-up move, a defender's
/// crouch with arms wide, the pass, the throw from above the forehead, joy and dismay.
/// </summary>
public static class BasketballerAnimator
{
    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.2f)
            .State("Ready", Ready)
            .State("Win", Celebrations.Leap)
            .On("Win")
            .State("Lose", Disappointments.Disbelief)
            .On("Lose");

    /// <summary>Light on the toes, hands low and open.</summary>
    public static Clip Ready => field ??= Idles.Bounce;

    /// <summary>The right hand pushes the ball down and meets it on the way up, twice a second.</summary>
    public static Clip Dribble =>
        field ??= new Clip("Dribble", 0.5f)
            .Feeling(Mood.Focus)
            .Stride(
                Standing(0.1f, 0.1f, 8)
                    .Arm(Left, 20, 30, 40)
                    .Hold(Right, new(0.32f, 1.02f, 0.32f), Quaternion.Euler(0, 0, -90)),
                Standing(0.1f, 0.13f, 10)
                    .Arm(Left, 20, 30, 40)
                    .Hold(Right, new(0.34f, 0.74f, 0.38f), Quaternion.Euler(-20, 0, -90))
            );

    /// <summary>Low and wide, palms out, shuffling a little.</summary>
    public static Clip Defend =>
        field ??= new Clip("Defend", 1.2f)
            .Feeling(Mood.Focus)
            .Stride(
                Standing(0.3f, 0.22f, 12).Plant(Left, -0.3f, 0).Plant(Right, 0.3f, 0.05f).Arms(25, 70, 30).Hands(0.1f),
                Standing(-0.3f, 0.2f, 12).Plant(Left, -0.32f, 0.04f).Plant(Right, 0.28f, 0).Arms(30, 75, 25).Hands(0.1f)
            );

    /// <summary>When the ball leaves the fingers in <see cref="Shoot"/>.</summary>
    public const float ReleaseAt = 0.55f;

    /// <summary>
    /// The set shot: the ball at the chest, the knees load, the legs drive up through the ball to the forehead, the
    /// wrist snaps it away at the top, and the shooter lands soft and holds the follow-through. The release calls the
    /// athlete's <see cref="BasketballAthleteController.OnBallReleased"/>.
    /// </summary>
    public static Clip Shoot =>
        field ??= new Clip("Shoot")
            .Feeling(Mood.Focus)
            .Pose(
                0,
                Standing(0, 0.1f)
                    .Hold(Right, new(0.14f, 1.02f, 0.3f), Quaternion.Euler(-60, 0, 0))
                    .Hold(Left, new(-0.06f, 1.05f, 0.32f), Quaternion.Euler(-60, 0, 90))
            )
            .Pose(
                0.25f,
                Standing(0, 0.24f, 6)
                    .Hold(Right, new(0.14f, 1.08f, 0.28f), Quaternion.Euler(-70, 0, 0))
                    .Hold(Left, new(-0.05f, 1.11f, 0.3f), Quaternion.Euler(-70, 0, 90)),
                Ease.InOutSine
            )
            .Pose(
                0.45f,
                Standing(0, 0.03f)
                    .Hold(Right, new(0.16f, 1.58f, 0.14f), Quaternion.Euler(-110, 0, 0))
                    .Hold(Left, new(0f, 1.56f, 0.18f), Quaternion.Euler(-90, 0, 90)),
                Ease.OutQuad
            )
            .Pose(
                ReleaseAt,
                Standing(0, -0.03f)
                    .Hold(Right, new(0.2f, 1.84f, 0.16f), Quaternion.Euler(-150, 0, 0))
                    .Arm(Left, 60, 20, 20),
                Ease.OutCubic
            )
            .Pose(
                0.8f,
                Standing(0, 0.08f, 3)
                    .Hold(Right, new(0.2f, 1.8f, 0.24f), Quaternion.Euler(-170, 0, 0))
                    .Arm(Left, 40, 20, 20),
                Ease.OutSine
            )
            .Pose(
                1.3f,
                Standing(0, 0.04f)
                    .Hold(Right, new(0.2f, 1.76f, 0.22f), Quaternion.Euler(-165, 0, 0))
                    .Arm(Left, 30, 18, 20),
                Ease.InOutSine
            )
            // Optional: a model shown outside the court has no athlete to hear it.
            .Event<BasketballAthleteController>(ReleaseAt, athlete => athlete.OnBallReleased(), optional: true);

    /// <summary>A two-handed push from the chest.</summary>
    public static Clip Pass =>
        field ??= new Clip("Pass")
            .Feeling(Mood.Focus)
            .Pose(
                0,
                Standing(0, 0.1f)
                    .Hold(Right, new(0.12f, 1.2f, 0.25f), Quaternion.Euler(-90, 0, 0))
                    .Hold(Left, new(-0.12f, 1.2f, 0.25f), Quaternion.Euler(-90, 0, 0))
            )
            .Pose(
                0.25f,
                Standing(0, 0.06f, 8)
                    .Hold(Right, new(0.14f, 1.25f, 0.62f), Quaternion.Euler(-90, 0, 0))
                    .Hold(Left, new(-0.14f, 1.25f, 0.62f), Quaternion.Euler(-90, 0, 0)),
                Ease.OutCubic
            )
            .Pose(0.8f, Standing(0, 0.1f).Arms(10, 12, 20));
}
