namespace Korvane.Content.Kit.UI;

/// <summary>The game's two typefaces.</summary>
public static class Fonts
{
    public static readonly Font Body = Font.FromFile(
        ArtFiles.PathOf("Fonts/Nunito-ExtraBold.ttf"),
        bold: Font.FromFile(ArtFiles.PathOf("Fonts/Nunito-Black.ttf"))
    );

    /// <summary>For titles, numbers and buttons.</summary>
    public static readonly Font Display = Font.FromFile(ArtFiles.PathOf("Fonts/LilitaOne.ttf"), fallback: Body.Bold);
}
