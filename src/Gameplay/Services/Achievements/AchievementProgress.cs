namespace Korvane.Core.Achievements;

/// <summary>How far one condition has come.</summary>
public readonly record struct AchievementProgress(bool Complete, bool IsCount, float Current, float Target)
{
    /// <summary>The share of the target that is reached, from 0 to 1.</summary>
    public float Fraction => Current <= 0 ? 0 : MathF.Min(Current / Target, 1);
}
