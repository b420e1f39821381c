namespace Korvane.Engine.Timelines;

/// <summary>A row of clips and markers that acts on the object bound to it. Derive from it to give it a mixer.</summary>
public class Track
{
    public string Name { get; init; } = "";

    /// <summary>Takes effect when the director next builds its mixers.</summary>
    public bool Muted { get; set; }

    /// <summary>What the track acts on unless the director binds it to something else.</summary>
    public object? Binding { get; init; }

    public List<TimelineClip> Clips { get; } = [];
    public List<Marker> Markers { get; } = [];

    public float End
    {
        get
        {
            var end = 0f;
            foreach (var clip in Clips)
                end = MathF.Max(end, clip.End);
            foreach (var marker in Markers)
                end = MathF.Max(end, marker.Time);
            return end;
        }
    }

    /// <summary>Adds a clip, later than the others; where it overlaps the one before, the two cross-fade.</summary>
    public Track Add(TimelineClip clip)
    {
        if (Clips is [.., var before] && before.Start < clip.Start && clip.Start < before.End && before.End <= clip.End)
            before.EaseOut = clip.EaseIn = before.End - clip.Start;
        Clips.Add(clip);
        return this;
    }

    public Track Mark(Marker marker)
    {
        Markers.Add(marker);
        return this;
    }

    /// <summary>Makes what turns this track's clips into an effect, for one playing by one director.</summary>
    public virtual TrackMixer? CreateMixer() => null;
}
