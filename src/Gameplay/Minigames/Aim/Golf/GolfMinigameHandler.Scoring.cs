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

    // Each rival's total for the round, as dealt at its first hole.
    private readonly Dictionary<AthleteControllerData, int> dealtFinals = [];

    public void DetermineTransition(bool isBallInHole)
    {
        if (!isBallInHole)
        {
            PlayInBetweenStrokesTransition();
            return;
        }
        AudioManager.Instance.Play(AudioID.SFX_Golf_BallInHole);
        // The camera stays where the roll brought it and watches the cup a moment, rather than diving in after the
        // ball; then it turns to the golfer, since after a short putt it would be left over the cup, up against them.
        followCam.SetFollowTarget(null);
        SetScores();
        StateMachine.SetState<GolfHoleOver>();
        StartRoutine(AfterTheDrop());
    }

    /// <summary>How long the camera watches the cup after the ball drops before it shows the golfer.</summary>
    private const float DropWatchSeconds = 0.6f;

    /// <summary>How near the golfer's head the camera that watches the cup may stand.</summary>
    public const float CameraRoomAroundGolfer = 1.6f;

    /// <summary>The height of the golfer's head over its feet, which the cameras keep their room from.</summary>
    public const float GolferHeadHeight = 1.4f;

    /// <summary>Whether a camera standing here would be up against the golfer's head.</summary>
    public static bool IsNearTheGolfersHead(Vector3 camera, GolfAthleteController golfer) =>
        Vector3.Distance(camera, golfer.Transform.Position + Vector3.UnitY * GolferHeadHeight)
        <= CameraRoomAroundGolfer;

    /// <summary>
    /// Whether the golfer, from the crown to the hips, stands in the picture of a camera at this pose and field of view,
    /// seen at this width to height: a golfer seen from the cup would be under the hole's word and the HUD, which are
    /// placed for the camera that turns to them.
    /// </summary>
    public static bool ShowsTheGolfer(
        Vector3 position,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        GolfAthleteController golfer
    )
    {
        if (golfer is not { IsVisible: true, Opacity: > 0 })
            return false;
        var toView = Quaternion.Inverse(rotation);
        var tan = MathF.Tan(fieldOfView * Maths.Deg2Rad / 2);
        foreach (var height in (ReadOnlySpan<float>)[GolferHeadHeight + 0.2f, GolferHeadHeight, 0.95f, 0.5f])
        {
            var seen = toView * (golfer.Transform.Position + Vector3.UnitY * height - position);
            if (seen.Z > 0 && MathF.Abs(seen.Y) <= seen.Z * tan && MathF.Abs(seen.X) <= seen.Z * tan * aspect)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the golfer is in sight of the camera that watches the cup: in the window's picture, or in that of the
    /// camera itself, which may have swung round in this very frame, before the window's follows.
    /// </summary>
    private bool SeesTheGolfer(GolfAthleteController golfer)
    {
        if (Camera.Main is not { } eye)
            return false;
        var shown = ShowsTheGolfer(eye.Transform.Position, eye.Transform.Rotation, eye.FieldOfView, eye.Aspect, golfer);
        return shown
            || CameraBrain.Main?.Live is { } cup
                && ShowsTheGolfer(cup.Transform.Position, cup.Transform.Rotation, cup.FieldOfView, eye.Aspect, golfer);
    }

    private IEnumerator AfterTheDrop()
    {
        // The camera watches the cup a moment, then turns to the golfer; at once, in any frame of that moment, if it
        // stands up against the golfer's head after a short putt, or if the golfer comes into its picture, under the
        // hole's word. The end of the hole begins at the next step; should the game move on from it first, the watch
        // ends there.
        var begun = false;
        for (var watched = 0f; watched < DropWatchSeconds; watched += Frame.DeltaTime)
        {
            begun |= CurrentState is GolfHoleOver;
            if (begun && CurrentState is not GolfHoleOver)
                yield break;
            if (
                PlayerAthlete is { } golfer
                && (IsNearTheGolfersHead(followCam.Transform.Position, golfer) || SeesTheGolfer(golfer))
            )
                break;
            yield return null;
        }
        if (!begun || CurrentState is GolfHoleOver)
            TurnToTheGolfer();
    }

    private void TurnToTheGolfer()
    {
        ShowReactionCam();
        if (PlayerAthlete is not { IsVisible: true, Opacity: >= 1 })
            ShowAthlete(0, null);
    }

    /// <summary>Books the hole for everyone: the player's strokes against par, and each rival's draw.</summary>
    public void SetScores()
    {
        var player = PlayerData.ScoreAs<QualificationScore>() ?? NewScore(PlayerData);
        player.AddScore(playerCurrentHoleScore);
        holeStrokes.Add(CurrentStrokes);
        int[] pars = [.. Enumerable.Range(0, HoleCount).Select(CurrentRoundData.ParValue)];
        BookRivals(Characters.AthletesData, pars, IsFinalHole, CurrentRoundData.AiCount, RivalFinal, dealtFinals, Draw);
        if (IsFinalHole)
        {
            BreakTieScore();
            AddMinigameScore(PlayerData.Score.CurrentTotalScore);
        }
        SetAthletesResults();
    }

    /// <summary>
    /// Books a hole for each rival, walked in the standings' order. A rival takes the round's total dealt to its place
    /// in the standings at its first hole, and keeps it to the round's end: the standings change from hole to hole,
    /// and a total that moved with them would leave the last hole to make up the difference.
    /// </summary>
    public static void BookRivals(
        IReadOnlyList<AthleteControllerData> athletes,
        IReadOnlyList<int> pars,
        bool finalHole,
        int rivalCount,
        Func<int, int> finalOf,
        Dictionary<AthleteControllerData, int> dealt,
        Func<(int Low, int High), int> draw
    )
    {
        var k = 0;
        foreach (var athlete in athletes)
        {
            if (athlete.IsPlayer)
                continue;
            var score = athlete.ScoreAs<QualificationScore>() ?? NewScore(athlete);
            if (!dealt.TryGetValue(athlete, out var final))
                dealt[athlete] = final = finalOf(k);
            var total = (int)score.CurrentTotalScore;
            var hole = Math.Min(score.CurrentScores.Count, pars.Count - 1);
            score.AddScore(finalHole ? final - total : draw(RivalHoleRange(pars, hole, final, total)));
            k = (k + 1) % Math.Max(1, rivalCount);
        }
    }

    /// <summary>
    /// The round's total of the <paramref name="k"/>-th rival in the standings: the table's totals dealt in a new
    /// order each round, each drawn between its neighbours in the table, in whole strokes.
    /// </summary>
    public int RivalFinal(int k)
    {
        if (roundFinals.Length != CurrentRoundData.AiCount)
            roundFinals = RivalFinals(CurrentRoundData, Rivals);
        return roundFinals[k];
    }

    /// <summary>The round's totals of its rivals: the table's totals dealt in a new order, each drawn between its neighbours, in whole strokes.</summary>
    internal static int[] RivalFinals(GolfRoundData round, RivalForm form)
    {
        float[] table = [.. Enumerable.Range(0, round.AiCount).Select(round.GetFinalScore)];
        return table.Length == 0 ? [] : [.. form.Field(table, table.Length).Select(form.Whole)];
    }

    /// <summary>
    /// A rival's score on a hole before the last, against its par: within a stroke of an even share of what is left
    /// of its round's total over the holes left, and never so far from it that the last hole, which makes the total
    /// up, would have to take a score that no golfer takes (see <see cref="HoleBand"/>).
    /// </summary>
    public static (int Low, int High) RivalHoleRange(IReadOnlyList<int> pars, int hole, int finalScore, int total)
    {
        var left = finalScore - total;
        var (low, high) = HoleBand(pars[hole]);
        var (restLow, restHigh) = (0, 0);
        for (var later = hole + 1; later < pars.Count; later++)
        {
            var band = HoleBand(pars[later]);
            (restLow, restHigh) = (restLow + band.Low, restHigh + band.High);
        }
        var (canLow, canHigh) = (Math.Max(low, left - restHigh), Math.Min(high, left - restLow));
        if (canLow > canHigh)
            // A total beyond what the holes can make: as near to it as they can.
            return left - restHigh > high ? (high, high) : (low, low);
        var share = (int)MathF.Round((float)left / (pars.Count - hole), MidpointRounding.AwayFromZero);
        var (from, to) = (Math.Max(canLow, share - 1), Math.Min(canHigh, share + 1));
        return from <= to ? (from, to) : (canLow, canHigh);
    }

    /// <summary>What a rival takes on a hole of this par, against it: a hole in one or two under at best, three over at worst.</summary>
    public static (int Low, int High) HoleBand(int par) => (Math.Max(1 - par, -2), 3);

    /// <summary>
    /// Makes the totals in the standings' top five all differ: of the athletes who share a total, the first in the
    /// standings keeps it (the player, when on it) and each rival after gives a stroke to a random hole, until none is
    /// shared. A tie for the lead thus becomes a lead by a stroke, never a fall down the field. The player's score is
    /// never touched.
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
            var broken = false;
            for (var i = 1; i < top.Count; i++)
            {
                var athlete = top[i];
                if (
                    athlete.IsPlayer
                    || (int)athlete.Score.CurrentTotalScore != (int)top[i - 1].Score.CurrentTotalScore
                    || athlete.ScoreAs<QualificationScore>() is not { } score
                )
                    continue;
                score.AddScoreToSet(1, HoleToGiveAStroke(score, holeCount, draw));
                broken = true;
            }
            if (!broken)
                return;
        }
    }

    /// <summary>A random hole of the rival's round, among those still short of the worst a rival takes on a hole.</summary>
    private static int HoleToGiveAStroke(QualificationScore score, int holeCount, Func<(int Low, int High), int> draw)
    {
        var holes = Math.Min(holeCount, score.CurrentScores.Count);
        var room = 0;
        for (var hole = 0; hole < holes; hole++)
            room += score.CurrentScores[hole] < HoleBand(0).High ? 1 : 0;
        if (room == 0)
            return draw((0, holeCount - 1));
        var pick = draw((0, room - 1));
        for (var hole = 0; hole < holes; hole++)
        {
            if (score.CurrentScores[hole] < HoleBand(0).High && pick-- == 0)
                return hole;
        }
        return holes - 1;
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
