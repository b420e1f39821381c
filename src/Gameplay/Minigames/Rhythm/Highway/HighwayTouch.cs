namespace Korvane.Game.Minigames;

/// <summary>A finger, or the mouse, that is holding a lane down.</summary>
public readonly record struct HighwayTouch(int fingerId, RhythmHighway highway);
