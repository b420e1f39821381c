namespace Korvane.Game.UI;

/// <summary>One sport's colours, pictures and name.</summary>
public sealed record UISportAestheticCharacteristics
{
    public required Color PrimaryColor { get; init; }
    public required Color SecondaryColor { get; init; }
    public required Sprite sportImage;

    /// <summary>White, so that it can be tinted.</summary>
    public required Sprite sportSymbol;
    public required Sprite border;
    public required Sprite gradientSprite;
    public required string sportNameLocKey;
}
