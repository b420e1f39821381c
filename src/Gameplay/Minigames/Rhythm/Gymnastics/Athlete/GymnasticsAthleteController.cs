using Korvane.Core.Timelines;

namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>
/// The player's gymnast. Each figure is a timeline on its director, bound to the gymnast, its sounds, its dust and the
/// handler's receiver of the start of play; its slow-motion section is stretched to last exactly as long as the
/// figure's notes. Around the figures it strikes its ready pose, lands (clean, shaky or a fall) and reacts to the
/// round's result.
/// </summary>
public sealed class GymnasticsAthleteController : BaseAthleteController, IMessageObserver
{
    public required Transform cameraTarget;
    public required DynamicCamera endingCamera;
    public required Director director;
    public required AudioSignalReceiver audioReceiver;

    /// <summary>Hears the dust signals of the figures; on an object of its own, so that nothing else hears them.</summary>
    public required SignalReceiver vfxSignalReceiver;

    /// <summary>One is drawn for each round's ready pose, in place of <see cref="overrideTarget"/>.</summary>
    public Clip[] readyClips = [];

    /// <summary>The name of the ready state's clip, which a ready clip replaces.</summary>
    public string overrideTarget = "Ready";
    public string landingPerfect = "LandingPerfect";
    public string landingShaky = "LandingShaky";
    public string landingFail = "LandingFail";
    public AnimatorId readyTrigger = "Ready";
    public AnimatorId resetTrigger = "Reset";
    public AnimatorId reactTrigger = "React";
    public AnimatorId victoriousBool = "Victorious";
    public ParticleSystem? smallDustVfx;
    public ParticleSystem? bigDustVfx;
    public required Transform leftFoot;
    public required Transform rightFoot;
    public required Transform landingAnchor;

    private AudioEventBase? backingTrackAudio;
    private AnimationOverrideList? overrides;
    private bool hooked;

    /// <summary>The figure's timeline has ended.</summary>
    public event Action? FigureComplete;

    public Transform CameraTarget => cameraTarget;
    public DynamicCamera EndingCamera => endingCamera;

    /// <summary>Where the start of play falls in the figure's timeline, once it is set; 0 without a start signal.</summary>
    public float GameplayStartTime { get; private set; }

    /// <summary>The speed that the slow motion runs the figure at; 1 for a figure without any.</summary>
    public float SlowMotionScale { get; private set; } = 1;

    /// <summary>
    /// Takes the figure's timeline and binds its tracks: the clips to the gymnast, the sound markers to its sounds, the
    /// track with the start of play to the handler's receiver, other signals to the dust. The slow motion is stretched
    /// so that from the start of play to its end it lasts the pattern's real seconds.
    /// </summary>
    public void SetPerformance(SignalReceiver signalReceiver, Timeline timeline, float patternDuration)
    {
        director.Timeline = timeline;
        GameplayStartTime = 0;
        SlowMotionScale = 1;
        var sawSignalTrack = false;
        var sawStart = false;
        TimeDilationAsset? dilation = null;
        foreach (var track in timeline.Tracks)
        {
            switch (track)
            {
                case AnimationTrack:
                    director.Bind(track, animator);
                    break;
                case AudioSignalTrack:
                    director.Bind(track, audioReceiver);
                    break;
                case TimeDilationTrack:
                    dilation = track.Clips.OfType<TimeDilationAsset>().FirstOrDefault() ?? dilation;
                    break;
                default:
                    var emitters = track.Markers.OfType<SignalEmitter>().ToList();
                    if (emitters.Count == 0)
                        break;
                    sawSignalTrack = true;
                    var start = emitters.FirstOrDefault(emitter => emitter.Signal is StartGameplaySignal);
                    if (start is null)
                    {
                        director.Bind(track, vfxSignalReceiver);
                        break;
                    }
                    sawStart = true;
                    director.Bind(track, signalReceiver);
                    GameplayStartTime = start.Time;
                    if (!signalReceiver.Reacts(start.Signal))
                        this.LogError(
                            $"Signal receiver {signalReceiver.Object.Name} has no listener for StartGameplaySignal"
                        );
                    break;
            }
        }

        if (!sawSignalTrack || !sawStart)
            this.LogError("StartGameplaySignal callback has not been set. Missing signal track.");
        if (dilation is not null)
            SlowMotionScale = Stretch(dilation, GameplayStartTime, patternDuration);
    }

    /// <summary>
    /// Fits the slowed section, from the later of the start of play and the end of the clip's ease-in to the start of
    /// its ease-out, to the given real seconds.
    /// </summary>
    public static float Stretch(TimeDilationAsset clip, float gameplayStart, float realSeconds) =>
        clip.FitSlowedSection(MathF.Max(gameplayStart, clip.SlowedFrom), clip.SlowedTo, realSeconds);

    /// <summary>Builds the figure's playing ahead of its start, in a quiet frame, so that the start only starts it.</summary>
    public void PreparePerformance() => director.Prepare();

    public void StartPerformance()
    {
        Hook();
        director.Time = 0;
        director.Play();
        AudioManager.Instance.Stop(backingTrackAudio);
        backingTrackAudio = AudioManager.Instance.Play(AudioID.MUS_Gymnastics_BackingTrack);
    }

    /// <summary>A ready pose drawn from the set, put in place of the ready state's clip; its length in seconds.</summary>
    public void PickReadyAnimation(out float duration)
    {
        duration = 0;
        if (readyClips.Length == 0)
            return;
        var clip = readyClips[Rng.Range(0, readyClips.Length)];
        duration = clip.Length;
        // Read from the animator once it has its clips, which the template gives it before any round.
        (overrides ??= new AnimationOverrideList(animator))[overrideTarget] = clip;
    }

    public void PlayReady() => animator.SetTrigger(readyTrigger);

    public void ResetAnimation() => animator.SetTrigger(resetTrigger);

    /// <summary>Stops the figure's music at once, and plays the landing with the crowd's answer to it.</summary>
    public void PlayLanding(LandingId landing)
    {
        AudioManager.Instance.Stop(backingTrackAudio);
        backingTrackAudio = null;
        var (state, sound) = landing switch
        {
            LandingId.Perfect => (landingPerfect, AudioID.AMB_Gymnastics_PerfectFigure),
            LandingId.Shaky => (landingShaky, AudioID.AMB_Gymnastics_GoodFigure),
            _ => (landingFail, AudioID.AMB_Gymnastics_BadFigure),
        };
        animator.Play(state);
        AudioManager.Instance.Play(sound);
    }

    /// <summary>Ends the figure at once, unheard by whoever waits for its end.</summary>
    public void StopPerformance()
    {
        Unhook();
        director.Stop();
        AudioManager.Instance.Stop(backingTrackAudio);
        backingTrackAudio = null;
    }

    public void PlayLeftDust() => Dust(smallDustVfx, leftFoot);

    public void PlayRightDust() => Dust(smallDustVfx, rightFoot);

    public void PlaybothLegDust()
    {
        PlayLeftDust();
        PlayRightDust();
    }

    public void PlayLandingDust() => Dust(bigDustVfx, landingAnchor);

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameEvents.PauseMinigame)
            director.Pause();
        else if (message is MinigameEvents.ResumeMinigame)
            director.Resume();
    }

    protected override void PlayQualifiedAnim()
    {
        animator.SetBool(victoriousBool, true);
        animator.SetTrigger(reactTrigger);
    }

    protected override void PlayDisqualifiedAnim()
    {
        animator.SetBool(victoriousBool, false);
        animator.SetTrigger(reactTrigger);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(MinigameEvents));
        vfxSignalReceiver
            .On(GymnasticsSignals.LeftDust, PlayLeftDust)
            .On(GymnasticsSignals.RightDust, PlayRightDust)
            .On(GymnasticsSignals.BothDust, PlaybothLegDust)
            .On(GymnasticsSignals.LandingDust, PlayLandingDust);
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        Unhook();
        AudioManager.Instance.Stop(backingTrackAudio);
        base.OnDestroy();
    }

    private static void Dust(ParticleSystem? dust, Transform at)
    {
        if (dust is null)
            return;
        dust.Transform.SetPositionAndRotation(at.Position, at.Rotation);
        dust.Play();
    }

    private void Hook()
    {
        if (hooked)
            return;
        director.Stopped += FigureEnded;
        hooked = true;
    }

    private void Unhook()
    {
        director.Stopped -= FigureEnded;
        hooked = false;
    }

    private void FigureEnded(Director stopped) => FigureComplete.SafeInvoke();
}

/// <summary>The signals that a figure's timeline sends.</summary>
public static class GymnasticsSignals
{
    public static readonly Signal LeftDust = new("LeftDust");
    public static readonly Signal RightDust = new("RightDust");
    public static readonly Signal BothDust = new("BothDust");
    public static readonly Signal LandingDust = new("LandingDust");
}
