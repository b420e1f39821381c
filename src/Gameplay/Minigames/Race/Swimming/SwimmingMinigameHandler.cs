using System.Globalization;
using Korvane.Game.Minigames.Swimming;

namespace Korvane.Game.Minigames;

/// <summary>
/// Swimming: heats over the lengths of a pool. The player dives off the block with a mash, holds the speed up with
/// swipes along an arrow, turns at each wall in slow motion with another mash, and the heat ends at the player's touch:
/// those still in the water get an estimated time.
/// </summary>
public sealed partial class SwimmingMinigameHandler
    : MinigameHandler<SwimmingMinigameData, SwimmingRoundData, SwimmingStats, SwimmingMinigameParameterData>
{
    /// <summary>Each child is a block, in lane order; one athlete stands on each.</summary>
    public required Transform startPositionsHolder;

    /// <summary>One entry a lane, by the athlete's id (its block's index).</summary>
    public required IReadOnlyList<PoolBounds> poolBounds;

    /// <summary>Its height is the swimmers' depth, and the line below which the camera is under water.</summary>
    public required Transform poolSwimDepth;
    public ParticleSystem? bubblesVFX;
    public required Transform cameraBrainTransform;

    /// <summary>The markers before the walls; each swimmer takes the first that faces its way.</summary>
    public required IReadOnlyList<Transform> wallTurns;
    public required IReadOnlyList<Transform> finishLines;

    public required DynamicCamera preDiveCam;
    public required DynamicCamera diveCam;
    public required DynamicCamera swimCamForward;
    public required DynamicCamera swimCamBackward;
    public required DynamicCamera approachingWallCam;
    public required DynamicCamera nearFinishLineCam;
    public required DynamicCamera endRoundCam;

    public required CollisionTriggerCallback followCamCutTrigger;
    public required CollisionTriggerCallback followCamBlendTrigger;
    public required CollisionTriggerCallback wallShotTrigger;
    public required CollisionTriggerCallback finishLineShotTrigger;

    private DynamicCamera[] allCameras = [];
    private bool wasCameraSubmerged;
    private float topSpeed;

    public SwimmingMinigameData MinigameData => Data;
    public SwimmingStats SwimmingStats => Stats;

    /// <summary>Failed impulses of the player in this heat.</summary>
    public int FailCount { get; set; }

    /// <summary>The race clock; it runs slow through the approach to a wall and the turn.</summary>
    public RaceClock Clock => Parameters.Clock;
    public float RaceTime => Parameters.RaceTime;

    /// <summary>The player's place, from 1, when there is a player.</summary>
    public int? PlayerPosition => Characters.PlayerAthleteController?.Data.Position;

    public float TotalRaceDistance => Data.PoolSize * Data.PoolLengths;

    public bool IsCameraSubmerged => cameraBrainTransform.Position.Y < poolSwimDepth.Position.Y;
    public SwimmingHud? SwimmingHud => view.MainHud as SwimmingHud;
    public SwimmingAthleteController? PlayerSwimmer => Characters.PlayerAthleteController as SwimmingAthleteController;

    public CrowdActionData? CrowdThreeCommand => stage.Reaction(CrowdCue.Countdown);
    public CrowdActionData? CrowdRaceStarted => stage.Reaction(CrowdCue.PlayStarts);
    public CrowdActionData? CrowdNearFinish => stage.Reaction(CrowdCue.NearFinish);
    public CrowdActionData? CrowdRoundEnded => stage.Reaction(CrowdCue.RoundOver);

    /// <summary>Live places by the distance swum; those who have touched keep their order.</summary>
    public RaceStandings Standings { get; }

    public bool IsRacing => CurrentState is SwimmingRaceInProgress;
    public bool IsRoundOver => CurrentState is SwimmingRoundOver;
    protected override bool IsRoundUnderWay => IsRoundOver;

    /// <summary>Each heat draws a new field: only the player races on.</summary>
    public override bool RivalsGoOn => false;

    private static IEnumerable<SwimmingAthleteController> Swimmers =>
        Characters.Athletes.Cast<SwimmingAthleteController>();

    public SwimmingMinigameHandler() =>
        Standings = new(athlete => ((SwimmingAthleteController)athlete).GetDistanceTravelled() / TotalRaceDistance);

    /// <summary>The speed that the HUD asks of the player's swimmer.</summary>
    public void UpdateSpeed(float currentSpeed)
    {
        Parameters.Speed = currentSpeed;
        topSpeed = MathF.Max(topSpeed, currentSpeed);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        switch (message)
        {
            case DistanceEvents.AthleteReady
                when SwimmingMessages.SwimmerReady.Is(message, data, out var isPlayer) && isPlayer:
                ActivateCamera(diveCam.VirtualCamera);
                break;
            case DistanceEvents.AthleteCrossedFinishLine
                when RaceMessages.AthleteCrossedFinishLine.Is(message, data, out var athlete) && IsRacing:
                OnAthleteFinished((SwimmingAthleteController)athlete);
                break;
            case SwimmingEvents.SwimStarted:
                EndSlowMotion();
                break;
            case SwimmingEvents.PlayerReachedNearWall:
                Frame.TimeScale = Data.SlowMotionTimeScale;
                Clock.Rate = Data.SlowMotionTimerScale;
                break;
            case CameraBlendEvents.BlendOver
                when MinigameMessages.BlendOver.Is(message, data, out var blend)
                    && blend.camFrom.Object == approachingWallCam.VirtualCamera.Object
                    && blend.camTo.Object == swimCamBackward.VirtualCamera.Object:
                SwimmingMessages.ActivatePatternGameplay.Send();
                break;
        }
    }

    public override void WinRoundCheat()
    {
        if (CurrentState is null or SwimmingRoundOver)
            return;

        StopAllRoutines();
        foreach (var (index, athlete) in Characters.Athletes.Index())
        {
            athlete.Data.FinishedRound = true;
            athlete.Data.ScoreAs<QualificationScore>()!.AddScore(athlete.IsPlayer ? 0 : index + 100);
        }
        SetAthletesResults();
        StateMachine.SetState<SwimmingRoundOver>(forced: true);
        MinigameMessages.RoundOver.Send();
        MinigameMessages.ScoreboardDismissed.Send();
    }

    /// <summary>The end of the heat's slow motion, whatever ended it.</summary>
    public void EndSlowMotion()
    {
        Frame.TimeScale = 1;
        Clock.Rate = 1;
    }

    /// <summary>The player's swimmer does its outro, filmed from the end of the pool.</summary>
    public void ShowEndRound()
    {
        PlayerSwimmer?.PlayOutroAnim();
        ActivateCamera(endRoundCam.VirtualCamera);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(DistanceEvents), typeof(SwimmingEvents), typeof(CameraBlendEvents));
        followCamCutTrigger.CollisionCallback += HandleFollowCamCutCallback;
        followCamBlendTrigger.CollisionCallback += HandleFollowCamBlendCallback;
        wallShotTrigger.CollisionCallback += HandleWallShotCallback;
        finishLineShotTrigger.CollisionCallback += HandleFinishLineShotCallback;
        allCameras = [diveCam, swimCamForward, swimCamBackward, approachingWallCam, nearFinishLineCam, endRoundCam];
        bubblesVFX?.Stop();
    }

    protected override void OnDestroy()
    {
        followCamCutTrigger.CollisionCallback -= HandleFollowCamCutCallback;
        followCamBlendTrigger.CollisionCallback -= HandleFollowCamBlendCallback;
        wallShotTrigger.CollisionCallback -= HandleWallShotCallback;
        finishLineShotTrigger.CollisionCallback -= HandleFinishLineShotCallback;
        AudioManager.Instance.Play(AudioID.StopUnderWater);
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsRacing)
            Standings.UpdatePlaces(Characters.Athletes);
        CheckBubbles();
    }

    protected override void InitializeMinigame() => SetupAthletes();

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        foreach (var swimmer in characters.Select(result => (SwimmingAthleteController)result.athlete))
        {
            swimmer.OnCharacterCreated();
            swimmer.Data.Score = new QualificationScore();
        }
        OnAthletesReady();
    }

    protected override void InitializeRound()
    {
        Parameters.IsFinalRound = IsFinalRound;
        Parameters.Speed = 0;
        Clock.Reset();
        Standings.Clear();
        (FailCount, topSpeed) = (0, 0);
        Parameters.Athletes = [.. Swimmers];

        var timing = Data.AthleteTimingData;
        var profiles = DrawProfiles(
            CurrentRoundData.AisData,
            Parameters.Athletes.Count(swimmer => !swimmer.IsPlayer),
            Rivals
        );
        var opponent = 0;
        foreach (var swimmer in Parameters.Athletes)
        {
            swimmer.Data.FinishedRound = false;
            var lane = poolBounds[swimmer.Data.Id];
            swimmer.Initialize(
                new SwimmingAthleteInitializationData(
                    lane.poolStart.Position,
                    lane.poolEnd.Position,
                    wallTurns,
                    finishLines,
                    Data.DiveDownwardSpeed,
                    poolSwimDepth.Position.Y,
                    timing.minWaitTimeForReady,
                    timing.maxWaitTimeForReady,
                    Data.PoolLengths
                )
            );
            if (swimmer.IsPlayer)
                Parameters.PlayerAthleteController = swimmer;
            else if (RaceProfiles.InLoadOrder(profiles, opponent++) is { } profile)
                swimmer.SetupAi(profile);
        }

        PlayerSwimmer!.SetCameras(swimCamForward, swimCamBackward);
        ActivateCamera(preDiveCam.VirtualCamera);
        ShowMinigameHud();
        view.FadeIn(Data.FadeInTime, () => StateMachine.SetState<SwimmingMinigameThreeCommand>());
    }

    /// <summary>
    /// Each heat the opponents swim to profiles drawn within the spread of its table, the slowest to the quickest, in
    /// a new order: the field keeps the table's shape while its times and its order change from heat to heat.
    /// </summary>
    internal static SwimmingAiData[] DrawProfiles(IReadOnlyList<SwimmingAiData> profiles, int count, RivalForm form) =>
        profiles.Count == 0
            ? []
            :
            [
                .. form.Profiles(profiles, count, profile => profile.raceSpeed, Between)
                    .Select(ai => OnTheDay(ai, form)),
            ];

    /// <summary>A rival's swim on the day: the profile it drew, off the blocks and the wall with a start of the day's own.</summary>
    private static SwimmingAiData OnTheDay(SwimmingAiData profile, RivalForm form) =>
        new()
        {
            initialSpeedImpulse = profile.initialSpeedImpulse,
            raceSpeed = profile.raceSpeed,
            secondsForRaceSpeed = RaceProfiles.BuildUp(form, profile.secondsForRaceSpeed),
            secondsForStartRace = RaceProfiles.Reaction(form, profile.secondsForStartRace),
        };

    private static SwimmingAiData Between(SwimmingAiData below, SwimmingAiData above, float share) =>
        new()
        {
            initialSpeedImpulse = RaceProfiles.Mix(below.initialSpeedImpulse, above.initialSpeedImpulse, share),
            raceSpeed = RaceProfiles.Mix(below.raceSpeed, above.raceSpeed, share),
            secondsForRaceSpeed = RaceProfiles.Mix(below.secondsForRaceSpeed, above.secondsForRaceSpeed, share),
            secondsForStartRace = RaceProfiles.Mix(below.secondsForStartRace, above.secondsForStartRace, share),
        };

    protected override void StartNewRound(int roundId)
    {
        CurrentRoundId = roundId;
        view.FadeOut(Data.FadeOutTime, ResetScene);
    }

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters)
    {
        parameters[GameTelemetryParameter.topSpeed] = topSpeed.ToString(CultureInfo.CurrentCulture);
        parameters[GameTelemetryParameter.failCount] = $"{FailCount}";
    }

    /// <summary>Between heats: the cameras come off the old swimmers, and new ones take the blocks.</summary>
    private void ResetScene()
    {
        foreach (var camera in allCameras)
        {
            camera.Reparent(null, keepWorldPosition: true);
            camera.ResetTransform();
        }
        Characters.DestroyCharacters();
        Services.CustomizationService.ResetUsedCustomization();
        SetupAthletes();
    }

    private void SetupAthletes()
    {
        CreateAthletesAt(startPositionsHolder);
    }

    /// <summary>When a swimmer who has just touched the last wall touched it, within the frame.</summary>
    public float TouchTime(SwimmingAthleteController swimmer) =>
        Parameters.Clock.CrossedAt(swimmer.ShareOfStepPastLine);

    private void OnAthleteFinished(SwimmingAthleteController athlete)
    {
        var time = TouchTime(athlete);
        if (!RecordTouch(Standings, athlete, time) || !athlete.IsPlayer)
            return;

        AddMinigameScore(RoundScore(time));
        AudioManager.Instance.Play(AudioID.SFX_Swimming_CrosslineJingle);
        FinishRound(time);
    }

    /// <summary>The heat ends with the player's touch: the others get the time that their pace would give them.</summary>
    private void FinishRound(float playerTime)
    {
        EstimateTheRest(Standings, Parameters.Athletes, TotalRaceDistance, RaceTime, Stats.MinMoveSpeed, playerTime);
        Standings.UpdatePlaces(Characters.Athletes);
        SetAthletesResults();
        MinigameMessages.RoundOver.Send();
    }

    /// <summary>
    /// A touch of the final wall, timed. A swimmer whose time is already set, by its touch or by an estimate at the
    /// player's, keeps it: a touch later in the same frame as the player's adds nothing to it.
    /// </summary>
    internal static bool RecordTouch(RaceStandings standings, SwimmingAthleteController swimmer, float raceTime)
    {
        if (swimmer.Data.FinishedRound || !standings.Finish(swimmer, raceTime))
            return false;
        swimmer.Data.ScoreAs<QualificationScore>()!.AddScore(raceTime);
        swimmer.Data.FinishedRound = true;
        return true;
    }

    /// <summary>Times those still in the water by their pace, and marks them finished so that their own touch counts for nothing.</summary>
    internal static void EstimateTheRest(
        RaceStandings standings,
        IEnumerable<SwimmingAthleteController> swimmers,
        float raceDistance,
        float raceTime,
        float pace,
        float playerTime
    )
    {
        foreach (var swimmer in swimmers.Where(swimmer => !swimmer.Data.FinishedRound))
        {
            var time = EstimatedTime(
                raceDistance - swimmer.GetDistanceTravelled(),
                swimmer.CurrentSpeed,
                swimmer.Profile?.raceSpeed ?? pace,
                raceTime,
                playerTime
            );
            swimmer.Data.ScoreAs<QualificationScore>()!.AddScore(time);
            swimmer.Data.FinishedRound = true;
            standings.Finish(swimmer, time);
        }
    }

    /// <summary>
    /// The time at which a swimmer still in the water at <paramref name="raceTime"/> would touch. One stopped at a
    /// wall, or not yet off the block, goes at its profile's race pace; the time is always finite and behind the
    /// player's, who touched at <paramref name="playerTime"/>, within that frame.
    /// </summary>
    internal static float EstimatedTime(float distanceLeft, float speed, float pace, float raceTime, float playerTime)
    {
        const float behind = 0.01f;
        var going = speed > 0 ? speed : pace;
        var estimate = raceTime + MathF.Max(distanceLeft, 0) / MathF.Max(going, 0.1f);
        return float.IsFinite(estimate) ? MathF.Max(estimate, playerTime + behind) : playerTime + behind;
    }

    private void CheckBubbles()
    {
        var submerged = IsCameraSubmerged;
        if (submerged == wasCameraSubmerged)
            return;
        if (submerged)
            bubblesVFX?.Play();
        else
        {
            bubblesVFX?.Stop();
            bubblesVFX?.Clear();
        }
        wasCameraSubmerged = submerged;
    }
}
