namespace Korvane.Content.Kit.UI;

/// <summary>A font, size and colour. Vary one with <c>TextStyle.Body with { Size = 36 }</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, bool Outlined = false)
{
    /// <summary>Text shrinks to fit, but never below this size.</summary>
    public const float SmallestSize = 24;

    // White with an ink outline, for use over colour or over the 3D world.
    public static readonly TextStyle Hero = new(Fonts.Display, 120, Color.White, Outlined: true);
    public static readonly TextStyle Title = Hero with { Size = 56 };
    public static readonly TextStyle Button = Hero with { Size = 42 };
    public static readonly TextStyle Tag = Hero with { Size = 30 };

    // White, for use on ink.
    public static readonly TextStyle Number = new(Fonts.Display, 38, Color.White);
    public static readonly TextStyle Light = new(Fonts.Body, 30, Color.White);

    // Dark, for use on paper.
    public static readonly TextStyle Heading = new(Fonts.Display, 42, Theme.Ink);
    public static readonly TextStyle Body = new(Fonts.Body, 30, Theme.Ink);
    public static readonly TextStyle Caption = new(Fonts.Body, 26, Theme.Muted);

    public void ApplyTo(Label label)
    {
        label.Font = Font;
        label.FontSize = Size;
        label.Color = Color;
        label.AutoSize = true;
        label.MinFontSize = SmallestSize;
        label.LineSpacing = Font == Fonts.Display ? 1.08f : 1.24f;
        label.Outline = Outlined ? (Size > 80 ? 0.075f : 0.1f) : 0;
        label.OutlineDrop = Outlined ? 0.045f : 0;
        label.OutlineColor = Theme.Ink;
        label.Tracking = Outlined ? 0.02f : 0;
    }
}
