/*
 * Builds two particle emitters under one pivot and wires them to a WindManager, which is both
 * attached to the returned object and handed to the caller. What streaks and leaves share comes
 * from Drift; the rest is set on each afterwards.
 */
using Korvane.VFX.ArcheryArrowWind;

namespace Korvane.Content.Kit.Venues;

/// <summary>Streaks and leaves that show the wind over an outdoor field.</summary>
public static class VenueWind
{
    /// <param name="size">The box of air that they appear in, centred on the object.</param>
    public static SceneObject Build(Vector3 size, out WindManager wind)
    {
        var (streaks, leaves) = (Drift(size), Drift(size));
        (streaks.Stretch, streaks.StartSize, streaks.StartColors) = (0.35f, 0.07f, [Color.White.WithAlpha(0.7f)]);
        (leaves.Material, leaves.StartSize, leaves.StartColors) = (
            ParticleMaterials.Leaf,
            (0.12f, 0.2f),
            [Palette.Leaf, Palette.LeafLight, Palette.Blossom]
        );
        (leaves.Tumble, leaves.Spin, leaves.Spread) = (true, (120, 360), 14);

        // Both emitters hang from the one transform that the manager receives, so turning it
        // carries streaks and leaves together.
        var pivot = new SceneObject("Pivot").WithChildren(
            new SceneObject("Streaks").With(streaks),
            new SceneObject("Leaves").With(leaves)
        );
        wind = new()
        {
            windPivotRotation = pivot.Transform,
            windEffect = streaks,
            leafsEffect = leaves,
            leafsAmountSlider = 5,
        };
        return new SceneObject("Wind").WithChildren(pivot).With(wind);
    }

    /// <summary>
    /// World space keeps particles already in the air on their course when the pivot turns.
    /// </summary>
    private static ParticleSystem Drift(Vector3 size) =>
        new()
        {
            ShapeScale = size,
            Direction = Vector3.Forward,
            WorldSpace = true,
            Lifetime = (1.5f, 2.5f),
            MaxParticles = 120,
        };
}
