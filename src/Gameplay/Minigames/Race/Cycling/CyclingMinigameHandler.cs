using System.Globalization;

namespace Korvane.Game.Minigames.Cycling;

/// <summary>
/// Cycling: a knock-out of one-against-one lap races on a banked track. The player drives the speed with taps and
/// holds the balance through the curves; the better race time wins the match.
/// </summary>
public sealed partial class CyclingMinigameHandler
    : MinigameHandler<CyclingData, CyclingRoundData, CyclingStats, CyclingParameterData>
{
    public const float DefaultSlowMotionSpeed = 1;

    /// <summary>The closed lanes of the player's and the opponent's cyclist.</summary>
    public required SplinePath playerSpline;
    public required SplinePath aiSpline;

    /// <summary>The race camera of the balance sections, whose lens zooms in slow motion.</summary>
    public required DynamicCamera balanceGameCam;

    /// <summary>Raised at the last curve of the last lap.</summary>
    public required DynamicCamera outroCam;

    /// <summary>Raised as the bracket comes up before a later round.</summary>
    public required VirtualCamera endIntroCam;

    private readonly RaceStandings standings = new(
        athlete => ((CyclerAthleteController)athlete).GetDistanceTraveled(),
        tiesToThePlayer: true
    );
    private CyclerAthleteController? aiCycler;
    private Timer? enterBalanceTimer;
    private Timer? exitBalanceTimer;
    private int playerPosition = 1;
    private float topSpeed;
    private bool slowmotionFOVStared;
    private float slowMotionTime;
    private bool outroCamShow;
    private bool isCompetitionOngoing;

    /// <summary>The race clock and the opponent's laps as the player crossed the line ahead of it.</summary>
    private (float Time, float Laps)? playerFinish;

    public CyclingData CyclingData => Data;

    /// <summary>Taken once, so that a buff that runs out does not change a competition.</summary>
    public CyclingStats AthleteStats => Stats;

    /// <summary>Any other kind of athlete here is a fault of the scene.</summary>
    public CyclerAthleteController? PlayerCycler => (CyclerAthleteController?)Characters.PlayerAthleteController;
    public CyclerAthleteController? AiCycler => aiCycler;
    public Bracket Bracket => bracket;
    public float RaceTime => StateMachine.ParameterData.RaceTime;
    public float Speed => StateMachine.ParameterData.Speed;
    public int PlayerPosition => playerPosition;
    public float TopSpeed => topSpeed;
    public float TimeBeforeAutoStartPlayer => Data.timeBeforeAutoStartPlayer;
    public ArcheryControlScheme ControlScheme => Data.controlScheme;
    public float DragAcceleration => Data.dragAcceleration;
    public CrowdActionData? CrowdThreeCommand => stage.Reaction(CrowdCue.Countdown);
    public CrowdActionData? CrowdRaceStarted => stage.Reaction(CrowdCue.PlayStarts);
    public CrowdActionData? CrowdRaceOver => stage.Reaction(CrowdCue.PlayerFinished);
    public bool OutroCamShow => outroCamShow;

    /// <summary>The race camera of tapping, carried by the player's cyclist: the stage's play camera.</summary>
    private DynamicCamera MashGameCam => stage.Camera(StageCamera.Play);

    /// <summary>Raised when the player crosses the finish; it follows the player's cyclist.</summary>
    private DynamicCamera EndRoundCam => stage.Camera(StageCamera.EndOfRound);
    public bool IsRacing => StateMachine.CurrentState is CyclingRaceInProgress;

    /// <summary>Where the race camera goes, in its rider's frame, to keep out of an opponent close behind: up and in.</summary>
    private static readonly Vector3 ChaseCameraRaised = new(0, 1.3f, 2);

    /// <summary>
    /// The point just ahead of the race camera's place, how near an opponent comes to it before the camera moves,
    /// and how far behind its rider an opponent must be for that.
    /// </summary>
    private const float ChaseCameraWatch = 0.8f;
    private const float ChaseCameraFar = 3.5f;
    private const float ChaseCameraNear = 2;
    private const float ChaseCameraBehind = 1;

    /// <summary>How fast the camera moves, in shares of its way a second.</summary>
    private const float ChaseCameraPace = 2.5f;

    private float chaseCameraLift;

    /// <summary>The player rides the last lap.</summary>
    public bool IsLastLaps => Data.lapCount == (PlayerCycler?.LapCount ?? 0) + 1;

    /// <summary>The versus card shows both times only once the race is decided.</summary>
    protected override bool IsRoundUnderWay => CurrentState is CyclingMatchOver;

    public void ModifyPlayerSpeed(float startSpeed, float targetSpeed, float timer, float timeForTargetSpeed)
    {
        StateMachine.ParameterData.Speed = SpeedRamp.Between(startSpeed, targetSpeed, timer, timeForTargetSpeed);
        topSpeed = MathF.Max(topSpeed, StateMachine.ParameterData.Speed);
    }

    public void HideAllHuds(bool fade) => view.HideAllHuds(fade, null);

    public void ActivateMashCam() => ActivateCamera(MashGameCam.VirtualCamera);

    public void ActivateBalanceCam() => ActivateCamera(balanceGameCam.VirtualCamera);

    public void ActivateEndIntroCam() => ActivateCamera(endIntroCam);

    /// <summary>Decides the race that both cyclists have finished.</summary>
    public void MatchOver()
    {
        bracket.ProcessRound();
        StateMachine.ParameterData.IsRoundOver = bracket.RoundOver;
        if (!bracket.RoundOver)
            return;

        AddMinigameScore(RoundScore(bracket.PlayerAthlete.Score.CurrentTotalScore));
        if (IsFinalRound)
            SortAthletesData();
    }

    /// <summary>The player's time against the opponent's 10 seconds, in the current race.</summary>
    public void SetScores(float playerScore)
    {
        var pair = bracket.CurrentRound.PlayerPair;
        var match = bracket.CurrentMatchIndex;
        pair.Player.Score.AddMatchScore(CurrentRoundId, match, playerScore);
        pair.Ai.Score.AddMatchScore(CurrentRoundId, match, 10);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (CyclingMessages.BalanceGauge.Is(message, data, out _))
            EnterSlowMotion();
        else if (CyclingMessages.MashGauge.Is(message, data, out var isLastCurve))
            LeaveSlowMotion(isLastCurve);
        else if (CyclingMessages.EndOutro.Is(message, data, out _))
            outroCam.VirtualCamera.Follow = null;
    }

    public override void WinMatchCheat()
    {
        if (StateMachine.CurrentState is not CyclingRaceInProgress)
            return;

        SetScores(0);
        StateMachine.SetState<CyclingMatchOver>(forced: true);
    }

    public override void WinRoundCheat()
    {
        if (StateMachine.CurrentState is null or CyclingRoundOver)
            return;

        SetScores(0);
        for (var i = 0; i < MathF.Ceiling(Data.bestOf * 0.5f); i++)
            bracket.ProcessRound();
        SortAthletesData();
        StateMachine.SetState<CyclingRoundOver>(forced: true);
    }

    protected override void OnCreate()
    {
        _ = Data;
        base.OnCreate();
        MessageRelay.Register(this, typeof(CyclingEvents));
        playerStartTransform.Position = playerSpline.PositionAt(0);
        aiStartTransform?.Position = aiSpline.PositionAt(0);
        StateMachine.ParameterData.TimeScale = 1;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsRacing)
        {
            UpdatePlayerPosition();
            KeepChaseCameraClear();
        }
        if (slowmotionFOVStared)
            ZoomBalanceCamera();
    }

    /// <summary>
    /// The race camera rides behind its rider, where an opponent close behind would ride through it (in the bends the
    /// outer lane lines up behind the inner one): while an opponent behind comes near the camera's place, the camera
    /// climbs and comes in over its rider, and it goes back once the opponent has dropped away or come alongside.
    /// </summary>
    private void KeepChaseCameraClear()
    {
        var camera = MashGameCam.Transform;
        if (aiCycler is null || PlayerCycler is not { } player || camera.Parent is not { } anchor)
            return;
        var rider = player.Transform;
        var opponent = rider.InverseTransformPoint(aiCycler.Transform.Position);
        var place = rider.InverseTransformPoint(anchor.Position);
        var gap = new Vector2(opponent.X - place.X, opponent.Z - place.Z - ChaseCameraWatch).Length();
        var near =
            opponent.Z < -ChaseCameraBehind
                ? Maths.Clamp01((ChaseCameraFar - gap) / (ChaseCameraFar - ChaseCameraNear))
                : 0;
        chaseCameraLift = Maths.MoveTowards(chaseCameraLift, near, Frame.DeltaTime * ChaseCameraPace);
        camera.Position =
            anchor.Position + rider.TransformDirection(ChaseCameraRaised) * Maths.SmoothStep(0, 1, chaseCameraLift);
    }

    protected override void OnDestroy()
    {
        enterBalanceTimer?.Clear();
        exitBalanceTimer?.Clear();
        CyclerAthleteController.SetSlowmoSpeed(DefaultSlowMotionSpeed);
        base.OnDestroy();
    }

    protected override void InitializeMinigame()
    {
        StateMachine.ParameterData.CyclingStats = Stats;

        Characters.ResetAthletes();
        var count = 1 << RoundCount;
        for (var i = 0; i < count; i++)
            Characters.CreateCharacterData(
                new()
                {
                    index = i,
                    isPlayer = i == 0,
                    startTransform = i == 0 ? playerStartTransform : aiStartTransform,
                    country = CountryCode.None,
                },
                isHiddenAthlete: false
            );
        DrawBracket(Data.bestOf);
        CreateAthletes();
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        foreach (var result in characters)
        {
            var cyclist = (CyclerAthleteController)result.athlete;
            cyclist.OnCharacterCreated();
            if (cyclist.IsPlayer)
            {
                MashGameCam.Reparent(cyclist.Transform, keepWorldPosition: true);
                balanceGameCam.Reparent(cyclist.Transform, keepWorldPosition: true);
                EndRoundCam.VirtualCamera.Follow = EndRoundCam.VirtualCamera.LookAt = cyclist.Transform;
                StateMachine.ParameterData.PlayerController = cyclist;
            }
            else
            {
                aiCycler = cyclist;
                StateMachine.ParameterData.AiController = cyclist;
            }
            cyclist.lapCompleteCallback = OnAthleteCrossedFinishLine;
        }
        OnAthletesReady();
    }

    protected override void InitializeRound()
    {
        standings.Clear();
        playerFinish = null;
        topSpeed = 0;
        var parameters = StateMachine.ParameterData;
        (parameters.IsFinalRound, parameters.Speed) = (IsFinalRound, 0);
        parameters.Clock.Reset();
        playerPosition = 1;

        var profiles = CurrentRoundData.aisData;
        foreach (var (index, athlete) in Characters.Athletes.Index())
        {
            var cyclist = (CyclerAthleteController)athlete;
            if (cyclist.IsPlayer)
            {
                cyclist.Initialize(bracket.PlayerAthlete.Data, playerSpline, Data.athleteTimingData);
                continue;
            }

            cyclist.Initialize(bracket.CurrentOpponentAthlete.Data, aiSpline, Data.athleteTimingData);
            if (profiles.Count > 0 && profiles[index % profiles.Count] is { } profile)
            {
                var drawn = DrawProfile(profile, Data.aiSpeedSpread, Rivals);
                cyclist.SetAiSpeedValues(drawn.minSpeed, drawn.topSpeed, drawn.secondsForTopSpeed);
            }
        }

        PlayerCycler!.SetCameras(MashGameCam, balanceGameCam);
        chaseCameraLift = 0;
        ActivateMashCam();
        isCompetitionOngoing = true;
        PlayerCycler.SetIsLastLaps(IsLastLaps);
        StateMachine.SetState<CyclingRoundIntro>(forced: true);
    }

    /// <summary>
    /// The opponent's ramp for one race: the round's profile, its speeds scaled by a form drawn within the data's
    /// spread, so that the same round is a close race one day and a clear one the next.
    /// </summary>
    internal static DistanceAiData DrawProfile(DistanceAiData profile, float spread, RivalForm form)
    {
        var day = 1 + form.Around(0, spread);
        return new()
        {
            minSpeed = profile.minSpeed * day,
            topSpeed = profile.topSpeed * day,
            secondsForTopSpeed = profile.secondsForTopSpeed,
            secondsForStartRace = profile.secondsForStartRace,
        };
    }

    protected override void StartNewRound(int roundId)
    {
        CurrentRoundId = roundId;
        outroCamShow = false;
        bracket.StartNextRound();
        foreach (var athlete in bracket.Athletes)
        {
            athlete.Score.ClearCurrentScores();
            athlete.Data.SetQualification(false, false);
        }
        PlayerCycler?.ResetAthlete();
        Services.CustomizationService.ResetUsedCustomization();
        PlayerCycler?.Transform.Rotation = playerStartTransform.Rotation;
        CreateAthletes();
    }

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters) =>
        parameters[GameTelemetryParameter.topSpeed] = TopSpeed.ToString(CultureInfo.InvariantCulture);

    /// <summary>The player's cyclist is made once; the opponent's anew for each round, from the bracket's record.</summary>
    private void CreateAthletes()
    {
        var requests = new List<CharacterCreationData>();
        if (PlayerCycler is null)
            requests.Add(
                AthleteAt(playerStartTransform, 0, isPlayer: true) with
                {
                    existingData = bracket.PlayerAthlete.Data,
                }
            );

        if (aiCycler is not null)
        {
            aiCycler.lapCompleteCallback = null;
            Characters.RemoveAthleteController(aiCycler);
            aiCycler.Object.Destroy();
            aiCycler = null;
        }

        var start = aiStartTransform ?? playerStartTransform;
        requests.Add(AthleteAt(start, 0, isPlayer: false) with { existingData = bracket.CurrentOpponentAthlete.Data });
        CreateAthletes(requests);
    }

    /// <summary>A tie goes to the player; each cyclist is measured on its own lane.</summary>
    private void UpdatePlayerPosition()
    {
        if (PlayerCycler is not { } player || aiCycler is null)
            return;

        playerPosition = standings.Compare(player, aiCycler) <= 0 ? 1 : 2;
    }

    /// <summary>Each lap adds its split; a cyclist who has finished rides on, but its laps count no more.</summary>
    private void OnAthleteCrossedFinishLine(CyclerAthleteController athlete, int lapCount)
    {
        var (round, match) = (bracket.CurrentRoundIndex, bracket.CurrentMatchIndex);
        var time =
            !athlete.IsPlayer && playerFinish is { } ahead
                ? PacedTime(ahead.Time, ahead.Laps, lapCount)
                : RaceClock.CrossedInStep(RaceTime, StateMachine.ParameterData.TimeScale, athlete.ShareOfStepPastLine);
        var finished = ScoreLap(standings, athlete, lapCount, Data.lapCount, round, match, time);
        if (finished is null)
            return;

        athlete.SetIsLastLaps(IsLastLaps);
        if (finished == false)
        {
            if (athlete.IsPlayer)
                CyclingMessages.LapsFinished.Send();
            return;
        }

        athlete.HideIndicator();
        if (athlete.IsPlayer)
        {
            if (aiCycler is { } rival && !standings.HasFinished(rival) && rival.GetDistanceTraveled() > 0)
                playerFinish = (time, rival.GetDistanceTraveled());
            isCompetitionOngoing = false;
            AudioManager.Instance.Play(AudioID.SFX_Cycling_CrosslineJingle);
            MinigameMessages.AllowInputs.Send(false);
            RaceMessages.AthleteCrossedFinishLine.Send(athlete);
            ShowEndRound();
            AudioManager.Instance.Stop(AudioID.AMB_Cycling_BicycleRoad_Loop);
            AudioManager.Instance.Stop(AudioID.AMB_Cycling_StadiumGameplay);
        }

        if (standings.FinishedCount == 2)
            StateMachine.SetState<CyclingMatchOver>(forced: true);
    }

    /// <summary>
    /// Adds a lap's split to the cyclist's race, so that after the last lap its score is its race time, and records
    /// the finish: true for the last lap, false for another, and null for a cyclist who had finished already, whose
    /// laps after the line count for nothing.
    /// </summary>
    internal static bool? ScoreLap(
        RaceStandings standings,
        CyclerAthleteController athlete,
        int lapCount,
        int laps,
        int round,
        int match,
        float raceTime
    )
    {
        if (standings.HasFinished(athlete))
            return null;

        var score = (BracketScore)athlete.Data.Score;
        score.AddMatchScore(round, match, raceTime - score.CurrentTotalScore);
        return lapCount >= laps && standings.Finish(athlete, raceTime);
    }

    /// <summary>
    /// The opponent's time at a lap that it crosses after the player has finished. The balance sections slow the race
    /// clock by the player's gates alone, so an opponent left on the track once the player is over the line would ride
    /// the bends on a clock that no longer slows, and lose there seconds that the player never paid; it is timed
    /// instead at the pace at which it rode while the player raced: as many seconds a lap as the clock then gave it.
    /// </summary>
    internal static float PacedTime(float playerTime, float lapsThen, int lap) => playerTime * lap / lapsThen;

    private void ShowEndRound()
    {
        Stage.Play(CrowdRaceOver);
        var player = PlayerCycler!;
        player.Data.SetQualification(playerPosition == 1, false);
        ActivateCamera(EndRoundCam.VirtualCamera);
        player.PlayOutroAnim();
    }
}
