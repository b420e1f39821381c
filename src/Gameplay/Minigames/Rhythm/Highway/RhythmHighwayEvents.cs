namespace Korvane.Game.Minigames;

/// <summary>Messages of the lane sports.</summary>
public enum RhythmHighwayEvents
{
    PatternsOver = 0,
}
