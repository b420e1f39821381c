/*
 * Break splits Characters into lines, kept as index ranges, and adds up Size; Fits compares that
 * Size with a room, and Place gives each character its Bounds. Break must therefore run before the
 * other two, and again once the characters, LineSpacing or Tracking change. Advances, kerning and
 * tracking are fractions of the font size, and each method multiplies by the size it is given, so
 * Place needs the one that Break had.
 */
using System.Runtime.InteropServices;

namespace Korvane.Engine.UI;

/// <summary>Breaks styled characters into lines and places them in a rectangle.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 0.5f;

    private readonly List<Line> lines = [];

    public List<TextCharacter> Characters { get; } = [];

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; }

    /// <summary>Added after each character, as a fraction of the font size.</summary>
    public float Tracking { get; set; }

    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>Breaks lines at spaces and hyphens; a word wider than the line is split only if that is allowed.</summary>
    public Vector2 Break(float fontSize, float width, bool splitWords)
    {
        lines.Clear();
        Size = Vector2.Zero;
        var characters = CollectionsMarshal.AsSpan(Characters);
        int start = 0,
            lastBreak = 0;
        float pen = 0;
        for (var i = 0; i < characters.Length; i++)
        {
            var character = characters[i].Character;
            pen += Step(characters[i], i == start) * fontSize;
            // Where the following line would start; staying at start means no break. A space never
            // forces one, so spaces may hang past the edge. With splitWords, a first character
            // that is itself too wide has i equal to start and stays, so no empty line is made.
            var next = start;
            if (character == '\n')
                next = i + 1;
            else if (character != ' ' && pen > width + Tolerance)
                next =
                    lastBreak > start ? lastBreak
                    : splitWords ? i
                    : start;
            if (next > start)
            {
                // Going back to next - 1 makes the loop measure again from the new line's first
                // character, as those after the break were counted on the old line.
                AddLine(start, next, fontSize);
                (start, i, pen) = (next, next - 1, 0);
            }
            else if (character is ' ' or '-' && !BindsToPrevious(characters[(i + 1)..]))
            {
                lastBreak = i + 1;
            }
        }
        // A text that ends in a line break gets no empty line after it.
        if (start < characters.Length)
            AddLine(start, characters.Length, fontSize);
        return Size;
    }

    /// <summary>The leading above the first line and below the last may hang outside.</summary>
    public bool Fits(Vector2 room, float fontSize) =>
        Size.X <= room.X + Tolerance && Size.Y - (LineSpacing - 0.9f) * fontSize <= room.Y + Tolerance;

    public void Place(Rect rect, Vector2 alignment, float fontSize, float capHeight)
    {
        var characters = CollectionsMarshal.AsSpan(Characters);
        var top = rect.Y + (rect.Height - Size.Y) * alignment.Y + Size.Y;
        foreach (var line in lines)
        {
            var height = line.Scale * fontSize * LineSpacing;
            // Centres the capitals in the line: a height of 48 with capitals of 28 puts the
            // baseline 38 below the top, leaving 10 above and 10 below.
            var baseline = top - (height + capHeight * line.Scale * fontSize) / 2;
            var pen = rect.X + (rect.Width - line.Width) * alignment.X;
            for (var i = line.Start; i < line.End; i++)
            {
                ref var character = ref characters[i];
                pen += Step(character, i == line.Start) * fontSize;
                var width = character.Advance * fontSize;
                character.Bounds = new Rect(pen - width, baseline, width, capHeight * character.Scale * fontSize);
            }
            top -= height;
        }
    }

    // French sets a space before these marks, which must not start a line.
    private static bool BindsToPrevious(ReadOnlySpan<TextCharacter> rest) =>
        rest.Length > 0 && rest[0].Character is '!' or '?' or ':' or ';' or '»' or '%';

    private float Step(in TextCharacter character, bool startsLine) =>
        character.Advance + (startsLine ? 0 : character.Kerning + Tracking);

    private void AddLine(int start, int end, float fontSize)
    {
        float pen = 0,
            width = 0,
            scale = 0;
        for (var i = start; i < end; i++)
        {
            var character = Characters[i];
            pen += Step(character, i == start) * fontSize;
            scale = MathF.Max(scale, character.Scale);
            // Trailing spaces and the break stay out of the width, so they do not shift centred or
            // right-aligned text.
            if (character.Character is not (' ' or '\n'))
                width = pen;
        }
        lines.Add(new Line(start, end, width, scale));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + scale * fontSize * LineSpacing);
    }

    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
