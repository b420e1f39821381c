/*
 * Checks when callbacks tied to an animator state fire: each moment of the state Run appends its
 * name to a log, which is compared after crossfading, looping or leaving.
 */
using Korvane.Core.Animation;

namespace Korvane.Tests.Presentation;

public sealed class AnimatorCallbackTests : EngineTest
{
    private readonly List<string> log = [];
    private readonly Animator animator;

    public AnimatorCallbackTests()
    {
        animator = Spawn(
            new Animator(new AnimatorController().State(new Clip("Idle", 1)).State(new Clip("Run", 1).Loop()))
        );
        var moments = Enum.GetValues<AnimatorCallbackBehaviour>()
            .Select(moment => new AnimatorCallbackData("0/Run", moment, () => log.Add($"{moment}"), 0.5f));
        Spawn(new AnimatorCallback([.. moments]) { TargetAnimator = animator });
        Step();
    }

    [Fact]
    public void ALoopingStateIsEnteredOnceButTimedAndLeftAtEachLoop()
    {
        animator.CrossFade("Run", 0.2f);
        StepSeconds(1.8f);
        // In 1.8 s the one-second clip passes its point at 0.5 s twice, with one loop end between
        // them.
        Assert.Equal(["EnterState", "EnterStateIgnoreTransition", "Time", "ExitState", "Time"], log);
    }

    [Fact]
    public void AStateLeftBeforeItsPointStillMakesItsTimedCall()
    {
        animator.Play("Run");
        StepSeconds(0.3f);
        log.Clear();
        animator.Play("Idle");
        StepSeconds(1);
        // Run is left at 0.3 s, so the timed call comes after the exit.
        Assert.Equal(["ExitState", "Time"], log);
    }
}
