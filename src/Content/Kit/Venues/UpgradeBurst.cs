using Korvane.VFX;

namespace Korvane.Content.Kit.Venues;

/// <summary>
/// What greets a stadium's new level as its next competition opens: a spray of confetti in the venue's colour, white
/// and gold, with gold stars, and then a shake of the camera. It waits, unseen, for its cue.
/// </summary>
public static class UpgradeBurst
{
    public static SceneObject Build(Color accent)
    {
        var confetti = OneShot(ParticleMaterials.Solid, 110, spread: 32, drag: 1.6f, fall: 5);
        (confetti.Shape, confetti.ShapeScale) = (EmitterShape.Box, new(3, 0.4f, 1.5f));
        (confetti.Lifetime, confetti.StartSpeed, confetti.StartSize) = (new(1.8f, 2.6f), new(7, 13), new(0.14f, 0.26f));
        (confetti.StartRotation, confetti.Spin, confetti.Tumble) = (new(0, 360), new(-400, 400), true);
        confetti.StartColors = [accent, accent, Palette.White, Palette.Gold, Palette.Cream];

        var stars = OneShot(ParticleMaterials.Star, 36, spread: 60, drag: 2.2f, fall: 1.5f);
        (stars.Shape, stars.ShapeScale) = (EmitterShape.Sphere, new(2.5f, 1, 2.5f));
        (stars.Lifetime, stars.StartSpeed, stars.StartSize) = (new(0.9f, 1.6f), new(3, 7), new(0.35f, 0.7f));
        (stars.Spin, stars.StartColors) = (new(-120, 120), [Palette.Gold, Palette.Cream]);
        stars.SizeOverLife = Curve.Smooth((0, 0), (0.15f, 1), (1, 0));

        return new SceneObject("FacilityUpgrade")
            .With(confetti)
            .WithChildren(new SceneObject("Stars").With(stars))
            .With(new FacilityUpgrade { particleSystem = confetti });
    }

    /// <summary>All of its particles at once, upwards, left where they were thrown as the camera moves on.</summary>
    private static ParticleSystem OneShot(Material material, int count, float spread, float drag, float fall) =>
        new()
        {
            Material = material,
            PlayOnEnable = false,
            Loop = false,
            EmissionRate = 0,
            Burst = count,
            MaxParticles = count,
            WorldSpace = true,
            Direction = Vector3.Up,
            Spread = spread,
            Drag = drag,
            Gravity = Vector3.Down * fall,
        };
}
