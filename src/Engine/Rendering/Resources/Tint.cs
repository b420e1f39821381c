namespace Korvane.Engine.Rendering;

/// <summary>Three colours that repaint the marked parts of one copy of a mesh: a stadium's scheme, a kit, skin.</summary>
public readonly record struct Tint(Color Primary, Color Secondary, Color Accent)
{
    public static readonly Tint None = new(Color.White, Color.White, Color.White);

    public Color this[TintSlot slot] =>
        slot switch
        {
            TintSlot.Primary => Primary,
            TintSlot.Secondary => Secondary,
            TintSlot.Accent => Accent,
            _ => Color.White,
        };
}
