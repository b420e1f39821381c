namespace Korvane.Core.Texts;

/// <summary>A label's font and size as authored, before any language replaced them.</summary>
public readonly record struct InitialFontValues(Font? InitialFont, float InitialFontSize);
