using System.Numerics;
using Korvane.Desktop;
using Korvane.Engine;
using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Korvane.Playtest.Tests.Desktop;

/// <summary>
/// On a software rasteriser a frame's world is finished into the window after the next frame's shadows, and the picture
/// is shown once, whole, at the end of that frame, before anything is drawn over it; on a graphics card each is shown as
/// soon as it is drawn. What the window holds is read at each showing. A window of its own in this process, so the tests run alone.
/// </summary>
[Collection(nameof(OwnWindow))]
public class WindowHandOverTests
{
    private const string Bare = "bare";
    private const string Red = "red";

    private static readonly OverlayVertex[] Cover =
    [
        new(new Vector2(0, 0), Vector2.Zero, new PackedColor(255, 0, 0, 255)),
        new(new Vector2(0, 4096), Vector2.Zero, new PackedColor(255, 0, 0, 255)),
        new(new Vector2(4096, 4096), Vector2.Zero, new PackedColor(255, 0, 0, 255)),
        new(new Vector2(4096, 0), Vector2.Zero, new PackedColor(255, 0, 0, 255)),
    ];

    /// <summary>
    /// Frames of no world, bare in the window's clear colour or covered by a red interface. A picture shown late or
    /// early, drawn over before it is shown, or a screenshot drawn into the window, reads as the wrong colour.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { Bare, Red, Bare }, new[] { true, true, true, true, false, true })]
    [InlineData(false, new[] { Bare, Red, Bare, Bare }, new[] { false, false, false, false, false, false })]
    public void EachPictureIsShownOnceWholeAtItsTurnAndAScreenshotLeavesTheWindowAlone(
        bool handOver,
        string[] expectedShown,
        bool[] expectedWaiting
    )
    {
        using var window = new GameWindow(new WindowSize(320, 180), visible: false);
        window.ReportSize();
        using var gl = GL.GetApi(window.ProcAddress);
        List<string> shown = [];
        using var renderer = new FrameRenderer(window.ProcAddress, () => shown.Add(WindowColour(gl)), handOver);
        List<bool> waiting = [];
        void Note() => waiting.Add(renderer.HasWaitingPicture);
        // The list is written as the interface writes it, when a frame is drawn, and not between frames.
        var covered = false;
        void Compose()
        {
            OverlayDrawList.Screen.Clear();
            if (covered)
                OverlayDrawList.Screen.Add(new OverlayState(null), Cover, [0, 1, 2, 0, 2, 3]);
        }
        OverlayDrawList.Screen.Drawing += Compose;
        try
        {
            renderer.Draw();
            Note();
            covered = true;
            var screenshot = renderer.CapturePng();
            Note();
            renderer.Draw();
            Note();
            covered = false;
            renderer.Draw();
            Note();
            renderer.ShowWaiting();
            renderer.ShowWaiting();
            Note();
            renderer.Draw();
            Note();

            Assert.NotEmpty(screenshot);
            Assert.Equal(handOver, renderer.HandsOver);
            Assert.Equal(expectedShown, shown);
            Assert.Equal(expectedWaiting, waiting);
        }
        finally
        {
            OverlayDrawList.Screen.Drawing -= Compose;
            OverlayDrawList.Screen.Clear();
        }
    }

    /// <summary>With the parts of a frame timed, the wait for the picture before and its swap are presenting alone.</summary>
    [Fact]
    public void TheShowingOfThePictureBeforeIsBookedOnceAsPresenting()
    {
        using var window = new GameWindow(new WindowSize(320, 180), visible: false);
        window.ReportSize();
        var slowShow = false;
        using var renderer = new FrameRenderer(
            window.ProcAddress,
            () => Thread.Sleep(slowShow ? 100 : 0),
            handOver: true
        );
        renderer.Draw();
        slowShow = true;
        RenderTimings.Enabled = true;
        try
        {
            renderer.Draw();
        }
        finally
        {
            RenderTimings.Enabled = false;
        }

        Assert.InRange(RenderTimings.Ms(RenderPhase.Present), 100, double.MaxValue);
        foreach (var part in Enum.GetValues<RenderPhase>().Where(part => part != RenderPhase.Present))
            Assert.InRange(RenderTimings.Ms(part), 0, 99);
    }

    [Fact]
    public void APictureOfTheOldSizeIsShownBeforeTheWindowTakesANewOne()
    {
        using var window = new GameWindow(new WindowSize(320, 180), visible: false);
        window.ReportSize();
        var renderer = window.Renderer;
        Assert.SkipUnless(renderer.HandsOver, "Only a software rasteriser holds a picture back.");
        var size = (Display.Width, Display.Height);

        window.Draw();
        window.ReportSize();
        var keptAtTheSameSize = renderer.HasWaitingPicture;
        Display.Resize(size.Width / 2, size.Height / 2);
        window.ReportSize();

        Assert.True(keptAtTheSameSize);
        Assert.False(renderer.HasWaitingPicture);
        Assert.Equal(size, (Display.Width, Display.Height));
    }

    /// <summary>
    /// The colour in the corner of the window's back buffer, which is what a swap would show. (A hidden window's buffer
    /// may hold fewer pixels than the window has.)
    /// </summary>
    private static string WindowColour(GL gl)
    {
        var (red, green, blue) = BackBuffer.Corner(gl);
        // The clear colour of a window with no world in it.
        if (Math.Abs(red - 27) <= 2 && Math.Abs(green - 36) <= 2 && Math.Abs(blue - 71) <= 2)
            return Bare;
        return red >= 250 && green <= 5 && blue <= 5 ? Red : $"({red}, {green}, {blue})";
    }
}

/// <summary>What a swap of the window would show.</summary>
internal static class BackBuffer
{
    /// <summary>The colour in the corner of the window's back buffer. (A hidden window's buffer may hold fewer pixels than the window has.)</summary>
    public static (byte Red, byte Green, byte Blue) Corner(GL gl)
    {
        gl.GetInteger(GetPName.ReadFramebufferBinding, out int reading);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        var pixel = new byte[4];
        gl.ReadPixels(0, 0, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
        return (pixel[0], pixel[1], pixel[2]);
    }
}

/// <summary>Tests that open a window in this process, and so run by themselves.</summary>
[CollectionDefinition(nameof(OwnWindow), DisableParallelization = true)]
public sealed class OwnWindow;
