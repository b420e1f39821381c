using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>
/// Shows the window's picture only when the next one is about to be drawn over it, or when the game goes idle. The
/// device fills a frame's last targets while the game steps the next one and gives the commands of its world, instead
/// of the game waiting for each picture to be done as soon as it has asked for it. At most one picture waits.
/// </summary>
internal sealed class WindowHandOver(GL gl, Action? show) : IDisposable
{
    private nint drawn;

    /// <summary>Whether a picture has been drawn in the window and not yet shown.</summary>
    public bool IsWaiting => drawn != 0;

    /// <summary>Marks the end of the commands that draw the window's picture, and sets them going.</summary>
    public void Drawn()
    {
        if (drawn != 0)
            gl.DeleteSync(drawn);
        drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
    }

    /// <summary>Waits until the picture that waits is done, and shows it. Does nothing when none waits.</summary>
    public void ShowWaiting()
    {
        if (drawn == 0)
            return;
        var start = Stopwatch.GetTimestamp();
        gl.ClientWaitSync(drawn, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(drawn);
        drawn = 0;
        show?.Invoke();
        RenderTimings.Record(RenderPhase.Present, Stopwatch.GetElapsedTime(start));
    }

    public void Dispose()
    {
        if (drawn != 0)
            gl.DeleteSync(drawn);
        drawn = 0;
    }
}
