using Korvane.Content.Park.Visitors;
using SkiaSharp;

namespace Korvane.Content.Startup;

/// <summary>The shared pictures that come in the three colour families of the sports.</summary>
internal static class AthleteScreenSprites
{
    public static void Register()
    {
        // The guide cheers the looks on: a shirt of no sport's kit would answer "Happy with your athlete?" with another's.
        Add("ConfirmLooks", () => VisitorModels.MascotPicture);
        Add("StatPointMax", () => Tinted(Shapes.Rounded(8), Theme.Gold));
        Add("StatPointBoost", () => Tinted(Shapes.Rounded(8), Theme.Orange));
        foreach (
            var (family, color) in new[]
            {
                (SportColor.Purple, Theme.Purple),
                (SportColor.Blue, Theme.Blue),
                (SportColor.Green, Theme.Green),
            }
        )
        {
            Add($"StatPoint{family}", () => Tinted(Shapes.Rounded(8), color));
            // White, for the screen tints them in its own sport's colour: three families are too few for twelve.
            Add($"Header{family}", () => Tinted(Shapes.RoundedTop(Ui.PanelRadius), Color.White));
            Add($"Spotlight{family}", () => Tinted(Shapes.Glow, Color.White));
            Add($"Background{family}", () => Wash(Color.White));
        }
    }

    /// <summary>A backdrop that runs from a light shade of the colour down to a deep one.</summary>
    public static Sprite Wash(Color color) =>
        new(
            new Vector2(64),
            canvas =>
            {
                using var paint = new SKPaint();
                paint.Shader = SKShader.CreateLinearGradient(
                    default,
                    new SKPoint(0, 64),
                    [color.Lighter(0.12f).ToSkia(), Color.Lerp(color, Theme.Ink, 0.45f).ToSkia()],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawPaint(paint);
            }
        )
        {
            MaxPixels = 256,
        };

    private static void Add(string name, Func<Sprite> create) => Assets.Register($"AthleteScreen/{name}", create);

    private static Sprite Tinted(Sprite shape, Color color) =>
        new(
            shape.Size,
            canvas => Sprites.Silhouette(shape, color).Paint(canvas, new SKRect(0, 0, shape.Size.X, shape.Size.Y))
        )
        {
            Border = shape.Border,
        };
}
