namespace Korvane.Content.Kit.UI;

/// <summary>The colour and the pictures by which a sport is known; each sport declares its own.</summary>
public sealed class SportLook
{
    /// <summary>The park's own look, which a sport that has not declared itself shows too.</summary>
    public static readonly SportLook None = new("#2F8BFF", "stadium", "medal-bold");

    private readonly string iconName;
    private readonly string glyphName;

    public SportLook(string color, string iconName, string glyphName) =>
        (Color, this.iconName, this.glyphName) = (Color.Hex(color), iconName, glyphName);

    public Color Color { get; }
    public Sprite Icon => Icons.Colored(iconName);

    /// <summary>A white pictogram, to be tinted.</summary>
    public Sprite Glyph => Icons.Glyph(glyphName);

    /// <summary>The icon on a white disc inside a ring of the sport's colour.</summary>
    public Sprite Roundel =>
        field ??= Sprites.Layered(
            (Shapes.Circle, Color, 1),
            (Shapes.Circle, Color.White, 0.83f),
            (Icon, Color.White, 0.57f)
        );

    /// <summary>The pictogram on a disc of the sport's colour.</summary>
    public Sprite Badge => field ??= Sprites.Layered((Shapes.Circle, Color, 1), (Glyph, Color.White, 0.64f));

    public static SportLook Of(SportType sport) => SportAppearance.Of(sport)?.Look ?? None;
}
