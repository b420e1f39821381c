using System.Globalization;

namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>The 100 m: heats of sprinters in lanes, ranked by the race clock at the finish line.</summary>
public sealed class HundredMeterMinigameHandler
    : MinigameHandler<
        HundredMeterMinigameData,
        HundredMeterRoundData,
        HundredMeterStats,
        HundredMeterMinigameParameterData
    >
{
    private const float FadeTime = 1;

    /// <summary>Each child is the start of a lane; one of them is the player's start.</summary>
    public required Transform startPositionsHolder;
    public required Transform nearFinishLine;
    public required Transform finishLine;

    /// <summary>For screens narrower than 2:1.</summary>
    public float tabletFOV;

    private int failCount;
    private float topSpeed;

    public HundredMeterEventData EventData => Data.sportEventsData[CurrentSportEvent];
    public HundredMeterStats HundredMeterStats => Stats;

    /// <summary>What the gauge asks of the player's sprinter.</summary>
    public float Speed { get; private set; }
    public float RaceTime => Clock.Time;

    /// <summary>Runs from the gun to the round's end.</summary>
    public RaceClock Clock { get; } = new();

    /// <summary>Live places by the distance run from the blocks; finishers keep their order.</summary>
    public RaceStandings Standings { get; } =
        new(athlete => ((HundredMeterAthleteController)athlete).GetDistanceTraveled());
    public MashHud Hud => (MashHud)view.MainHud;
    public HundredMeterAthleteController? PlayerRunner =>
        Characters.PlayerAthleteController as HundredMeterAthleteController;

    private static IEnumerable<HundredMeterAthleteController> Sprinters =>
        Characters.Athletes.Cast<HundredMeterAthleteController>();
    private DynamicCamera[] AllCameras => [FollowCam, ReactionCam];

    /// <summary>Rides with the player's sprinter through the race.</summary>
    private DynamicCamera FollowCam => stage.Camera(StageCamera.Play);

    /// <summary>Films the player's sprinter after the line.</summary>
    private DynamicCamera ReactionCam => stage.Camera(StageCamera.EndOfRound);
    public bool IsRacing => CurrentState is HundredMeterRaceInProgress;
    protected override bool IsRoundUnderWay => CurrentState is HundredMeterRoundOver;

    /// <summary>Each heat draws a new field: only the player races on.</summary>
    public override bool RivalsGoOn => false;

    public void ModifyPlayerSpeed(float startSpeed, float targetSpeed, float timer, float timeForTargetSpeed)
    {
        Speed = SpeedRamp.Between(startSpeed, targetSpeed, timer, timeForTargetSpeed);
        topSpeed = MathF.Max(topSpeed, Speed);
    }

    public void IncreaseFailCount() => failCount++;

    public int FailCount => failCount;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (RaceMessages.AthleteCrossedFinishLine.Is(message, data, out var athlete) && IsRacing)
            OnAthleteFinished((HundredMeterAthleteController)athlete);
    }

    public override void WinRoundCheat()
    {
        if (!IsRacing)
            return;

        StopAllRoutines();
        Hud.OnCompetitionEnd();
        foreach (var (index, athlete) in Characters.Athletes.Index())
            athlete.Data.ScoreAs<QualificationScore>()!.AddScore(athlete.IsPlayer ? 0 : index + 100);
        SetAthletesResults();
        StateMachine.SetState<HundredMeterRoundOver>(forced: true);
        MinigameMessages.RoundOver.Send();
        MinigameMessages.ScoreboardDismissed.Send();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(DistanceEvents));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsRacing)
            UpdatePositions();
    }

    protected override void InitializeMinigame()
    {
        CreateSprinters();
        WidenNarrowScreens(tabletFOV, FollowCam.VirtualCamera, ReactionCam.VirtualCamera);
    }

    protected override bool FitsOutfitHair => false;

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        foreach (var sprinter in Sprinters)
            sprinter.OnCharacterCreated();
        PlayerRunner!.SetCameras(FollowCam, ReactionCam);
        OnAthletesReady();
    }

    protected override void InitializeRound()
    {
        (failCount, topSpeed, Speed) = (0, 0, 0);
        Clock.Reset();
        Standings.Clear();
        var heat = new HundredMeterAthleteInitializationData(
            EventData.aisWaitForPlayerStart,
            Data.athleteTimingData,
            Data.lowestSpeed,
            Data.highestSpeed,
            nearFinishLine,
            finishLine
        );
        foreach (var sprinter in Sprinters)
            sprinter.Initialize(heat);
        HandOutProfiles([.. Sprinters.Where(sprinter => !sprinter.IsPlayer)], CurrentRoundData.aisData, Rivals);

        PlayerRunner!.SetCameras(FollowCam, ReactionCam);
        ActivateCamera(FollowCam.VirtualCamera);
        ShowMinigameHud();
        view.FadeIn(FadeTime, () => StateMachine.SetState<HundredMeterMinigameThreeCommand>(forced: true));
    }

    protected override void StartNewRound(int roundId) =>
        view.FadeOut(
            FadeTime,
            () =>
            {
                CurrentRoundId = roundId;
                // They ride on the sprinter, who is about to go.
                foreach (var camera in AllCameras)
                    camera.Reparent(Transform, keepWorldPosition: true);
                Characters.DestroyCharacters();
                Services.CustomizationService.ResetUsedCustomization();
                CreateSprinters();
            }
        );

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters)
    {
        parameters[GameTelemetryParameter.topSpeed] = topSpeed.ToString(CultureInfo.InvariantCulture);
        parameters[GameTelemetryParameter.failCount] = $"{failCount}";
    }

    /// <summary>
    /// Each heat the opponents take the profiles of its table, from the slowest to the quickest, in a new order, and
    /// each runs to a profile drawn between the ones on either side of its own, so that the times and the order of
    /// the field change from heat to heat while the field keeps the table's shape.
    /// </summary>
    internal static void HandOutProfiles(
        IList<HundredMeterAthleteController> opponents,
        IReadOnlyList<DistanceAiData> profiles,
        RivalForm form
    )
    {
        foreach (var (opponent, profile) in opponents.Zip(DrawProfiles(profiles, opponents.Count, form)))
            opponent.SetupAi(profile);
    }

    internal static DistanceAiData[] DrawProfiles(IReadOnlyList<DistanceAiData> profiles, int count, RivalForm form) =>
        [
            .. form.Profiles(profiles, count, profile => profile.topSpeed, Between)
                .Select(profile => OnTheDay(profile, form)),
        ];

    /// <summary>A rival's run on the day: the profile it drew, out of the blocks with a start of the day's own.</summary>
    private static DistanceAiData OnTheDay(DistanceAiData profile, RivalForm form) =>
        new()
        {
            minSpeed = profile.minSpeed,
            topSpeed = profile.topSpeed,
            secondsForTopSpeed = RaceProfiles.BuildUp(form, profile.secondsForTopSpeed),
            secondsForStartRace = RaceProfiles.Reaction(form, profile.secondsForStartRace),
        };

    private static DistanceAiData Between(DistanceAiData below, DistanceAiData above, float share) =>
        new()
        {
            minSpeed = RaceProfiles.Mix(below.minSpeed, above.minSpeed, share),
            topSpeed = RaceProfiles.Mix(below.topSpeed, above.topSpeed, share),
            secondsForTopSpeed = RaceProfiles.Mix(below.secondsForTopSpeed, above.secondsForTopSpeed, share),
            secondsForStartRace = RaceProfiles.Mix(below.secondsForStartRace, above.secondsForStartRace, share),
        };

    private void UpdatePositions() => Standings.UpdatePlaces(Characters.Athletes);

    private void CreateSprinters()
    {
        CreateAthletesAt(startPositionsHolder);
    }

    private void OnAthleteFinished(HundredMeterAthleteController athlete)
    {
        var time = Clock.CrossedAt(athlete.ShareOfStepPastLine);
        if (!Standings.Finish(athlete, time))
            return;
        athlete.Data.ScoreAs<QualificationScore>()!.AddScore(time);
        athlete.Data.FinishedRound = true;
        if (athlete.IsPlayer)
        {
            stage.Cue(CrowdCue.PlayerFinished);
            AudioManager.Instance.Play(AudioID.SFX_100m_FinishLine);
            FollowCam.Reparent(Transform, keepWorldPosition: true);
            AddMinigameScore(RoundScore(time));
            StartRoutine(ShowReaction(athlete));
            Hud.OnCompetitionEnd(time);
        }

        if (Standings.FinishedCount < Characters.Athletes.Count)
            return;

        UpdatePositions();
        SetAthletesResults();
        MinigameMessages.RoundOver.Send();
    }

    private IEnumerator ShowReaction(HundredMeterAthleteController player)
    {
        yield return Wait.Seconds(Data.endRaceTransitionDelay);
        yield return DoFadeCut(
            FadeTime,
            0,
            () =>
            {
                player.CurrentSpeed = 0;
                player.ReactionTrigger(player.Data.Position <= QualificationPosition);
                ActivateCamera(ReactionCam.VirtualCamera);
            }
        );
    }
}
