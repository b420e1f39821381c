using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>One sound as its author set it up: once played, it fades, loops and finishes by itself.</summary>
public abstract class AudioEventBase : Component
{
    private const float EXPONENT_FADE = 2f;
    private const string MissingClip = "Missing clip!";

    private (float Volume, float Pitch)[]? authoredLevels;
    private float randomTime;
    private bool isPaused;
    private bool fadeOutStarted;
    private bool nextIsLoop;
    private bool stopped;

    /// <summary>Given the id and whether this is a loop's restart.</summary>
    public static event Action<string, bool>? OnEventPlayed;
    public static event Action<string>? OnEventStopped;

    /// <summary>Given the clip's name and its delay.</summary>
    public static event Action<string, float>? OnClipPlayed;
    public static event Action<string>? OnClipStopped;

    /// <summary>Raised once, and then cleared.</summary>
    public event Action<AudioEventBase>? OnEventFinished;

    public string ID { get; private set; } = "";
    public string Context { get; private set; } = "";
    public int BaseInstanceCount { get; set; } = 1;
    public MultiSoundBehaviourType MultiSoundBehaviourType { get; set; }
    public bool Looping { get; set; }
    public bool FadeIn
    {
        get => field && !FadeInBlocked;
        set;
    }
    public bool FadeInBlocked { get; set; }
    public float FadeInTime { get; set; } = 1;
    public bool FadeOut { get; set; }
    public float FadeOutTime { get; set; } = 1;
    public bool RandomStart { get; set; }
    public float RandomStartLow { get; set; } = 1;
    public float RandomStartHigh { get; set; } = 1;
    public float RandomVolumeVariation { get; set; }
    public float RandomPitchVariation { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Every source that it may play.</summary>
    public abstract IEnumerable<AudioSource> Sources { get; }

    internal float OwnFadeOutTime => FadeOut ? FadeOutTime : 0;

    protected AudioSource? TargetSource { get; private set; }

    public void Initialize(string id, string context) => (ID, Context) = (id, context);

    public void UpdateContext(string newContext) => Context = newContext;

    /// <summary>Looping is the event's business, so that each round can choose and vary anew.</summary>
    public void ForceNoLoopAndPlayOnAwake()
    {
        foreach (var source in Sources)
            source.Loop = false;
    }

    public virtual void Play()
    {
        stopped = false;
        fadeOutStarted = false;
        RestoreLevels();
        randomTime = RandomStart ? Rng.Range(RandomStartLow, RandomStartHigh) : 0;
        OnEventPlayed.SafeInvoke(ID, nextIsLoop);

        if (FirstSource() is not { } source)
            FinishEvent();
        else if (PlaySource(source) && FadeIn && !nextIsLoop)
            StartRoutine(FadeUp(source));
    }

    public virtual void Stop(float fadeOutTime = 0)
    {
        if (!this.IsAlive)
            return;
        if (!stopped)
            OnEventStopped.SafeInvoke(ID);
        stopped = true;

        if (fadeOutTime > 0 && IsPlaying && IsActiveAndEnabled)
        {
            StartRoutine(FadeDown(TargetSource!, fadeOutTime, finish: true));
            return;
        }

        TargetSource?.Stop();
        OnClipStopped.SafeInvoke(TargetSource?.Clip?.Name ?? MissingClip);
        FinishEvent();
    }

    public virtual void Pause(bool pause)
    {
        isPaused = pause;
        if (pause)
            TargetSource?.Pause();
        else
            TargetSource?.Resume();
    }

    /// <summary>Makes it sound from an object in the scene, or with none from nowhere in particular.</summary>
    internal void Place(Transform? parent3D)
    {
        foreach (var source in Sources)
            source.IsSpatial = parent3D is not null;
        if (parent3D is null)
            return;
        Transform.SetParent(parent3D);
        Transform.Reset();
    }

    /// <summary>The source with which a play, or a round of a loop, begins.</summary>
    protected abstract AudioSource? FirstSource();

    /// <summary>The source that follows the one that has just ended, if there is one.</summary>
    protected virtual AudioSource? NextSource() => null;

    protected virtual void FinishEvent()
    {
        StopAllRoutines();
        IsPlaying = false;
        isPaused = false;
        Object.SetActive(false);

        // Cleared first: a callback that plays the event again may get this very instance.
        var finished = OnEventFinished;
        OnEventFinished = null;
        finished.SafeInvoke(this);
    }

    protected virtual bool ShouldInitiateFadeout(AudioSource targetSource) =>
        FadeOut
        && !stopped
        && !fadeOutStarted
        && !Looping
        && targetSource.Time >= targetSource.Clip?.Length - FadeOutTime;

    protected virtual void RestartLoop()
    {
        nextIsLoop = true;
        Play();
        nextIsLoop = false;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || isPaused || TargetSource is not { } source)
            return;

        if (ShouldInitiateFadeout(source))
            StartRoutine(FadeDown(source, FadeOutTime, finish: false));
        if (source.IsPlaying)
            return;

        if (!stopped && NextSource() is { } next)
        {
            PlaySource(next);
        }
        else if (Looping && !stopped)
        {
            StopAllRoutines();
            RestartLoop();
        }
        else
        {
            FinishEvent();
        }
    }

    /// <summary>Every play starts from the authored levels, so that fades and variations never add up.</summary>
    private void RestoreLevels()
    {
        authoredLevels ??= [.. Sources.Select(source => (source.Volume, source.Pitch))];
        foreach (var (source, levels) in Sources.Zip(authoredLevels))
            (source.Volume, source.Pitch) = levels;
    }

    private bool PlaySource(AudioSource source)
    {
        TargetSource = source;
        if (source.Clip is null)
        {
            this.LogError($"Could not play AudioID {ID} because it has no clip!");
            FinishEvent();
            return false;
        }

        source.Play(randomTime);
        source.Volume += Rng.Range(-RandomVolumeVariation, RandomVolumeVariation);
        source.Pitch += Rng.Range(-RandomPitchVariation, RandomPitchVariation);
        OnClipPlayed.SafeInvoke(source.Clip.Name, randomTime);
        IsPlaying = true;
        return true;
    }

    private IEnumerator FadeUp(AudioSource source)
    {
        var volume = source.Volume;
        source.Volume = 0;
        if (randomTime > 0)
            yield return Wait.Seconds(randomTime);

        for (var timer = 0f; timer < FadeInTime && !fadeOutStarted; timer += Frame.DeltaTime)
        {
            source.Volume = volume * MathF.Pow(timer / FadeInTime, EXPONENT_FADE);
            yield return null;
        }

        if (!fadeOutStarted)
            source.Volume = volume;
    }

    private IEnumerator FadeDown(AudioSource source, float time, bool finish)
    {
        fadeOutStarted = true;
        var volume = source.Volume;
        for (var timer = 0f; timer < time; timer += Frame.DeltaTime)
        {
            // Of two fades at once, the quieter is heard.
            source.Volume = MathF.Min(source.Volume, volume * (1 - MathF.Pow(timer / time, EXPONENT_FADE)));
            yield return null;
        }

        source.Volume = 0;
        if (finish)
            Stop();
    }
}
