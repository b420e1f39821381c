namespace Korvane.Game.Utilities;

/// <summary>Starts and stops groups of particle systems, passing over any that are missing.</summary>
public static class VfxController
{
    public static void Play(params ReadOnlySpan<ParticleSystem?> vfxs) => ForEachLive(vfxs, static vfx => vfx.Play());

    public static void Stop(params ReadOnlySpan<ParticleSystem?> vfxs) => ForEachLive(vfxs, static vfx => vfx.Stop());

    private static void ForEachLive(ReadOnlySpan<ParticleSystem?> vfxs, Action<ParticleSystem> action)
    {
        foreach (var vfx in vfxs)
        {
            if (vfx.IsAlive)
                action(vfx);
        }
    }
}
