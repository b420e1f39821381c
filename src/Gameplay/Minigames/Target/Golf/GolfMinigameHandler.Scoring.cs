using System.Globalization;

namespace Korvane.Game.Minigames.Golf;

// A hole's score against par, the field's hole scores that land on their scripted totals, the tie-break at the
// top, the order of the standings and the word that greets the player's hole.
public sealed partial class GolfMinigameHandler
{
    /// <summary>How many of the standings' top places may not be shared.</summary>
    private const int UntiedPlaces = 5;

    // Forked from the game's random numbers, so that a seed repeats the field's holes.
    private readonly Random draws = Rng.Fork();
    private int[] roundFinals = [];

    public void DetermineTransition(bool isBallInHole)
    {
        if (!isBallInHole)
        {
            PlayInBetweenStrokesTransition();
            return;
        }
        AudioManager.Instance.Play(AudioID.SFX_Golf_BallInHole);
        // The camera stays where the roll brought it and watches the cup, rather than diving in after the ball.
        followCam.followTarget = null;
        SetScores();
        StateMachine.SetState<GolfHoleOver>();
    }

    /// <summary>Books the hole for everyone: the player's strokes against par, and each rival's draw.</summary>
    public void SetScores()
    {
        var player = PlayerData.ScoreAs<QualificationScore>() ?? NewScore(PlayerData);
        player.AddScore(playerCurrentHoleScore);
        holeStrokes.Add(CurrentStrokes);
        var par = CurrentParValue;
        var k = 0;
        foreach (var athlete in Characters.AthletesData)
        {
            if (athlete.IsPlayer)
                continue;
            var score = athlete.ScoreAs<QualificationScore>() ?? NewScore(athlete);
            var final = RivalFinal(k);
            score.AddScore(IsFinalHole ? final - (int)score.CurrentTotalScore : Draw(RivalHoleRange(par, final)));
            k = (k + 1) % CurrentRoundData.AiCount;
        }
        if (IsFinalHole)
        {
            BreakTieScore();
            AddMinigameScore(PlayerData.Score.CurrentTotalScore);
        }
        SetAthletesResults();
    }

    /// <summary>
    /// The round's total of the <paramref name="k"/>-th rival in the standings: the table's totals dealt in a new
    /// order each round, each drawn between its neighbours in the table, in whole strokes.
    /// </summary>
    public int RivalFinal(int k)
    {
        if (roundFinals.Length != CurrentRoundData.AiCount)
        {
            float[] table =
            [
                .. Enumerable.Range(0, CurrentRoundData.AiCount).Select(i => (float)CurrentRoundData.GetFinalScore(i)),
            ];
            roundFinals = table.Length == 0 ? [] : [.. Rivals.Field(table, table.Length).Select(Rivals.Whole)];
        }
        return roundFinals[k];
    }

    /// <summary>
    /// A rival's hole score before the last: from a hole in one up to half its round's total, both ends in. Where
    /// that total is so low that half of it lies below a hole in one, the rival holes in one.
    /// </summary>
    public static (int Low, int High) RivalHoleRange(int par, int finalScore) =>
        (1 - par, Math.Max(1 - par, finalScore / 2));

    /// <summary>
    /// Makes the totals in the standings' top five all differ: a rival who shares a total gives a stroke to a random
    /// hole for each other athlete on it, until none is shared. The player's score is never touched.
    /// </summary>
    public void BreakTieScore() => BreakTies(Characters.AthletesData, SortAthletesData, HoleCount, Draw);

    /// <summary>The tie-break over a list of records that <paramref name="sort"/> orders best first.</summary>
    public static void BreakTies(
        List<AthleteControllerData> athletes,
        Action sort,
        int holeCount,
        Func<(int Low, int High), int> draw
    )
    {
        while (true)
        {
            sort();
            var top = athletes.Take(UntiedPlaces).ToList();
            if (top.GroupBy(athlete => athlete.Score.CurrentTotalScore).All(group => group.Count() < 2))
                return;
            foreach (var athlete in top)
            {
                if (athlete.IsPlayer)
                    continue;
                var total = (int)athlete.Score.CurrentTotalScore;
                var tied = athletes.Count(other => (int)other.Score.CurrentTotalScore == total);
                if (tied < 2 || athlete.ScoreAs<QualificationScore>() is not { } score)
                    continue;
                for (var i = 0; i < tied - 1; i++)
                    score.AddScoreToSet(1, draw((0, holeCount - 1)));
            }
        }
    }

    /// <summary>Lowest total first; among equals the player, then the place held before, so that the order holds.</summary>
    protected override void SortAthletesData() => base.SortAthletesData();

    /// <summary>A whole number from the range, both ends in, from the competition's own draws.</summary>
    private int Draw((int Low, int High) range) => draws.Next(range.Low, range.High + 1);

    /// <summary>A new round: every athlete's hole scores go, its competition's total stays.</summary>
    public void ResetScores()
    {
        foreach (var athlete in Characters.AthletesData)
            athlete.ScoreAs<QualificationScore>()?.ResetScores();
    }

    /// <summary>The word for the player's hole, and its sound.</summary>
    public void SetLocIdForSpecificScore(LocalizedText text)
    {
        var (id, sound) = ScoringWordOf(CurrentStrokes, playerCurrentHoleScore, Words);
        text.SetID(id);
        if (id == plusXScoringLocId)
            text.SetParameter("0", playerCurrentHoleScore.ToString("+0;-0;0", CultureInfo.InvariantCulture));
        AudioManager.Instance.Play(sound);
    }

    private ScoringWords Words =>
        new(
            holeInOneScoringLocId,
            minusThreeScoringLocId,
            minusTwoScoringLocId,
            minusOneScoringLocId,
            perfectScoringLocId,
            plusOneScoringLocId,
            plusTwoScoringLocId,
            plusThreeScoringLocId,
            plusFourScoringLocId,
            plusXScoringLocId
        );

    /// <summary>The text and sound of a hole taken in so many strokes, so far from par.</summary>
    public static (string Id, AudioID Sound) ScoringWordOf(int strokes, int holeScore, ScoringWords words) =>
        strokes == 1
            ? (words.HoleInOne, AudioID.SFX_Golf_HoleInOne)
            : (
                holeScore switch
                {
                    -3 => words.MinusThree,
                    -2 => words.MinusTwo,
                    -1 => words.MinusOne,
                    0 => words.Par,
                    1 => words.PlusOne,
                    2 => words.PlusTwo,
                    3 => words.PlusThree,
                    4 => words.PlusFour,
                    _ => words.PlusX,
                },
                AudioID.SFX_Golf_BirdiePlus
            );

    private static QualificationScore NewScore(AthleteControllerData athlete)
    {
        var score = new QualificationScore();
        athlete.Score = score;
        return score;
    }
}

/// <summary>The texts that greet a hole, from a hole in one to beyond four over par.</summary>
public sealed record ScoringWords(
    string HoleInOne,
    string MinusThree,
    string MinusTwo,
    string MinusOne,
    string Par,
    string PlusOne,
    string PlusTwo,
    string PlusThree,
    string PlusFour,
    string PlusX
);
