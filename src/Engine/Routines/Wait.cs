namespace Korvane.Engine;

/// <summary>What a routine can yield. A condition is asked once a frame, from the frame after it was yielded.</summary>
public abstract class Wait
{
    /// <summary>Until after layout, in this frame if that is still to come.</summary>
    public static Wait EndOfFrame { get; } = new Phase(RoutinePhase.EndOfFrame);

    /// <summary>Until after the next physics step.</summary>
    public static Wait FixedStep { get; } = new Phase(RoutinePhase.FixedStep);

    public abstract bool KeepWaiting { get; }

    /// <summary>Scaled time, counted from each yield, so one instance can be used again.</summary>
    public static Wait Seconds(float seconds) => new Delay(seconds, scaled: true);

    public static Wait UnscaledSeconds(float seconds) => new Delay(seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new Condition(condition, waitWhile: false);

    public static Wait While(Func<bool> condition) => new Condition(condition, waitWhile: true);

    internal sealed class Phase(RoutinePhase phase) : Wait
    {
        public RoutinePhase Value => phase;
        public override bool KeepWaiting => false;
    }

    internal sealed class Delay(float seconds, bool scaled) : Wait
    {
        public float Length => seconds;
        public double Now => scaled ? Frame.PreciseTime : Frame.PreciseUnscaledTime;
        public override bool KeepWaiting => false;
    }

    private sealed class Condition(Func<bool> condition, bool waitWhile) : Wait
    {
        public override bool KeepWaiting => condition() == waitWhile;
    }
}
