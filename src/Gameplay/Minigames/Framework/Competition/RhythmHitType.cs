namespace Korvane.Game.Minigames;

/// <summary>Which end of a press met a note.</summary>
public enum RhythmHitType
{
    NoHit = -1,
    Tap,
    Release,
}
