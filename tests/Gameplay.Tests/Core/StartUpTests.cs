/*
 * Covers what a game needs while it starts: initialisation steps run by a manager, coroutines and
 * their host, singletons across scene changes, and assets loaded on behalf of an owner. `Step<T>`
 * stands in for a real initialisation step, with a chosen number of tasks and counters for stops
 * and resets. The work is spread over frames, so tests start it and then step the engine until it
 * is done or a set time has passed. Assets are registered with factories that number their
 * results, which reveals whether one was shared or made again.
 */
using Korvane.Core.Initialization;

namespace Korvane.Tests.Core;

public sealed class StartUpTests : EngineTest
{
    [Fact]
    public void StepsRunInTurnAndProgressOnlyRises()
    {
        var manager = new ComponentInitializationManager();
        manager.AddComponentInitializations(new Step<int>(2), new Step<bool>(0), new Step<char>(4));
        List<int> twelfths = [];

        CoroutineRunner.RunCoroutine(manager.StartInitialization());
        StepUntil(() =>
        {
            twelfths.Add(Maths.RoundToInt(manager.GetCompletionProgress() * 12));
            return manager.IsDone;
        });

        // Each of the three steps is worth 4 twelfths. The step with two tasks adds 2 per task (0,
        // 2, 4) and the one with four adds 1 per task (5, 6, 7). The last jump to 12 holds the
        // final task's 1 and the 4 of the step without tasks, which does not show earlier.
        Assert.Equal([0, 2, 4, 5, 6, 7, 12], twelfths.Distinct());
        // Compares the full list, repeats included, so a single fall in progress would fail here.
        Assert.Equal(twelfths.Order(), twelfths);
    }

    [Fact]
    public void OnlyAStepThatMustResetRunsAgainAfterAReset()
    {
        var manager = new ComponentInitializationManager();
        Step<int> once = new(1);
        Step<bool> again = new(1, mustReset: true);
        manager.AddComponentInitializations(once, again);
        CoroutineRunner.RunCoroutine(manager.StartInitialization());
        StepUntil(() => manager.IsDone);

        manager.StopInitialization();
        manager.ResetAll();
        Assert.Equal(
            (true, false),
            (
                manager.IsComponentInitializationCompleted(once.ComponentType),
                manager.IsComponentInitializationCompleted(again.ComponentType)
            )
        );
        // A type that was not added to the manager counts as completed, so waiting on it does not
        // block.
        Assert.True(manager.IsComponentInitializationCompleted(typeof(string)));
        List<Type> finished = [];
        // Starting both directly shows the effect of the reset: `once` is still complete, so it
        // neither runs nor calls back, while `again` does both.
        foreach (var step in new IComponentInitialization[] { once, again })
            CoroutineRunner.RunCoroutine(step.StartInitialization(manager, done => finished.Add(done.ComponentType)));
        StepSeconds(1);

        Assert.Equal([typeof(Step<bool>)], finished);
        Assert.Equal((1, 1, 1, 0), (once.Stops, again.Stops, again.Resets, once.Resets));
    }

    [Fact]
    public void ATaskThatThrowsDoesNotHangStartUp()
    {
        var (manager, step) = (new ComponentInitializationManager(), new Step<int>(1));
        // Added before the start; the step appends its own tasks behind it. The exception must be
        // reported once and still let the manager reach `IsDone`.
        step.Tasks.Add(CoroutineUtils.DelayFrames(1, () => throw new InvalidOperationException("broken")));
        manager.AddComponentInitialization(step);

        CoroutineRunner.RunCoroutine(manager.StartInitialization());
        StepUntil(() => manager.IsDone);

        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void RoutinesStartedRightAfterTheHostIsDestroyedSurviveIt()
    {
        List<string> ran = [];
        CoroutineRunner.DelayedInvokation(() => ran.Add("old"), 0.1f);

        // Drops the pending "old" routine together with its host. The next call needs a fresh host
        // at once, in the same frame, and must not be lost with the old one.
        CoroutineRunner.Destroy();
        CoroutineRunner.DelayedInvokation(() => ran.Add("new"), 0.1f);
        StepSeconds(1);

        Assert.Equal(["new"], ran);
    }

    [Fact]
    public void ARoutineIsStoppedByItsStepsAsWellAsByItsHandle()
    {
        List<int> ticks = [];
        var counting = Count(ticks, 1);
        CoroutineRunner.RunCoroutine(counting);
        var other = CoroutineRunner.RunCoroutine(Count(ticks, 100));
        Step(2);

        // Stops one routine by its enumerator and the other by the handle it was given.
        CoroutineRunner.StopCoroutine(counting);
        CoroutineRunner.StopCoroutine(other);
        Step(3);

        // Three ticks each for two frames: the first is written as soon as the routine is started.
        Assert.Equal([1, 100, 2, 101, 3, 102], ticks);

        static IEnumerator Count(List<int> ticks, int from)
        {
            for (var tick = from; ; tick++)
            {
                ticks.Add(tick);
                yield return null;
            }
        }
    }

    [Fact]
    public void ASingletonIsFoundInItsSceneAndThenMadeToOutliveScenes()
    {
        var placed = Spawn(new Keeper());
        Assert.Same(placed, Keeper.Instance);
        Scenes.Register("Other", () => new SceneObject());

        ChangeScene();
        // The placed keeper went away with its scene, so the next read of `Instance` creates one,
        // which then survives the second change.
        Assert.True(Keeper.IsInstanceNull);
        var made = Keeper.Instance;
        ChangeScene();

        Assert.Same(made, Keeper.Instance);
        Assert.Equal((1, 1), (placed.Initialised, made.Initialised));

        static void ChangeScene()
        {
            Scenes.LoadAsync("Other");
            Step(3);
        }
    }

    [Fact]
    public void AssetsArriveAfterTheirMinimumTimeAndFailuresAtOnce()
    {
        Assets.Register("there", () => "asset");
        List<string?> arrived = [];

        AssetLoader.Load<string>(this, "there", arrived.Add, minimumLoadingTime: 2);
        AssetLoader.Load<string>(this, "missing", arrived.Add, minimumLoadingTime: 2);
        AssetLoader.Load<string>(this, "", arrived.Add);
        StepSeconds(1.9f);
        // One null for two failed loads: both report an error, but only one calls back. In the
        // list test below, it is the empty address that does so.
        Assert.Equal([null], arrived);
        StepSeconds(0.2f);

        Assert.Equal([null, "asset"], arrived);
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void AListCallsBackPerAddressAndEachOwnerLetsGoOfOnlyItsOwnAssets()
    {
        var made = 0;
        Assets.Register("icon", () => $"icon {++made}");
        object park = new(),
            shop = new();
        List<string> arrived = [];

        AssetLoader.Load<string>(park, ["icon", "", "missing"], (address, icon) => arrived.Add($"{address}={icon}"));
        AssetLoader.Load<string>(shop, "icon", null);
        Step(2);
        AssetLoader.Release(park);
        // Releasing twice must not use up the shop's hold. If it did, the icon would be made again
        // for the park here and a third time at the end, giving "icon 3" instead of "icon 2".
        AssetLoader.Release(park);
        AssetLoader.Load<string>(park, "icon", null);
        Step(2);
        AssetLoader.Release(shop);
        AssetLoader.Release(park);
        // Nobody holds the icon by now, so it is made anew as "icon 2".
        AssetLoader.Load<string>(shop, "icon", icon => arrived.Add(icon!));
        Step(2);

        Assert.Equal(["=", "icon 2", "icon=icon 1"], arrived.Order(StringComparer.Ordinal));
        Assert.Equal(2, TakeErrors().Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatADestroyedOwnerHeldIsLetGo(bool arrivesAfterDestruction)
    {
        var made = 0;
        Assets.Register("face", () => $"face {++made}");
        Scenes.Register("Next", () => new SceneObject());
        // Never switched on, an owner is destroyed without its destroy hook, and so never releases anything itself.
        var owner = new SceneObject("Tile").Inactive().Spawn().Add(new Holder());
        List<string?> arrived = [];

        AssetLoader.Load<string>(owner, "face", arrived.Add);
        // Skipped in the other case, so that the asset is still on its way when the owner is
        // destroyed. The callback receives "face 1" either way.
        if (!arrivesAfterDestruction)
            Step(3);
        owner.Object.DestroyNow();
        Step(3);
        Scenes.LoadAsync("Next", LoadMode.Additive);
        Step(3);
        // Had the dead owner's hold remained, this would return "face 1" again. The check is made
        // after a scene load, so nothing is said about a release before one.
        AssetLoader.Load<string>(this, "face", arrived.Add);
        Step(2);

        Assert.Equal(["face 1", "face 2"], arrived);
    }

    private sealed class Holder : Component;

    private sealed class Keeper : MonoSingleton<Keeper>
    {
        public int Initialised { get; private set; }

        protected override void OnInitialize() => Initialised++;
    }

    /// <summary>The type argument only makes each step a type of its own.</summary>
    private sealed class Step<T>(int taskCount, bool mustReset = false) : ComponentInitialization
    {
        public override bool MustReset => mustReset;
        public int Stops { get; private set; }
        public int Resets { get; private set; }

        public override void Stop() => Stops++;

        protected override void RunReset() => Resets++;

        protected override IEnumerator RunInitializationSteps()
        {
            // This method is no iterator, so the tasks are in the list as soon as it is called,
            // before the base routine takes its first step. Each one merely waits three frames.
            tasks.AddRange(Enumerable.Range(0, taskCount).Select(_ => CoroutineUtils.DelayFrames(3, null)));
            return base.RunInitializationSteps();
        }
    }
}
