/*
 * Takes a round of archery from set-up to result and scores it. Once the characters exist, the
 * bracket is drawn; InitializeRound then prepares the scene under a fade, clears the scores and
 * forces the intro state. Each target-hit message goes to SetScores, which records the player's
 * arrow and has CreateAiScore answer it, and MatchOver hands the finished set to the bracket and
 * tells the state machine whether the round has ended. The bracket holds the scores and the
 * current opponent, so the score properties read through it and change as it advances.
 */
using System.Globalization;

namespace Korvane.Game.Minigames.Archery;

/// <summary>Archery: a knock-out of one-against-one rounds, each a best-of series of sets of arrows.</summary>
public sealed partial class ArcheryMinigameHandler
    : MinigameHandler<ArcheryMinigameData, ArcheryRoundData, ArcheryStats, ArcheryMinigameParameterData>
{
    /// <summary>The athlete before play.</summary>
    private DynamicCamera AthleteCam => stage.Camera(StageCamera.Athlete);

    /// <summary>The play.</summary>
    private DynamicCamera MinigameCam => stage.Camera(StageCamera.Play);

    /// <summary>The end of a round.</summary>
    private DynamicCamera EndRoundCam => stage.Camera(StageCamera.EndOfRound);

    /// <summary>
    /// Gathers the player's arrows over a whole round: InitializeRound clears it, InitializeMatch
    /// does not.
    /// </summary>
    private readonly List<int> arrowScores = [];
    private ArcheryTargetController target = null!;
    private bool isInitialized;
    /// <summary>
    /// The goal drawn for one opponent, round and set, kept with that key so that the set's arrows
    /// all work towards the same total.
    /// </summary>
    private (BracketAthlete? Opponent, int Round, int Set, int Goal) setGoal;

    public event Action<AthleteControllerData, AthleteControllerData>? ScoreUpdated;

    public ArcheryStats AthleteStats => Stats;

    public int ShotsFiredCount { get; private set; }
    /// <summary>
    /// Raised through SetScoreAnimDone when the HUD has played its change of set points, and
    /// lowered by ResetAnimDone.
    /// </summary>
    public bool ScoreAnimDone { get; private set; }
    public IReadOnlyList<int> ArrowScores => arrowScores;
    public int CurrentMatch => bracket.CurrentMatchIndex;
    public AthleteControllerData PlayerAthleteData => bracket.PlayerAthlete.Data;
    public AthleteControllerData AiData => bracket.CurrentOpponentAthlete.Data;
    /// <summary>
    /// Set points, not a count of sets: with pointsPerWin at 2, one set won reads as 2.
    /// </summary>
    public int PlayerWins => GetRoundPoints(bracket.PlayerAthlete.Score);
    public int AiWins => GetRoundPoints(bracket.CurrentOpponentAthlete.Score);
    public Bracket Bracket => bracket;

    public BaseAthleteController PlayerController => Characters.PlayerAthleteController!;
    public ArcherAthleteController PlayerArcher => (ArcherAthleteController)PlayerController;
    public ArcheryHud? Hud => view.MainHud as ArcheryHud;
    protected override bool IsRoundUnderWay => CurrentState is not (null or ArcheryRoundIntro);

    public float CrosshairDragMaxSpeed =>
        CurrentRoundData.crosshairDragMaxSpeed * AthleteStats.crosshairMaxSpeedMultiplier;
    public float CrosshairDragAcceleration =>
        CurrentRoundData.crosshairDragAcceleration * AthleteStats.crosshairDragAccelerationMultipler;
    public float SwayMagnitude => CurrentRoundData.swayData.Magnitude - AthleteStats.swayMagnitudeReduction;
    public float SwaySpeed => CurrentRoundData.swayData.Speed - AthleteStats.swaySpeedReduction;
    public Curve SwayCurve => CurrentRoundData.swayData.SlowInAndOut;
    public Curve CrosshairSpawnCurve => CurrentRoundData.crosshairSpawnCurve;
    public WindData WindData => CurrentRoundData.windData;
    public float PreciseAimDuration => AthleteStats.preciseAimDuration;
    public float ScorePopupDelay => Data.scorePopupDelay;
    public float ScorePopupMoveTime => Data.scorePopupMoveTime;
    public bool AllShotsFired => ShotsFiredCount == Data.ScoresCount;

    /// <summary>Set wins in the current round, as set points.</summary>
    public int GetRoundPoints(BracketScore score) => score.Wins[bracket.CurrentRoundIndex] * Data.pointsPerWin;

    /// <summary>Starts a set: nobody has shot yet.</summary>
    public void InitializeMatch()
    {
        ShotsFiredCount = 0;
        // The state machine keeps its own flag apart from the AllShotsFired property, so resetting
        // the count alone would leave the last set's value there.
        StateMachine.ParameterData.AllShotsFired = false;
        foreach (var athlete in bracket.Athletes)
            athlete.Score.ClearCurrentScores();
        UpdateScoreVisuals();
    }

    /// <summary>One arrow of the player's, and the opponent's answer to it.</summary>
    public void SetScores(int playerScore)
    {
        arrowScores.Add(playerScore);
        var (round, set) = (CurrentRoundId, CurrentMatch);
        // The player's arrow goes in first because the opponent's last arrow is chosen against a
        // total that includes it. CreateAiScore in turn runs before the opponent's own total
        // grows.
        bracket.PlayerAthlete.Score.AddMatchScore(round, set, playerScore);
        var playerTotal = (int)bracket.PlayerAthlete.Score.CurrentTotalScore;
        bracket.CurrentOpponentAthlete.Score.AddMatchScore(round, set, CreateAiScore(playerTotal));
    }

    /// <summary>
    /// The opponent's arrow: near a third of the set's target, and on the last arrow whatever reaches it, capped at the
    /// best ring. Where that would tie with the player, the opponent ends one point short. The target is drawn once a
    /// set by the opponent's form, between the round's targets for the sets about it.
    /// </summary>
    public int CreateAiScore(int playerTotal)
    {
        var targets = CurrentRoundData.aiScorePerMatch;
        var set = CurrentMatch;
        // Set indexes start at 0, so three targets serve sets 0 to 2; a set beyond the table is
        // logged and gets a flat 3 for each arrow.
        if (set >= targets.Length)
        {
            this.LogError("No AI score set for round {0} match {1}", CurrentRoundId, set);
            return 3;
        }

        var opponent = bracket.CurrentOpponentAthlete;
        // Draws again only when the opponent, round or set has changed; a new draw for each arrow
        // would move the goal under the points already scored.
        if (setGoal.Opponent != opponent || setGoal.Round != CurrentRoundId || setGoal.Set != set)
            setGoal = (opponent, CurrentRoundId, set, SetGoal(RoundsData, targets[set], Rivals));
        var (goal, best) = (setGoal.Goal, Data.maxArrowScore);
        // Holds only if the count already includes the arrow being scored. With a goal of 25, 16
        // so far and a best ring of 10, the last arrow is 9; if the player also stands at 25 it
        // drops to 8, and the set ends 25 to 24.
        if (ShotsFiredCount == Data.ScoresCount)
        {
            var sofar = (int)bracket.CurrentOpponentAthlete.Score.CurrentTotalScore;
            var last = (int)MathF.Min(goal - sofar, best);
            return sofar + last == playerTotal ? last - 1 : last;
        }

        // Integer division: a goal of 25 gives 8, so with a best ring of 10 the bounds are 7 and
        // 10. The clamps keep the lower bound from falling below 0 and the upper from passing the
        // best ring.
        var third = goal / 3;
        return Rng.Range((int)MathF.Max(third - 1, 0), (int)MathF.Min(third + 2, best));
    }

    /// <summary>What the opponent aims to end a set on: near the set's target, within the event's targets about it.</summary>
    internal static int SetGoal(IEnumerable<ArcheryRoundData> rounds, int target, RivalForm form) =>
        form.Whole(form.Near(rounds.SelectMany(round => round.aiScorePerMatch).Select(each => (float)each), target));

    /// <summary>Decides the set that has just been shot.</summary>
    public void MatchOver()
    {
        // The set's total is added before ProcessRound decides the set; RoundOver is read after
        // it, so that the flag covers this set too.
        AddMinigameScore(bracket.PlayerAthlete.Score.CurrentTotalScore);
        bracket.ProcessRound();
        StateMachine.ParameterData.IsRoundOver = bracket.RoundOver;
        if (bracket.RoundOver && IsFinalRound)
            SortAthletesData();
    }

    public void UpdateScoreVisuals() => ScoreUpdated.SafeInvoke(PlayerAthleteData, AiData);

    public void ShowAthleteCam() => ActivateCamera(AthleteCam.VirtualCamera);

    public void ShowEndRound()
    {
        PlayerController.PlayOutroAnim();
        ActivateCamera(EndRoundCam.VirtualCamera);
    }

    public void SetScoreAnimDone() => ScoreAnimDone = true;

    public void ResetAnimDone() => ScoreAnimDone = false;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (ArcheryMessages.TargetHit.Is(message, data, out var score))
            SetScores(score);
        else if (message is CinematicEvents.ShowMinigameCamera)
            ActivateCamera(MinigameCam.VirtualCamera);
    }

    public override void ShowScoreboardHud(bool fadeIn)
    {
        AudioManager.Instance.Stop(AudioID.AMB_Archery_EndRoundCrowd);
        base.ShowScoreboardHud(fadeIn);
    }

    public override void ShowMinigameHud()
    {
        base.ShowMinigameHud();
        // Refills the time left before the forced shot, which OnUpdate runs down.
        ForceShootTimer = CurrentRoundData.secondsForShot;
        target.ClearAimMark();
        // Live arrows are hidden and go back to the quiver; dead ones are skipped and dropped by
        // the clear below, which also keeps a returned arrow from standing in both collections.
        foreach (var arrow in arrows)
        {
            if (!arrow.IsAlive)
                continue;
            arrow.Object.SetActive(false);
            quiver.Add(arrow);
        }
        arrows.Clear();
    }

    public override void WinMatchCheat()
    {
        // Works only in the shooting phase: one best-ring arrow is scored and the set is forced to
        // its end, however many arrows remain.
        if (StateMachine.CurrentState is not ArcheryShootingPhase)
            return;

        SetScores(Data.maxArrowScore);
        StateMachine.SetState<ArcheryMatchOver>(forced: true);
    }

    public override void WinRoundCheat()
    {
        if (StateMachine.CurrentState is null or ArcheryRoundOver)
            return;

        SetScores(Data.maxArrowScore);
        // Processes the set as often as an odd series needs for a majority: 2 times for a best of
        // 3, 3 times for a best of 5.
        for (var i = 0; i < MathF.Ceiling(Data.bestOf * 0.5f); i++)
            bracket.ProcessRound();
        if (IsFinalRound)
            SortAthletesData();
        StateMachine.SetState<ArcheryRoundOver>(forced: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(ArcheryEvents), typeof(CinematicEvents));
    }

    protected override void OnUpdate()
    {
        // Returning before the base update holds the forced-shot countdown as well, so a pause
        // costs no shooting time.
        if (IsPaused)
            return;

        base.OnUpdate();
        CountDownToForcedShot();
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        base.OnDestroy();
    }

    protected override void InitializeMinigame()
    {
        // Stays false until HandleCharactersCreated has finished the set-up.
        isInitialized = false;
        cameraInitialFov = gameplayVc.FieldOfView;
        aimDolly = gameplayVc;
        arrowVc.FollowOffset = Data.arrowFollowOffset;
        CreateArchers();
        target = Scenes.Find<ArcheryTargetController>()!;
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        // Only the player's archer is hooked up: its draw progress moves the aim view, and the end
        // of the draw completes the aim.
        foreach (var result in characters.Where(result => result.athlete.IsPlayer))
        {
            var archer = (ArcherAthleteController)result.athlete;
            archer.AimAnimationComplete += AimComplete;
            archer.AimAnimationUpdate += UpdateAimView;
            archer.DressShootingBody();
        }
        // The bracket and the camera are in place, and the flag is up, before OnAthletesReady is
        // called.
        DrawBracket(Data.bestOf);
        SetupPlayerCamera();
        isInitialized = true;
        OnAthletesReady();
    }

    protected override void InitializeRound()
    {
        Hud?.SetupUI();
        // The first round fades with the intro's times, later ones with the bracket view's. The
        // set-up waits in the callback, so that it belongs to the cut.
        FadeCut(
            IsFirstRound ? Data.introFadeOut : Data.bracketViewFadeOut,
            IsFirstRound ? Data.introFadeIn : Data.bracketViewFadeIn,
            () =>
            {
                SetupTarget();
                SetupAimTransitionPath();
                SetupWindPointer(WindData.Angle);

                // Filled before the state is forced below, so that the intro already finds this
                // round's values.
                var parameters = StateMachine.ParameterData;
                parameters.IsFinalRound = IsFinalRound;
                parameters.ScoreDisplayDelay = Data.scoreDisplayDelay;
                parameters.PlayerAthleteController = PlayerController;

                arrowScores.Clear();
                InitializeMatch();
                StateMachine.SetState<ArcheryRoundIntro>(forced: true);
            }
        );
    }

    protected override void StartNewRound(int roundId)
    {
        // The bracket moves first, because InitializeRound ends up sending the current opponent's
        // data to the score listeners.
        AdvanceBracket(roundId);
        InitializeRound();
    }

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters) =>
        AddMatchKpis(parameters, bracket.PlayerAthlete.Score.CurrentScores);

    private void CreateArchers()
    {
        Characters.ResetAthletes();
        // The player takes slot 0, so the rivals start at 1. The shift doubles the field with each
        // round: 3 rounds give 8.
        AddRivalRecords(1, 1 << RoundCount);
        CreateAthlete(AthleteAt(playerStartTransform, 0, isPlayer: true));
    }
}
