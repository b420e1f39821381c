using SkiaSharp;

namespace Korvane.Content.Kit.Venues;

/// <summary>The few strokes that the venues' pictures are painted with.</summary>
internal static class SignWriting
{
    extension(SKCanvas canvas)
    {
        public void Fill(Color color) => canvas.Clear(ToSkia(color));

        public void Box(SKRect box, Color color, float radius = 0)
        {
            using var paint = new SKPaint { Color = ToSkia(color), IsAntialias = true };
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>One line centred on a point.</summary>
        public void Write(string text, float x, float y, float size, Color color)
        {
            using var font = Fonts.Display.At(size);
            using var paint = new SKPaint { Color = ToSkia(color), IsAntialias = true };
            canvas.DrawText(text, x, y + size * 0.35f, SKTextAlign.Center, font, paint);
        }

        /// <summary>A square picture centred on a point.</summary>
        public void Stamp(Sprite picture, float x, float y, float size) =>
            picture.Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
