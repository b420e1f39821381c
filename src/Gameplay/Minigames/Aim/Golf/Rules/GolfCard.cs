namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The player's card for a round: which hole is being played, the strokes taken on it against its par, and the
/// strokes of each hole holed so far. A hole's score is the strokes less the par, so 0 is par and below it is under;
/// it stands at minus the par before the first stroke.
/// </summary>
public sealed class GolfCard
{
    private readonly List<int> holeStrokes = [];

    /// <summary>The round whose pars the card keeps.</summary>
    public GolfRoundData Round { get; private set; } = new();

    /// <summary>The hole under way, from 0; -1 between the round's start and its first hole.</summary>
    public int Hole { get; set; } = -1;

    /// <summary>The strokes taken on the hole less its par.</summary>
    public int HoleScore { get; set; }

    public int HoleCount => Round.Greens.Count;
    public bool IsFinalHole => Hole == HoleCount - 1;

    /// <summary>The par of the hole under way, or of the first before any.</summary>
    public int Par => Round.ParValue(Math.Max(Hole, 0));

    /// <summary>The strokes taken on the hole under way.</summary>
    public int Strokes => HoleScore + Par;

    /// <summary>The strokes of each hole holed in the round, in order.</summary>
    public IReadOnlyList<int> HoleStrokes => holeStrokes;

    /// <summary>The pars of every hole of the round.</summary>
    public int[] Pars => [.. Enumerable.Range(0, HoleCount).Select(Round.ParValue)];

    /// <summary>A new round: no hole begun, no strokes.</summary>
    public void StartRound(GolfRoundData round)
    {
        Round = round;
        Hole = -1;
        holeStrokes.Clear();
    }

    public void NextHole() => Hole++;

    /// <summary>The hole begins: no stroke yet, so minus its par.</summary>
    public void StartHole() => HoleScore = -Par;

    public void Stroke() => HoleScore++;

    /// <summary>The ball is in: the hole's strokes go on the card.</summary>
    public void HoleOut() => holeStrokes.Add(Strokes);

    /// <summary>The text and sound of a hole taken in so many strokes, so far from par.</summary>
    public static (string Id, AudioID Sound) WordOf(int strokes, int holeScore, ScoringWords words) =>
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
