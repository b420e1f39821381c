/*
 * Runs chains of scenario tasks and compares the order of what happened with an expected list.
 * Tasks and hooks append words to the shared `story`, while tasks that must stay open are kept in
 * `held`, where a test can resolve or reject them later. `Tell` gives a task that ends at once and
 * `Hold` one that stays open; `Watched` gives a chain whose outcome also lands in `story`. A test
 * builds its chain, calls `Execute`, moves time on with `Step` or `StepSeconds`, then ends tasks
 * by hand.
 */
using Korvane.Core.ScenarioSystem;

namespace Korvane.Tests.Core;

public sealed class ScenarioChainTests : EngineTest
{
    private readonly List<string> story = [];
    /// <summary>
    /// Filled when `Hold` runs, so an index follows the order in which tasks started, and an entry
    /// is missing until its task has been reached.
    /// </summary>
    private readonly List<ScenarioTask> held = [];

    [Fact]
    public void AStepWaitsForAllOfItsTasks()
    {
        var chain = Watched().AddTask(Tell, "a").AddTask(Hold, "b");
        chain.ThenWait(1).Then(Tell, "c");

        chain.Execute();
        // A second call must not start the tasks again: "a" and "b" are expected once.
        chain.Execute();
        // Two seconds pass while "b" is still open, which shows that the one-second wait does not
        // begin before the whole first step has ended. After `Resolve`, 0.9 s is too short and 0.9
        // + 0.2 = 1.1 s is enough.
        StepSeconds(2);
        held[0].Resolve();
        StepSeconds(0.9f);
        Assert.Equal(["a", "b"], story);
        StepSeconds(0.2f);

        Assert.Equal(["a", "b", "c", "complete"], story);
        // True here for a chain that completed, so this answer alone does not mean that a cancel
        // or reject hook ran.
        Assert.True(chain.WasCancelledOrRejected());
    }

    [Fact]
    public void ANestedRejectionRejectsItsOwnChainOnly()
    {
        // Takes index 0 in `held`; "sibling" gets 1 and "inner" 2. It belongs to a separate chain
        // and must be left untouched by the rejection.
        new Scenario().AddTask(Hold, "bystander").Execute();
        var chain = Watched()
            .AddTask(Hold, "sibling")
            .AddTask(task => task.TransformTaskToScenario().AddTask(Hold, "inner").Execute(), "outer");
        chain.Then(Tell, "never");
        chain.Execute();

        // The rejection climbs from "inner" to the "outer" task that was turned into a chain, and
        // from there to the watched chain, whose hook therefore names "outer". The later `Cancel`
        // adds no word because the chain has already ended.
        held[2].Reject();
        chain.Cancel();

        Assert.Equal(["bystander", "sibling", "inner", "rejected by outer"], story);
        // The rejected inner task reports itself as cancelled too, as does the sibling that was
        // still open.
        Assert.Equal([false, true, true], held.Select(task => task.IsCancelled()));
    }

    [Fact]
    public void ACompletedChainIsNotCancelledAfterwards()
    {
        var chain = Watched().AddDelayedTask(0.1f, Hold, "a");
        chain.Execute();
        // The delay of 0.1 s has to pass first, or `held[0]` would not exist yet.
        StepSeconds(0.2f);

        held[0].Resolve();
        chain.Cancel();

        Assert.Equal(["a", "complete"], story);
        Assert.False(chain.IsCancelled());
    }

    [Fact]
    public void CancellingANestedChainCancelsTheChainThatOwnsIt()
    {
        Scenario? inner = null;
        // The assignment inside the task keeps the nested chain within reach, so that the test can
        // cancel it from outside.
        Watched().AddTask(task => (inner = task.TransformTaskToScenario().AddTask(Hold, "inner")).Execute()).Execute();

        inner!.Cancel();

        Assert.Equal(["inner", "cancelled"], story);
        Assert.True(held[0].IsCancelled());
    }

    [Fact]
    public void CancellingStopsRoutines()
    {
        var chain = Watched().AddCoroutineTask(task => CoroutineUtils.DelayFrames(5, () => story.Add("late")));
        chain.Execute();

        chain.Cancel();
        // Ten frames are more than the five the routine waits, so "late" would show up if the
        // routine had outlived the cancellation.
        Step(10);

        Assert.Equal(["cancelled"], story);
    }

    [Fact]
    public void ATaskHearsItsOwnCancellationAndARoutineStepFollowsAPlainOne()
    {
        var chain = Watched()
            .AddTask(task =>
            {
                // A task keeps one cancel hook: the next line replaces this one, so "never" is not
                // heard.
                task.OnCancel(() => story.Add("never"));
                task.OnCancel(() => story.Add("told"));
                story.Add("waiting");
            });
        var later = Watched().AddTask(Tell, "a");
        // A routine's end alone does not end its task.
        later
            .Then(task =>
                CoroutineUtils.DelayFrames(
                    2,
                    () =>
                    {
                        story.Add("b");
                        // Without this call the chain would stay at this step, as it does at the
                        // next one, where "c" is written but "never" is not reached.
                        task.Resolve();
                    }
                )
            )
            .Then(task => CoroutineUtils.DelayFrames(1, () => story.Add("c")))
            .Then(Tell, "never");
        chain.Execute();
        later.Execute();
        Step(5);

        chain.Cancel();

        // The chain's own hooks were given before its task's.
        Assert.Equal(["waiting", "a", "b", "c", "cancelled", "told"], story);
        Assert.Equal((true, false), (chain.IsCancelled(), chain.IsRejected()));
    }

    [Fact]
    public void AbandonedTasksEndWithoutAWord()
    {
        var chain = Watched()
            .AddTask(Hold, "a")
            .AddCoroutineTask(_ => CoroutineUtils.DelayFrames(3, () => story.Add("late")));
        chain.Then(Tell, "never");
        chain.Execute();

        // Ends the open tasks without calling the chain's hooks. Resolving the held task
        // afterwards does not revive the chain, and the routine that was due after three frames
        // stays silent for the five that follow.
        ScenarioTaskExecutor.Dispose();
        Step(5);
        held[0].Resolve();

        Assert.Equal(["a"], story);
    }

    /// <summary>
    /// The rule is read from the task already running. With `Ignore` both tasks stay open; with
    /// `FirstInPriority` the second does not run, yet its chain completes and adds "2"; with
    /// `LastInPriority` the first is completed, adding "1", before "second" starts.
    /// </summary>
    [Theory]
    [InlineData(TaskConcurrencyOption.Ignore, "first second")]
    [InlineData(TaskConcurrencyOption.FirstInPriority, "first 2")]
    [InlineData(TaskConcurrencyOption.LastInPriority, "first 1 second")]
    public void TheRunningTaskRulesOverAnotherOfTheSameMethod(TaskConcurrencyOption rule, string expected)
    {
        new Scenario().AddTask(Hold, "first").OnComplete(() => story.Add("1")).Execute();
        held[0].TaskConcurrencyOption = rule;

        new Scenario().AddTask(Hold, "second").OnComplete(() => story.Add("2")).Execute();

        Assert.Equal(expected.Split(' '), story);
    }

    [Fact]
    public void TasksThatEndAtOnceCompleteTheChainInsideExecute()
    {
        var chain = Watched();
        // `Then` without a task returns the same chain, and such an empty step holds nothing up in
        // the run below.
        Assert.Same(chain, chain.Then());
        chain.AddTask(Tell, "a").AddTask(Tell, "b").Then(Tell, "c").Then().Then(Tell, "d");

        chain.Execute();
        // A chain with no tasks completes at once, which accounts for the second "complete".
        Watched().Execute();

        Assert.Equal(["a", "b", "c", "d", "complete", "complete"], story);
    }

    [Fact]
    public void AnObjectSetsOneRuleForAllTheTasksBoundToIt()
    {
        var booth = new Booth(story);
        new Scenario().AddTask(booth.Serve, "first").Execute();

        // `Greet` is a different method from `Serve` but is bound to the same booth, where "first"
        // is still open, so it is passed over and its chain completes. `Hold` is bound to the test
        // object and runs as usual.
        new Scenario().AddTask(booth.Greet, "second").OnComplete(() => story.Add("skipped")).Execute();
        new Scenario().AddTask(Hold, "elsewhere").Execute();

        Assert.Equal(["first", "skipped", "elsewhere"], story);
    }

    private sealed class Booth(List<string> story) : ITaskConcurrencyHelper
    {
        public TaskConcurrencyOption GetTaskConcurrencyOption() => TaskConcurrencyOption.FirstInPriority;

        public void Serve(ScenarioTask task) => story.Add((string)task.Parameters[0]);

        public void Greet(ScenarioTask task) => story.Add((string)task.Parameters[0]);
    }

    /// <summary>
    /// The reject hook reads the first parameter of the task it is given, so a task that may be
    /// rejected in a watched chain must have been added with one.
    /// </summary>
    private Scenario Watched() =>
        new Scenario()
            .OnComplete(() => story.Add("complete"))
            .OnCancel(() => story.Add("cancelled"))
            .OnReject(task => story.Add($"rejected by {task.Parameters[0]}"));

    private void Hold(ScenarioTask task)
    {
        story.Add((string)task.Parameters[0]);
        held.Add(task);
    }

    private void Tell(ScenarioTask task)
    {
        story.Add((string)task.Parameters[0]);
        task.Resolve();
    }
}
