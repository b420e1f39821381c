using Korvane.Content.Kit.Athletes;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>The dancer's clips outside its moves: the walk on, the bounce between battles, and the win and the losses.</summary>
public static class BreakerAnimator
{
    public static int LossCount => Disappointments.Losses.Count;

    public static AnimatorController Controller =>
        field ??= Losses(
            new AnimatorController(fade: 0.2f)
                .State(Bounce())
                .On("Idle")
                .State("IntroWalk", Idles.Walk)
                .On("IntroWalk")
                .State(Victory())
                .On("Win")
                .Then("Idle")
                .Parameter("LoseAnim")
        );

    /// <summary>On the spot in the guard, two beats to a bounce, as the battle's music goes.</summary>
    private static Clip Bounce() =>
        new Clip("Idle", 2 * BreakingSounds.BeatSeconds)
            .Cycle(
                BreakerMoves.Guard(),
                BreakerMoves.Guard(0.05f, 6),
                BreakerMoves.Guard(),
                BreakerMoves.Guard(0.05f, -6)
            )
            .Feeling(Mood.Focus);

    /// <summary>A freeze held for the judges, then both fists up.</summary>
    private static Clip Victory()
    {
        var point = Stances
            .Standing(0.2f, 0.04f, -4)
            .Arm(Side.Right, 150, 25, 10)
            .Arm(Side.Left, 40, 30, 110)
            .Hands(1)
            .Look(12, 10);
        var arms = Stances.Standing(0, 0, -8).Arms(165, 28, 10).Hands(1).Look(18);
        return new Clip("Victory", 2.6f)
            .Feeling(Mood.Joy, 0.1f)
            .Pose(0, BreakerMoves.Guard())
            .Pose(0.35f, point, Ease.OutBack)
            .Pose(1.1f, point.Look(10, -12))
            .Pose(1.4f, Stances.Standing(0, 0.14f, 8).Arms(40, 20, 80).Hands(1))
            .Pose(1.7f, arms.Hips(0, 0.12f, 0), Ease.OutQuad)
            .Pose(2.0f, arms, Ease.InQuad)
            .Pose(2.6f, BreakerMoves.Guard(), Ease.InOutQuad);
    }

    private static AnimatorController Losses(AnimatorController states)
    {
        foreach (var (index, clip) in Disappointments.Losses.Index())
            states.State(clip).On("Lose", When.Is("LoseAnim", index));
        return states;
    }
}
