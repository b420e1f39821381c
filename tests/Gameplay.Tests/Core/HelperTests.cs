/*
 * Covers small helpers that share no state with one another: benchmarks, build versions, type
 * lookup, menu paths, frame and physics waits, button and particle helpers, animation overrides
 * and trigger relays. Tests that depend on time spawn their objects and then advance frames or
 * physics by hand, so durations and call counts come out exact. Callbacks write into local lists
 * or counters, which are compared at the end.
 */
using Korvane.Core.Authoring;

namespace Korvane.Tests.Core;

/// <summary>Benchmarks, type lookup, delays and trigger relays.</summary>
public sealed class HelperTests : EngineTest
{
    [Fact]
    public void ABenchmarkKeepsItsFirstStartAndIsReportedOnce()
    {
        List<BenchmarkData> reported = [];
        Spawn(new UpdateHandler());
        Step();
        BenchmarkHandler.OnBenchmarkEnd += reported.Add;

        // Started at 0 s, started again at 0.5 s and stopped at 1 s, this benchmark lasts 1 s, so
        // the second start is ignored. Undefined starts at 0.5 s and lasts 0.5 s.
        BenchmarkHandler.StartBenchmark(BenchmarkId.InitialLoading);
        StepSeconds(0.5f);
        BenchmarkHandler.StartBenchmark(BenchmarkId.InitialLoading);
        BenchmarkHandler.StartBenchmark(BenchmarkId.Undefined);
        StepSeconds(0.5f);
        BenchmarkHandler.StopAllBenchmarks();
        // Everything has been stopped already, so this logs an error and raises no second report.
        BenchmarkHandler.StopBenchmark(BenchmarkId.InitialLoading);
        // The event is static and would otherwise keep this list subscribed after the test.
        BenchmarkHandler.OnBenchmarkEnd -= reported.Add;
        Assert.Contains("No benchmark with the id InitialLoading", Assert.Single(TakeErrors()));

        Assert.Equal([BenchmarkId.InitialLoading, BenchmarkId.Undefined], reported.Select(data => data.benchmarkId));
        Assert.Equal([1, 0.5], reported.Select(data => Math.Round(data.benchmarkDuration, 1)));
        Assert.All(reported, data => Assert.Equal(60, data.benchmarkFps, 0.5));
    }

    /// <summary>
    /// The bundle version is the fourth number, or -1 when there are fewer than four; the backend
    /// version is the first two.
    /// </summary>
    [Theory]
    [InlineData("1.4.2.37", 37, "1.4")]
    [InlineData("1.4", -1, "1.4")]
    [InlineData("2.0.11", -1, "2.0")]
    public void ABuildNumberGivesItsBundleAndBackendVersions(string number, int bundle, string backend)
    {
        var build = new BuildInfo { iOSBuildNumber = number };

        Assert.Equal((number, number), (build.iOSBuildNumber, build.DotSeparatedFullVersion));
        Assert.Equal((bundle, backend), (build.AndroidBundleVersion, build.BackendVersion.ToString()));
        Assert.Matches(@"^\d+\.\d+\.\d+$", build.EngineVersion);
    }

    [Fact]
    public void TypesAreFoundByNameAndByBase()
    {
        List<Type> events = [];

        Assert.Equal(typeof(Timer), AssemblyHelper.GetTypeFromAnyAssembly<ITimer>("Timer"));
        Assert.True(AssemblyHelper.GetAllTypesMatchingAnyAssembly(typeof(AudioEvent), events));
        // The base type itself belongs to the result. Sorting by name keeps the order of discovery
        // out of the test.
        Assert.Equal([typeof(AudioEvent), typeof(Music)], events.OrderBy(type => type.Name));
    }

    /// <summary>
    /// Empty pieces between or after slashes are dropped, and the last piece left is the name.
    /// Blank or null text gives no pieces and a null name.
    /// </summary>
    [Theory]
    [InlineData("Rewards//Coins/", new[] { "Rewards", "Coins" }, "Coins")]
    [InlineData("Coins", new[] { "Coins" }, "Coins")]
    [InlineData("   ", new string[0], null)]
    [InlineData(null, new string[0], null)]
    public void AMenuPlaceSplitsAtItsSlashesAndEndsInTheTypesName(string? menu, string[] parts, string? name)
    {
        var place = new AddTypeMenuAttribute(menu, order: 3);

        Assert.Equal(parts, place.GetSplittedMenuName());
        Assert.Equal(name, place.GetTypeNameWithoutPath());
    }

    [Fact]
    public void TheSharedPhysicsStepWaitResumesOnlyWithAStepOfScaledTime()
    {
        var resumed = 0;
        Frame.TimeScale = 0;
        Run(WaitForPhysics());
        // At time scale 0 frames go by without a physics step, so the routine stays suspended.
        Step(5);
        Assert.Equal(0, resumed);

        Frame.TimeScale = 1;
        StepUntil(() => resumed == 1, maxSeconds: 0.1f);

        IEnumerator WaitForPhysics()
        {
            yield return Constants.WaitForFixedUpdate;
            resumed++;
        }
    }

    [Fact]
    public void ADelayOfNoFramesCallsBackInsideTheCall()
    {
        var host = new SceneObject("Host", new RectTransform()).Spawn().Add(new CanvasGroup());
        var calls = 0;

        host.DelayFrames(0, () => calls++);
        Assert.Equal(1, calls);
        host.DelayFrames(2, () => calls++);
        // A missing callback must be tolerated when its frame comes.
        host.DelayFrames(1, null);
        Step();
        // One of the two frames has passed, so the count still stands at the 1 from the immediate
        // call.
        Assert.Equal(1, calls);
        Step();

        Assert.Equal(2, calls);
    }

    [Fact]
    public void AButtonIsWorkedAsIfThePlayerHadAndMissingEffectsAreSkipped()
    {
        List<string> heard = [];
        var button = new SceneObject("Go", new RectTransform()).Spawn().Add(new Button());
        button.Pressed += () => heard.Add("pressed");
        button.Released += () => heard.Add("released");
        button.Clicked += () => heard.Add("clicked");
        var hand = button.Object.Add(new ButtonInvoke { button = button });
        hand.PointerDown();
        hand.PointerUp();
        hand.InvokePointerClick();

        // PlayOnEnable is off so that emission can come from nothing but the Play call below.
        ParticleSystem sparks = Spawn(new ParticleSystem { PlayOnEnable = false }),
            gone = Spawn(new ParticleSystem { PlayOnEnable = false });
        // The destroyed system is still a non-null reference, so skipping it takes more than a
        // null check.
        gone.Object.DestroyNow();
        VfxController.Play(sparks, null, gone);
        Assert.True(sparks.IsEmitting);
        // The null comes first, so the loop has to carry on past it to reach the sparks.
        VfxController.Stop(null, sparks);

        Assert.Equal(["pressed", "released", "clicked"], heard);
        Assert.False(sparks.IsEmitting);
    }

    [Fact]
    public void AnOverrideListSwapsOnlyTheClipsItsAnimatorHas()
    {
        var animator = Spawn(new Animator(new AnimatorController().State(new Clip("Bow", 1).MoveX((0, 0), (1, 1)))));
        var overrides = new AnimationOverrideList(animator);
        var curtsy = new Clip("Curtsy", 1).MoveX((0, 0), (1, -1));

        overrides["Bow"] = curtsy;
        // The animator has no clip named Wave: the assignment is ignored without an error and
        // reading it back gives null.
        overrides["Wave"] = curtsy;
        StepSeconds(0.5f);

        Assert.Same(curtsy, overrides["Bow"]);
        Assert.Null(overrides["Wave"]);
        // Halfway through, the original clip would stand at +0.5 and its replacement at -0.5, so
        // the sign tells which one played.
        Assert.Equal(-0.5f, animator.Object.Transform.LocalPosition.X, 0.05f);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ARelayPassesOnWhatCrossesItsTrigger()
    {
        List<string> heard = [];
        new SceneObject("Hoop")
            .At(1, 0, 0)
            .With(new BoxCollider { Size = new(0.01f, 5, 5), IsTrigger = true })
            .With(new CollisionHandler(), out var relay)
            .Spawn();
        relay.TriggerEnter += other => heard.Add($"enter {other.Object.Name}");
        relay.TriggerExit += other => heard.Add($"exit {other.Object.Name}");
        var ball = new SceneObject("Ball")
            .With(new SphereCollider { Radius = 0.1f })
            .With(new CollisionHandler())
            .Spawn();

        // This step records the ball at its starting place, from which the next one measures its
        // movement.
        Physics.Step();
        // The ball jumps from 0 to 2 over a hoop 0.01 thick at 1 and overlaps it at neither end,
        // so the crossing must be found along the path.
        ball.At(2, 0, 0);
        Physics.Step();

        Assert.Equal(["enter Ball", "exit Ball"], heard);
    }
}
