/*
 * Loads sets of audio events and plays them by id. LoadContext loads a context's templates, and
 * Register wraps each in an AudioEventPool stored in loadedAudio under the template's id; playing,
 * stopping and pausing by id then look up that pool. Contexts are matched by the enum member's
 * name, which has to equal both the context record's name and the Context of its templates. The
 * loading methods are coroutines, so they do nothing until they are run.
 */
using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>The one way the game plays sound: by id, from the pooled events of the contexts that are loaded.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public const float MIN_VOLUME_DB = -80f;
    public const float MAX_VOLUME_DB = 0f;
    public const float LOG_POWER = 40f;
    public const string NONE_VALUE = "None";

    /// <summary>
    /// Filled in the order of bundledMixers, which is also that of directMixers, so that SetVolume
    /// can use one index for both.
    /// </summary>
    private readonly List<AudioMixer> loadedMixers = [];
    private readonly List<AudioContextKeyValue> loadedContexts = [];
    /// <summary>
    /// One pool per event id, whatever its context; registering an id again replaces the earlier
    /// pool.
    /// </summary>
    private readonly Dictionary<string, AudioEventPool> loadedAudio = [];
    /// <summary>
    /// Also tells whether LoadMixers has begun: LoadContext runs it while this is null, and
    /// SetVolume does nothing until then.
    /// </summary>
    private AudioContextResources? contextData;

    public IEnumerator LoadMixers()
    {
        contextData = Assets.Load<AudioContextResources>(AudioConstants.PATH_CONTEXTS);
        foreach (var address in contextData.bundledMixers)
        {
            var handle = Assets.LoadAsync<AudioMixer>(address);
            yield return handle;
            loadedMixers.Add(handle.Result!);
        }
    }

    /// <param name="noInstance">Leaves the pools empty until their sounds are first played.</param>
    public IEnumerator LoadContext(AudioContextID contextID, bool noInstance = false)
    {
        if (contextData is null)
            yield return LoadMixers();

        var name = contextID.ToString();
        if (IsContextLoaded(contextID))
        {
            this.Log("Audio Context [{0}] is already loaded.", name);
            yield break;
        }

        if (contextData!.contexts.Find(candidate => candidate.name == name) is not { } context)
        {
            this.LogError("Audio Context [{0}] was not found.", name);
            yield break;
        }

        // Rivals go before the new templates load, so that two unique sets are not held together.
        // A context that is not unique unloads nothing. FindAll returns a new list, which lets
        // UnloadContext remove from loadedContexts during the loop.
        foreach (var rival in loadedContexts.FindAll(loaded => context.unique && loaded.unique))
            UnloadContext(Enum.Parse<AudioContextID>(rival.name));

        yield return LoadTemplates(context, context.PathList, noInstance);
        context.snapshot?.TransitionTo(context.transitionTime);
        // Added only after its templates are registered, so IsContextLoaded stays false while they
        // load.
        loadedContexts.Add(context);
    }

    /// <summary>Its playing sounds end without calling back.</summary>
    public void UnloadContext(AudioContextID contextID)
    {
        var name = contextID.ToString();
        if (loadedContexts.RemoveAll(context => context.name == name) == 0)
            return;

        // Pools are picked by their template's own Context, not by the context's path list. The
        // copy allows entries to be removed inside the loop.
        foreach (var (id, pool) in loadedAudio.Where(entry => entry.Value.Context == name).ToList())
        {
            pool.Dispose();
            loadedAudio.Remove(id);
        }
    }

    public bool IsContextLoaded(AudioContextID id) => loadedContexts.Exists(context => context.name == id.ToString());

    /// <summary>Loads one event's template afresh, for trying out a change while the game runs.</summary>
    public IEnumerator RefreshInstanceWithTemplate(string audioID, AudioContextKeyValue context) =>
        LoadTemplates(context, context.PathList.FindAll(entry => entry.assetName == audioID), noInstance: true);

    public AudioEventBase? Play(AudioID id, Transform? parent3D = null, Action<AudioEventBase>? onEndCallback = null) =>
        Play(id.ToString(), parent3D, onEndCallback);

    /// <returns>The instance that plays, or null when nothing does.</returns>
    public AudioEventBase? Play(string id, Transform? parent3D = null, Action<AudioEventBase>? onEndCallback = null)
    {
        // The id "None" stands for silence, so it returns quietly where an unknown id logs an
        // error.
        if (id == NONE_VALUE)
            return null;
        if (loadedAudio.TryGetValue(id, out var pool))
            return pool.Play(parent3D, onEndCallback);

        this.LogError($"Could not play SFX [{id}] because the context wasn't loaded.");
        return null;
    }

    public void Stop(AudioID id, float fadeOutTime = 0) => Stop(id.ToString(), fadeOutTime);

    /// <summary>With no time given, an event that fades out takes its own.</summary>
    public void Stop(string id, float fadeOutTime = 0)
    {
        // An event with FadeOut set and a FadeOutTime of 2 fades for 2 seconds when 0 is passed;
        // one without FadeOut has an own time of 0 and stops at once.
        if (loadedAudio.TryGetValue(id, out var pool))
            pool.Stop(fadeOutTime == 0 ? pool.OwnFadeOutTime : fadeOutTime);
        else if (id != NONE_VALUE)
            this.Log("Audio event {0} was not stopped because it is not playing", id);
    }

    /// <summary>
    /// Here a time of 0 is passed on as it is, without falling back to the event's own fade as
    /// stopping by id does.
    /// </summary>
    public void Stop(AudioEventBase? evnt, float fadeOutTime = 0) => evnt?.Stop(fadeOutTime);

    public void StopAllSounds(float fadeOutTime = 0)
    {
        // Stopping can run end callbacks, which may load or unload contexts, so the loop goes over
        // a copy.
        foreach (var pool in loadedAudio.Values.ToList())
            pool.Stop(fadeOutTime);
    }

    public void StopAllSounds(AudioContextID contextID, float fadeOutTime = 0)
    {
        foreach (var pool in loadedAudio.Values.Where(pool => pool.Context == contextID.ToString()).ToList())
            pool.Stop(fadeOutTime);
    }

    /// <summary>
    /// An id that is not loaded is ignored without a log entry.
    /// </summary>
    public void Pause(AudioID id) => loadedAudio.GetValueOrDefault(id.ToString())?.Pause(true);

    public void Unpause(AudioID id) => loadedAudio.GetValueOrDefault(id.ToString())?.Pause(false);

    public void PauseAll() => SetAllPaused(true);

    public void UnpauseAll() => SetAllPaused(false);

    /// <summary>Sets an exposed mixer parameter from a linear volume, where 1 is full.</summary>
    public void SetVolume(float value, string mixerGroupName, int mixer = 0)
    {
        if (contextData is null)
            return;

        // The floor of 0.01 keeps the logarithm away from zero and negative input. A value of 1
        // gives 0 dB, 0.5 about -12 dB, 0.1 gives -40 dB, and 0.01 or less gives -80 dB.
        var decibels = MathF.Max(LOG_POWER * MathF.Log10(MathF.Max(value, 0.01f)), MIN_VOLUME_DB);
        contextData.directMixers[mixer].SetParameter(mixerGroupName, decibels);
        loadedMixers[mixer].SetParameter(mixerGroupName, decibels);
    }

    private void SetAllPaused(bool paused)
    {
        foreach (var pool in loadedAudio.Values)
            pool.Pause(paused);
    }

    private IEnumerator LoadTemplates(AudioContextKeyValue context, List<AudioPathKeyValue> entries, bool noInstance)
    {
        if (context.loadingType == AudioLoadingType.Resources)
        {
            // These templates load within a single step and have no handle, so their pools have
            // nothing to release.
            foreach (var entry in entries)
                Register(Assets.Load<AudioEventTemplate>(entry.path), null, noInstance);
            yield break;
        }

        // ConvertAll starts every load before the first wait, so they run side by side rather than
        // in turn.
        var handles = entries.ConvertAll(entry => Assets.LoadAsync<AudioEventTemplate>(entry.path));
        while (!handles.TrueForAll(handle => handle.IsDone))
            yield return null;

        // A template that failed to load gets no pool, and playing its id logs an error. For the
        // others, the handle passes to the pool, which releases it in Dispose.
        foreach (var handle in handles.Where(handle => handle.Succeeded))
            Register(handle.Result!, handle, noInstance);
    }

    private void Register(AudioEventTemplate template, LoadHandle? handle, bool noInstance)
    {
        // The pool being replaced is disposed first, since once it leaves the dictionary nothing
        // here could destroy its instances or release its handle. RefreshInstanceWithTemplate
        // relies on this.
        loadedAudio.GetValueOrDefault(template.Id)?.Dispose();
        var pool = loadedAudio[template.Id] = new AudioEventPool(template, handle, Transform);
        if (!noInstance)
            pool.Fill();
    }
}
