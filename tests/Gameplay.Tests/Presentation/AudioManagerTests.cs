/*
 * Plays sounds through the audio manager and checks what was started and which event objects are
 * in the scene. A test registers event factories in a bank, calls Load, which runs the loading of
 * a context until it is finished, and then plays by AudioID. Clip starts arrive through the static
 * event AudioEventBase.OnClipPlayed, whose handler adds the clip's name to a shared list. Time
 * passes only by stepping, so the expected lists follow from the clip lengths, mostly one second,
 * and the seconds stepped.
 */
using Korvane.Content.Sounds;
using Korvane.Engine.Audio;

namespace Korvane.Tests.Presentation;

public sealed class AudioManagerTests : EngineTest
{
    private const AudioID A = AudioID.ArrowHit,
        B = AudioID.BuilderBGM,
        C = AudioID.podiumBGM;

    private readonly List<string> played = [];
    private readonly SoundBank bank;

    public AudioManagerTests()
    {
        bank = SoundBank.In(AudioContextID.Default);
        AudioEventBase.OnClipPlayed += Record;
    }

    private static AudioManager Audio => AudioManager.Instance;

    public override void Dispose()
    {
        // The event is static, so a handler left on it would outlive this test and go on recording
        // into its list.
        AudioEventBase.OnClipPlayed -= Record;
        base.Dispose();
    }

    /// <summary>
    /// Expected are the clips started and the events found two steps after the second play.
    /// CancelPrevious gives 2 and 1, but with a fade 2 and 2, because the first event is still
    /// fading out.
    /// </summary>
    [Theory]
    [InlineData(MultiSoundBehaviourType.CancelPrevious, false, 2, 1)]
    [InlineData(MultiSoundBehaviourType.CancelPrevious, true, 2, 2)]
    [InlineData(MultiSoundBehaviourType.IgnoreNew, false, 1, 1)]
    [InlineData(MultiSoundBehaviourType.Overlap, false, 2, 2)]
    public void ASecondPlayFollowsTheEventsPolicy(MultiSoundBehaviourType policy, bool fades, int plays, int sounding)
    {
        bank.Add(
            A,
            () =>
                new AudioEvent
                {
                    audioSource = Source("a", 5),
                    MultiSoundBehaviourType = policy,
                    FadeOut = fades,
                }
        );
        Load();

        Audio.Play(A);
        Audio.Play(A);
        Step(2);

        Assert.Equal((plays, sounding), (played.Count, Scenes.FindAll<AudioEventBase>().Count));
    }

    /// <summary>
    /// Three plays at once need three instances: with one made at load two more are added, with
    /// three none is. Inactive objects are counted, so that instances waiting for a play are
    /// included.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    public void AnEffectMadeForSeveralAtOnceMakesThemAsItLoads(int instances, int made)
    {
        bank.Effect(A, Synth.Tone(440, 440, 1), instances: instances);
        Load();
        var atLoad = Scenes.FindAll<AudioEventBase>(includeInactive: true).Count;

        for (var play = 0; play < 3; play++)
            Audio.Play(A);
        Step();

        Assert.Equal((instances, made), (atLoad, Scenes.FindAll<AudioEventBase>(includeInactive: true).Count));
    }

    [Fact]
    public void AFadedInstanceIsReusedAtItsAuthoredVolume()
    {
        bank.Add(A, () => new AudioEvent { audioSource = Source("a", 5), FadeOut = true });
        Load();
        var first = (AudioEvent)Audio.Play(A)!;

        Audio.Stop(A);
        StepSeconds(0.5f);
        // Half a second into the fade the volume is still 0.75. After 1.1 s the same instance is
        // handed out again, and must be back at 1 and not at the level the fade left.
        Assert.Equal(0.75f, first.audioSource.Volume, 0.03f);
        StepSeconds(0.6f);

        Assert.Same(first, Audio.Play(A));
        Assert.Equal(1, first.audioSource.Volume);
    }

    [Fact]
    public void AnEventStoppedWhilePausedLoopsAgainNextTime()
    {
        bank.Add(A, () => new AudioSequence { Sequence = [Source("1"), Source("2")], Looping = true });
        Load();
        Audio.Play(A);
        Audio.PauseAll();
        StepSeconds(2);
        Audio.StopAllSounds();

        Audio.Play(A);
        StepSeconds(2.5f);

        // The first "1" is from the play that was paused at once. The second play starts clips at
        // 0, 1 and 2 s, and the last of them shows that looping survived the stop.
        Assert.Equal(["1", "1", "2", "1"], played);
    }

    [Fact]
    public void OneEventPausesAloneAndOneContextFallsSilentAlone()
    {
        bank.Add(A, () => new AudioSequence { Sequence = [Source("1"), Source("2")] });
        SoundBank.In(AudioContextID.Builder).Add(B, () => new AudioEvent { audioSource = Source("b", 10) });
        Load(AudioContextID.Default, AudioContextID.Builder);
        var sequence = Audio.Play(A)!;
        var music = Audio.Play(B)!;

        Audio.Pause(A);
        // Clip "1" lasts a second, so without the pause "2" would have started within this time.
        // The music in the other context is not held.
        StepSeconds(1.5f);
        Assert.Equal(["1", "b"], played);
        Audio.Unpause(A);
        StepSeconds(1.2f);
        Assert.Equal(["1", "b", "2"], played);

        Audio.StopAllSounds(AudioContextID.Builder);
        Assert.Equal((true, false), (sequence.IsPlaying, music.IsPlaying));
    }

    [Fact]
    public void AnAnimationsSoundCanPlayWhereItsObjectStandsAndAnEventCanChangeItsContext()
    {
        bank.Add(A, () => new AudioEvent { audioSource = Source("a", 5) });
        Load();
        // Play3D takes an index into these IDs: 1 chooses A, which is the one with a sound in the
        // bank.
        var trigger = new PlaySFX(B, A);
        new SceneObject("Drum").At(3, 0, 4).With(trigger).Spawn();

        trigger.Play3D(1);
        var sounding = Assert.Single(Scenes.FindAll<AudioEventBase>());
        Assert.Equal(["a"], played);
        Assert.Equal(new Vector3(3, 0, 4), sounding.Transform.Position);

        sounding.UpdateContext(nameof(AudioContextID.Builder));
        Assert.Equal(nameof(AudioContextID.Builder), sounding.Context);
    }

    [Fact]
    public void ATemplateLoadedAfreshReplacesTheInstancesOfItsEventAlone()
    {
        bank.Add(A, () => new AudioEvent { audioSource = Source("a", 5) });
        bank.Add(C, () => new AudioEvent { audioSource = Source("c", 5) });
        Load();
        var (old, other) = (Audio.Play(A)!, Audio.Play(C)!);
        var context = Assets
            .Load<AudioContextResources>(AudioConstants.PATH_CONTEXTS)
            .contexts.Single(each => each.name == AudioConstants.DEFAULT_CONTEXT);

        // The event is named by its AudioID's name within the context. Its old instance has to
        // die, while the one playing for C goes on.
        Run(Audio.RefreshInstanceWithTemplate(nameof(AudioID.ArrowHit), context));
        StepUntil(() => !old.IsAlive, maxSeconds: 1);
        var fresh = Audio.Play(A)!;
        Assert.True(fresh.IsPlaying && other.IsPlaying);
        Assert.Equal(["a", "c", "a"], played);
    }

    [Fact]
    public void ARandomEventAvoidsRepeatsAndFinishesWithNothingToChoose()
    {
        // With two clips and a repeat factor of 1 the choice must alternate. The event for B has a
        // single entry with 0 as its second argument, which leaves nothing to choose.
        bank.Add(A, () => new AudioRandom { Container = [new(Source("x")), new(Source("y"))], avoidRepeatFactor = 1 })
            .Add(B, () => new AudioRandom { Container = [new(Source("z"), 0)] });
        Load();
        var ended = false;

        for (var i = 0; i < 8; i++)
            Audio.Play(A);
        Audio.Play(B, null, _ => ended = true);

        Assert.Equal(8, played.Count);
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // No step is taken after the play, so the end callback has to come during Play itself,
        // though no clip started.
        Assert.True(ended);
    }

    [Theory]
    [InlineData(false, "ArrowHit podiumBGM")]
    [InlineData(true, "ArrowHit")]
    public void OnlyTheLastMusicAskedForFollowsAFadeUnlessItIsStopped(bool stopAll, string expected)
    {
        foreach (var id in new[] { A, B, C })
            bank.Add(id, () => new Music { audioSource = Source($"{id}", 9), FadeOut = true });
        Load();

        Audio.Play(A);
        Audio.Play(B);
        Step();
        // B is still waiting for A to fade out when C is asked for, so C takes its place and B is
        // never heard. Stopping everything during the fade also drops the waiting C.
        Audio.Play(C);
        StepSeconds(0.5f);
        Assert.Single(played);
        if (stopAll)
            Audio.StopAllSounds(1);
        StepSeconds(2);

        Assert.Equal(expected.Split(' '), played);
    }

    [Fact]
    public void AMusicStoppedInItsIntroKeepsItsMainTrack()
    {
        bank.Add(
            A,
            () =>
                new Music
                {
                    extraIntro = Source("intro"),
                    audioSource = Source("main"),
                    Looping = true,
                }
        );
        Load();
        Audio.Play(A);
        Audio.Stop(A);

        Audio.Play(A);
        StepSeconds(2.5f);

        // The first "intro" is cut off by the stop. The second play runs the intro for one second
        // and then starts the looping main track at 1 and 2 s.
        Assert.Equal(["intro", "intro", "main", "main"], played);
    }

    [Fact]
    public void ASoundThatDiedWithItsObjectDoesNotBlockTheNext()
    {
        bank.Add(
            A,
            () =>
                new AudioEvent
                {
                    audioSource = Source("a"),
                    MultiSoundBehaviourType = MultiSoundBehaviourType.IgnoreNew,
                }
        );
        Load();
        var clay = new SceneObject().Spawn();
        var lost = Audio.Play(A, clay.Transform);
        clay.Destroy();
        Step();

        // The event hung on the destroyed object, so this stop gets a dead reference and must bear
        // it. Under IgnoreNew, a dead instance still counted as playing would make the next play
        // return null.
        Audio.Stop(lost, 1);

        Assert.NotNull(Audio.Play(A));
    }

    [Fact]
    public void ASportPushesOutThePreviousPlaceButNotTheSharedContexts()
    {
        SoundContent.Register();
        Load(AudioContextID.Default, AudioContextID.Builder, AudioContextID.Minigame);
        Audio.Play(AudioID.BuilderBGM);

        // Builder is a unique context and gives way to the golf one, while Default and Minigame
        // are not unique and stay. Playing a sound of the unloaded context returns null and logs
        // one error, which TakeErrors collects.
        Load(AudioContextID.Minigame_Golf);

        Assert.True(Audio.Play(AudioID.podiumBGM)!.IsPlaying);
        Assert.NotNull(Audio.Play(AudioID.SFX_UI_Whoosh));
        Assert.Null(Audio.Play(AudioID.BuilderBGM));
        Assert.Contains("[BuilderBGM]", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TriggersPlayAndStopWithTheirObjectButMakeNoManagerForAButton()
    {
        var button = new PlaySFX(A);
        new SceneObject().With(button).Spawn();
        button.Play();
        // Has to be checked before Load, which itself reaches for AudioManager.Instance.
        Assert.True(AudioManager.IsInstanceNull);

        bank.Add(A, () => new AudioEvent { audioSource = Source("a", 5) });
        Load();
        var panel = new SceneObject().With(new PlaySFXOnEnable(A)).With(new StopSFXOnDisable(A)).Spawn();
        Step();
        var sounding = Scenes.FindAll<AudioEventBase>().Count;
        panel.SetActive(false);
        Step();

        Assert.Equal((1, 0), (sounding, Scenes.FindAll<AudioEventBase>().Count));
    }

    [Fact]
    public void TheSoundsHeardEverywhereAreInTheContextThatIsNeverUnloaded()
    {
        SoundContent.Register();
        var resources = Assets.Load<AudioContextResources>(AudioConstants.PATH_CONTEXTS);
        var everywhere = resources.contexts.Single(context => context.name == AudioConstants.DEFAULT_CONTEXT);
        var shared = Enum.GetValues<AudioID>()
            .Where(id =>
                new[] { "SFX_UI_", "SNAP_" }.Any(prefix => id.ToString().StartsWith(prefix, StringComparison.Ordinal))
            );

        // What Except leaves are the shared sounds missing from the default context. An entry
        // whose asset name is no AudioID makes Enum.Parse throw, which fails the test too.
        Assert.Empty(shared.Except(everywhere.PathList.Select(entry => Enum.Parse<AudioID>(entry.assetName))));
        Assert.Equal(
            ["Default", "Minigame"],
            resources.contexts.Where(context => !context.unique).Select(context => context.name)
        );
        Assert.Same(resources.directMixers[0], Assets.Load<AudioMixer>(resources.bundledMixers[0]));
    }

    /// <summary>
    /// The decibels are 40 × log10(value): 0.5 gives -12.04, twice the -6.02 of a plain amplitude
    /// scale. Zero has no finite logarithm and ends at the floor of -80.
    /// </summary>
    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.5f, -12.04f)]
    [InlineData(1, 0)]
    public void VolumeSettingsReachTheMixerInDecibels(float value, float decibels)
    {
        Load();
        Audio.SetVolume(value, "_musicVolume");
        Assert.Equal(decibels, GameMixer.Music.Decibels, 0.01f);
    }

    /// <summary>
    /// The clip has no samples, so its name and length are what the tests work with. The default of
    /// one second lets them count clip starts by seconds.
    /// </summary>
    private static AudioSource Source(string name, float seconds = 1) =>
        new() { Clip = new AudioClip(name, seconds, () => []) };

    private static void Load(params AudioContextID[] contexts)
    {
        // Without arguments the default context is loaded. Contexts are loaded one after another,
        // each finished before the next, since a later one can push out an earlier one.
        foreach (var context in contexts.DefaultIfEmpty(AudioContextID.Default))
        {
            Run(Audio.LoadContext(context));
            StepUntil(() => Audio.IsContextLoaded(context));
        }
    }

    private void Record(string clip, float delay) => played.Add(clip);
}
