using Korvane.VFX;

namespace Korvane.Content.Kit.Venues;

/// <summary>The event's ceremonial beacon: a bowl on a column, whose flame burns from the date the event opens.</summary>
public static class Beacon
{
    private const float ColumnHeight = 2.5f;
    private const float BowlHeight = 0.45f;

    /// <summary>Draws the column with <paramref name="pen"/> and returns the flame that burns in its bowl.</summary>
    /// <param name="byDate">The flame waits for the event's date in the game's data; otherwise it always burns.</param>
    /// <param name="height">How high the bowl's rim stands, where the flame burns.</param>
    public static SceneObject Build(MeshBuilder pen, bool byDate, float height = ColumnHeight + BowlHeight)
    {
        var column = MathF.Max(height - BowlHeight, 0.4f);
        pen.Paint(Palette.White).Glow(0.3f).Cylinder(0.3f, 0.18f, 14, bevel: 0.04f);
        pen.Paint(Palette.White).Glow(0.3f).Cylinder(0.12f, column, 12, topRadius: 0.09f);
        pen.Up(column)
            .Paint(Palette.Gold)
            .Gloss()
            .Lathe(
                [new(0.08f, 0), new(0.3f, 0.12f), new(0.46f, 0.34f), new(0.5f, BowlHeight), new(0f, BowlHeight)],
                18
            );

        // Orange tongues of flame about a bright heart; the heart plays and stops with them.
        var flame = Flame(ParticleMaterials.Soft, 40, new(0.5f, 0.8f), [Palette.Orange, Palette.Red, Palette.Yellow]);
        var heart = Flame(ParticleMaterials.Glow, 24, new(0.3f, 0.45f), [Palette.Yellow, Palette.Cream]);
        heart.Lifetime = new(0.4f, 0.6f);
        // A beacon kept to its date is lit by its activator alone.
        flame.PlayOnEnable = heart.PlayOnEnable = !byDate;
        var beacon = new SceneObject("Beacon")
            .At(Vector3.Transform(Vector3.Up * (column + BowlHeight - 0.05f), pen.Matrix))
            .With(flame)
            .WithChildren(new SceneObject("Heart").With(heart));
        return byDate ? beacon.With(new VanticBeaconActivator { effect = flame }) : beacon;
    }

    private static ParticleSystem Flame(Material material, float rate, FloatRange size, Color[] colours) =>
        new()
        {
            Material = material,
            EmissionRate = rate,
            MaxParticles = 60,
            Shape = EmitterShape.Sphere,
            ShapeScale = new(0.28f, 0.04f, 0.28f),
            Direction = Vector3.Up,
            Spread = 10,
            Lifetime = new(0.6f, 1),
            StartSpeed = new(1, 1.6f),
            StartSize = size,
            SizeOverLife = Curve.Smooth((0, 0.7f), (0.25f, 1), (1, 0)),
            StartColors = colours,
        };
}
