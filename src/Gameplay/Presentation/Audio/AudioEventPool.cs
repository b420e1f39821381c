/*
 * Keeps the instances of one event for reuse. Play takes an idle instance from ready, building one
 * if there is none, and moves it to playing; when the event finishes, OnAudioSourceFinished moves
 * it back. Dispose destroys the instances of both lists and releases the template's handle, if it
 * has one.
 */
namespace Korvane.Core.Audio;

/// <summary>The idle and the playing instances of one audio event, and its policy for overlapping plays.</summary>
internal sealed class AudioEventPool(AudioEventTemplate template, LoadHandle? handle, Transform home) : IDisposable
{
    /// <summary>
    /// Built only to read the event's settings and clips from; it joins neither list and is not
    /// played.
    /// </summary>
    private readonly AudioEventBase settings = template.Build();
    private readonly List<AudioEventBase> ready = [];
    private readonly List<AudioEventBase> playing = [];

    public string Context => template.Context;

    public float OwnFadeOutTime => settings.OwnFadeOutTime;

    public void Fill()
    {
        foreach (var source in settings.Sources)
            source.Clip?.Prepare();
        while (ready.Count < settings.BaseInstanceCount)
            InstantiateEvent();
    }

    public AudioEventBase? Play(Transform? parent3D, Action<AudioEventBase>? onEndCallback)
    {
        // Must come before the count is read, or a destroyed instance would make IgnoreNew refuse
        // new plays.
        ForgetDestroyed();
        if (settings.MultiSoundBehaviourType == MultiSoundBehaviourType.IgnoreNew && playing.Count > 0)
            return null;
        // Without a fade the old instance is back in ready at once and can be taken again below; a
        // fading one still counts as playing, so another is used.
        if (settings.MultiSoundBehaviourType == MultiSoundBehaviourType.CancelPrevious)
            Stop(OwnFadeOutTime);

        if (ready.Count == 0)
            InstantiateEvent();
        var instance = ready[0];
        ready.RemoveAt(0);
        playing.Add(instance);

        instance.Object.SetActive(true);
        instance.ForceNoLoopAndPlayOnAwake();
        // Finishing clears the event's handlers, so both are added for each play. The pool's comes
        // first, so that the instance is already idle when the caller's callback runs.
        instance.OnEventFinished += OnAudioSourceFinished;
        instance.OnEventFinished += onEndCallback;
        instance.Place(parent3D);
        // The event can finish within this call, as a snapshot event does; the instance returned
        // is then already back in ready.
        instance.Play();
        return instance;
    }

    public void Stop(float fadeOutTime)
    {
        ForgetDestroyed();
        // An end callback may stop further instances, so the list can shrink by more than one.
        for (var i = playing.Count - 1; i >= 0; i = Math.Min(i, playing.Count) - 1)
            playing[i].Stop(fadeOutTime);
    }

    public void Pause(bool pause)
    {
        ForgetDestroyed();
        foreach (var instance in playing)
            instance.Pause(pause);
    }

    public void Dispose()
    {
        foreach (var instance in ready.Concat(playing).Where(instance => instance.IsAlive))
        {
            instance.Object.SetActive(false);
            instance.Object.Destroy();
        }
        handle?.Release();
    }

    /// <summary>An instance placed under a scene object goes down with it.</summary>
    private void ForgetDestroyed() => playing.RemoveAll(static instance => !instance.IsAlive);

    private void InstantiateEvent()
    {
        // Deactivated before it is spawned, so that it enters the scene idle until Play activates
        // it.
        var instance = template.Build();
        instance.Object.SetActive(false);
        instance.Object.Spawn(home);
        ready.Add(instance);
    }

    private void OnAudioSourceFinished(AudioEventBase audioEvent)
    {
        playing.Remove(audioEvent);
        ready.Add(audioEvent);
        // Left under a scene object, an idle instance would be destroyed along with it, and ready
        // is not checked for that.
        audioEvent.Transform.SetParent(home);
    }
}
