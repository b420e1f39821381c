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

    /// <summary>The component whose hook took longest in the last step, and which hook.</summary>
    public static (Type? Type, string Hook, double Ms) Slowest { get; private set; }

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
                ms
            );
    }
}
