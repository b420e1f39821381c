namespace Korvane.Game.Minigames.Breaking;

/// <summary>Turns a note's direction into the input that meets it.</summary>
public static class BreakingEnumExtensions
{
    public static BreakingHitType ToHitType(this BreakingNodeType type) =>
        type is >= BreakingNodeType.Up and <= BreakingNodeType.Right
            ? (BreakingHitType)(int)type
            : BreakingHitType.NoHit;
}
