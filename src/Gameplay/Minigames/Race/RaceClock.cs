namespace Korvane.Game.Minigames.Race;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>
/// A race's clock: it runs from the start, at a rate that a sport may lower (a balance section, an approach in slow
/// motion counts only part of its length), and stops where the sport stops it.
/// </summary>
public sealed class RaceClock
{
    /// <summary>Seconds of race time.</summary>
    public float Time { get; set; }

    /// <summary>Race seconds for each second of game time; 1 unless a sport slows the clock.</summary>
    public float Rate { get; set; } = 1;

    public bool IsRunning { get; private set; }

    /// <summary>Race seconds that the last tick added: the length of a frame's move on this clock.</summary>
    public float LastStep { get; private set; }

    public void Start() => IsRunning = true;

    public void Stop() => IsRunning = false;

    /// <summary>Back to zero at the normal rate, stopped.</summary>
    public void Reset() => (Time, Rate, IsRunning, LastStep) = (0, 1, false, 0);

    /// <summary>
    /// When an athlete crossed a line in this frame's move, <paramref name="pastLine"/> of which lay beyond it: a
    /// stopwatch sees the crossing, not the frame, so two who cross in one frame at different points take different
    /// times, and two who cross at one point take the same.
    /// </summary>
    public float CrossedAt(float pastLine) => CrossedAt(Time, LastStep, pastLine);

    /// <summary>
    /// When a line was crossed by a move that ended at race time <paramref name="end"/> and took
    /// <paramref name="step"/> race seconds, <paramref name="pastLine"/> of it beyond the line (a follower's physics
    /// step, which is not the frame's).
    /// </summary>
    public static float CrossedAt(float end, float step, float pastLine) => end - step * Maths.Clamp01(pastLine);

    /// <summary>
    /// When a follower that the physics steps move crossed a line in the step now running, <paramref name="pastLine"/>
    /// of that step beyond it, on a clock that reads <paramref name="raceTime"/> and runs at <paramref name="rate"/>. A
    /// frame's steps come before its updates, where the clock ticks: the clock still reads the last frame's time, and
    /// the step ends later than that, by a frame less the share of a step by which it falls short of this frame's time.
    /// Timed from the clock alone, one who crossed in the next frame's step could read earlier than one who crossed
    /// before it.
    /// </summary>
    public static float CrossedInStep(float raceTime, float rate, float pastLine)
    {
        var sinceTick = Frame.UnscaledDeltaTime * Frame.TimeScale - Frame.FixedStepFraction * Frame.FixedDeltaTime;
        return CrossedAt(raceTime + rate * sinceTick, rate * Frame.FixedDeltaTime, pastLine);
    }

    /// <summary>The share of a move of <paramref name="step"/> that lay <paramref name="beyond"/> past a line: 0 for no move.</summary>
    public static float ShareBeyond(float beyond, float step) => step > 0 ? Maths.Clamp01(beyond / step) : 0;

    /// <summary>
    /// Writes a race time on a HUD label as a stopwatch does (two decimals, then "s" straight after them: "8.38s"),
    /// without allocating, so the four races' clocks read alike in every language.
    /// </summary>
    public static void Show(Label label, float seconds) => label.SetNumber(seconds, Utils.SECONDS_FORMAT);

    /// <summary>Adds a frame's game time at the clock's rate, while it runs.</summary>
    public void Tick(float seconds)
    {
        LastStep = IsRunning ? seconds * Rate : 0;
        Time += LastStep;
    }
}
