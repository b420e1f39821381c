namespace Korvane.Engine.Timelines;

/// <summary>A track of signals for the <see cref="SignalReceiver"/> bound to it.</summary>
public sealed class SignalTrack : Track
{
    public SignalTrack Emit(float time, Signal signal)
    {
        Mark(new SignalEmitter(signal) { Time = time });
        return this;
    }
}
