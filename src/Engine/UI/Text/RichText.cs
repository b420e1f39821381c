/*
 * Walks the text once and appends a TextCharacter for each character, line break or icon shown.
 * Parse offers a tag to ApplyStyle, which changes the current style, then to AddObject, which
 * appends a break or an icon; a tag that both refuse is added letter by letter. Add stamps the
 * current style on what it appends. That style sits in static fields which Parse clears first, so
 * a tag left open does not reach the next text, and two parses must not overlap.
 */
using System.Globalization;

namespace Korvane.Engine.UI;

/// <summary>
/// Turns marked-up text into styled characters. Tags: color=#RRGGBB[AA], size=80% or size=32, b, s, u, br and
/// icon=name. Anything else in angle brackets is shown as written.
/// </summary>
public static class RichText
{
    private const float IconAdvance = 1.2f;

    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Scales = [];
    private static readonly Dictionary<string, Func<Sprite>> Icons = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Counters rather than flags, so that tags can nest: after two b tags and one /b, the text is
    /// still bold.
    /// </summary>
    private static int bold,
        struck,
        underlined;

    public static void RegisterIcon(string name, Func<Sprite> sprite) => Icons[name] = sprite;

    internal static void Parse(
        ReadOnlySpan<char> text,
        bool hasMarkup,
        Font font,
        float fontSize,
        List<TextCharacter> into
    )
    {
        into.Clear();
        Colors.Clear();
        Scales.Clear();
        bold = struck = underlined = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // An index above 1 leaves at least one character between the brackets, which
            // ApplyStyle needs to read tag[0]. For a b tag the index is 2: the slice is 1 long,
            // and adding 2 to i lands on the closing bracket, which the loop then steps past.
            if (hasMarkup && text[i] == '<' && text[i..].IndexOf('>') is > 1 and var length)
            {
                var tag = text.Slice(i + 1, length - 1);
                if (ApplyStyle(tag, fontSize) || AddObject(tag, i, font, into))
                {
                    i += length;
                    continue;
                }
            }
            // Dropping the carriage return makes a Windows line ending count as one break.
            if (text[i] != '\r')
                Add(text[i], null, i, font, into);
        }
    }

    private static bool AddObject(ReadOnlySpan<char> tag, int index, Font font, List<TextCharacter> into)
    {
        if (tag is "br" or "br/" or "br /")
            Add('\n', null, index, font, into);
        else if (
            tag.StartsWith("icon=")
            && Icons.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(tag[5..], out var icon)
        )
            Add('\uFFFC', icon(), index, font, into);
        else
            return false;
        return true;
    }

    private static void Add(char character, Sprite? icon, int index, Font font, List<TextCharacter> into)
    {
        font = bold > 0 ? font.Bold ?? font : font;
        var scale = Scales.TryPeek(out var top) ? top : 1;
        var glyph = font.GlyphOf(character);
        // Worked out before the new character is added, while into[^1] is still the one before it;
        // gaps beside white space get no kerning.
        var kerns = into.Count > 0 && !char.IsWhiteSpace(character) && !char.IsWhiteSpace(into[^1].Character);
        into.Add(
            new TextCharacter
            {
                Character = character,
                SourceIndex = index,
                Glyph = glyph,
                Icon = icon,
                Color = Colors.TryPeek(out var color) ? color : null,
                Scale = scale,
                Advance =
                    scale
                    * (
                        icon is not null ? IconAdvance
                        : character == '\n' ? 0
                        : glyph.Advance
                    ),
                Kerning = kerns ? scale * font.Kerning(into[^1].Character, character) : 0,
                IsStruck = struck > 0,
                IsUnderlined = underlined > 0,
            }
        );
    }

    private static bool ApplyStyle(ReadOnlySpan<char> tag, float fontSize)
    {
        var step = tag[0] == '/' ? -1 : 1;
        switch (tag)
        {
            case "b" or "/b":
                bold += step;
                return true;
            case "s" or "/s":
                struck += step;
                return true;
            case "u" or "/u":
                underlined += step;
                return true;
            case "/color":
                Colors.TryPop(out _);
                return true;
            case "/size":
                Scales.TryPop(out _);
                return true;
            default:
                return tag.StartsWith("color=#")
                    ? PushColor(tag[7..])
                    : tag.StartsWith("size=") && PushSize(tag[5..], fontSize);
        }
    }

    private static bool PushColor(ReadOnlySpan<char> hex)
    {
        if (!Color.TryParseHex(hex, out var color))
            return false;
        Colors.Push(color);
        return true;
    }

    private static bool PushSize(ReadOnlySpan<char> size, float fontSize)
    {
        if (
            !float.TryParse(
                size.TrimEnd('%'),
                NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out var value
            )
        )
            return false;
        // At a font size of 40, both 80% and 32 push 0.8. It replaces an enclosing size rather
        // than multiplying it, as Add reads only the top. An empty size has already failed to
        // parse, so size[^1] exists.
        Scales.Push(Math.Clamp(value / (size[^1] == '%' ? 100 : fontSize), 0.1f, 8));
        return true;
    }
}
