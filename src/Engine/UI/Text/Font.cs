using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Korvane.Engine.UI;

/// <summary>A typeface, opened on first use. Its measures are fractions of the font size.</summary>
public sealed class Font(string name, Func<SKTypeface?> open)
{
    private const float MeasuringSize = 512;

    // Characters that no font has still take room, so that layout holds on a machine without fonts.
    private const float MissingAdvance = 0.5f;

    private readonly Dictionary<char, FontGlyph> glyphs = [];
    private readonly Dictionary<(char, char), float> kerning = [];

    /// <summary>The font of labels that name none.</summary>
    public static Font Default { get; set; } = new("Default", () => null);

    public string Name => name;

    /// <summary>Supplies the characters that this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>Used between bold tags.</summary>
    public Font? Bold { get; init; }

    public SKTypeface Typeface => field ??= open() ?? SKTypeface.Default;

    internal float CapHeight =>
        field > 0 ? field : field = Measurer.Metrics.CapHeight is > 0 and var height ? height / MeasuringSize : 0.7f;

    private SKFont Measurer => field ??= At(MeasuringSize);

    private SKShaper Shaper => field ??= new SKShaper(Typeface);

    public static Font FromFile(string path, Font? fallback = null, Font? bold = null) =>
        new(
            Path.GetFileNameWithoutExtension(path),
            () => SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path)
        )
        {
            Fallback = fallback,
            Bold = bold,
        };

    /// <summary>The font for painting into a sprite; the caller disposes it.</summary>
    public SKFont At(float size) =>
        new(Typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    internal FontGlyph GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Measure(character);
        return glyph;
    }

    internal float Kerning(char left, char right)
    {
        if (kerning.TryGetValue((left, right), out var amount))
            return amount;
        var (first, second) = (GlyphOf(left), GlyphOf(right));
        if (first.Font == this && second.Font == this && first.Id != 0 && second.Id != 0)
        {
            var shaped = Shaper.Shape($"{left}{right}", Measurer);
            if (shaped.Points.Length == 2)
                amount = shaped.Points[1].X / MeasuringSize - first.Advance;
        }
        return kerning[(left, right)] = amount;
    }

    private FontGlyph Measure(char character)
    {
        // Non-breaking and thin spaces, common in French, are missing from many display fonts.
        var id = Measurer.GetGlyph(char.IsWhiteSpace(character) ? ' ' : character);
        if (id == 0)
            return Fallback?.GlyphOf(character) ?? new FontGlyph(this, 0, MissingAdvance);
        var advance = Measurer.MeasureText([id]) / MeasuringSize;
        return new FontGlyph(this, id, character == ' ' ? MathF.Max(advance, 0.24f) : advance);
    }
}
