namespace Korvane.Engine.Audio;

/// <summary>What a snapshot does to one group.</summary>
internal readonly record struct GroupSettings(float Decibels, float Cutoff)
{
    public static readonly GroupSettings Neutral = new(0, MixerGroup.Unfiltered);

    /// <summary>The cutoff moves by octaves, which is how it is heard.</summary>
    public GroupSettings Towards(GroupSettings end, float t) =>
        t >= 1 ? end : new(float.Lerp(Decibels, end.Decibels, t), Cutoff * MathF.Pow(end.Cutoff / Cutoff, t));
}
