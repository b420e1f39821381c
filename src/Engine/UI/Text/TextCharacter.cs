namespace Korvane.Engine.UI;

/// <summary>One displayed character of a label, with its style and, once laid out, its place.</summary>
public struct TextCharacter
{
    public char Character;

    /// <summary>Its position in the label's text, markup included.</summary>
    public int SourceIndex;

    /// <summary>From the baseline to the height of capitals, in the label's local space.</summary>
    public Rect Bounds;

    internal FontGlyph Glyph;
    internal Sprite? Icon;
    internal Color? Color;
    internal float Scale;
    internal float Advance;
    internal float Kerning;
    internal bool IsStruck;
    internal bool IsUnderlined;
}
