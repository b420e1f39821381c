namespace Korvane.Engine.Rendering;

/// <summary>Notices when a device cannot keep up with play. Single slow frames, as after a load, do not count.</summary>
internal sealed class PaceWatch
{
    private const int SlowFramesAllowed = 8;

    /// <summary>Pictures further apart than this many frames are not continuous play.</summary>
    private const int LongestGap = 5;

    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(28);

    private int slowFrames;
    private int lastFrame;

    /// <summary>Stays set, so that the picture does not flicker between two looks.</summary>
    public bool HasFallenBehind { get; private set; }

    public void Record(int frame, TimeSpan drawTime)
    {
        var isSlow = drawTime > Allowance && frame - lastFrame <= LongestGap;
        slowFrames = Math.Max(0, slowFrames + (isSlow ? 1 : -1));
        lastFrame = frame;
        HasFallenBehind |= slowFrames > SlowFramesAllowed;
    }
}
