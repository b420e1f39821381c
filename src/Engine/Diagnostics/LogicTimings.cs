using System.Diagnostics;

namespace Korvane.Engine;

/// <summary>The parts of the game's step, in their order.</summary>
public enum LogicPhase
{
    Input,
    FixedSteps,
    Update,
    Routines,
    Animation,
    LateUpdate,
    Cameras,
    Effects,
    Layout,
    EndOfFrame,
}

/// <summary>
/// While <see cref="Enabled"/>, how long each part of the last step took, and which piece of work took longest in it:
/// what tells a step that spikes from the others. Off, it costs one test a part.
/// </summary>
public static class LogicTimings
{
    private static readonly long[] ticks = new long[Enum.GetValues<LogicPhase>().Length];
    private static long phaseStart;

    // The time of the timed work done inside the piece being timed, which is not that piece's own.
    private static double inner;

    public static bool Enabled { get; set; }

    /// <summary>
    /// The piece of work that took longest in the last step by its own time, leaving out what it called that was
    /// timed too: a component's hook, an input's listener, a body's fixed step, the triggers' pass or a callback given to
    /// <see cref="Enter"/>. Its type, its hook or method, the name of its object and the time.
    /// </summary>
    public static (Type? Type, string Hook, string? Object, double Ms) Slowest { get; private set; }

    public static double Ms(LogicPhase phase) => Stopwatch.GetElapsedTime(0, ticks[(int)phase]).TotalMilliseconds;

    /// <summary>Starts timing a piece of work; only while <see cref="Enabled"/>.</summary>
    public static (long Start, double Outer) Enter()
    {
        var outer = inner;
        inner = 0;
        return (Stopwatch.GetTimestamp(), outer);
    }

    /// <summary>Ends the piece of work begun by <see cref="Enter"/>: what a type did, and in which of its methods.</summary>
    public static void Leave((long Start, double Outer) entry, Type? type, string what) =>
        Leave(entry, type, what, null);

    /// <summary>Ends the piece of work begun by <see cref="Enter"/>, which did what <paramref name="work"/> does.</summary>
    public static void Leave((long Start, double Outer) entry, Delegate work) =>
        Leave(entry, work.Method.DeclaringType, work.Method.Name, (work.Target as Component)?.Object.Name);

    internal static void BeginStep()
    {
        if (!Enabled)
            return;
        Array.Clear(ticks);
        Slowest = default;
        inner = 0;
        phaseStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a part: the time since the end of the one before is its own.</summary>
    internal static void End(LogicPhase phase)
    {
        if (!Enabled)
            return;
        long now = Stopwatch.GetTimestamp();
        ticks[(int)phase] += now - phaseStart;
        phaseStart = now;
    }

    internal static void Run(Component component, FrameHooks hook)
    {
        var entry = Enter();
        component.Run(hook);
        Leave(
            entry,
            component.GetType(),
            hook switch
            {
                FrameHooks.FixedUpdate => "fixedUpdate",
                FrameHooks.Update => "update",
                _ => "lateUpdate",
            },
            component.Object.Name
        );
    }

    /// <summary>Hands an input to each listener in turn, as <c>InvokeEach</c> does, timing each.</summary>
    internal static void Receive(Action<Input.InputEvent>? listeners, Input.InputEvent input)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            var entry = Enter();
            listener.InvokeEach(input);
            Leave(entry, listener);
        }
    }

    internal static void Step(Collision.RigidBody body, float seconds)
    {
        var entry = Enter();
        body.Step(seconds);
        Leave(entry, body.GetType(), "fixedStep", body.Object.Name);
    }

    private static void Leave((long Start, double Outer) entry, Type? type, string what, string? name)
    {
        double ms = Stopwatch.GetElapsedTime(entry.Start).TotalMilliseconds;
        double own = ms - inner;
        if (own > Slowest.Ms)
            Slowest = (type, what, name, own);
        inner = entry.Outer + ms;
    }
}
