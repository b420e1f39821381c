namespace Korvane.Engine.Audio;

/// <summary>A tree of groups, with volumes exposed by name and snapshots that it moves between over time.</summary>
public sealed class AudioMixer
{
    private readonly List<MixerGroup> groups = [];
    private readonly Dictionary<string, MixerGroup> exposed = [];
    private float transitionStart;
    private float transitionTime;

    public MixerSnapshot? Snapshot { get; private set; }

    /// <summary>How far the move to the current snapshot has got, from 0 to 1.</summary>
    internal float Progress =>
        transitionTime > 0 ? Maths.Clamp01((Frame.UnscaledTime - transitionStart) / transitionTime) : 1;

    public MixerGroup AddGroup(string name, MixerGroup? parent = null, string? exposedVolume = null)
    {
        var group = new MixerGroup(this, name, parent);
        groups.Add(group);
        if (exposedVolume is not null)
            exposed.Add(exposedVolume, group);
        return group;
    }

    /// <summary>Sets an exposed volume, in decibels. Snapshots add to it and never replace it.</summary>
    public void SetParameter(string name, float decibels) => exposed[name].Decibels = decibels;

    internal void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        foreach (var group in groups)
            group.HeadFor(snapshot.SettingsOf(group));
        (Snapshot, transitionStart, transitionTime) = (snapshot, Frame.UnscaledTime, seconds);
    }
}
