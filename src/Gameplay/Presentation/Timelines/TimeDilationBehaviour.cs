namespace Korvane.Core.Timelines;

/// <summary>How fast the timeline, and the whole game, run during a clip.</summary>
public sealed class TimeDilationBehaviour
{
    public float timelineTimeScale = 1;
    public float globalTimeScale = 1;

    /// <summary>Sets one of the two scales, and the other back to 1.</summary>
    public void SetTimeScale(float timeScale, bool isGlobalTimeScale) =>
        (globalTimeScale, timelineTimeScale) = isGlobalTimeScale ? (timeScale, 1f) : (1f, timeScale);
}
