namespace Korvane.Engine.Timelines;

/// <summary>A marker that needs no receiver: it makes its own call.</summary>
internal sealed class CallMarker(Action action) : Marker
{
    public Action Action => action;
}
