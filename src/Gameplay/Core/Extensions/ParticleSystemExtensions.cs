namespace Korvane.Core.Extensions;

/// <summary>Operations on a particle effect made of several systems.</summary>
public static class ParticleSystemExtensions
{
    /// <summary>Particles that are already out live on.</summary>
    public static void Restart(this ParticleSystem particles)
    {
        particles.Stop();
        particles.Play();
    }
}
