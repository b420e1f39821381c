/*
 * Gives AudioEventBase a single source, so that each round of a loop starts the same one again.
 */
using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>An audio event of one source.</summary>
public class AudioEvent : AudioEventBase
{
    public required AudioSource audioSource;

    public override IEnumerable<AudioSource> Sources => [audioSource];

    protected override AudioSource FirstSource() => audioSource;
}
