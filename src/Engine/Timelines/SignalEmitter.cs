namespace Korvane.Engine.Timelines;

/// <summary>A marker that carries a signal.</summary>
public sealed class SignalEmitter(Signal signal) : Marker
{
    public Signal Signal => signal;
}
