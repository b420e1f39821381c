using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Breaking;

public sealed partial class BreakingMinigameHandler
{
    public const float MATCH_POINT_VALUE = 1;

    private float timeMultiplier = 1;
    private float playerScore;
    private bool scoreAnimDone;
    private bool playerWonMatch;
    private bool isFirstNode = true;
    private int judgesWonInBattle;
    private int panelOfBattle;

    /// <summary>Handed to the next scoreboard or versus card shown, then cleared.</summary>
    public Action? HudTransitionCallback { get; set; }

    public bool PlayerWonMatch => playerWonMatch;

    /// <summary>
    /// The judges that the player won in the battle that just ended, and the size of its panel: kept when the song
    /// ends, because the bracket then moves on to the next battle, whose panel may differ.
    /// </summary>
    public (int Won, int Panel) LastBattleJudges => (judgesWonInBattle, panelOfBattle);

    /// <summary>Puts the dancer on its mark and builds the notes of the next battle.</summary>
    public void SetupMatch()
    {
        isFirstNode = true;
        playerBBoy?.HideMarker();
        playerBBoy?.Transform.SetPositionAndRotation(playerStartTransform.Position, playerStartTransform.Rotation);
        playerScore = 0;
        RivalScore = CurrentRoundData.aiData.Draw(Rivals);
        Hud?.ResetScoreGauge();
        foreach (var athlete in bracket.Athletes)
        {
            athlete.Score.ClearCurrentScores();
            athlete.Data.SetQualification(false, false);
        }
        scoreAnimDone = false;
        rhythmHandler.Setup(CurrentPattern);
        stage.Show(StageCamera.Play, this);
    }

    /// <summary>The battle's count-in: the in-play HUD, the banner of judges to win, then ready, set, go.</summary>
    public void StartMatch() => StateMachine.SetState<BreakingPrepare>(forced: true);

    /// <summary>Every result but an input that met no note.</summary>
    public void OnNewResult(RhythmHitResult result)
    {
        if (isFirstNode)
        {
            isFirstNode = false;
            PlayNextMove();
        }

        UpdateScore(result.Result);
        Hud?.UpdateScoreGauge(playerScore);
        var sound = result.Result switch
        {
            RhythmTapResults.Good => AudioID.SFX_Breaking_InputGood,
            RhythmTapResults.Perfect => AudioID.SFX_Breaking_InputPerfect,
            _ => AudioID.SFX_Breaking_InputMissed,
        };
        AudioManager.Instance.Play(sound);
    }

    /// <summary>The song is over: the judges decide, and the bracket records the battle.</summary>
    public void OnSongEnded()
    {
        Hud?.Stop();
        rhythmHandler.ClearSongEndedCallback();
        KeepBattleJudges();
        playerWonMatch = judgesWonInBattle >= JudgesToWin;
        SetMatchScores(playerWonMatch);
        bracket.ProcessRound();
        if (bracket.RoundOver)
            EndRoundScore();
        StartRoutine(MatchEnding());
    }

    /// <summary>Reads the panel of the battle being played, before the bracket records it.</summary>
    public void KeepBattleJudges() => (judgesWonInBattle, panelOfBattle) = (PlayerScore, CurrentJudgeScores.Count);

    public void SetMatchScores(bool winnerIsPlayer)
    {
        var (player, opponent) = (bracket.PlayerAthlete.Score, bracket.CurrentOpponentAthlete.Score);
        player.AddMatchScore(CurrentRoundId, CurrentMatch, winnerIsPlayer ? MATCH_POINT_VALUE : 0);
        opponent.AddMatchScore(CurrentRoundId, CurrentMatch, winnerIsPlayer ? 0 : MATCH_POINT_VALUE);
    }

    /// <summary>The HUD has shown the battle's result.</summary>
    public void ScoreAnimDone() => scoreAnimDone = true;

    /// <summary>The crowd's reaction to the number of judges won, tuned for a panel of five.</summary>
    public CrowdActionData CrowdReactionFor(int judgesWon) =>
        judgesWon switch
        {
            2 => crowdReactionMixed,
            3 => crowdReactionOk,
            4 => crowdReactionGood,
            5 => crowdReactionExcellent,
            _ => crowdReactionBad,
        };

    /// <summary>What one result adds to the score, capped, once the athlete's modifier is added; none for no result.</summary>
    public static float? ScoreChange(RhythmTapResults result, BreakingRoundData round, float modifier) =>
        result switch
        {
            RhythmTapResults.Good => MathF.Min(round.goodTap + modifier, round.maxSuccessTap),
            RhythmTapResults.Perfect => MathF.Min(round.perfectTap + modifier, round.maxSuccessTap),
            RhythmTapResults.Fail => MathF.Min(round.failTap + modifier, round.maxFailTap),
            _ => null,
        };

    /// <summary>Never below 0, nor above the last judge's threshold.</summary>
    public static float ClampScore(float score, IReadOnlyList<float> thresholds) =>
        Math.Clamp(score, 0, thresholds.Count > 0 ? thresholds[^1] : 0);

    /// <summary>A fail during the grace that an earlier one started costs nothing, and is not counted.</summary>
    private void UpdateScore(RhythmTapResults result)
    {
        if (result == RhythmTapResults.Fail && IsInFailGrace)
            return;
        if (ScoreChange(result, CurrentRoundData, BreakingStats.ScoreModifier) is not { } change)
            return;

        var counts = result switch
        {
            RhythmTapResults.Good => goodTapCounts,
            RhythmTapResults.Perfect => perfectTapCounts,
            _ => failTapCounts,
        };
        counts[Math.Clamp(CurrentMatch, 0, counts.Count - 1)]++;
        if (result == RhythmTapResults.Fail)
            StartFailGraceTimer(CurrentRoundData.failGracePeriod);
        playerScore = ClampScore(playerScore + change, CurrentJudgeScores);
    }

    /// <summary>The last battle's judges won are the round's score; in the final, the places are settled.</summary>
    private void EndRoundScore()
    {
        AddMinigameScore(RoundScore(judgesWonInBattle));
        if (IsFinalRound)
            SortAthletesData();
    }

    private IEnumerator MatchEnding()
    {
        var judges = judgesWonInBattle;
        Hud?.HideControls();
        AudioManager.Instance.Stop(AudioID.MUS_Breaking_Track);
        AudioManager.Instance.Play(AudioID.MUS_Breaking_Outro);
        CrowdManager.PlayCrowdAction(CrowdReactionFor(judges));
        yield return Wait.Seconds(MinigameData.EndOfPerformanceDelay);

        MinigameMessages.MatchOver.Send();
        playerBBoy?.Stop();
        playerBBoy?.Transform.SetPositionAndRotation(playerStartTransform.Position, playerStartTransform.Rotation);
        playerBBoy?.PlayOutroAnim(playerWonMatch);
        stage.Show(StageCamera.EndOfRound, this);
        yield return Wait.Seconds(MinigameData.ShowScoreDelay);

        Hud?.ShowScore();
        while (!scoreAnimDone && Hud is not null)
            yield return null;

        if (!bracket.RoundOver)
        {
            SetupMatch();
            StartMatch();
            yield break;
        }

        var shown = false;
        HudTransitionCallback = () => shown = true;
        ShowQualificationHud(fadeIn: true);
        while (!shown)
            yield return null;
        for (var waited = 0f; waited < MinigameData.TimeAfterRoundEnd; waited += Frame.DeltaTime)
            yield return null;
        StateMachine.SetState<BreakingRoundOver>(forced: true);
    }
}
