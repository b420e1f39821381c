/*
 * Carries one playing of a timeline from construction to Destroy. The constructor fixes the
 * unmuted tracks, sorts their markers and creates the mixers. When playing starts, the director
 * calls OweRetroactive, then for each step Play, which queues passed markers, updates the mixers
 * and starts or stops clips, and FireMarkers, which empties the queue. Callbacks can pause or stop
 * the director in mid-step, so the loops check for that as they go.
 */
namespace Korvane.Engine.Timelines;

/// <summary>One playing of a timeline by a director: its mixers, the clips under way and the markers due.</summary>
internal sealed class Playback
{
    private readonly Director director;
    private readonly Track[] tracks;
    private readonly (Track Track, Marker Marker)[] markers;
    private readonly List<TrackMixer> mixers = [];
    private readonly List<TimelineClip> underWay = [];
    /// <summary>
    /// Lasts as long as the playback, so a loop back to zero does not let an EmitOnce marker fire
    /// again.
    /// </summary>
    private readonly HashSet<Marker> spent = [];
    private readonly Queue<(Track Track, Marker Marker)> due = [];
    private bool destroyed;

    public Playback(Director director, Timeline timeline)
    {
        this.director = director;
        tracks = [.. timeline.Tracks.Where(track => !track.Muted)];
        // The sort is stable, so markers with equal times fire in track order.
        markers =
        [
            .. tracks
                .SelectMany(track => track.Markers.Select(marker => (track, marker)))
                .OrderBy(each => each.marker.Time),
        ];
        foreach (var track in tracks)
        {
            if (track.CreateMixer() is not { } mixer)
                continue;
            (mixer.Director, mixer.Track) = (director, track);
            mixers.Add(mixer);
            mixer.OnCreate();
        }
    }

    /// <summary>Notes the retroactive markers that lie before the start of playing.</summary>
    public void OweRetroactive(float start)
    {
        foreach (var each in markers)
        {
            // A marker exactly at the start is left to the fresh first step, which would otherwise
            // queue it twice.
            if (each.Marker.Retroactive && each.Marker.Time < start)
                Owe(each);
        }
    }

    /// <summary>Notes the markers that a step passes; a fresh start includes those at its own time.</summary>
    private void Queue(float from, float to, bool fresh)
    {
        foreach (var each in markers)
        {
            var at = each.Marker.Time;
            // Steps 1 to 2 and 2 to 3 queue a marker at 2 once, in the first.
            if (at <= to && (at > from || fresh && at == from))
                Owe(each);
        }
    }

    public void Evaluate(float time)
    {
        for (var i = 0; i < mixers.Count && !destroyed; i++)
            mixers[i].Evaluate(time);
    }

    /// <summary>Shows the end of a step, and starts and stops the clips that it touched.</summary>
    public void Play(float from, float to, float shown, bool fresh)
    {
        Queue(from, to, fresh);
        Evaluate(shown);
        for (var i = 0; i < mixers.Count && !destroyed; i++)
            mixers[i].OnPlayed(from, to, fresh);
        foreach (var track in tracks)
        {
            foreach (var clip in track.Clips)
            {
                // Pausing has already emptied underWay, so going on would start clips again.
                if (destroyed || !director.IsPlaying)
                    return;
                // A step from 0 to 3 both starts and stops a clip lying from 1 to 2.
                if (clip.Start <= to && clip.End > from && !underWay.Contains(clip))
                {
                    underWay.Add(clip);
                    clip.OnStart(director);
                }
                if ((to < clip.Start || to >= clip.End) && underWay.Remove(clip))
                    clip.OnStop(director);
            }
        }
    }

    /// <summary>Fires every marker passed, even if one of them stops the director.</summary>
    public void FireMarkers()
    {
        while (due.TryDequeue(out var each))
        {
            if (each.Marker is CallMarker call)
                call.Action();
            else if (director.GetBinding<object>(each.Track) is IMarkerReceiver receiver)
                receiver.OnMarker(director, each.Marker);
            else
            {
                foreach (
                    var found in (
                        director.GetBinding<SceneObject>(each.Track) ?? director.Object
                    ).GetAll<IMarkerReceiver>()
                )
                    found.OnMarker(director, each.Marker);
            }
        }
    }

    public void StopClips()
    {
        while (underWay is [var clip, ..])
        {
            // Removed before the call, so that an OnStop that stops the director cannot stop this
            // clip twice.
            underWay.RemoveAt(0);
            clip.OnStop(director);
        }
    }

    public void Destroy()
    {
        // Set first, so that a Play or Evaluate still on the stack ends its loops.
        destroyed = true;
        StopClips();
        foreach (var mixer in mixers)
            mixer.OnDestroy();
    }

    private void Owe((Track Track, Marker Marker) each)
    {
        if (!each.Marker.EmitOnce || spent.Add(each.Marker))
            due.Enqueue(each);
    }
}
