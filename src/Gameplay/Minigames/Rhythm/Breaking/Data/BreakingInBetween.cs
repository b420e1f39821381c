namespace Korvane.Game.Minigames.Breaking;

/// <summary>The footwork that links two power moves.</summary>
public enum BreakingInBetween
{
    IndianStep = 0,
    CrossStep = 1,
    Max = 2,
}
