using Korvane.Engine.Timelines;
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Breaking;

/// <summary>
/// Breaking: a knock-out of dancers in which every pairing is a best-of series of battles. In a battle the player
/// dances to a song of direction notes on one lane; each note moves the score, and a panel of judges, each with a score
/// to reach, decides. The opponent's dance is its score of the day, drawn afresh for every battle: the better it dances,
/// the more each judge asks of the player; its side of the panel is the judges the player did not win.
/// </summary>
public sealed partial class BreakingMinigameHandler
    : HighwayMinigameHandler<BreakingMinigameData, BreakingRoundData, BreakingStats, BreakingMinigameParameterData>
{
    /// <summary>A round keeps the results of this many battles.</summary>
    private const int MatchSlots = BreakingMinigameData.MaxBestOf;

    public required Transform playerIntroStartPosition;

    /// <summary>The crowd's answers to the judges' call, from a battle lost on every panel to one won on all five.</summary>
    public required CrowdActionData crowdReactionBad;
    public required CrowdActionData crowdReactionMixed;
    public required CrowdActionData crowdReactionOk;
    public required CrowdActionData crowdReactionGood;
    public required CrowdActionData crowdReactionExcellent;

    private readonly List<Timeline> loadedMoves = [];
    private readonly System.Threading.Lock lockObj = new();
    private readonly List<int> perfectTapCounts = [];
    private readonly List<int> goodTapCounts = [];
    private readonly List<int> failTapCounts = [];
    private BreakingRhythmHandler rhythmHandler = null!;
    private BreakingAthleteController? playerBBoy;
    private CrowdActionData[] crowdActions = [];
    private int moveNum;
    private int movesCompleted;
    private bool movesLoaded;
    private bool characterCreated;

    public BreakingMinigameData MinigameData => Data;

    public CrowdActionData? CrowdRoundStart => stage.Reaction(CrowdCue.PlayStarts);

    /// <summary>From 1 to 3, whatever the data says: a round keeps the results of three battles.</summary>
    public int BestOf => Math.Clamp(MinigameData.BestOf, 1, MatchSlots);

    public int CurrentMatch => bracket.CurrentMatchIndex;

    /// <summary>A round with fewer patterns than battles plays its last one again.</summary>
    public BreakingPatternData CurrentPattern => AtMatch(CurrentRoundData.Patterns);

    /// <summary>The judges' scores of the battle being danced, against the opponent's dance of the day.</summary>
    public IReadOnlyList<float> CurrentJudgeScores =>
        Panel(AtMatch(CurrentRoundData.judgeScores).Scores, RivalScore, CurrentRoundData.aiData);

    /// <summary>What the opponent dances in this battle, drawn within the round's range as the battle is set up.</summary>
    public float RivalScore { get; private set; }

    /// <summary>At least one judge to win, so that an empty panel cannot hand every battle to the player.</summary>
    public int JudgesToWin => Math.Max(1, CurrentRoundData.judgesToWin);

    /// <summary>Fixed at the start, so that a buff that runs out does not change a battle.</summary>
    public BreakingStats BreakingStats => Stats;

    public float TimeMultiplier => timeMultiplier;
    public float HighwayPosition => rhythmHandler?.RhythmController?.Position ?? 0;
    public RhythmController? RhythmController => rhythmHandler.RhythmController;
    public IReadOnlyList<BreakingNode> Nodes => rhythmHandler.Nodes;
    public BreakingRhythmHandler RhythmHandler => rhythmHandler;
    public Bracket Bracket => bracket;
    public int PlayerWins => bracket.CurrentRound.PlayerWins;
    public int AiWins => bracket.CurrentRound.OpponentWins;
    public AthleteControllerData AiData => bracket.CurrentOpponentAthlete.Data;
    public BreakingHud? Hud => view?.MainHud as BreakingHud;
    public BreakingAthleteController? PlayerBBoy => playerBBoy;
    public IReadOnlyList<Timeline> LoadedMoves => loadedMoves;
    public bool InRoundIntro => StateMachine.CurrentState is BreakingRoundIntro;
    public bool InPerformance => StateMachine.CurrentState is BreakingPerformance;
    protected override bool IsRoundUnderWay => CurrentState is not (null or BreakingRoundIntro);

    /// <summary>Judges won in the current battle.</summary>
    public int PlayerScore => JudgesWon(playerScore, CurrentJudgeScores);

    /// <summary>Called with the result that the HUD shows, before it is scored.</summary>
    public event Action<RhythmHitType, RhythmTapResults>? DoHighlight
    {
        add => rhythmHandler.DoHighlight += value;
        remove => rhythmHandler.DoHighlight -= value;
    }

    public event Action<RhythmTapResults, bool>? DoResultTextAndEffect
    {
        add => rhythmHandler.DoResultTextAndEffect += value;
        remove => rhythmHandler.DoResultTextAndEffect -= value;
    }

    /// <summary>
    /// The judges' scores against an opponent who dances <paramref name="rivalScore"/>: each in proportion to it, so
    /// that an opponent on a good day asks more of the player at every judge. They stand as the data gives them
    /// against an opponent of the range's middle, and where the round gives no range.
    /// </summary>
    public static float[] Panel(IReadOnlyList<float> scores, float rivalScore, BreakingAiData range) =>
        range.Typical > 0 && rivalScore > 0
            ? [.. scores.Select(score => score * rivalScore / range.Typical)]
            : [.. scores];

    /// <summary>The judges whose scores are reached, counted in order up to the first that is not.</summary>
    public static int JudgesWon(float score, IReadOnlyList<float> thresholds)
    {
        var won = 0;
        while (won < thresholds.Count && score >= thresholds[won])
            won++;
        return won;
    }

    /// <summary>
    /// The bracket between rounds. Only the versus card hands on <see cref="HudTransitionCallback"/>: nothing waits
    /// on the scoreboard, which allows the next screen itself, so a callback left waiting is dropped here.
    /// </summary>
    public override void ShowScoreboardHud(bool fadeIn)
    {
        HudTransitionCallback = null;
        base.ShowScoreboardHud(fadeIn);
        stage.Show(StageCamera.Play, this);
    }

    /// <summary>The versus card, which calls <see cref="HudTransitionCallback"/> once it is up.</summary>
    public override void ShowQualificationHud(bool fadeIn)
    {
        var callback = HudTransitionCallback;
        HudTransitionCallback = null;
        ShowQualificationHud(fadeIn, callback);
    }

    public override void PlayIntro()
    {
        base.PlayIntro();
        playerBBoy?.PlayIntroWalk(playerStartTransform.Position);
    }

    public override void TransitionToPodium(Action? viewFadeOutCallback)
    {
        base.TransitionToPodium(viewFadeOutCallback);
        StageLighting.SetShadowDistance(StageLighting.PodiumShadowDistance);
    }

    public override void WinMatchCheat()
    {
        if (!InPerformance || !(Hud?.IsPlaying ?? false))
            return;

        Hud.Stop();
        var thresholds = CurrentJudgeScores;
        playerScore = thresholds.Count == 0 ? 0 : thresholds[Math.Min(JudgesToWin, thresholds.Count) - 1];
        OnSongEnded();
    }

    public override void WinRoundCheat()
    {
        if (!InPerformance || !(Hud?.IsPlaying ?? false))
            return;

        Hud.Stop();
        rhythmHandler.ClearSongEndedCallback();
        StopAllRoutines();
        var thresholds = CurrentJudgeScores;
        playerScore = thresholds.Count == 0 ? 0 : thresholds[Math.Min(JudgesToWin, thresholds.Count) - 1];
        KeepBattleJudges();
        for (var match = 0; match < (BestOf + 1) / 2 && !bracket.RoundOver; match++)
        {
            SetMatchScores(winnerIsPlayer: true);
            bracket.ProcessRound();
        }
        EndRoundScore();
        // The song's end as the battle would have it: the track stops, the controls go and the inputs close.
        AudioManager.Instance.Stop(AudioID.MUS_Breaking_Track);
        Hud.HideControls();
        MinigameMessages.MatchOver.Send();
        playerBBoy?.Stop();
        StateMachine.SetState<BreakingRoundOver>(forced: true);
    }

    public void HitTrack(BreakingHitType hitType) => rhythmHandler.HitTrack((int)hitType);

    protected override void OnCreate()
    {
        base.OnCreate();
        rhythmHandler = new BreakingRhythmHandler(this);
    }

    protected override void InitializeMinigame()
    {
        crowdActions =
        [
            .. stage.Crowd.Values,
            crowdReactionBad,
            crowdReactionMixed,
            crowdReactionGood,
            crowdReactionOk,
            crowdReactionExcellent,
        ];
        LoadMoves();
        CreatePlayer();
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        foreach (var created in characters)
        {
            if (created.athlete is not BreakingAthleteController dancer)
            {
                this.LogError("The breaking dancer's model has no dancer on it");
                continue;
            }
            dancer.AthleteCustomizer.UpdateHairMeshLinkedToOutfit();
            if (!dancer.IsPlayer)
                continue;
            playerBBoy = dancer;
            dancer.MoveCompleted += PlayNextMove;
            StateMachine.ParameterData.PlayerAthlete = dancer;
        }

        if (CurrentRoundId != 0 || bracket is not null)
        {
            InitializeRound();
            return;
        }

        AddRivalRecords(1, 1 << RoundCount);
        DrawBracket(BestOf);
        characterCreated = true;
        CheckInitialized();
    }

    protected override void InitializeRound()
    {
        foreach (var counts in (List<int>[])[perfectTapCounts, goodTapCounts, failTapCounts])
        {
            counts.Clear();
            counts.AddRange(Enumerable.Repeat(0, MatchSlots));
        }

        timeMultiplier = MathF.Max(
            CurrentRoundData.TimeMultiplier - BreakingStats.TimeMultiplierReduction,
            MinigameData.MinTimeMultiplier
        );
        StateMachine.ParameterData.IsFinalRound = IsFinalRound;
        SetupMatch();
        StateMachine.SetState<BreakingRoundIntro>(forced: true);
    }

    protected override void StartNewRound(int roundId)
    {
        CurrentRoundId = roundId;
        bracket.StartNextRound();
        InitializeRound();
        if (roundId != 0)
            ShowScoreboardHud(fadeIn: false);
    }

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters) =>
        AddTapCounts(parameters, perfectTapCounts, goodTapCounts, failTapCounts);

    protected override void OnDestroy()
    {
        rhythmHandler.ClearSongEndedCallback();
        if (playerBBoy is not null)
            playerBBoy.MoveCompleted -= PlayNextMove;
        MessageRelay.UnregisterFromAll(this);
        base.OnDestroy();
    }

    private T AtMatch<T>(IReadOnlyList<T> list) => list[Math.Clamp(CurrentMatch, 0, list.Count - 1)];

    /// <summary>Each move is loaded by address; one that fails counts as loaded, and is left out of the set.</summary>
    private void LoadMoves()
    {
        loadedMoves.Clear();
        var addresses = MinigameData.MoveList?.Moves.Where(address => !string.IsNullOrEmpty(address)).ToList() ?? [];
        (moveNum, movesCompleted) = (addresses.Count, 0);
        if (moveNum == 0)
        {
            this.LogError("Breaking has no moves to dance");
            movesLoaded = true;
            return;
        }

        foreach (var address in addresses)
            AssetLoader.Load<Timeline>(this, address, OnMoveLoaded);
    }

    private void OnMoveLoaded(Timeline? move)
    {
        lock (lockObj)
        {
            if (move is not null)
                loadedMoves.Add(move);
            else
                this.LogError("A breaking move failed to load");
            if (++movesCompleted < moveNum)
                return;
        }
        movesLoaded = true;
        CheckInitialized();
    }

    private void CreatePlayer()
    {
        Characters.ResetAthletes();
        Characters.CreateCharacters([AthleteAt(playerIntroStartPosition, 0, isPlayer: true)], HandleCharactersCreated);
    }

    private void CheckInitialized()
    {
        if (characterCreated && movesLoaded)
            OnAthletesReady();
    }

    private void PlayNextMove()
    {
        if (loadedMoves.Count > 0)
            playerBBoy?.PlayMove(loadedMoves[Rng.Range(0, loadedMoves.Count)]);
    }
}
