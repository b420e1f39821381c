using Korvane.Desktop;
using Korvane.Engine.Rendering;

namespace Korvane.Playtest.Tests.Desktop;

/// <summary>
/// A frame's picture waits in the window while the next frame's world is given, and is shown once, before anything is
/// drawn over it. A window of its own in this process, so the test runs alone.
/// </summary>
[Collection(nameof(OwnWindow))]
public class WindowHandOverTests
{
    [Fact]
    public void EachPictureIsShownOnceBeforeTheNextIsDrawnAndAScreenshotLeavesItWaiting()
    {
        using var window = new GameWindow(new WindowSize(320, 180), visible: false);
        window.ReportSize();
        var shown = 0;
        using var renderer = new FrameRenderer(window.ProcAddress, () => shown++);
        List<(int Shown, bool Waiting)> states = [];
        void Note() => states.Add((shown, renderer.HasWaitingPicture));

        renderer.Draw();
        Note();
        var screenshot = renderer.CapturePng();
        Note();
        renderer.Draw();
        Note();
        renderer.ShowWaiting();
        Note();
        renderer.ShowWaiting();
        Note();
        renderer.Draw();
        Note();

        Assert.NotEmpty(screenshot);
        Assert.Equal([(0, true), (0, true), (1, true), (2, false), (2, false), (2, true)], states);
    }
}

/// <summary>Tests that open a window in this process, and so run by themselves.</summary>
[CollectionDefinition(nameof(OwnWindow), DisableParallelization = true)]
public sealed class OwnWindow;
