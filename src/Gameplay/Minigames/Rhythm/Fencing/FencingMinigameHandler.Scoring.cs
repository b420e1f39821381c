namespace Korvane.Game.Minigames.Fencing;

public sealed partial class FencingMinigameHandler
{
    public const float MATCH_POINT_VALUE = 1;
    public const float SEQUENCE_SCORE_VICTORY_THRESHOLD = 0.5f;

    private float sequenceScoreValue;
    private int playerSequencesLostCount;
    private int playerSequencesWonCount;
    private int sequencesToComplete;
    private bool scoreAnimDone;

    public int OpponentTouches => playerSequencesLostCount;

    /// <summary>
    /// The opponent's form on the day, drawn for each new opponent within the data's spread: above 0 it parries more
    /// of each hit than the round was tuned for, below 0 less. Drawn from the rivals' form, so a replay repeats it.
    /// </summary>
    public float OpponentForm { get; private set; }
    public bool PlayerWonSequence => sequenceScoreValue >= SEQUENCE_SCORE_VICTORY_THRESHOLD;

    /// <summary>The score of the passage in play, from 0 to 1.</summary>
    internal float SequenceScore => sequenceScoreValue;

    /// <summary>The player wins a tied match.</summary>
    public bool PlayerWonMatch => playerSequencesWonCount >= playerSequencesLostCount;

    /// <summary>Puts the fencers on guard and builds the notes of the next match.</summary>
    public void SetupMatch()
    {
        Hud?.UpdateIndicators(FencingIndicatorState.Neutral);
        scoreAnimDone = false;
        stepsTaken = 0;
        PlayerFencer.Transform.SetPositionAndRotation(playerFencePosition.Position, playerFencePosition.Rotation);
        AiFencer.Transform.SetPositionAndRotation(aiFencePosition.Position, aiFencePosition.Rotation);
        PlayerFencer.SetupMatch(isPlayer: true);
        AiFencer.SetupMatch(isPlayer: false);
        if (CurrentRoundId > 0)
            AiFencer.SetIdle();
        foreach (var athlete in bracket.Athletes)
            athlete.Score.ClearCurrentScores();

        rhythmHandler.Reset();
        StateMachine.ParameterData.RhythmController = rhythmHandler.RhythmController;
        (playerSequencesLostCount, playerSequencesWonCount) = (0, 0);
        sequencesToComplete = CurrentMasterPattern.Sequences.Count;
        sequenceScoreValue = CurrentRoundData.initialSequenceScore;
    }

    public void InitializeSequence() => sequenceScoreValue = CurrentRoundData.initialSequenceScore;

    /// <summary>One final note result: it moves the passage's score, and a fail outside the grace costs.</summary>
    public void OnNewResult(RhythmTapResults result)
    {
        var round = CurrentRoundData;
        switch (result)
        {
            case RhythmTapResults.Perfect:
                perfectTapCounts[CurrentMatch]++;
                Gain(round.perfectTap, AudioID.SFX_Fencing_InputPerfect);
                StepExchange(playerAdvances: true);
                break;
            case RhythmTapResults.Good:
                goodTapCounts[CurrentMatch]++;
                Gain(round.goodTap, AudioID.SFX_Fencing_InputGood);
                StepExchange(playerAdvances: true);
                break;
            case RhythmTapResults.Fail or RhythmTapResults.OutOfRange:
                failTapCounts[CurrentMatch]++;
                StepExchange(playerAdvances: false);
                if (!IsInFailGrace)
                {
                    sequenceScoreValue = MathF.Max(0, sequenceScoreValue - round.failTap);
                    StartFailGraceTimer(round.failGracePeriod);
                    AudioManager.Instance.Play(AudioID.SFX_Fencing_InputMissed);
                }
                break;
            default:
                Hud?.UpdateIndicators(FencingIndicatorState.Neutral);
                return;
        }
        Hud?.UpdateIndicators(PlayerWonSequence ? FencingIndicatorState.Advantage : FencingIndicatorState.Disadvantage);
    }

    public void OnSequenceEnded()
    {
        sequencesToComplete--;
        var playerTouched = PlayerWonSequence;
        if (playerTouched)
            playerSequencesWonCount++;
        else
            playerSequencesLostCount++;

        if (sequencesToComplete <= 0)
        {
            MatchOver();
            return;
        }

        var (advantaged, disadvantaged) = playerTouched ? (PlayerFencer, AiFencer) : (AiFencer, PlayerFencer);
        PlayFencersCombatAnim(advantaged, disadvantaged);
        InitializeSequence();
    }

    public void MatchOver()
    {
        SetMatchScores(PlayerWonMatch);
        bracket.ProcessRound();
        if (bracket.RoundOver)
        {
            AddMinigameScore(RoundScore(playerSequencesWonCount));
            if (IsFinalRound)
                SortAthletesData();
        }
        StartRoutine(MatchEnding());
    }

    public void SetMatchScores(bool winnerIsPlayer)
    {
        var (player, opponent) = (bracket.PlayerAthlete.Score, bracket.CurrentOpponentAthlete.Score);
        player.AddMatchScore(CurrentRoundId, CurrentMatch, winnerIsPlayer ? MATCH_POINT_VALUE : 0);
        opponent.AddMatchScore(CurrentRoundId, CurrentMatch, winnerIsPlayer ? 0 : MATCH_POINT_VALUE);
    }

    /// <summary>Called by the receiving fencer's hit, as it lands.</summary>
    public void AthleteReceivedHit() => MatchEndHit.SafeInvoke(PlayerWonMatch);

    public void AdvantageAnimationDone() => Hud?.UpdateIndicators(FencingIndicatorState.Neutral);

    public void ScoreAnimDone() => scoreAnimDone = true;

    /// <summary>What a Perfect or Good result of <paramref name="gain"/> adds against an opponent in that form.</summary>
    internal static float HitWorth(float gain, float scoreIncrease, float opponentForm) =>
        gain * scoreIncrease * (1 - opponentForm);

    /// <summary>An opponent's form: anywhere within <paramref name="spread"/> either side of the round's tuning.</summary>
    internal static float DrawOpponentForm(float spread, RivalForm form) => form.Around(0, spread);

    private void Gain(float gain, AudioID sound)
    {
        var worth = HitWorth(gain, FencingStats.ScoreIncreaseModifier, OpponentForm);
        sequenceScoreValue = MathF.Min(1, sequenceScoreValue + worth);
        AudioManager.Instance.Play(sound);
    }
}
