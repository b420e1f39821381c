namespace Korvane.Engine.Timelines;

// What ties a timeline, which may be shared, to the objects of one scene.
public sealed partial class Director
{
    private readonly Dictionary<Track, object?> bindings = [];
    private readonly Dictionary<string, object?> references = [];

    public Director Bind(Track track, object? target)
    {
        bindings[track] = target;
        return this;
    }

    /// <summary>Binds all of the present timeline's tracks of that type.</summary>
    public Director BindAll<TTrack>(object? target)
        where TTrack : Track
    {
        foreach (var track in Timeline?.Tracks.OfType<TTrack>() ?? [])
            Bind(track, target);
        return this;
    }

    /// <summary>What a track is bound to, or that object's transform or component of the type asked for.</summary>
    public T? GetBinding<T>(Track track)
        where T : class => As<T>(bindings.GetValueOrDefault(track, track.Binding));

    /// <summary>Says what a <see cref="SceneReference{T}"/> of that name stands for.</summary>
    public Director SetReference(string name, object? target)
    {
        references[name] = target;
        return this;
    }

    public T? GetReference<T>(string name)
        where T : class => As<T>(references.GetValueOrDefault(name));

    private static T? As<T>(object? target)
        where T : class
    {
        if (target is Entity { IsDestroyed: true })
            return null;
        var owner = target switch
        {
            Component component => component.Object,
            Transform transform => transform.Object,
            _ => target as SceneObject,
        };
        return target as T ?? owner as T ?? owner?.Transform as T ?? owner?.Get<T>();
    }
}
