namespace Korvane.Game.Minigames.Skeet;

public sealed partial class SkeetMinigameHandler
{
    /// <summary>The clays that each athlete of the round broke at each station: the player's as shot, a rival's as drawn.</summary>
    private readonly Dictionary<AthleteControllerData, List<int>> stationHits = [];

    /// <summary>For each athlete whose tie the countback settled where it decides a place: the station that settled it.</summary>
    private readonly Dictionary<AthleteControllerData, TieBreak> tieBreaks = [];

    /// <summary>
    /// The clays that each rival broke in a shoot-off, shot by the rivals whom the countback could not part: they shoot
    /// on until each has broken a different run of clays.
    /// </summary>
    private readonly Dictionary<AthleteControllerData, int> shootOffs = [];

    /// <summary>The most clays that a shooter breaks in a row in a shoot-off, and how often a level run is shot again.</summary>
    private const int ShootOffClays = 25;

    private const int ShootOffRounds = 20;

    private static IEnumerable<AthleteControllerData> Field => Characters.AthletesData.Where(data => !data.IsPlayer);

    /// <summary>
    /// How a tie was settled for one athlete: by the clays broken at a station, counted back from the last, out of the
    /// station's <paramref name="Clays"/>; by the clays broken in a shoot-off (<paramref name="ShootOff"/>, station 0)
    /// where two rivals broke the same at every station; station 0 alone when every station was the same as the
    /// player's, and the tie went to the player, unless the player broke nothing. <paramref name="Won"/> when it ranks
    /// above the one it was level with.
    /// </summary>
    public readonly record struct TieBreak(
        int Station,
        int Hits,
        bool ShootOff = false,
        bool Won = false,
        int Clays = 0
    );

    /// <summary>The tie that the countback settled for this athlete, when it decided who goes on or who takes a medal.</summary>
    public TieBreak? TieBreakOf(AthleteControllerData athlete) =>
        tieBreaks.TryGetValue(athlete, out var settled) ? settled : null;

    /// <summary>At the end of each station: the player's hits join the round's total, and the rivals keep pace.</summary>
    public void UpdateRoundScore()
    {
        var total = PlayerData.Score.CurrentTotalScore;
        var score = PlayerData.ScoreAs<QualificationScore>()!;
        score.ResetScores();
        score.AddScore(total + bulletsHitCount);
        HitsOf(PlayerData).Add(bulletsHitCount);
        GenerateAiScores();
    }

    /// <summary>
    /// Each rival shoots the round at a form drawn from the round's table, clay by clay, so that its total is what it
    /// broke and no more; at each station it shows what it has broken so far, and after the last its whole round.
    /// </summary>
    public void GenerateAiScores()
    {
        var field = Field.ToList();
        if (!field.All(stationHits.ContainsKey))
            DrawRivalStations(field);
        foreach (var rival in field)
        {
            var score = rival.ScoreAs<QualificationScore>()!;
            score.ResetScores();
            score.AddScore(stationHits[rival].Take(IsFinalStation ? StationCount : currentStationID).Sum());
        }

        if (IsFinalStation)
            BreakTieScore();
    }

    /// <summary>Gives an athlete a round shot station by station: its clays at each, and their sum as its total.</summary>
    internal void RecordStations(AthleteControllerData athlete, IEnumerable<int> hits)
    {
        stationHits[athlete] = [.. hits];
        var score = athlete.ScoreAs<QualificationScore>()!;
        score.ResetScores();
        score.AddScore(stationHits[athlete].Sum());
    }

    /// <summary>A new round: no athlete has shot a station, and no tie is settled.</summary>
    private void ForgetStations()
    {
        stationHits.Clear();
        tieBreaks.Clear();
        shootOffs.Clear();
    }

    private List<int> HitsOf(AthleteControllerData athlete)
    {
        if (!stationHits.TryGetValue(athlete, out var hits))
            stationHits[athlete] = hits = [];
        return hits;
    }

    private void DrawRivalStations(List<AthleteControllerData> field)
    {
        var round = CurrentRoundData;
        int[] clays = [.. Enumerable.Range(1, round.StationCount).Select(round.GetMaxStationScore)];
        foreach (var (rival, hits) in field.Zip(RivalStations(round.AiScorePerRound, field.Count, clays, Rivals)))
            stationHits[rival] = [.. hits];
    }

    /// <summary>Each rival's round total, shot as <see cref="RivalStations"/> shoots it, over one run of <paramref name="clays"/>.</summary>
    internal static int[] RivalTotals(IReadOnlyList<SkeetAiData> table, int count, int clays, RivalForm form) =>
        [.. RivalStations(table, count, [clays], form).Select(hits => hits.Sum())];

    /// <summary>
    /// A new field: each rival takes a row of the round's table in a new order and comes to the range in a form near
    /// it, the hits it makes on average out of the round's clays. Then each clay of each station is broken or missed
    /// at that rate, as a shooter's are, so a rival has good and bad days and its stations differ.
    /// </summary>
    internal static int[][] RivalStations(
        IReadOnlyList<SkeetAiData> table,
        int count,
        IReadOnlyList<int> stationClays,
        RivalForm form
    )
    {
        var clays = stationClays.Sum();
        return
        [
            .. form.Field([.. table.Select(rival => (float)rival.TotalRoundScore)], count)
                .Select(hits => Math.Clamp(hits / clays, 0, 1))
                .Select(rate =>
                    stationClays.Select(station => Enumerable.Range(0, station).Sum(_ => form.Whole(rate))).ToArray()
                ),
        ];
    }

    /// <summary>
    /// Puts the field in order after the last station and notes each tie that decides who goes on or who takes a
    /// medal, with the station that settled it. The totals stay as they were shot: a tie is settled by countback.
    /// </summary>
    public void BreakTieScore()
    {
        ShootOff();
        SortAthletesData();
        tieBreaks.Clear();
        var athletes = Characters.AthletesData;
        foreach (var tied in athletes.Index().GroupBy(each => each.Item.Score.CurrentTotalScore))
        {
            if (tied.Count() < 2 || tied.Select(each => Outcome(each.Index + 1)).Distinct().Count() < 2)
                continue;
            foreach (var (index, athlete) in tied)
            {
                // The station that parts it from its neighbour across the line, the nearest in the standings that
                // this place put on the other side of it (the one whose clays match its own furthest back, of two as
                // near): a row that went on once read the tie it lost to a third that went on too, which said
                // nothing of why it went on.
                var (station, nearest) = tied.Where(other => Outcome(other.Index + 1) != Outcome(index + 1))
                    .Select(other => (Station: SettlingStation(athlete, other.Item), other.Index))
                    .OrderBy(other => Math.Abs(other.Index - index))
                    .ThenBy(other => other.Station)
                    .First();
                var won = index < nearest;
                tieBreaks[athlete] =
                    station > 0
                        ? new(
                            station,
                            HitsAt(athlete, station),
                            Won: won,
                            Clays: CurrentRoundData.GetMaxStationScore(station)
                        )
                    : shootOffs.TryGetValue(athlete, out var run) ? new(0, run, ShootOff: true, Won: won)
                    : new(0, 0, Won: won);
            }
        }
    }

    /// <summary>
    /// Rivals who broke the same clays at every station shoot off: each breaks clays in a row at the rate of its round
    /// until a miss, and those who broke as many as another shoot again, until no two have broken the same run.
    /// </summary>
    private void ShootOff()
    {
        shootOffs.Clear();
        var clays = Math.Max(Enumerable.Range(1, StationCount).Sum(CurrentRoundData.GetMaxStationScore), 1);
        foreach (
            var level in Field
                .GroupBy(rival => string.Join(' ', HitsOf(rival)))
                .Where(group => group.Count() > 1)
                .Select(group => group.ToList())
        )
        {
            var rate = Math.Clamp(level[0].Score.CurrentTotalScore / clays, 0.5f, 0.9f);
            foreach (var rival in level)
                shootOffs[rival] = Run(rate);
            for (var again = 0; again < ShootOffRounds && Level(level) is [_, ..] tied; again++)
                foreach (var rival in tied)
                    shootOffs[rival] = Run(rate);
            // Past that, one who still shares a run with another is given the next that nobody broke.
            foreach (var rival in level)
                while (level.Any(other => other != rival && shootOffs[other] == shootOffs[rival]))
                    shootOffs[rival]++;
        }

        int Run(float rate)
        {
            var run = 0;
            while (run < ShootOffClays && Rivals.Whole(rate) == 1)
                run++;
            return run;
        }
    }

    /// <summary>All but the first of each set of <paramref name="rivals"/> who broke the same run in the shoot-off.</summary>
    private List<AthleteControllerData> Level(List<AthleteControllerData> rivals) =>
        [.. rivals.GroupBy(rival => shootOffs[rival]).SelectMany(group => group.Skip(1))];

    /// <summary>What a place gives in this round: a medal's colour in the final, going on or not before it.</summary>
    private int Outcome(int place) =>
        IsFinalRound ? Math.Min(place, 4)
        : place <= QualificationPosition ? 0
        : 1;

    /// <summary>
    /// By the round's total; then, as a tie is settled on the range, by countback: more clays at the last station,
    /// then at the one before, and so on. A tie that the countback cannot settle goes to the player, who shot it, unless
    /// the player broke no clay at all: nothing earns no place; between two rivals, to the one that won the shoot-off.
    /// </summary>
    protected override void SortAthletesData() =>
        Characters.AthletesData.Sort(
            (a, b) =>
                SortByScoreboardType(a.Score.CurrentTotalScore, b.Score.CurrentTotalScore) is not 0 and var scored
                    ? scored
                : Countback(b, a) is not 0 and var counted ? counted
                : TieRank(a).CompareTo(TieRank(b)) is not 0 and var player ? player
                : ShootOffOf(b).CompareTo(ShootOffOf(a)) is not 0 and var shot ? shot
                : a.Position.CompareTo(b.Position)
        );

    private int ShootOffOf(AthleteControllerData athlete) => shootOffs.GetValueOrDefault(athlete, -1);

    /// <summary>Among those the countback cannot part: the player first, a rival next, and a player on nought last.</summary>
    private static int TieRank(AthleteControllerData athlete) =>
        !athlete.IsPlayer ? 1
        : athlete.Score.CurrentTotalScore > 0 ? 0
        : 2;

    /// <summary>Above zero when <paramref name="a"/> broke more at the latest station where the two differ.</summary>
    private int Countback(AthleteControllerData a, AthleteControllerData b)
    {
        var station = SettlingStation(a, b);
        return station == 0 ? 0 : HitsAt(a, station).CompareTo(HitsAt(b, station));
    }

    /// <summary>The latest station shot so far where the two broke a different number of clays; 0 when none.</summary>
    private int SettlingStation(AthleteControllerData a, AthleteControllerData b)
    {
        for (var station = Math.Min(currentStationID, StationCount); station >= 1; station--)
            if (HitsAt(a, station) != HitsAt(b, station))
                return station;
        return 0;
    }

    private int HitsAt(AthleteControllerData athlete, int station) =>
        stationHits.TryGetValue(athlete, out var hits) && station <= hits.Count ? hits[station - 1] : 0;
}
