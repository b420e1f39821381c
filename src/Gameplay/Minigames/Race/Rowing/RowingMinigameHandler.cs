using System.Globalization;

namespace Korvane.Game.Minigames.Rowing;

/// <summary>
/// The regatta: heats of single sculls, each on its own lane with evenly spaced checkpoints and the finish last. Each
/// checkpoint adds a split to a rower's score, so that its score is its race time; the player's checkpoints bring a
/// view of the boat, in which taps fill a boost.
/// </summary>
public sealed class RowingMinigameHandler
    : MinigameHandler<RowingMinigameData, RowingRoundData, RowingStats, RowingMinigameParameterData>
{
    /// <summary>Whether checkpoints are announced, and the leader's bring the split-time panel.</summary>
    public bool displayCheckpointPanels = true;
    public RowingCheckpointCameraType checkpointCamType;
    public RowingCheckpointCameraType finishLineCamType;

    /// <summary>Each child is the start of a lane and carries the lane's spline; one of them is the player's.</summary>
    public required Transform startPositionsHolder;

    /// <summary>Copied at every checkpoint of every lane; its first child holds the trackside camera.</summary>
    public required Template checkpointTrigger;

    /// <summary>The camera of the checkpoint views.</summary>
    public required DynamicCamera checkpointCam;

    private readonly List<SceneObject> checkpoints = [];
    private Vector3 playerIndicatorOriginalScale = Vector3.One;
    private Timer? checkpointPanelTimer;
    private int athleteFinishedCount;
    private bool hideFinishers;
    private float topSpeed;
    private int failCount;

    /// <summary>Live places by the share of each lane covered; finishers keep their order.</summary>
    private readonly RaceStandings standings = new(athlete => ((RowingAthleteController)athlete).DistanceTraveled);

    public RowingMinigameData MinigameData => Data;

    /// <summary>The player's athlete at its level, taken once for the competition.</summary>
    public RowingStats RowingStats => Stats;
    public RowingMinigameParameterData ParameterData => Parameters;
    public float RaceTime => Parameters.RaceTime;
    public RowingAthleteController? PlayerAthlete => Characters.PlayerAthleteController as RowingAthleteController;
    public int PlayerPosition => PlayerAthlete?.Data.Position ?? 0;
    public Transform? PlayerIndicator => PlayerAthlete?.playerIndicator.Transform;
    public int RoundsCount => RoundCount;
    public string SpeedUnits => Data.SpeedUnits;
    public string ScoreFormating => Data.ScoreFormatting;
    public bool RaceInProgress => CurrentState is RowingMinigameRaceInProgress;
    public CrowdActionData? CrowdThreeCommand => stage.Reaction(CrowdCue.Countdown);
    public CrowdActionData? CrowdRaceStarted => stage.Reaction(CrowdCue.PlayStarts);
    public CrowdActionData? CrowdRaceEnded => stage.Reaction(CrowdCue.RoundOver);
    public float TopSpeed => topSpeed;
    public int FailCount => failCount;

    /// <summary>The rowers who have not crossed the line yet.</summary>
    public IEnumerable<RowingAthleteController> RacingAthletes => Rowers.Where(rower => !standings.HasFinished(rower));

    /// <summary>Follows the player's boat down the lane.</summary>
    private DynamicCamera MinigameCam => stage.Camera(StageCamera.Play);

    /// <summary>Films the player's reaction after the line.</summary>
    private DynamicCamera EndRoundCam => stage.Camera(StageCamera.EndOfRound);
    private DynamicCamera[] AllCameras => [MinigameCam, EndRoundCam, checkpointCam];
    private static IEnumerable<RowingAthleteController> Rowers => Characters.Athletes.Cast<RowingAthleteController>();
    protected override bool IsRoundUnderWay => CurrentState is RowingMinigameRoundOver;

    /// <summary>Each heat draws a new field: only the player races on.</summary>
    public override bool RivalsGoOn => false;

    public void SetTopSpeed(float speed) => topSpeed = MathF.Max(topSpeed, speed);

    public void IncreaseFailCount() => failCount++;

    public override void PlayIntro()
    {
        base.PlayIntro();
        AudioManager.Instance.Play(AudioID.AMB_Rowing_HighCameraIntro);
    }

    public override void WinRoundCheat()
    {
        if (!RaceInProgress)
            return;

        foreach (var (index, athlete) in Characters.Athletes.Index())
            athlete.Data.ScoreAs<QualificationScore>()!.AddScore(athlete.IsPlayer ? 0 : index + 100);
        SetAthletesResults();
        StateMachine.SetState<RowingMinigameRoundOver>(forced: true);
        RowingMessages.EndOfRaceTransition.Send();
        MinigameMessages.RoundOver.Send();
        MinigameMessages.ScoreboardDismissed.Send();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ManageAthletesPosition();
    }

    protected override void OnDestroy()
    {
        PlayerIndicator?.KillTweens();
        checkpointPanelTimer?.Clear();
        base.OnDestroy();
    }

    protected override void InitializeMinigame()
    {
        Parameters.RowingStats = Stats;
        SetupAthletes();
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        foreach (var rower in Rowers)
        {
            if (rower.IsPlayer)
            {
                ReparentCameras(rower.Transform);
                playerIndicatorOriginalScale = rower.playerIndicator.Transform.LocalScale;
            }
            rower.Data.Score = new QualificationScore();
        }

        if (CurrentRoundId == 0)
            SetAthleteOnSpline();
        OnAthletesReady();
    }

    protected override void InitializeRound()
    {
        (hideFinishers, athleteFinishedCount) = (false, 0);
        Parameters.IsFinalRound = IsFinalRound;
        (topSpeed, failCount, Parameters.RaceTime) = (0, 0, 0);
        SetAthleteOnSpline();
        PlayerAthlete!.SetCameras(MinigameCam, EndRoundCam);
        ActivateCamera(MinigameCam.VirtualCamera);
        ShowMinigameHud();
        view.FadeIn(Data.ViewFadeDuration, () => StateMachine.SetState<RowingMinigameThreeCommand>(forced: true));
    }

    protected override void StartNewRound(int roundId) =>
        view.FadeOut(
            Data.ViewFadeDuration,
            () =>
            {
                CurrentRoundId = roundId;
                ResetScene();
            }
        );

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters)
    {
        parameters[GameTelemetryParameter.topSpeed] = TopSpeed.ToString(CultureInfo.InvariantCulture);
        parameters[GameTelemetryParameter.failCount] = $"{FailCount}";
    }

    private void SetupAthletes()
    {
        standings.Clear();
        CreateAthletesAt(startPositionsHolder);
    }

    /// <summary>Every rower back to its lane's start with fresh checkpoints, and the opponents' profiles drawn afresh.</summary>
    private void SetAthleteOnSpline()
    {
        standings.Clear();
        RemoveCheckpoints();
        var profiles = DrawProfiles(CurrentRoundData.AiData, Rowers.Count(rower => !rower.IsPlayer), Rivals);
        var opponent = 0;
        foreach (var rower in Rowers)
        {
            var lane = rower.StartPosition!.Object.Require<SplinePath>();
            rower.Data.FinishedRound = false;
            var triggers = GetCheckpoints(rower, lane);
            if (rower.IsPlayer)
            {
                rower.Initialize(lane, Data.AthleteTimingData, triggers, null);
                continue;
            }
            rower.Initialize(lane, Data.AthleteTimingData, triggers, profiles[opponent++]);
            rower.Transform.Position = lane.PositionAt(0);
        }
    }

    /// <summary>
    /// The heat's profiles for <paramref name="count"/> opponents: they take the table's rows in a new order each race
    /// (round it again where they outnumber it), so that no lane holds the quickest boat heat after heat, and each
    /// rows at a speed drawn about its row's, between its neighbours', so that the times change from heat to heat.
    /// </summary>
    internal static RowingAiData?[] DrawProfiles(IReadOnlyList<RowingAiData> profiles, int count, RivalForm form) =>
        [
            .. form.Order(count)
                .Select(row =>
                    RaceProfiles.InLoadOrder(profiles, row) is { } profile
                        ? new RowingAiData
                        {
                            BaseSpeed = form.Near(profiles.Select(each => each.BaseSpeed), profile.BaseSpeed),
                            AccelerationSpeed = profile.AccelerationSpeed,
                            PostGoDelay = profile.PostGoDelay,
                        }
                        : null
                ),
        ];

    /// <summary>A near and a reached trigger for each checkpoint, then for the finish, in the order the boat meets them.</summary>
    private SplineTrigger[] GetCheckpoints(RowingAthleteController rower, SplinePath lane)
    {
        var count = Data.CheckpointCount;
        var triggers = new SplineTrigger[2 * count + 2];
        for (var k = 1; k <= count + 1; k++)
        {
            var fraction = k > count ? 1 : k / (float)(count + 1);
            (triggers[2 * (k - 1)], triggers[2 * (k - 1) + 1]) = CreateSplineTrigger(fraction, lane, rower, k);
        }
        return triggers;
    }

    private (SplineTrigger Near, SplineTrigger Reached) CreateSplineTrigger(
        float fraction,
        SplinePath lane,
        RowingAthleteController rower,
        int checkpointNumber
    )
    {
        var copy = checkpointTrigger.Instantiate(lane.PositionAt(fraction), Quaternion.Identity, playerStartTransform);
        checkpoints.Add(copy);
        var near = new SplineTrigger(fraction - Data.NearCheckpointTriggerDistance / lane.Length);
        var reached = new SplineTrigger(fraction);
        near.TriggerReachedCallback += _ => OnAthleteNearCheckpoint(rower, checkpointNumber, copy);
        reached.TriggerReachedCallback += _ => OnAthleteReachedCheckpoint(rower, checkpointNumber);
        return (near, reached);
    }

    /// <summary>Each lane set-up brings new checkpoints; the old ones go.</summary>
    private void RemoveCheckpoints()
    {
        checkpoints.ForEach(copy => copy.Destroy());
        checkpoints.Clear();
    }

    private void ManageAthletesPosition()
    {
        if (RaceInProgress)
            standings.UpdatePlaces(Characters.Athletes);
    }

    private void OnAthleteNearCheckpoint(RowingAthleteController rower, int number, SceneObject copy)
    {
        if (!rower.IsPlayer)
            return;

        var final = number > Data.CheckpointCount;
        var type = final ? finishLineCamType : checkpointCamType;
        var mount = type switch
        {
            RowingCheckpointCameraType.POV => rower.CheckpointCamAnchor,
            RowingCheckpointCameraType.Cinematic => copy.Transform.Children[0],
            _ => null,
        };
        if (mount is null)
            this.LogError("Checkpoint camera type {0} not implemented", type.ToString());
        else
        {
            checkpointCam.Reparent(mount, keepWorldPosition: true);
            var camera = checkpointCam.Transform;
            (camera.LocalPosition, camera.LocalRotation, camera.LocalScale) = (
                Vector3.Zero,
                Quaternion.Identity,
                Vector3.One
            );
        }
        StartRoutine(EnterCheckpointView(final, type));
    }

    private void OnAthleteReachedCheckpoint(RowingAthleteController rower, int number)
    {
        var score = rower.Data.ScoreAs<QualificationScore>()!;
        // Timed where the boat crossed within its physics step, so that two crossing in one step take their own times.
        var time = RaceClock.CrossedInStep(RaceTime, 1, rower.ShareOfStepPastLine);
        score.AddScore(time - score.CurrentTotalScore);

        if (displayCheckpointPanels)
        {
            RaceMessages.AthleteReachedCheckpoint.Send(rower);
            if (rower.Data.Position == 1)
                ShowCheckpointPanel();
        }

        if (number > Data.CheckpointCount)
            OnAthleteCrossedFinishLine(rower, time);
    }

    private void ShowCheckpointPanel()
    {
        ShowPanel(typeof(AthleteListCheckpointPanel), null, Data.PanelFadeDuration);
        // The last checkpoint's timer is not cleared: were it still running, it would hide this panel at its own
        // time. The checkpoints lie several panel times apart, so it has long fired when the leader reaches this one.
        checkpointPanelTimer = Timer.Start(Data.CheckpointDuration, _ => view.HideAllPanels(Data.PanelFadeDuration));
    }

    private void OnAthleteCrossedFinishLine(RowingAthleteController rower, float time)
    {
        RaceMessages.AthleteCrossedFinishLine.Send(rower);
        athleteFinishedCount++;
        rower.Data.FinishedRound = true;
        standings.Finish(rower, time);

        if (rower.IsPlayer)
        {
            AddMinigameScore(RoundScore(rower.Data.Score.CurrentTotalScore));
            MinigameCam.Reparent(Transform, keepWorldPosition: true);
            stage.Cue(CrowdCue.PlayerFinished);
            StartRoutine(ShowEndRound(CurrentRoundData.QualificationPosition >= rower.Data.Position));
            AudioManager.Instance.Play(AudioID.SFX_Rowing_FinishLine);
        }
        else if (hideFinishers)
            Hide(rower);

        if (athleteFinishedCount < Characters.Athletes.Count)
            return;
        SetAthletesResults();
        MinigameMessages.RoundOver.Send();
    }

    private IEnumerator EnterCheckpointView(bool isFinalCheckpoint, RowingCheckpointCameraType type)
    {
        RowingMessages.EnterCheckpointView.Send();
        ActivateCamera(checkpointCam.VirtualCamera);
        AudioManager.Instance.Play(AudioID.SFX_Rowing_CameraZoom);
        PlayerIndicator?.TweenScale(
            playerIndicatorOriginalScale * Data.GetPlayerIndicatorScale(type),
            Data.GetPlayerIndicatorScaleTime(type)
        );
        yield return Wait.Seconds(Data.CheckpointDuration);
        ExitCheckpointView(isFinalCheckpoint);
    }

    private void ExitCheckpointView(bool isFinalCheckpoint)
    {
        if (isFinalCheckpoint)
        {
            RowingMessages.EndOfRaceTransition.Send();
            return;
        }

        RowingMessages.ExitCheckpointView.Send();
        ActivateCamera(MinigameCam.VirtualCamera);
        AudioManager.Instance.Play(AudioID.SFX_Rowing_CameraZoom);
        PlayerIndicator?.TweenScale(playerIndicatorOriginalScale, Data.GetPlayerIndicatorScaleTime(checkpointCamType));
    }

    private IEnumerator ShowEndRound(bool qualified)
    {
        yield return Wait.Seconds(Data.EndRaceTransitionDelay);
        var faded = false;
        view.HideAllPanels(Data.PanelFadeDuration);
        view.FadeOut(
            Data.ViewFadeDuration,
            () =>
            {
                HideFinishedAis();
                hideFinishers = true;
                PlayerAthlete?.StopMoving();
                view.HideAllHuds(fadeOut: false);
                ActivateCamera(EndRoundCam.VirtualCamera);
                faded = true;
                view.FadeIn(Data.ViewFadeDuration, () => PlayerAthlete?.PlayOutroAnim(qualified));
            }
        );
        yield return Wait.Until(() => !RacingAthletes.Any());
        yield return Wait.Until(() => faded);
        ShowScoreboardHud(fadeIn: false);
    }

    private void HideFinishedAis()
    {
        foreach (var rower in Rowers.Where(rower => !rower.IsPlayer && rower.Data.FinishedRound))
            Hide(rower);
    }

    private static void Hide(RowingAthleteController rower)
    {
        rower.athleteModel.SetActive(false);
        rower.BoatController.Object.SetActive(false);
    }

    private void ResetScene()
    {
        DeleteAllAthletes();
        Services.CustomizationService.ResetUsedCustomization();
        SetupAthletes();
    }

    private void DeleteAllAthletes()
    {
        ReparentCameras(null);
        ResetCameras();
        RemoveCheckpoints();
        Characters.DestroyCharacters();
    }

    private void ReparentCameras(Transform? parent)
    {
        foreach (var camera in AllCameras)
            camera.Reparent(parent, keepWorldPosition: true);
    }

    private void ResetCameras()
    {
        foreach (var camera in AllCameras)
            camera.ResetTransform();
    }
}
