namespace Korvane.Core.Audio;

/// <summary>How to make an instance of one audio event.</summary>
public sealed record AudioEventTemplate(string Id, string Context, Func<AudioEventBase> Create)
{
    /// <summary>A new event with its sources, on a detached object named after its id.</summary>
    public AudioEventBase Build()
    {
        var audioEvent = Create();
        audioEvent.Initialize(Id, Context);
        var holder = new SceneObject(Id).With(audioEvent);
        foreach (var source in audioEvent.Sources)
            holder.Add(source);
        return audioEvent;
    }
}
