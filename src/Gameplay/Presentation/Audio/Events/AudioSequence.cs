/*
 * Steps an index through a list of sources, as the base class asks for the first at each play or
 * loop round and for the next when one ends.
 */
using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>An audio event that plays its sources one after another.</summary>
public sealed class AudioSequence : AudioEventBase
{
    private int currentSource;

    public required List<AudioSource> Sequence { get; init; }

    public override IEnumerable<AudioSource> Sources => Sequence;

    /// <summary>
    /// Resets the index for each round; an empty list gives null, which finishes the event at once.
    /// </summary>
    protected override AudioSource? FirstSource() => Sequence.ElementAtOrDefault(currentSource = 0);

    /// <summary>
    /// Past the last source this gives null, and the base class then loops or finishes.
    /// </summary>
    protected override AudioSource? NextSource() => Sequence.ElementAtOrDefault(++currentSource);

    /// <summary>
    /// Only the last source may start the closing fade.
    /// </summary>
    protected override bool ShouldInitiateFadeout(AudioSource targetSource) =>
        currentSource == Sequence.Count - 1 && base.ShouldInitiateFadeout(targetSource);
}
