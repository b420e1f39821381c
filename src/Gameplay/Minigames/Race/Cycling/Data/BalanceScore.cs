namespace Korvane.Game.Minigames.Cycling;

/// <summary>How well a balance section was ridden, by the power that the rider kept through it.</summary>
public enum BalanceScore
{
    Bad = 0,
    Good = 1,
    Great = 2,
}
