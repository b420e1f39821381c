/*
 * Checks the order in which hooks run as objects are spawned, switched, skipped and destroyed, and
 * how scene and asset loads answer. Each HookProbe writes its name and the hook to the one log
 * that a test's probes share, so the log shows the order across objects. Probe only builds a
 * template; nothing is written until it is spawned or loaded as a scene.
 */
namespace Korvane.Engine.Tests;

public class LifecycleTests : EngineTest
{
    private readonly List<string> log = [];

    [Fact]
    public void NoHookRunsUntilTheTemplateIsWholeAndActive()
    {
        SceneObject root = Probe("root")
            .WithChildren(Probe("child"), Probe("hidden").Inactive().As(out SceneObject hidden));
        Assert.Empty(log);

        root.Spawn();
        // Creation goes through the whole branch before any enabling, so a hook on enable can
        // count on its children having been created. The inactive child is left out of both.
        Assert.Equal(["root create", "child create", "root enable", "child enable"], log);

        log.Clear();
        hidden.SetActive(true);
        Step();
        Assert.Equal(
            ["hidden create", "hidden enable", "hidden first", "hidden update", "hidden late"],
            log.Where(entry => entry.StartsWith('h'))
        );
    }

    [Fact]
    public void SwitchingOffAndOnNeitherRepeatsTheFirstFrameNorDoublesUpdates()
    {
        SceneObject target = Probe("a").Spawn();
        for (int i = 0; i < 3; i++)
        {
            target.SetActive(false);
            target.SetActive(true);
            Step();
        }

        Assert.Single(log, "a first");
        // One update for each of the three steps: a probe registered twice by switching would give
        // more.
        Assert.Equal(3, log.Count(entry => entry == "a update"));
    }

    [Fact]
    public void ASkippedHookIsLeftOutUntilItIsTakenBackAndThenRunsLast()
    {
        var a = Spawn(new HookProbe("a", log));
        Probe("b").Spawn();
        Step();

        a.Skip(FrameHooks.Update, true);
        log.Clear();
        Step();
        Assert.Equal(["b update", "a late", "b late"], log.Where(entry => !entry.EndsWith("fixed")));

        // Taken back, a joins the end of the update list, after b, while its place in the late
        // list is unchanged.
        a.Skip(FrameHooks.Update, false);
        log.Clear();
        Step();
        Assert.Equal(["b update", "a update", "a late", "b late"], log.Where(entry => !entry.EndsWith("fixed")));

        a.Object.SetActive(false);
        // Skipping while inactive has to last through the activation that follows.
        a.Skip(FrameHooks.Update, true);
        a.Object.SetActive(true);
        log.Clear();
        Step();
        Assert.DoesNotContain("a update", log);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheBranch()
    {
        int before = Scenes.CountObjects();
        SceneObject root = Probe("root")
            .WithChildren(Probe("child").Expose(out HookProbe child), Probe("never").Inactive())
            .Spawn();
        // The inactive object counts too, which makes three.
        Assert.Equal(before + 3, Scenes.CountObjects());
        root.Destroy();
        Assert.True(child.IsAlive);

        Step();

        Assert.False(root.IsAlive || child.IsAlive || child.Transform.IsAlive);
        Assert.Equal(before, Scenes.CountObjects());
        // The whole branch is disabled before any of it is destroyed, parents first. The inactive
        // child was never created, so it writes nothing.
        Assert.Equal(["root disable", "child disable", "root destroy", "child destroy"], log[^4..]);
        Assert.Null(Scenes.Find<HookProbe>(includeInactive: true));
    }

    [Fact]
    public void AHookThatThrowsDoesNotStopTheFrame()
    {
        Spawn(
            new HookProbe("bad", log)
            {
                OnHook = hook => _ = hook == "update" ? throw new InvalidOperationException("boom") : 0,
            }
        );
        Probe("good").Spawn();

        Step();

        Assert.Contains("boom", Assert.Single(TakeErrors()));
        Assert.Contains("good update", log);
    }

    [Fact]
    public void AnObjectThatHidesItselfWhenCreatedIsNotEnabled()
    {
        var shy = new SceneObject();
        // The probe hides its object in its first hook, create, so neither its own enable nor the
        // child's create may follow.
        shy.With(new HookProbe("shy", log) { OnHook = _ => shy.SetActive(false) }).WithChildren(Probe("child")).Spawn();
        Step();
        Assert.Equal(["shy create"], log);
    }

    [Fact]
    public void ASingleLoadAnswersLaterAndSparesOnlyWhatIsKept()
    {
        Scenes.Register("one", () => Probe("one"));
        Scenes.Register("two", () => Probe("two"));
        SceneObject kept = Probe("kept").KeepAcrossScenes();
        SceneObject loose = Probe("loose").Spawn();

        LoadHandle<Scene> load = Scenes.LoadAsync("one");
        // The additive load is asked for while the single one is pending and must survive it:
        // kept, one and two make the three probes found below.
        Scenes.LoadAsync("two", LoadMode.Additive);
        Assert.False(load.IsDone);
        Step();

        Assert.True(load.Succeeded && kept.IsAlive);
        Assert.False(loose.IsAlive);
        Assert.Equal(3, Scenes.FindAll<HookProbe>().Count);
    }

    [Fact]
    public void ALoadThatFailsStillAnswers()
    {
        bool answered = false;
        // The handler is attached after the call returns, so a failure answered at once could be
        // missed.
        Assets.LoadAsync<Template>("nowhere").Completed += handle => answered = !handle.Succeeded;
        Assert.False(answered);

        Step();

        Assert.True(answered);
        Assert.Contains("nowhere", Assert.Single(TakeErrors()));
    }

    private SceneObject Probe(string name) => new SceneObject(name).With(new HookProbe(name, log));
}
