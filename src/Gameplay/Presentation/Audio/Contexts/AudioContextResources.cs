using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>Every audio context that the game can load, and its mixers.</summary>
public sealed class AudioContextResources
{
    public required List<AudioContextKeyValue> contexts;
    public required AudioMixer[] directMixers;

    /// <summary>Addresses, in the same order as <see cref="directMixers"/>.</summary>
    public required string[] bundledMixers;
}
