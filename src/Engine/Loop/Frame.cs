namespace Korvane.Engine;

/// <summary>Game time. Every frame is equally long, so the game plays alike on any machine.</summary>
public static class Frame
{
    public const int Rate = 60;
    public const float UnscaledDeltaTime = 1f / Rate;
    public const float FixedDeltaTime = 1f / FixedRate;

    private const int FixedRate = 50;

    private static float frameScale = 1;
    private static long fixedSteps;
    private static bool inFixedStep;

    /// <summary>The speed of scaled time, from the next frame on; 0 pauses.</summary>
    public static float TimeScale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    public static int Count { get; private set; }

    /// <summary>The scaled length of this frame; inside a fixed step, the length of that step.</summary>
    public static float DeltaTime => inFixedStep ? FixedDeltaTime : UnscaledDeltaTime * frameScale;

    public static float Time => (float)PreciseTime;
    public static float UnscaledTime => (float)PreciseUnscaledTime;
    public static double PreciseTime { get; private set; }
    public static double PreciseUnscaledTime => (double)Count / Rate;

    /// <summary>
    /// How far scaled time has gone past the last fixed step, as a share of a step: what a frame draws of an object that
    /// fixed steps move lies that share of the way from its last pose to its next.
    /// </summary>
    public static float FixedStepFraction => Math.Clamp((float)(PreciseTime * FixedRate - fixedSteps), 0, 1);

    internal static void Advance()
    {
        Count++;
        frameScale = TimeScale;
        PreciseTime += (double)frameScale / Rate;
    }

    /// <summary>Enters the next fixed step if scaled time owes one, and otherwise leaves the last.</summary>
    internal static bool NextFixedStep()
    {
        inFixedStep = fixedSteps + 1 <= PreciseTime * FixedRate + 1e-6;
        if (inFixedStep)
            fixedSteps++;
        return inFixedStep;
    }

    internal static void Reset()
    {
        Count = 0;
        PreciseTime = fixedSteps = 0;
        TimeScale = frameScale = 1;
    }
}
