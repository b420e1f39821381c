namespace Korvane.Engine.Rendering;

/// <summary>How a surface is shaded and blended. Share materials: colour varies by vertex and by renderer.</summary>
public sealed class Material
{
    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    public Shading Shading { get; init; }
    public BlendMode Blend { get; init; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Texture coordinates travelled each second, for tickers and streams.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>How far the surface rises and falls with the swell, in metres: for water that things float on.</summary>
    public float Swell { get; init; }

    /// <summary>Leaves out the pixels where the texture is less than half opaque.</summary>
    public bool Cutout { get; init; }

    /// <summary>Lays the texture over the tinted vertex colours, which show where it is clear: a kit on skin.</summary>
    public bool PaintedOn { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>Shows through whatever stands in front, and ignores haze: for markers and labels.</summary>
    public bool AlwaysOnTop { get; init; }

    /// <summary>Among see-through surfaces, higher orders are drawn later whatever their distance.</summary>
    public sbyte Order { get; init; }

    internal int Id { get; } = ResourceIds.Next();
}
