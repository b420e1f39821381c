namespace Korvane.Game.Minigames;

/// <summary>The pictures of an event header's boxes in each sport colour.</summary>
public sealed record EventInfoPanelVisualData(
    IReadOnlyDictionary<SportColor, Sprite> SideColor,
    IReadOnlyDictionary<SportColor, Sprite> MiddleColor
);
