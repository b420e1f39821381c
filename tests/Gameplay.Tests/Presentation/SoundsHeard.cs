namespace Korvane.Tests;

/// <summary>The ids of the sounds that start and stop while it is alive.</summary>
public sealed class SoundsHeard : IDisposable
{
    public SoundsHeard()
    {
        AudioEventBase.OnEventPlayed += OnPlayed;
        AudioEventBase.OnEventStopped += OnStopped;
    }

    public List<string> Played { get; } = [];
    public List<string> Stopped { get; } = [];

    public void Dispose()
    {
        AudioEventBase.OnEventPlayed -= OnPlayed;
        AudioEventBase.OnEventStopped -= OnStopped;
    }

    private void OnPlayed(string id, bool _) => Played.Add(id);

    private void OnStopped(string id) => Stopped.Add(id);
}
