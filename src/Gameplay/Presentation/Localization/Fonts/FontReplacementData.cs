namespace Korvane.Core.Texts;

/// <summary>The fonts that stand in for the game's own in languages whose letters those lack.</summary>
public sealed record FontReplacementData(IReadOnlyList<FontReplacementLanguageData> LanguageData);
