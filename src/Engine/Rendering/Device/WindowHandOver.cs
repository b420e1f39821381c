using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>
/// Shows the window's picture only when the next one is about to be drawn over it, or when the game goes idle. A
/// software rasteriser fills a frame's last targets while the game steps the next one and gives the commands of its
/// world, instead of the game waiting for each picture to be done as soon as it has asked for it. At most one picture
/// waits. A graphics card fills its pictures alongside the game anyway, and with the display's refresh to wait for, a
/// picture held back would reach the screen a refresh late: there each is shown as soon as it is drawn.
/// </summary>
/// <param name="waits">Whether a picture waits for the next frame, rather than being shown when it is drawn.</param>
internal sealed class WindowHandOver(GL gl, PhaseClock clock, Action? show, bool waits) : IDisposable
{
    private nint drawn;

    /// <summary>Whether a picture waits to be shown until the next frame draws into the window.</summary>
    public bool Waits => waits;

    /// <summary>Whether a picture has been drawn in the window and not yet shown.</summary>
    public bool IsWaiting => drawn != 0;

    /// <summary>Marks the end of the commands that draw the window's picture, and sets them going.</summary>
    public void Drawn()
    {
        // Every frame of play draws into the window, and so shows the picture before it first: none waits here. A
        // frame that did not would lose that picture, as the fence below replaces its own.
        Debug.Assert(drawn == 0, "A frame was drawn without drawing into the window.");
        if (drawn != 0)
            gl.DeleteSync(drawn);
        drawn = 0;
        if (!waits)
        {
            Show();
            return;
        }
        drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
    }

    /// <summary>Waits until the picture that waits is done, and shows it. Does nothing when none waits.</summary>
    public void ShowWaiting()
    {
        if (drawn != 0)
            Show();
    }

    private void Show()
    {
        // Within a timed frame the wait and the swap are booked as presenting, and not in the part that asked for them.
        var asking = clock.Current;
        clock.Enter(RenderPhase.Present);
        var start = Stopwatch.GetTimestamp();
        if (drawn != 0)
        {
            gl.ClientWaitSync(drawn, SyncObjectMask.Bit, ulong.MaxValue);
            gl.DeleteSync(drawn);
            drawn = 0;
        }
        show?.Invoke();
        if (clock.IsTiming)
            clock.Enter(asking);
        else
            RenderTimings.Record(RenderPhase.Present, Stopwatch.GetElapsedTime(start));
    }

    public void Dispose()
    {
        if (drawn != 0)
            gl.DeleteSync(drawn);
        drawn = 0;
    }
}
