using Korvane.Core.Timelines;

namespace Korvane.Game.Minigames.Skateboard;

// The runs' timelines: loaded by address before the first round, bound one at a time to the run director, and
// stretched so that the gameplay window holds exactly the run's curves.
public sealed partial class SkateboardMinigameHandler
{
    public const int ATHLETE_PARENT_INDEX = 0;
    public const int SKATEBOARD_PARENT_INDEX = 1;
    public const int ATHLETE_ANIMATOR_INDEX = 0;
    public const int SKATEBOARD_ANIMATOR_INDEX = 1;
    public const int IK_WEIGHT_ANIMATOR_INDEX = 2;
    public const int SKATEBOARD_ANCHORS_ANIMATOR_INDEX = 3;
    public const int CAMERA_ANIMATORS_FIRST_INDEX = 4;

    /// <summary>The runs' own signals, beside the gameplay's: the foot trails on and off.</summary>
    public static readonly Signal TrailsOn = new("Trails on");
    public static readonly Signal TrailsOff = new("Trails off");

    private readonly List<TimelineContainer[]> runsTimelines = [];

    /// <summary>The reactions that the receiver registers, one for each class of signal that the flow listens to.</summary>
    private readonly List<(Signal Signal, Action Reaction)> registeredSignals = [];
    private TimelineContainer endRunTimeline = null!;
    private PositionOnSplineTrack? athleteSplineTrack;
    private double timelineStartSignalTime;
    private double gameplayStartSignalTime;
    private double gameplayEndSignalTime;
    private float slowedTimeScale = 1;

    /// <summary>Real seconds since the run's gameplay window opened.</summary>
    public float GameplayTime => (float)((runDirector.Time - gameplayStartSignalTime) / slowedTimeScale);

    public double TimelineStartTime => timelineStartSignalTime;
    public double GameplayStartTime => gameplayStartSignalTime;
    public double GameplayEndTime => gameplayEndSignalTime;
    public float SlowedTimeScale => slowedTimeScale;
    public TimelineContainer CurrentRun => runsTimelines[CurrentRoundId][currentRunId];

    /// <summary>Loads every run of the event and the ending timeline, then calls back once all have answered.</summary>
    public IEnumerator LoadAllRuns(Action? callback)
    {
        runsTimelines.Clear();
        var (expected, done) = (0, 0);
        foreach (var round in RoundsData)
        {
            expected += round.Runs.Count;
            var containers = new TimelineContainer[round.Runs.Count];
            runsTimelines.Add(containers);
            foreach (var (index, run) in round.Runs.Index())
            {
                var linker = run.TimelineNameLinker;
                containers[index] = new TimelineContainer(linker.Timeline, linker.GetFigureNameId());
                containers[index].LoadTimeline(this, runDirector, () => done++);
            }
        }

        expected++;
        endRunTimeline = new TimelineContainer(Data.EndRunTimeline, LocID.NONE);
        endRunTimeline.LoadTimeline(this, runDirector, () => done++);
        while (done < expected)
            yield return null;

        callback.SafeInvoke();
    }

    /// <summary>Binds a loaded timeline's tracks to the skater, the board, the cameras and the receivers, and fits its window.</summary>
    public void SetupTimeline(TimelineContainer container)
    {
        runDirector.Timeline = container.Timeline;
        timelineStartSignalTime = 0;
        if (container.Timeline is not { } timeline)
            return;

        // A run that lacks a signal must not keep the run's before it.
        (gameplayStartSignalTime, gameplayEndSignalTime) = (0, timeline.Duration);
        var (splines, animations) = (0, 0);
        foreach (var track in timeline.Tracks)
        {
            if (track.Muted)
                continue;
            switch (track)
            {
                case PositionOnSplineTrack spline:
                    if (splines == ATHLETE_PARENT_INDEX)
                        (athleteSplineTrack, _) = (spline, runDirector.Bind(track, athletesHolder));
                    else if (splines == SKATEBOARD_PARENT_INDEX)
                        runDirector.Bind(track, skateboardParent);
                    splines++;
                    break;
                case AnimationTrack:
                    runDirector.Bind(track, AnimatorAt(animations++, container));
                    break;
                case CameraTrack:
                    runDirector.Bind(track, mainCamBrain);
                    break;
                case AudioSignalTrack:
                    runDirector.Bind(track, audioReceiver);
                    break;
                case TimeDilationTrack:
                    break;
                default:
                    if (track.Markers.OfType<SignalEmitter>().Any())
                    {
                        runDirector.Bind(track, signalReceiver);
                        SetupSignalReceiver(track.Markers.OfType<SignalEmitter>());
                    }
                    break;
            }
        }

        if (container == endRunTimeline)
            return;
        if (DilationClip(timeline) is not { } dilation)
        {
            this.LogError($"The run '{container.TimelinePath}' has no slow motion: it plays at its own pace");
            slowedTimeScale = 1;
            return;
        }
        var windowStart = MathF.Max((float)gameplayStartSignalTime, dilation.SlowedFrom);
        var windowEnd = MathF.Min((float)gameplayEndSignalTime, dilation.SlowedTo);
        slowedTimeScale = dilation.FitSlowedSection(
            windowStart,
            windowEnd,
            GetSequenceDuration(CurrentRunData.SequenceData),
            isGlobalTimeScale: !Data.SlowdownAthleteOnly
        );
    }

    /// <summary>The first clip of the timeline's last un-muted dilation track, when that clip is a dilation.</summary>
    public static TimeDilationAsset? DilationClip(Timeline timeline)
    {
        TimeDilationAsset? found = null;
        foreach (var track in timeline.Tracks)
        {
            if (track is TimeDilationTrack { Muted: false, Clips: [var first, ..] })
                found = first as TimeDilationAsset;
        }
        return found;
    }

    /// <summary>The real seconds that a run's curves take, up to the end of the last one's lifetime.</summary>
    public float GetSequenceDuration(SkateboardSequenceData sequence) =>
        CurrentRoundData.FirstPatternStartTime
        + sequence.GetTotalLifetime(LifetimeModifier)
        + CurrentRoundData.TimeBetweenPatterns * (sequence.PatternsData.Count - 1);

    /// <summary>Binds the current run, shows its first frame, and lays out its curves.</summary>
    public void SetupRun()
    {
        SetupTimeline(CurrentRun);
        runDirector.Time = (float)timelineStartSignalTime;
        runDirector.Evaluate();
        Hud?.SetupRun();
    }

    /// <summary>The run's figure name, up until the window opens in a round's first run, and for a while in the others.</summary>
    public void SetupFigureName()
    {
        Hud?.SetFigureName(CurrentRun.LocId);
        var hideAfter = IsFirstRun
            ? (float)(gameplayStartSignalTime - timelineStartSignalTime)
            : Data.FigureNameDisplayTime;
        Hud?.ShowFigureName(hideAfter);
    }

    public void ActivateNextRun()
    {
        currentRunId++;
        SetupRun();
        ActivateCamera(followCam.VirtualCamera);
    }

    public void ActivateEndRun()
    {
        AudioManager.Instance.Stop(AudioID.MUS_Skateboard_Track);
        SetupTimeline(endRunTimeline);
    }

    /// <summary>Plays the bound timeline from its start signal; a run whose timeline never came ends at once.</summary>
    public void PlayRun()
    {
        runDirector.Stopped -= OnDirectorStopped;
        runDirector.Stopped += OnDirectorStopped;
        if (runDirector.Timeline is null)
        {
            OnDirectorStopped(runDirector);
            return;
        }
        runDirector.Time = (float)timelineStartSignalTime;
        runDirector.Play();
    }

    /// <summary>Where the skater's spline starts; the origin, with an error, for a run whose first clip follows none.</summary>
    public Vector3 GetAthleteParentStartPosition()
    {
        if (
            athleteSplineTrack?.Clips is [PositionOnSplineAsset first, ..]
            && first.Behaviour.GetSpline(runDirector) is { } spline
        )
            return spline.PositionAt(0);
        this.LogError("Could not find a PositionOnSplineAsset on the first clip of the track");
        return Vector3.Zero;
    }

    /// <summary>The director's stops, which the states listen for.</summary>
    public event Action? RunStopped;

    private void OnDirectorStopped(Director director) => RunStopped.SafeInvoke();

    private object? AnimatorAt(int index, TimelineContainer container) =>
        index switch
        {
            ATHLETE_ANIMATOR_INDEX => AthleteController.Animator,
            SKATEBOARD_ANIMATOR_INDEX => skateboard.SkateboardAnimator,
            IK_WEIGHT_ANIMATOR_INDEX => AthleteController.IKWeightController.Animator,
            SKATEBOARD_ANCHORS_ANIMATOR_INDEX => skateboard.AnchorsAnimator,
            _ => container.VirtualCamAnimators.ElementAtOrDefault(index - CAMERA_ANIMATORS_FIRST_INDEX),
        };

    private void RegisterSignals()
    {
        registeredSignals.Clear();
        registeredSignals.AddRange([
            (new TimelineStartSignal(), () => { }),
            (new StartGameplaySignal(), StartGameplay),
            (new EndGameplaySignal(), () => { }),
            (new FadeInSignal(), FadeIn),
            (new FadeOutSignal(), FadeOut),
        ]);
        foreach (var (signal, reaction) in registeredSignals)
            signalReceiver.On(signal, reaction);
        signalReceiver.On(TrailsOn, EnableTrailVFX).On(TrailsOff, DisableTrailVFX);
    }

    /// <summary>Takes the times of the flow's signals, and lets the receiver react to the timeline's own.</summary>
    private void SetupSignalReceiver(IEnumerable<SignalEmitter> emitters)
    {
        foreach (var emitter in emitters)
        {
            if (
                emitter.Signal
                is not (
                    TimelineStartSignal
                    or StartGameplaySignal
                    or EndGameplaySignal
                    or FadeInSignal
                    or FadeOutSignal
                )
            )
                continue;
            var slot = registeredSignals.FindIndex(each => each.Signal.GetType() == emitter.Signal.GetType());
            if (slot < 0)
            {
                this.LogError(
                    string.Format(
                        "Signal receiver {0} has no listener for {1}",
                        signalReceiver.Object.Name,
                        emitter.Signal.GetType().Name
                    )
                );
                continue;
            }
            switch (emitter.Signal)
            {
                case TimelineStartSignal:
                    timelineStartSignalTime = emitter.Time;
                    break;
                case StartGameplaySignal:
                    gameplayStartSignalTime = emitter.Time;
                    break;
                case EndGameplaySignal:
                    gameplayEndSignalTime = emitter.Time;
                    break;
            }
            var reaction = registeredSignals[slot].Reaction;
            registeredSignals[slot] = (emitter.Signal, reaction);
            signalReceiver.On(emitter.Signal, reaction);
        }
    }

    /// <summary>One run's timeline, by address, with the figure it shows and the cameras that it animates.</summary>
    public sealed class TimelineContainer(string timelinePath, string locId)
    {
        private readonly List<Animator> virtualCamAnimators = [];

        /// <summary>One already loaded, with the camera animators that its shots use.</summary>
        internal TimelineContainer(string timelinePath, string locId, Timeline timeline, Director director)
            : this(timelinePath, locId)
        {
            Timeline = timeline;
            PopulateCameraAnimatorsList(director, timeline);
        }

        public string TimelinePath => timelinePath;
        public Timeline? Timeline { get; private set; }
        public string LocId => locId;
        public IReadOnlyList<Animator> VirtualCamAnimators => virtualCamAnimators;

        /// <summary>Answers once, loaded or not: a run that fails to load is reported and then left out.</summary>
        public void LoadTimeline(Component owner, Director director, Action? callback)
        {
            if (string.IsNullOrEmpty(timelinePath))
            {
                owner.LogError("A skateboard run has no timeline");
                callback.SafeInvoke();
                return;
            }
            AssetLoader.Load<Timeline>(
                owner,
                timelinePath,
                timeline =>
                {
                    Timeline = timeline;
                    if (timeline is null)
                        owner.LogError($"The skateboard run '{timelinePath}' failed to load");
                    else
                        PopulateCameraAnimatorsList(director, timeline);
                    callback.SafeInvoke();
                }
            );
        }

        private void PopulateCameraAnimatorsList(Director director, Timeline timeline)
        {
            virtualCamAnimators.Clear();
            foreach (var track in timeline.Tracks.OfType<CameraTrack>())
            {
                foreach (var clip in track.Clips)
                {
                    if (clip is not CameraShot shot)
                        throw new InvalidOperationException(
                            $"A camera track of '{timelinePath}' holds a clip that is no shot."
                        );
                    if (shot.Camera.Resolve(director)?.Object.Get<Animator>() is { } animator)
                        virtualCamAnimators.Add(animator);
                }
            }
        }
    }
}
