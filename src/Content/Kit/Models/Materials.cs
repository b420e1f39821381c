namespace Korvane.Content.Kit.Models;

/// <summary>The materials that models share, beside <see cref="Material.Lit"/> and <see cref="Material.Unlit"/>.</summary>
public static class Materials
{
    public static Material Water { get; } = new() { Shading = Shading.Water };

    /// <summary>Water that things float on, which rises and falls with a gentle swell: basins, lakes.</summary>
    public static Material OpenWater { get; } = new() { Shading = Shading.Water, Swell = 0.06f };

    /// <summary>A pool's water, see-through by vertex alpha so that swimmers show below it, with a small swell.</summary>
    public static Material PoolWater { get; } =
        new()
        {
            Shading = Shading.Water,
            Blend = BlendMode.Alpha,
            Swell = 0.015f,
        };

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
