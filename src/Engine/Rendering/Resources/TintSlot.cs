namespace Korvane.Engine.Rendering;

/// <summary>Which colour of a <see cref="Tint"/> a vertex takes.</summary>
public enum TintSlot : byte
{
    None,
    Primary,
    Secondary,
    Accent,
}
