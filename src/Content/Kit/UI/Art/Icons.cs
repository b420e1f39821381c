using SkiaSharp;

namespace Korvane.Content.Kit.UI;

/// <summary>The icon sets by name, and the icons that many screens share.</summary>
public static class Icons
{
    private static readonly IconSet ColoredSet = new("Icons/Color.json", 32);
    private static readonly IconSet GlyphSet = new("Icons/Glyphs.json", 256);
    private static readonly IconSet FlagSet = new("Icons/Flags.json", 512);
    private static readonly Dictionary<string, Sprite> Flags = [];
    private static Task? warmUp;

    public static Sprite Coin => field ??= Disc(Theme.Gold, Shapes.Star);
    public static Sprite Gem => Colored("gem-stone");
    public static Sprite Energy => Colored("high-voltage");
    public static Sprite Star =>
        field ??= Sprites.Layered((Shapes.Star, Color.Hex("#F0A818"), 1), (Shapes.Star, Color.Hex("#FFD43B"), 0.86f));
    public static Sprite Trophy => Colored("trophy");
    public static Sprite Gift => Colored("wrapped-gift");
    public static Sprite Shop => Colored("shopping-bags");
    public static Sprite Clock => Colored("stopwatch");

    /// <summary>The event's emblem: a gold star over a wave.</summary>
    public static Sprite Emblem { get; } = Sprites.FromSvgFile("Kit/UI/Art/Emblem.svg", 128, 128);

    public static Sprite GoldMedal => Colored("1st-place-medal");
    public static Sprite SilverMedal => Colored("2nd-place-medal");
    public static Sprite BronzeMedal => Colored("3rd-place-medal");
    public static Sprite NoMedal => field ??= Sprites.Silhouette(GoldMedal, Theme.Grey.WithAlpha(0.6f));

    public static Sprite Close { get; } = Stroke("Close", "M7 7l10 10M17 7L7 17");
    public static Sprite Plus { get; } = Stroke("Plus", "M12 5.5v13M5.5 12h13");
    public static Sprite Check { get; } = Stroke("Check", "M5 12.5l5 5 9-10.5");
    public static Sprite Back { get; } = Stroke("Back", "M14.5 5l-7 7 7 7");
    public static Sprite Next { get; } = Stroke("Next", "M9.5 5l7 7-7 7");
    public static Sprite Down { get; } = Stroke("Down", "M5 9l7 7 7-7");
    public static Sprite Lock => Glyph("lock-fill");
    public static Sprite Settings => Glyph("gear-fill");
    public static Sprite Info => Glyph("info-fill");
    public static Sprite Pause => Glyph("pause-fill");
    public static Sprite Play => Glyph("play-fill");

    /// <summary>A full-colour icon of the Fluent Emoji Flat set, such as "party-popper".</summary>
    public static Sprite Colored(string name) => ColoredSet[name];

    /// <summary>A white icon of the Phosphor set, to be tinted; the "-fill" and "-bold" ones suit the look.</summary>
    public static Sprite Glyph(string name) => GlyphSet[name];

    /// <summary>The 4:3 flag of a two-letter country code; the event's own flag for any other code.</summary>
    public static Sprite Flag(string code)
    {
        var name = $"{code.ToLowerInvariant()}-4x3";
        return Flags.TryGetValue(name, out var flag)
            ? flag
            : Flags[name] = Sprites.Framed(FlagSet.Contains(name) ? FlagSet[name] : NeutralFlag());
    }

    /// <summary>A coin or medal of some metal, stamped with a white symbol.</summary>
    public static Sprite Disc(Color metal, Sprite stamp) =>
        Sprites.Layered(
            (Shapes.Circle, Shade(metal, 0.7f), 0.94f),
            (Shapes.Circle, metal.Lighter(0.2f), 0.86f),
            (Shapes.Circle, Shade(metal, 0.5f), 0.66f),
            (stamp, metal.Lighter(0.6f), 0.46f)
        );

    /// <summary>Indexes the sets and wakes the SVG parser in the background, which the first screen would wait for.</summary>
    internal static void WarmUp() =>
        warmUp ??= Task.Run(() =>
        {
            Stroke("WarmUp", "M0 0h1").ToTexture();
            ColoredSet.Prepare();
            GlyphSet.Prepare();
            FlagSet.Prepare();
        });

    // Multiplying a colour by itself deepens it without turning it muddy.
    private static Color Shade(Color color, float amount) => Color.Lerp(color, (color * color).Darker(0.12f), amount);

    /// <summary>
    /// The flag of a team that stands for no country: plain white with a grey stripe, so that it is read neither as a
    /// nation's nor as the games' own.
    /// </summary>
    private static Sprite NeutralFlag() =>
        new(
            new Vector2(160, 120),
            canvas =>
            {
                canvas.DrawColor(SKColors.White);
                using var stripe = new SKPaint { Color = Theme.Muted.WithAlpha(0.55f).ToSkia() };
                canvas.DrawRect(SKRect.Create(0, 52, 160, 16), stripe);
            }
        );

    private static Sprite Stroke(string name, string path) =>
        Sprites.FromSvgBody(
            name,
            new Vector2(24),
            $"""<path d="{path}" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round" stroke-linejoin="round"/>"""
        );
}
