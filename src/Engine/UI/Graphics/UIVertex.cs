namespace Korvane.Engine.UI;

/// <summary>A corner of an interface mesh; <paramref name="Uv"/> runs from (0, 0) to (1, 1) over the sprite, y up.</summary>
public readonly record struct UIVertex(Vector2 Position, Color Color, Vector2 Uv);
