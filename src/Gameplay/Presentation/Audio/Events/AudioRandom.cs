using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>An audio event that draws one of several sources each time it plays.</summary>
public sealed class AudioRandom : AudioEventBase
{
    /// <summary>From 0 to 1: at 1 the same source is never drawn twice running.</summary>
    public float avoidRepeatFactor;

    public required List<AudioRandomWeight> Container { get; init; }

    public override IEnumerable<AudioSource> Sources => Container.Select(entry => entry.audioSource);

    protected override AudioSource? FirstSource()
    {
        var draw = Rng.Value * Container.Sum(EffectiveWeight);
        AudioSource? chosen = null;
        foreach (var entry in Container.Where(entry => EffectiveWeight(entry) > 0))
        {
            chosen = entry.audioSource;
            draw -= EffectiveWeight(entry);
            if (draw < 0)
                break;
        }
        return chosen;
    }

    private float EffectiveWeight(AudioRandomWeight entry) =>
        entry.weight
        * (Container.Count > 1 && entry.audioSource == TargetSource ? 1 - Maths.Clamp01(avoidRepeatFactor) : 1);
}
