namespace Korvane.Engine.Timelines;

/// <summary>Applies a track to what it is bound to, from when a director builds it until that director stops.</summary>
public abstract class TrackMixer
{
    public Director Director { get; internal set; } = null!;
    public Track Track { get; internal set; } = null!;

    public virtual void OnCreate() { }

    /// <summary>Shows the track at a time; weigh its clips with <see cref="TimelineClip.WeightAt"/>.</summary>
    public abstract void Evaluate(float time);

    /// <summary>Follows <see cref="Evaluate"/> when time was played through; a fresh step begins at a start or seek.</summary>
    public virtual void OnPlayed(float from, float to, bool fresh) { }

    public virtual void OnDestroy() { }

    /// <summary>The bound object, or its transform or component of that type; null if there is none alive.</summary>
    protected T? Bound<T>()
        where T : class => Director.GetBinding<T>(Track);
}
