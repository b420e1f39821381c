namespace Korvane.Engine.UI;

/// <summary>A character's shape in the font that has it; an id of zero means that none does.</summary>
internal readonly record struct FontGlyph(Font Font, ushort Id, float Advance);
