using Korvane.Engine;
using Xunit.Sdk;
using Xunit.v3;

// The engine is process-wide.
[assembly: Parallelization(Mode = ParallelMode.None)]

namespace Korvane.Testing;

/// <summary>Gives each test a fresh engine without a window, and fails it on a logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> errors = [];

    protected EngineTest()
    {
        EngineLog.Written += Record;
        GameLoop.Start(Platform);
    }

    protected MemoryFileSystem Files { get; } = new();
    protected ManualClock Clock { get; } = new(new DateTime(2030, 6, 3, 12, 0, 0));
    protected HeadlessShell Shell { get; } = new();

    /// <summary>The machine, which a test may rename before it restarts the engine.</summary>
    protected DeviceInfo Machine { get; set; } = new();

    protected Platform Platform =>
        new()
        {
            Clock = Clock,
            Files = Files,
            Shell = Shell,
            DataPath = "data",
            Device = Machine,
            Seed = 1,
        };

    public virtual void Dispose()
    {
        GameLoop.Stop();
        EngineLog.Written -= Record;
        GC.SuppressFinalize(this);
        if (errors.Count > 0)
            Assert.Fail("Errors were logged:\n" + string.Join('\n', TakeErrors()));
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step();
    }

    protected static void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * Frame.Rate));

    protected static void StepUntil(Func<bool> condition, float maxSeconds = 30)
    {
        for (int i = 0; !condition(); i++)
        {
            Assert.True(i < maxSeconds * Frame.Rate, $"Still waiting after {maxSeconds} s.");
            GameLoop.Step();
        }
    }

    /// <summary>Spawns an object that holds the component.</summary>
    protected static T Spawn<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Spawn().Add(component);

    /// <summary>Starts a routine on a host of its own.</summary>
    protected static Routine Run(IEnumerator steps) => Spawn(new RoutineHost()).StartRoutine(steps);

    /// <summary>The errors logged since the last call, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors.Select(entry => entry.Text)];
        errors.Clear();
        return taken;
    }

    /// <summary>Quits and starts the engine again on the same files.</summary>
    protected void RestartEngine()
    {
        GameLoop.Stop();
        DateTime now = Clock.UtcNow;
        GameLoop.Start(Platform);
        Clock.UtcNow = now;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
            errors.Add(entry);
    }

    private sealed class RoutineHost : Component;
}
