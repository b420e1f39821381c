/*
 * Runs the fencing game by tying together the bracket, the fencers, the cameras and the phases.
 * InitializeMinigame measures the stage and asks for the fencers; HandleCharactersCreated stores
 * them and, the first time, draws the bracket. InitializeRound sets the round's tempo and the
 * opponent's form before SetupMatch builds the notes. From there the rhythm handler sends results
 * to OnNewResult and passage ends to OnSequenceEnded, until MatchOver scores the match and starts
 * its ending. The player's fencer is kept from round to round, while the opponent is destroyed and
 * created anew.
 */
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Fencing;

/// <summary>
/// Fencing: a knock-out of best-of series between the player and one opponent at a time. Each match is a pattern of
/// notes on two lanes, cut into passages; each passage gives one touch, and the most touches win the match.
/// </summary>
public sealed partial class FencingMinigameHandler
    : HighwayMinigameHandler<FencingMinigameData, FencingRoundData, FencingStats, FencingMinigameParameterData>
{
    /// <summary>
    /// The tap counts are indexed by the match's place in the round, so this caps a round at three
    /// matches: a CurrentMatch of 3 would throw in OnNewResult.
    /// </summary>
    private const int ResultSlots = 3;

    public required Transform playerFencePosition;
    public required Transform aiFencePosition;
    public required DynamicCamera hitCamPlayerFencer;
    public required DynamicCamera hitCamAiFencer;
    public required DynamicCamera handshakeCam;

    private readonly List<int> perfectTapCounts = [];
    private readonly List<int> goodTapCounts = [];
    private readonly List<int> failTapCounts = [];
    private FencingRhythmHandler rhythmHandler = null!;
    private FencingAthleteController? playerFencer;
    private FencingAthleteController? aiFencer;
    private float timeMultiplier = 1;
    private float athleteBaseDistance;
    /// <summary>
    /// Local pose of the opponent's hit camera as first staged, given back to it each time it is
    /// hung on a new opponent.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) aiHitCamPose;

    /// <summary>True when the player won the match; raised as the final hit lands.</summary>
    public event Action<bool>? MatchEndHit;

    public FencingMinigameData MinigameData => Data;

    public int CurrentMatch => bracket.CurrentMatchIndex;
    /// <summary>
    /// Indexed by match, so the round's data needs a pattern for each match that can be played in
    /// it.
    /// </summary>
    public HighwayMasterPattern CurrentMasterPattern => CurrentRoundData.masterPatterns[CurrentMatch];
    public int PlayerWins => bracket.CurrentRound.PlayerWins;
    public int AiWins => bracket.CurrentRound.OpponentWins;
    public bool InRoundIntro => StateMachine.CurrentState is FencingRoundIntro;
    public float HighwayPosition => rhythmHandler?.RhythmController?.Position ?? 0;
    public float AthleteDistance => MathF.Abs(PlayerFencer.Transform.Position.Z - AiFencer.Transform.Position.Z);
    public FencingHud? Hud => view?.MainHud as FencingHud;
    public Bracket Bracket => bracket;

    public FencingStats FencingStats => Stats;

    public float CurrentTimeMultiplier => timeMultiplier;
    /// <summary>
    /// Set once HandleCharactersCreated has run. Code that may run earlier, or while the opponent
    /// is being replaced, tests the nullable fields instead.
    /// </summary>
    public FencingAthleteController PlayerFencer => playerFencer!;
    public FencingAthleteController AiFencer => aiFencer!;
    public CrowdActionData? CrowdRoundStart => stage.Reaction(CrowdCue.PlayStarts);
    public CrowdActionData? CrowdMatchStart => stage.Reaction(CrowdCue.MatchStarts);

    /// <summary>The broadcast camera that follows the bout.</summary>
    private DynamicCamera MinigameCam => stage.Camera(StageCamera.Play);

    /// <summary>The salute and the versus card, until the bout's view takes over.</summary>
    private DynamicCamera VersusCam => stage.Camera(StageCamera.Athlete);

    /// <summary>The celebration after the last touch.</summary>
    private DynamicCamera EndRoundCam => stage.Camera(StageCamera.EndOfRound);
    protected override bool IsRoundUnderWay => CurrentState is not (null or FencingRoundIntro);
    public IReadOnlyDictionary<int, List<HighwayNode>> Nodes => rhythmHandler.Nodes;

    /// <summary>
    /// Subscribers are passed on to the rhythm handler, which OnCreate makes once, so they must
    /// come after that and stay attached when a new match rebuilds the notes.
    /// </summary>
    public event Action<int, RhythmHitType, RhythmTapResults, bool>? DoHighlight
    {
        add => rhythmHandler.DoHighlight += value;
        remove => rhythmHandler.DoHighlight -= value;
    }

    public event Action<int, RhythmTapResults, bool>? DoResultTextAndEffect
    {
        add => rhythmHandler.DoResultTextAndEffect += value;
        remove => rhythmHandler.DoResultTextAndEffect -= value;
    }

    public void HitTrack(int trackId, RhythmHitType hitType) => rhythmHandler.HitTrack(trackId, hitType);

    /// <summary>
    /// The lane must have notes in the current match: unlike HitTrack, the lookup behind this
    /// throws for a lane without a track.
    /// </summary>
    public RhythmTapResults GetNextNodeResult(int lane) => rhythmHandler.GetNextNodeResult(lane);

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (message is MinigameEvents.CommandGo)
        {
            playerFencer?.EnterBattleState();
            aiFencer?.EnterBattleState();
        }
        else if (message is MinigameRoundEvents.RoundOver)
        {
            ActivateCamera(EndRoundCam.VirtualCamera);
            DestroyOpponent();
        }
    }

    public override void ShowScoreboardHud(bool fadeIn)
    {
        AudioManager.Instance.Stop(AudioID.AMB_Crowd_SoftChatterLoop);
        base.ShowScoreboardHud(fadeIn);
    }

    public override void WinMatchCheat()
    {
        if (StateMachine.CurrentState is FencingPreFencePhase)
            StateMachine.SetState<FencingFencePhase>(forced: true);
        if (StateMachine.CurrentState is not FencingFencePhase phase)
            return;

        PlayerFencer.EnterBattleState();
        AiFencer.EnterBattleState();
        phase.StopClock();
        // One touch more than the opponent is enough for PlayerWonMatch, whatever passages remain:
        // with 2 lost, the count becomes 3.
        playerSequencesWonCount = playerSequencesLostCount + 1;
        MatchOver();
    }

    public override void WinRoundCheat()
    {
        if (StateMachine.CurrentState is FencingRoundOver)
            return;

        // A match ending or fade still running would otherwise go on and force a phase of its own
        // after this one.
        StopAllRoutines();
        sequenceScoreValue = 100;
        // Adds just the wins still missing for a majority: best of 3 needs (3 + 1) / 2 = 2, so
        // with one win in hand the loop runs once, and with two not at all.
        for (var match = bracket.CurrentRound.PlayerWins; match < (MinigameData.BestOf + 1) / 2; match++)
        {
            SetMatchScores(winnerIsPlayer: true);
            bracket.ProcessRound();
        }
        if (IsFinalRound)
            SortAthletesData();
        PlayerFencer.LeaveBattleState();
        PlayerFencer.PlayPointAnim(won: true);
        StateMachine.ParameterData.IsFinalRound = IsFinalRound;
        StateMachine.SetState<FencingRoundOver>(forced: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rhythmHandler = new FencingRhythmHandler(this);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowHandshake();
    }

    protected override void InitializeMinigame()
    {
        athleteBaseDistance = MathF.Abs(playerFencePosition.Position.Z - aiFencePosition.Position.Z);
        // Kept as an offset from the player's guard line, so that MatchEnding can place the camera
        // by the player wherever the steps have led.
        celebrationCamDistance = EndRoundCam.Transform.Position - playerFencePosition.Position;
        // Read before CreateFencers, because these values are relative to the camera's parent,
        // which changes once it hangs on a fencer.
        aiHitCamPose = (hitCamAiFencer.Transform.LocalPosition, hitCamAiFencer.Transform.LocalRotation);
        gameplayCamDamping = new CameraDampingSettings(MinigameCam.VirtualCamera);
        gameplayCamDamping.SetNoDamping();
        Characters.ResetAthletes();
        CreateFencers();
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        foreach (var created in characters)
        {
            var fencer = (FencingAthleteController)created.athlete;
            fencer.Handler = this;
            if (fencer.IsPlayer)
            {
                playerFencer = fencer;
                StateMachine.ParameterData.PlayerAthlete = fencer;
                MinigameCam.VirtualCamera.Follow = MinigameCam.VirtualCamera.LookAt = fencer.CameraTarget;
                hitCamPlayerFencer.Reparent(fencer.Transform, keepWorldPosition: false);
            }
            else
            {
                aiFencer = fencer;
                StateMachine.ParameterData.AiAthlete = fencer;
                hitCamAiFencer.Reparent(fencer.Transform, keepWorldPosition: false);
                hitCamAiFencer.Transform.LocalPosition = aiHitCamPose.Position;
                hitCamAiFencer.Transform.LocalRotation = aiHitCamPose.Rotation;
            }
        }

        // Drawn once, after the first pair exists. A knock-out of RoundCount rounds needs two to
        // that power of entrants, so 3 rounds give 1 << 3 = 8.
        if (CurrentRoundId == 0 && bracket is null)
        {
            AddRivalRecords(2, 1 << RoundCount);
            DrawBracket(MinigameData.BestOf);
        }
        OnAthletesReady();
    }

    protected override void InitializeRound()
    {
        introDone = true;
        foreach (var counts in (List<int>[])[perfectTapCounts, goodTapCounts, failTapCounts])
        {
            counts.Clear();
            counts.AddRange(Enumerable.Repeat(0, ResultSlots));
        }

        // Must be set before SetupMatch, as the pauses between passages are scaled by it while the
        // notes are built. The minimum wins over a lower product: 1 times 0.7 with a minimum of
        // 0.8 gives 0.8.
        timeMultiplier = MathF.Max(
            CurrentRoundData.timeMultiplier * FencingStats.TimeMultiplierReduction,
            MinigameData.MinTimeMultiplier
        );
        OpponentForm = DrawOpponentForm(MinigameData.AiFormSpread, Rivals);
        StateMachine.ParameterData.TimeMultiplier = timeMultiplier;
        StateMachine.ParameterData.IsFinalRound = IsFinalRound;
        SetupMatch();
        ActivateCamera(VersusCam.VirtualCamera);
        StateMachine.SetState<FencingRoundIntro>(forced: true);
    }

    protected override void StartNewRound(int roundId)
    {
        // The bracket moves on first because CreateFencers reads the new opponent's data from it.
        AdvanceBracket(roundId);
        PlayerFencer.Transform.SetPositionAndRotation(playerStartTransform.Position, playerStartTransform.Rotation);
        CreateFencers();
        if (roundId != 0)
            ShowScoreboardHud(fadeIn: false);
    }

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters) =>
        AddTapCounts(parameters, perfectTapCounts, goodTapCounts, failTapCounts);

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        base.OnDestroy();
    }

    private void CreateFencers()
    {
        DestroyOpponent();
        var batch = new List<CharacterCreationData>();
        if (playerFencer is null)
            batch.Add(AthleteAt(playerStartTransform, 0, isPlayer: true));
        var start = aiStartTransform ?? aiFencePosition;
        // In round 0 the bracket is drawn only after the fencers exist, so the opponent is made
        // without existing data; later rounds take it from the bracket.
        batch.Add(
            AthleteAt(start, 1, isPlayer: false) with
            {
                existingData = CurrentRoundId > 0 ? bracket.CurrentOpponentAthlete.Data : null,
            }
        );
        CreateAthletes(batch);
    }

    /// <summary>
    /// Does nothing without an opponent, so the end of a round and CreateFencers may both call it.
    /// </summary>
    private void DestroyOpponent()
    {
        if (aiFencer is null)
            return;

        // The camera hangs on the fencer and would be destroyed with it, so it first moves to the
        // guard mark, which stays.
        hitCamAiFencer.Reparent(aiFencePosition, keepWorldPosition: false);
        Characters.RemoveAthleteController(aiFencer);
        aiFencer.Object.Destroy();
        // Routines that move the pair test this field on each step and stop once it is null.
        aiFencer = null;
        StateMachine.ParameterData.AiAthlete = null;
    }
}
