namespace Korvane.Engine.Timelines;

/// <summary>Hears the markers of the tracks bound to it or to its object.</summary>
public interface IMarkerReceiver
{
    void OnMarker(Director director, Marker marker);
}
