using Korvane.Engine.Audio;

namespace Korvane.Content.Sounds;

/// <summary>Adds sounds to an audio context: <c>SoundBank.In(context).Effect(id, recipe)</c>.</summary>
public sealed class SoundBank
{
    private const float EffectLevel = 0.8f;
    private const float InterfaceLevel = 0.6f;
    private const float AmbienceLevel = 0.4f;
    private const float MusicLevel = 0.6f;

    private readonly AudioContextKeyValue context;

    private SoundBank(AudioContextKeyValue context) => this.context = context;

    public static SoundBank In(AudioContextID context)
    {
        if (!Assets.Exists(AudioConstants.PATH_CONTEXTS))
        {
            Assets.Register(GameMixer.Address, () => GameMixer.Mixer);
            Assets.Register(AudioConstants.PATH_CONTEXTS, CreateContexts);
        }
        return new(Assets.Load<AudioContextResources>(AudioConstants.PATH_CONTEXTS).contexts[(int)context]);
    }

    /// <summary>
    /// Something in the world. Plays overlap, each at a slightly different pitch; a looped recipe runs until stopped.
    /// An effect that several athletes play at once is made that many <paramref name="instances"/> times as it loads,
    /// rather than during play.
    /// </summary>
    public SoundBank Effect(
        AudioID id,
        Sound sound,
        float volume = 1,
        float pitchVariation = 0.04f,
        int instances = 1
    ) => Single(id, sound, GameMixer.World, volume * EffectLevel, pitchVariation, 0.15f, instances);

    /// <summary>One of several takes, never the same twice running.</summary>
    public SoundBank Effect(AudioID id, Sound[] takes, float volume = 1) =>
        Add(
            id,
            () =>
                new AudioRandom
                {
                    Container =
                    [
                        .. takes.Select(take => new AudioRandomWeight(
                            Source(id, take, GameMixer.World, volume * EffectLevel)
                        )),
                    ],
                    avoidRepeatFactor = 1,
                    RandomPitchVariation = 0.04f,
                    MultiSoundBehaviourType = MultiSoundBehaviourType.Overlap,
                }
        );

    /// <summary>Feedback or a jingle: always in tune, never muffled, and a new play replaces the last.</summary>
    public SoundBank Cue(
        AudioID id,
        Sound sound,
        float volume = 1,
        MultiSoundBehaviourType overlap = MultiSoundBehaviourType.CancelPrevious
    ) =>
        Add(
            id,
            () =>
                new AudioEvent
                {
                    audioSource = Source(id, sound, GameMixer.Interface, volume * InterfaceLevel),
                    MultiSoundBehaviourType = overlap,
                }
        );

    /// <summary>A crowd or a place. A looped recipe fades in and runs until it is stopped, then fades out.</summary>
    public SoundBank Ambience(AudioID id, Sound sound, float volume = 1) =>
        Single(id, sound, GameMixer.Ambience, volume * (sound.IsLoop ? AmbienceLevel : EffectLevel), 0.03f, 1);

    /// <summary>Replaces whatever music is playing.</summary>
    public SoundBank Music(AudioID id, Sound song, float volume = 1, float fadeOut = 0.6f) =>
        Add(
            id,
            () =>
                new Music
                {
                    audioSource = Source(id, song, GameMixer.Music, volume * MusicLevel),
                    Looping = song.IsLoop,
                    FadeOut = fadeOut > 0,
                    FadeOutTime = fadeOut,
                }
        );

    public SoundBank Snapshot(AudioID id, MixerSnapshot snapshot, float seconds) =>
        Add(id, () => new AudioSnapshotEvent { snapshot = snapshot, transitionTime = seconds });

    /// <summary>Any other kind of event.</summary>
    public SoundBank Add(AudioID id, Func<AudioEventBase> create)
    {
        var folder =
            context.loadingType == AudioLoadingType.Resources
                ? AudioConstants.PATH_RESOURCES
                : AudioConstants.PATH_BUNDLE;
        var entry = new AudioPathKeyValue(id.ToString(), $"{folder}/{id}");
        Assets.Register(entry.path, () => new AudioEventTemplate(entry.assetName, context.name, create));
        context.PathList.Add(entry);
        return this;
    }

    private static AudioSource Source(AudioID id, Sound sound, MixerGroup group, float volume) =>
        new()
        {
            Clip = sound.ToClip(id.ToString()),
            Group = group,
            Volume = volume,
        };

    /// <summary>The park and each sport push one another out; the other two are only unloaded on request.</summary>
    private static AudioContextResources CreateContexts() =>
        new()
        {
            contexts =
            [
                .. Enum.GetValues<AudioContextID>()
                    .Select(id => new AudioContextKeyValue(
                        id.ToString(),
                        id == AudioContextID.Default ? AudioLoadingType.Resources : AudioLoadingType.Bundle,
                        unique: id is not (AudioContextID.Default or AudioContextID.Minigame),
                        GameMixer.Normal,
                        transitionTime: 0.5f
                    )),
            ],
            directMixers = [GameMixer.Mixer],
            bundledMixers = [GameMixer.Address],
        };

    private SoundBank Single(
        AudioID id,
        Sound sound,
        MixerGroup group,
        float volume,
        float pitchVariation,
        float loopFade,
        int instances = 1
    ) =>
        Add(
            id,
            () =>
                new AudioEvent
                {
                    BaseInstanceCount = instances,
                    audioSource = Source(id, sound, group, volume),
                    Looping = sound.IsLoop,
                    FadeIn = sound.IsLoop,
                    FadeInTime = loopFade,
                    FadeOut = sound.IsLoop,
                    FadeOutTime = loopFade,
                    RandomPitchVariation = sound.IsLoop ? 0 : pitchVariation,
                    MultiSoundBehaviourType = sound.IsLoop
                        ? MultiSoundBehaviourType.CancelPrevious
                        : MultiSoundBehaviourType.Overlap,
                }
        );
}
