namespace Korvane.Game.Minigames;

/// <summary>An image that a lane's highlight flashes, with its alpha when flashed and at rest.</summary>
public sealed record HighlightTarget(Image? image, float highlightAlpha, float normalAlpha);
