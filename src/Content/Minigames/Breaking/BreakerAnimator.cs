using Korvane.Content.Kit.Athletes;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>
/// The dancer's clips outside its moves: the walk on, the groove between moves and battles, and the win and the losses.
/// The win and each loss play once and settle back into the groove, so that the next battle's notes never come to a
/// dancer still sulking over the last.
/// </summary>
public static class BreakerAnimator
{
    /// <summary>The groove's state: the one that plays under the moves, and that the idle trigger settles into.</summary>
    public const string Groove = "Idle";

    private const string Settle = "Settle";

    public static int LossCount => Disappointments.Losses.Count;

    public static AnimatorController Controller =>
        field ??= Losses(
            new AnimatorController(fade: 0.2f)
                .State(Bouncing())
                .State(Settling())
                .On("Idle")
                .Then(Groove)
                .State("IntroWalk", Idles.Walk)
                .On("IntroWalk")
                .State(Victory())
                .On("Win")
                .Then(Settle)
                .Parameter("LoseAnim")
        );

    /// <summary>
    /// Into the guard with a focused face, once. The groove that follows has no face of its own: it runs under every
    /// move, and a face set at each of its beats would cover the move's.
    /// </summary>
    private static Clip Settling() =>
        new Clip(Settle, BreakingSounds.BeatSeconds)
            .Feeling(Mood.Focus)
            .Pose(0, Grooving(0, 0))
            .Pose(BreakingSounds.BeatSeconds, Grooving(0, 0));

    /// <summary>
    /// On the spot in the guard, to the battle's beat: down on each beat with a nod and the fists pumping, the weight
    /// rocking from one foot to the other over two.
    /// </summary>
    private static Clip Bouncing() =>
        new Clip(Groove, 2 * BreakingSounds.BeatSeconds).Cycle(
            Grooving(0.7f, 0),
            Grooving(0, 1),
            Grooving(-0.7f, 0),
            Grooving(0, 1)
        );

    /// <summary>The guard, rocked to one side (-1 to 1) and sunk into the beat (0 to 1).</summary>
    private static Pose Grooving(float sway, float down) =>
        Stances
            .Standing(sway, 0.05f + 0.1f * down, 6 + 8 * down, sway * 10)
            .Arm(Side.Left, 48 - 14 * down, 22, 100 + 12 * down, 20)
            .Arm(Side.Right, 48 - 14 * down, 22, 100 + 12 * down, 20)
            .Hands(0.85f);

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
            states.State(clip).On("Lose", When.Is("LoseAnim", index)).Then(Settle);
        return states;
    }
}
