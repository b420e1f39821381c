namespace Korvane.Engine.Audio;

/// <summary>A volume and a low-pass filter over the sources and groups beneath it.</summary>
public sealed class MixerGroup
{
    /// <summary>The cutoff, in hertz, at which the low-pass is out of the way.</summary>
    public const float Unfiltered = 20_000;

    private const float MutedDecibels = -80;

    private readonly AudioMixer mixer;
    private readonly MixerGroup? parent;
    private GroupSettings from = GroupSettings.Neutral;
    private GroupSettings to = GroupSettings.Neutral;

    internal MixerGroup(AudioMixer mixer, string name, MixerGroup? parent) =>
        (this.mixer, Name, this.parent) = (mixer, name, parent);

    public string Name { get; }

    public float Decibels { get; set; }

    /// <summary>The linear gain through this group and all those above it.</summary>
    public float Gain =>
        Decibels <= MutedDecibels ? 0 : MathF.Pow(10, (Decibels + Current.Decibels) / 20) * (parent?.Gain ?? 1);

    /// <summary>The lowest cutoff of this group and all those above it.</summary>
    public float Cutoff => MathF.Min(Current.Cutoff, parent?.Cutoff ?? Unfiltered);

    private GroupSettings Current => from.Towards(to, mixer.Progress);

    internal void HeadFor(GroupSettings settings) => (from, to) = (Current, settings);
}
