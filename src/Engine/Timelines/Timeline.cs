namespace Korvane.Engine.Timelines;

/// <summary>Tracks of clips and markers on one clock, for a <see cref="Director"/> to play.</summary>
public sealed class Timeline
{
    public Timeline(params IEnumerable<Track> tracks) => Tracks = [MarkerTrack, .. tracks];

    /// <summary>The timeline's own markers, which reach the receivers on the director's object unless it is bound.</summary>
    public Track MarkerTrack { get; } = new() { Name = "Markers" };

    /// <summary>The marker track, then the others in the order given.</summary>
    public List<Track> Tracks { get; }

    /// <summary>Seconds to the end of the last clip or marker, unless set.</summary>
    public float Duration
    {
        get
        {
            if (field > 0)
                return field;
            var end = 0f;
            foreach (var track in Tracks)
                end = MathF.Max(end, track.End);
            return end;
        }
        set;
    }

    public IEnumerable<Marker> Markers => Tracks.SelectMany(track => track.Markers);

    public Timeline Mark(Marker marker)
    {
        MarkerTrack.Mark(marker);
        return this;
    }

    public Timeline Emit(float time, Signal signal) => Mark(new SignalEmitter(signal) { Time = time });

    /// <summary>Calls straight into the scene that the timeline was built with.</summary>
    public Timeline Call(float time, Action action) => Mark(new CallMarker(action) { Time = time });
}
