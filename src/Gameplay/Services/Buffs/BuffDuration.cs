namespace Korvane.Core.Buffs;

/// <summary>A remaining time, split for display.</summary>
public readonly record struct BuffDuration(int Hours, int Minutes, int Seconds);
