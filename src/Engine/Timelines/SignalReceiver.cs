namespace Korvane.Engine.Timelines;

/// <summary>Maps the signals that reach it to reactions, and ignores the rest.</summary>
public sealed class SignalReceiver : Component, IMarkerReceiver
{
    private readonly Dictionary<Signal, Action> reactions = [];

    /// <summary>Sets the reaction to a signal, in place of any it had.</summary>
    public SignalReceiver On(Signal signal, Action reaction)
    {
        reactions[signal] = reaction;
        return this;
    }

    public SignalReceiver On<TSignal>(Action reaction)
        where TSignal : Signal, new() => On(new TSignal(), reaction);

    /// <summary>Whether the receiver reacts to <paramref name="signal"/>, so a timeline can be checked before it plays.</summary>
    public bool Reacts(Signal signal) => reactions.ContainsKey(signal);

    public void OnMarker(Director director, Marker marker)
    {
        if (marker is SignalEmitter emitter && reactions.TryGetValue(emitter.Signal, out var reaction))
            reaction();
    }
}
