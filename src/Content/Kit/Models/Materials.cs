namespace Korvane.Content.Kit.Models;

/// <summary>The materials that models share, beside <see cref="Material.Lit"/> and <see cref="Material.Unlit"/>.</summary>
public static class Materials
{
    public static Material Water { get; } = new() { Shading = Shading.Water };

    /// <summary>Lit and see-through by vertex alpha: panes, nets.</summary>
    public static Material Glass { get; } = new() { Blend = BlendMode.Alpha, DoubleSided = true };

    /// <summary>Unlit and see-through by vertex alpha, under other effects: markers and shade on the ground.</summary>
    public static Material Decal { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blend = BlendMode.Alpha,
            Order = -1,
        };

    /// <summary>Adds its colour: beams and halos.</summary>
    public static Material Light { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blend = BlendMode.Additive,
            DoubleSided = true,
        };
}
