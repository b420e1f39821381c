using Korvane.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>The native window, its OpenGL context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vantic Park";

    private const uint GlRendererName = 0x1F01;

    private readonly SDL_GLContextState* context;
    private FrameRenderer? renderer;

    /// <param name="size">In the desktop's units, which may be several pixels each.</param>
    /// <param name="visible">False draws with the real renderer but needs no display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize size, bool visible)
    {
        StartVideo(visible);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        if (visible)
            size = FitToDisplay(size);
        Handle = SDL_CreateWindow(
            Title,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure(
                $"Vantic Park needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()})."
            );

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_GL_SetSwapInterval(visible ? 1 : 0);
        if (visible)
            WindowIcon.Apply(Handle);
    }

    /// <summary>A window asked for larger than the display would open partly off screen: it is scaled down to fit.</summary>
    private static WindowSize FitToDisplay(WindowSize size)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? size.FitIn(usable.w, usable.h) : size;
    }

    public string GraphicsDevice =>
        PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(GlRendererName)) ?? "";

    /// <summary>Made on first use, which must be after the engine has started.</summary>
    public FrameRenderer Renderer =>
        renderer ??= new FrameRenderer(name => SDL_GL_GetProcAddress(name), () => SDL_GL_SwapWindow(Handle));

    internal SDL_Window* Handle { get; }

    /// <summary>Tells the engine how many pixels it has to draw on.</summary>
    public void ReportSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // A picture of the old size is shown before the window's buffers take the new one.
        if ((width, height) != (Display.Width, Display.Height))
            renderer?.ShowWaiting();
        Display.Resize(width, height, Display.StandardDpi * MathF.Max(SDL_GetWindowDisplayScale(Handle), 1));
    }

    /// <summary>
    /// Draws a frame. On a software rasteriser the one before is finished into the window once this one's shadows have
    /// been given, and shown at this one's end; on a graphics card each is shown when drawn.
    /// </summary>
    public void Draw() => Renderer.Draw();

    /// <summary>Where the context's OpenGL function of this name is, for a tool that draws by itself.</summary>
    public nint ProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Shows the frame drawn last, if it is still waiting: before the game waits for time or events.</summary>
    public void Present() => renderer?.ShowWaiting();

    public void Dispose()
    {
        renderer?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Without a chosen display mode, full screen is a borderless window.
    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>From window units, counted from the top, to pixels, counted from the bottom.</summary>
    internal Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return new(x * density, Display.Height - y * density);
    }

    private static void StartVideo(bool visible)
    {
        SDL_SetAppMetadata(Title, App.Version, "com.example.vanticpark");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!visible && OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // With no display SDL falls back to drawing nowhere, which is only right when that was asked for.
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        )
            throw Failure("Vantic Park found no display to open its window on.");

        if (visible)
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static StartupException Failure(string message)
    {
        SDL_Quit();
        return new StartupException(message);
    }
}
