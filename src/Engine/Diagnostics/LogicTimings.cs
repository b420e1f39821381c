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
/// While <see cref="Enabled"/>, how long each part of the last step took, and which component's hook took longest in
/// it: what tells a step that spikes from the others. Off, it costs one test a part.
/// </summary>
public static class LogicTimings
{
    private static readonly long[] ticks = new long[Enum.GetValues<LogicPhase>().Length];
    private static long phaseStart;

    public static bool Enabled { get; set; }

    /// <summary>
    /// The component whose hook, or the body whose fixed step, took longest in the last step: its type, the hook, the
    /// name of its object and the time.
    /// </summary>
    public static (Type? Type, string Hook, string? Object, double Ms) Slowest { get; private set; }

    public static double Ms(LogicPhase phase) => Stopwatch.GetElapsedTime(0, ticks[(int)phase]).TotalMilliseconds;

    internal static void BeginStep()
    {
        if (!Enabled)
            return;
        Array.Clear(ticks);
        Slowest = default;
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
        long start = Stopwatch.GetTimestamp();
        component.Run(hook);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (ms > Slowest.Ms)
            Slowest = (
                component.GetType(),
                hook switch
                {
                    FrameHooks.FixedUpdate => "fixedUpdate",
                    FrameHooks.Update => "update",
                    _ => "lateUpdate",
                },
                component.Object.Name,
                ms
            );
    }

    /// <summary>Hands an input to each listener in turn, as <c>InvokeEach</c> does, timing each.</summary>
    internal static void Receive(Action<Input.InputEvent>? listeners, Input.InputEvent input)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            long start = Stopwatch.GetTimestamp();
            listener.InvokeEach(input);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (ms > Slowest.Ms)
                Slowest = (
                    listener.Method.DeclaringType,
                    listener.Method.Name,
                    (listener.Target as Component)?.Object.Name,
                    ms
                );
        }
    }

    internal static void Step(Collision.RigidBody body, float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        body.Step(seconds);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (ms > Slowest.Ms)
            Slowest = (body.GetType(), "fixedStep", body.Object.Name, ms);
    }
}
