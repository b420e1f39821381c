namespace Korvane.Game.Minigames;

/// <summary>A part of the screen that presses a lane.</summary>
public readonly record struct HighwayTapRegion(RectTransform region, RhythmHighway highway);
