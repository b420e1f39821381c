namespace Korvane.Game.Minigames;

/// <summary>A note that is hit once, or one that is held from its start to its end.</summary>
public enum RhythmNodeType
{
    Tap = 0,
    Hold = 1,
}
