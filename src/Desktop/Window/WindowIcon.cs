/*
 * Paints the window's icon with Skia and hands the pixels to SDL. Apply fills three outlines from
 * back to front, the later ones covering the earlier, then wraps the bitmap's memory in a surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>The window's icon: the gold star over a wave.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Fill(canvas, 0xFF1B2447, "M28 0h72q28 0 28 28v72q0 28-28 28H28Q0 128 0 100V28Q0 0 28 0z");
            Fill(canvas, 0xFF2F8BFF, "M0 96q16-14 32 0t32 0t32 0t32 0v4q0 28-28 28H28Q0 128 0 100z");
            Fill(canvas, 0xFFFFC531, "M64 10l12 24 27 4-20 19 5 27-24-13-24 13 5-27-20-19 27-4z");
        }

        // SDL names the packed 32-bit value, which on a little-endian machine lies in memory as R,
        // G, B, A, matching the bitmap. The surface borrows these pixels, so the bitmap must
        // outlive it.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            Size,
            Size,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        // SDL has made its own copy of the icon by now.
        SDL_DestroySurface(surface);
    }

    private static void Fill(SKCanvas canvas, uint color, string outline)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        using SKPath path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }
}
