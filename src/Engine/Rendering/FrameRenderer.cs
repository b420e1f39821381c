using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvane.Engine.Rendering;

/// <summary>
/// Draws the world and the interface with the host's OpenGL 3.3 context, which must be current. On a software
/// rasteriser a frame's world is finished into the window, with its interface, after the next frame has stepped and
/// drawn its shadow maps, and the picture is shown at the end of that frame, or by <see cref="ShowWaiting"/>: the device
/// fills one frame's world and window while the game gives the next frame's commands. On a graphics card each picture is
/// shown as soon as it is drawn.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly ScenePass scene;
    private readonly FinishPass finish;
    private readonly OverlayPass overlay;
    private readonly PaceWatch pace = new();
    private readonly List<Camera> windowCameras = [];
    private readonly List<Renderer> seen = [];
    private long arrivalsDrawn = -1;

    // Whether the window's part of the frame drawn last is still to be drawn, and whether it finishes a world.
    private bool windowPartWaits;
    private bool worldFinished;

    /// <summary>
    /// Whether a renderer has been made in this process. Until one is, nothing has drawn a picture and nothing can upload
    /// one: a process that plays without a window, as a tuning table does, makes none.
    /// </summary>
    public static bool AnyMade { get; private set; }

    /// <param name="show">Shows the window's finished picture, as a swap of its buffers does.</param>
    /// <param name="handOver">
    /// Whether a picture waits to be shown until the next frame draws into the window; by default, on a software
    /// rasteriser only, where the processor fills it.
    /// </param>
    public FrameRenderer(Func<string, nint> getProcAddress, Action? show = null, bool? handOver = null)
    {
        AnyMade = true;
        device = new GraphicsDevice(GL.GetApi(getProcAddress), show, handOver);
        scene = new ScenePass(device);
        finish = new FinishPass(device);
        overlay = new OverlayPass(device, OverlayDrawList.Screen);
    }

    /// <summary>
    /// Draws the current state to the default framebuffer, at the size of the <see cref="Display"/>, after showing the
    /// picture drawn there before.
    /// </summary>
    public void Draw()
    {
        if (Display.Width <= 0 || Display.Height <= 0)
            return;
        RenderStats.BeginFrame();
        var start = Stopwatch.GetTimestamp();
        var clock = device.Clock;
        clock.BeginFrame();
        var ahead = !IsPictureAlone && device.HandOver.Waits && windowPartWaits;
        // Renderers note where they are once a frame: a renderer that keeps still settles after so many draws.
        if (ahead)
            DrawWindowPartAfterShadows();
        overlay.Prepare();
        if (!ahead)
        {
            foreach (var renderer in RenderWorld.Renderers)
                renderer.Refresh();
        }
        clock.Enter(RenderPhase.Stages);
        DrawThumbnails();
        foreach (var camera in RenderWorld.Cameras)
        {
            if (camera.CullingMask == 0)
                continue;
            if (camera.TargetTexture is { } texture)
                DrawToTexture(SeenBy(camera), camera.Viewpoint, texture, camera.Background, camera.BackgroundColor);
            else
                InsertByDepth(camera);
        }
        DrawWorld();
        windowCameras.Clear();
        seen.Clear();
        scene.ForgetShadowsAhead();
        windowPartWaits = true;
        if (!IsPictureAlone && device.HandOver.Waits)
        {
            // The world is filled while the next frame steps and draws its shadows; its window's part follows them.
            clock.Enter(RenderPhase.Wait);
            device.Gl.Flush();
            device.HandOver.ShowWaiting();
        }
        else
            DrawWindowPart();
        // The frame's time holds the wait for the one before, which the device filled while this one was given.
        if (device.IsSoftware && !pace.HasFallenBehind)
            pace.Record(Frame.Count, Stopwatch.GetElapsedTime(start));
        clock.EndFrame();
    }

    /// <summary>
    /// Draws this frame's shadow maps, then the window's part of the frame before: a software rasteriser fills the maps
    /// behind the world before, and the finish of that world waits for its filling alone. This frame's world then looks
    /// the maps up while the device fills the window.
    /// </summary>
    private void DrawWindowPartAfterShadows()
    {
        foreach (var renderer in RenderWorld.Renderers)
            renderer.Refresh();
        foreach (var camera in RenderWorld.Cameras)
        {
            if (camera.CullingMask != 0 && camera.TargetTexture is null)
                InsertByDepth(camera);
        }
        var first = windowCameras.FindLastIndex(static camera => camera.Background != CameraBackground.Keep);
        if (first >= 0 && first == windowCameras.Count - 1 && !IsHidden)
        {
            device.Clock.Enter(RenderPhase.Shadows);
            scene.DrawShadowsAhead(SeenBy(windowCameras[first]), windowCameras[first].Viewpoint);
        }
        windowCameras.Clear();
        seen.Clear();
        DrawWindowPart();
    }

    /// <summary>The window's part of the frame drawn last, if it has not been drawn: its world's finish and the interface.</summary>
    private void DrawWindowPart()
    {
        if (!windowPartWaits)
            return;
        windowPartWaits = false;
        var clock = device.Clock;
        clock.Enter(RenderPhase.Finish);
        if (worldFinished)
        {
            finish.Draw();
            // A software rasteriser fills the finish while the interface's draws are given, rather than after them.
            if (device.HandOver.Waits)
                device.Gl.Flush();
        }
        else
        {
            device.BindWindow();
            device.Gl.ClearColor(0.106f, 0.141f, 0.278f, 1f);
            device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        clock.Enter(RenderPhase.Interface);
        overlay.Draw();
        // With the finish's and the interface's pictures still bound, a software driver made one of the next world's
        // first textured draws wait for the whole window's part, and the world's later draws were given only after it.
        if (device.HandOver.Waits)
            device.UnbindPictures();
        clock.Enter(RenderPhase.Wait);
        device.EndFrame();
        if (!IsPictureAlone)
            device.HandOver.Drawn();
    }

    /// <summary>Waits until the device has finished everything asked of it.</summary>
    public void Finish() => device.Gl.Finish();

    /// <summary>Whether a drawn picture waits to be shown until the next frame draws into the window.</summary>
    public bool HandsOver => device.HandOver.Waits;

    /// <summary>Whether a frame drawn has not been shown yet, in the window or still to be finished into it.</summary>
    public bool HasWaitingPicture => windowPartWaits || device.HandOver.IsWaiting;

    /// <summary>Shows the picture drawn last, once it is done, unless it has been shown: before the game goes idle.</summary>
    public void ShowWaiting()
    {
        DrawWindowPart();
        device.HandOver.ShowWaiting();
    }

    /// <summary>
    /// Draws the current state into a picture as large as the <see cref="Display"/>, and gives it as a PNG. A hidden
    /// window keeps the size it was made with, so a picture drawn there after a resize would show only that much.
    /// </summary>
    public unsafe byte[] CapturePng()
    {
        var info = new SKImageInfo(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bottomUp = new SKBitmap(info);
        using var frame = Framebuffer.Picture(device.Gl, info.Width, info.Height, withDepth: false);
        // The window's part of the frame before is drawn into the window first, so that the picture drawn alone leaves it be.
        DrawWindowPart();
        device.WindowStandIn = frame;
        try
        {
            Draw();
        }
        finally
        {
            device.WindowStandIn = null;
        }
        frame.Bind();
        device.Gl.ReadPixels(
            0,
            0,
            (uint)info.Width,
            (uint)info.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bottomUp.GetPixels()
        );
        using var picture = new SKBitmap(info);
        for (var row = 0; row < info.Height; row++)
            bottomUp
                .GetPixelSpan()
                .Slice(row * info.RowBytes, info.RowBytes)
                .CopyTo(picture.GetPixelSpan()[((info.Height - 1 - row) * info.RowBytes)..]);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        Finish();
        overlay.Dispose();
        finish.Dispose();
        scene.Dispose();
        device.Dispose();
    }

    /// <summary>
    /// Whether this frame is a picture drawn by itself, such as a screenshot, rather than one of continuous play. On a
    /// software rasteriser four samples a pixel cost about as much again as the rest of the frame, so play is drawn
    /// with the edge filter, and only a picture alone is multisampled.
    /// </summary>
    private bool IsPictureAlone => device.WindowStandIn is not null;

    /// <summary>
    /// Whether the interface covers the whole window with opaque colour, as a closed fader does, so that the world
    /// would not show. It is drawn all the same while what it holds is new, so that meshes, pictures and shaders are
    /// ready on the device before the fader opens, as they would be had it been drawn all along.
    /// </summary>
    private bool IsHidden => OverlayDrawList.Screen.HidesWorld && arrivalsDrawn == RenderWorld.Arrivals;

    private void InsertByDepth(Camera camera)
    {
        var index = windowCameras.Count;
        while (index > 0 && windowCameras[index - 1].Depth > camera.Depth)
            index--;
        windowCameras.Insert(index, camera);
    }

    private List<Renderer> SeenBy(Camera camera)
    {
        seen.Clear();
        var stage = camera.Stage;
        foreach (var renderer in RenderWorld.Renderers)
        {
            if (renderer.Stage == stage && camera.Draws(renderer.Object.Layer))
                seen.Add(renderer);
        }
        return seen;
    }

    private void DrawThumbnails()
    {
        while (device.BlankThumbnails.TryDequeue(out var thumbnail))
        {
            seen.Clear();
            try
            {
                DrawToTexture(seen, thumbnail.Compose(seen), thumbnail, CameraBackground.Color, default);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private void DrawToTexture(
        List<Renderer> renderers,
        in Viewpoint view,
        RenderTexture texture,
        CameraBackground background,
        Color color
    )
    {
        var canvas = device.SampleBuffers[(texture.Width, texture.Height)];
        // A clear picture is drawn only where its renderers may show, and where they showed in the last one.
        var region =
            color.A <= 0f && background != CameraBackground.Sky
                ? PixelRect.Covered(renderers, view, texture.Width, texture.Height)
                : new PixelRect(0, 0, texture.Width, texture.Height);
        var redrawn = region.Union(texture.DrawnRegion);
        texture.DrawnRegion = region;
        if (redrawn.IsEmpty)
            return;
        scene.Draw(
            renderers,
            view,
            canvas,
            background == CameraBackground.Keep ? CameraBackground.Color : background,
            color,
            forTexture: true,
            redrawn
        );
        canvas.ResolveInto(device.Targets[texture], withDepth: false, redrawn);
    }

    private void DrawWorld()
    {
        // Cameras below the last one that paints its own background would be covered.
        var first = windowCameras.FindLastIndex(static camera => camera.Background != CameraBackground.Keep);
        worldFinished = false;
        if (first < 0 || IsHidden)
            return;
        var canvas = finish.Begin(
            Display.Width,
            Display.Height,
            multisampled: GraphicsQuality.Level > 0 && !pace.HasFallenBehind && (!device.IsSoftware || IsPictureAlone),
            keepSamples: GraphicsQuality.Level > 0
        );
        arrivalsDrawn = RenderWorld.Arrivals;
        for (var i = first; i < windowCameras.Count; i++)
        {
            device.Clock.Enter(RenderPhase.Shadows);
            var camera = windowCameras[i];
            scene.Draw(
                SeenBy(camera),
                camera.Viewpoint,
                canvas,
                camera.Background,
                camera.BackgroundColor,
                forTexture: false
            );
        }
        finish.Take(windowCameras[first]);
        worldFinished = true;
    }
}
