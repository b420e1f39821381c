namespace Korvane.Engine.Timelines;

/// <summary>A moment on a track. Played past, it is handed to the track's <see cref="IMarkerReceiver"/>s.</summary>
public class Marker
{
    public float Time { get; set; }

    /// <summary>Fires also when playing starts later than its time.</summary>
    public bool Retroactive { get; set; }

    /// <summary>Fires only in the first pass of a looping timeline.</summary>
    public bool EmitOnce { get; set; }
}
