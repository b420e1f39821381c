namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>The tracks of one performance, and how long it lasts.</summary>
public sealed class RhythmSong
{
    private readonly float duration;
    private readonly Dictionary<int, RhythmTrack> tracks = [];
    private bool allPerfect;

    /// <param name="tracks">A later track with the id of an earlier one replaces it.</param>
    public RhythmSong(float duration, IEnumerable<RhythmTrack> tracks)
    {
        this.duration = duration;
        foreach (var track in tracks)
            this.tracks[track.Id] = track;
    }

    /// <summary>Raised on every update past the end, until the sport stops the clock.</summary>
    public event Action? SongEnded;

    public float Duration => duration;
    public IReadOnlyDictionary<int, RhythmTrack> Tracks => tracks;

    /// <summary>Every track plays itself perfectly (see <see cref="RhythmTrack.AllPerfect"/>).</summary>
    public bool AllPerfect
    {
        get => allPerfect;
        set
        {
            allPerfect = value;
            foreach (var track in tracks.Values)
                track.AllPerfect = value;
        }
    }

    public void Initialize()
    {
        foreach (var track in tracks.Values)
            track.Initialize();
    }

    public void Update(float position)
    {
        foreach (var track in tracks.Values)
        {
            track.Update(position);
            if (
                track.NextNode is { } node
                && (RhythmTapResults)track.GetNodeCurrentResult(node)
                    is RhythmTapResults.Good
                        or RhythmTapResults.Perfect
            )
                node.SetOn();
        }

        if (position > duration)
            SongEnded.SafeInvoke();
    }

    /// <summary>The track must exist.</summary>
    public void Hit(float position, int trackId, int hitType) => tracks[trackId].Hit(position, hitType);

    public void Reset()
    {
        foreach (var track in tracks.Values)
            track.Reset();
    }
}
