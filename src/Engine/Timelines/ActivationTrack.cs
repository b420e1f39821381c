namespace Korvane.Engine.Timelines;

/// <summary>Keeps the bound object active during its clips and inactive outside them, and leaves it as it last was.</summary>
public sealed class ActivationTrack : Track
{
    public ActivationTrack(object? binding = null) => Binding = binding;

    public ActivationTrack During(float start, float end)
    {
        Clips.Add(new() { Start = start, Duration = end - start });
        return this;
    }

    public override TrackMixer CreateMixer() => new Mixer();

    private sealed class Mixer : TrackMixer
    {
        public override void Evaluate(float time)
        {
            var active = false;
            foreach (var clip in Track.Clips)
                active |= time >= clip.Start && time < clip.End;
            Bound<SceneObject>()?.SetActive(active);
        }
    }
}
