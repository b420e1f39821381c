/*
 * Works out one look per sport when the class is first used, and keeps them in a dictionary that
 * the templates and the static data share through Data. Register then publishes that data and
 * three picture addresses for each sport. Plates and backgrounds both go through Paint, which
 * draws a vertical gradient on a square canvas.
 */
using SkiaSharp;

namespace Korvane.Content.Presentation;

/// <summary>The plates and backgrounds in each sport's colour, and the data that hands them to the screens.</summary>
public static class SportAesthetics
{
    /// <summary>
    /// Sprite size, gradient length and drawn rectangle all use this side, so they change together.
    /// </summary>
    private const float PlateSide = 96;
    /// <summary>
    /// Also the sprite's border, so that stretching leaves the corners round; between the borders
    /// 96 - 2 * 28 = 40 units remain to stretch.
    /// </summary>
    private const float PlateRadius = 28;

    /// <summary>
    /// Must stay above Data: static initialisers run from top to bottom, and Data would otherwise
    /// take a null dictionary.
    /// </summary>
    private static readonly Dictionary<SportType, UISportAestheticCharacteristics> Looks =
        EnumLinker.Sports.ToDictionary(sport => sport, Describe);

    /// <summary>For the templates whose components show a sport.</summary>
    public static UISportAestheticData Data { get; } = new() { managed = false, sportDataDictionary = Looks };

    /// <summary>The address of each sport's full-screen background.</summary>
    public static IReadOnlyDictionary<SportType, string> Backgrounds { get; } =
        EnumLinker.Sports.ToDictionary(sport => sport, sport => $"Sports/{sport}/Background");

    internal static void Register()
    {
        StaticData.AddRoot(Data);
        foreach (var (sport, look) in Looks)
        {
            // The banner hands out the plate that Describe has already made, while the background
            // and the details are drawn when their delegates run. Details passes one colour twice,
            // which gives a flat plate.
            var color = look.PrimaryColor;
            Assets.Register(Backgrounds[sport], () => Wash(color.Lighter(0.12f), Color.Lerp(color, Theme.Ink, 0.42f)));
            Assets.Register($"Sports/{sport}/Banner", () => look.gradientSprite);
            Assets.Register($"Sports/{sport}/Details", () => Plate(look.SecondaryColor, look.SecondaryColor));
        }
    }

    private static UISportAestheticCharacteristics Describe(SportType sport)
    {
        var look = SportLook.Of(sport);
        return new UISportAestheticCharacteristics
        {
            PrimaryColor = look.Color,
            SecondaryColor = look.Color.Lighter(0.82f),
            sportImage = look.Icon,
            sportSymbol = look.Glyph,
            border = Sprites.Layered((Shapes.Ring(10), look.Color, 1)),
            gradientSprite = Plate(look.Color.Lighter(0.1f), look.Color.Darker(0.1f)),
            sportNameLocKey = SportEventStrings.SportTextDictSmall[sport],
        };
    }

    /// <summary>A rounded plate that shades from one colour at the top to another at the bottom.</summary>
    internal static Sprite Plate(Color top, Color bottom) =>
        new(new Vector2(PlateSide), canvas => Paint(canvas, top, bottom, PlateRadius)) { Border = PlateRadius };

    /// <summary>
    /// With radius 0 and no border the gradient fills the square to its corners and stretches as a
    /// whole.
    /// </summary>
    private static Sprite Wash(Color top, Color bottom) =>
        new(new Vector2(PlateSide), canvas => Paint(canvas, top, bottom, 0)) { MaxPixels = 128 };

    private static void Paint(SKCanvas canvas, Color top, Color bottom, float radius)
    {
        // The default start is the point (0, 0), so the colours change only downwards and are
        // mixed half and half at y = 48.
        using var shader = SKShader.CreateLinearGradient(
            default,
            new(0, PlateSide),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(0, 0, PlateSide, PlateSide, radius, radius, paint);
    }
}
