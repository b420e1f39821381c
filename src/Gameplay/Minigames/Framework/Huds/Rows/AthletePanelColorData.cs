namespace Korvane.Game.Minigames;

/// <summary>The look of an athlete's row in one sport colour.</summary>
public sealed class AthletePanelColorData
{
    public required Sprite backgroundSprite;
    public required Color backgroundColor;
    public bool highlightPlayer;

    /// <summary>Off on a scoreboard on which the player has not qualified.</summary>
    public required ColorToggle playerHighlightColor;

    public required Sprite backgroundAISprite;
    public required Color backgroundAIColor;
    public required Sprite titleSprite;
    public required Color titleColor;
    public required Color qualificationColor;
    public required Sprite personalBestSprite;

    /// <summary>On for the player's side.</summary>
    public required ColorToggle textColor;
}
