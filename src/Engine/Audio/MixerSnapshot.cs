namespace Korvane.Engine.Audio;

/// <summary>A state of a mixer. The groups that it does not name are unchanged in level and unfiltered.</summary>
public sealed class MixerSnapshot(AudioMixer mixer, string name)
{
    private readonly Dictionary<MixerGroup, GroupSettings> settings = [];

    public string Name => name;

    public MixerSnapshot With(MixerGroup group, float decibels = 0, float cutoff = MixerGroup.Unfiltered)
    {
        settings[group] = new GroupSettings(decibels, cutoff);
        return this;
    }

    public void TransitionTo(float seconds) => mixer.TransitionTo(this, seconds);

    internal GroupSettings SettingsOf(MixerGroup group) => settings.GetValueOrDefault(group, GroupSettings.Neutral);
}
