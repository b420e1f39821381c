namespace Korvane.Desktop;

/// <summary>Works out how many frames real time owes. Times are in nanoseconds.</summary>
public sealed class FramePacer(long now)
{
    public const int MaxFramesPerDraw = 5;
    public const long FrameLength = 1_000_000_000 / Frame.Rate;

    // Without it, a display that refreshes at the frame rate would jitter between no frame and two.
    private const long Slack = FrameLength / 8;

    private long simulatedUntil = now;

    /// <summary>The frames to run now. Time beyond the limit is dropped: the game slows down rather than falls behind.</summary>
    public int FramesOwed(long now)
    {
        simulatedUntil = Math.Max(simulatedUntil, now - MaxFramesPerDraw * FrameLength);
        return (int)((now + Slack - simulatedUntil) / FrameLength);
    }

    /// <summary>Accounts for one frame, and gives the time at which it ends.</summary>
    public long NextFrame() => simulatedUntil += FrameLength;

    public long UntilNextFrame(long now) => Math.Max(simulatedUntil + FrameLength - Slack - now, 0);
}
