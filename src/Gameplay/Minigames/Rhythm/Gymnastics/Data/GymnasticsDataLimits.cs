/*
 * Checks a gymnastics tuning table and yields a line of text for each rule it breaks, without
 * changing the data. FindProblems tests the sport-wide numbers and the stats, then passes rounds
 * to RoundProblems, which passes a figure's notes to PatternProblems; callers put the event, round
 * and figure in front of the lines that come back. These are iterators, so a check runs only as
 * the result is enumerated.
 */
namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>
/// The limits that the routine's flow puts on its tuning: what breaks them would stop a figure from loading, playing,
/// scoring or ending, or would number and show its notes wrongly.
/// </summary>
public static class GymnasticsDataLimits
{
    /// <summary>A line for each thing that is wrong; none for sound data.</summary>
    public static IEnumerable<string> FindProblems(GymnasticsMinigameData data, int levels)
    {
        if (data.athleteCount < 2)
            yield return $"athleteCount is {data.athleteCount}: a competition needs the player and a rival.";
        if (data.minTimeMultiplier <= 0)
            yield return "minTimeMultiplier must be above 0, or a song could stand still.";
        // Missing stats count as an empty table: the row count reports it, the checks over rows
        // find nothing, and the widening falls back to 1.
        var table = data.gymnasticsAthleteStats?.statsPerLevel ?? [];
        if (table.Length < levels)
            yield return $"statsPerLevel has {table.Length} rows for {levels} levels.";
        // The property is 1 less the stored fraction, so 0.2 stored gives a factor of 0.8, and 1
        // stored gives 0.
        if (table.Any(row => row.TimeMultiplierReduction <= 0))
            yield return "a timeMultiplierReduction of 1 or more would stop the song.";

        // The Fail window of the athlete whose stat widens it most.
        var widest = table.Select(row => row.TapTimingThresholdIncrease).DefaultIfEmpty(1).Max();
        foreach (var (sportEvent, eventData) in data.sportEventsData)
        {
            if (eventData.roundsData.Count == 0)
                yield return $"{sportEvent} has no rounds.";
            foreach (var (index, round) in eventData.roundsData.Index())
            {
                foreach (var problem in RoundProblems(round, table, data.minTimeMultiplier, widest))
                    yield return $"{sportEvent} round {index}: {problem}";
            }
        }
    }

    private static IEnumerable<string> RoundProblems(
        GymnasticsRoundData round,
        IReadOnlyList<GymnasticsStats> table,
        float minimum,
        float widest
    )
    {
        if (round.figures.Count == 0)
            yield return "it has no figures.";
        if (round.aiData.Count == 0)
            yield return "it has no aiData: the rivals would have no scores to draw.";
        if (round.aiData.Any(range => range.maxScore < range.minScore || range.minScore < 0))
            yield return "an aiData range runs backwards or below 0.";
        if (round.QualificationPosition < 1)
            yield return "qualificationPosition must be at least 1.";
        // The handler's own formula, minimum included: a round at 0.5 with a factor of 0.8 and a
        // minimum of 0.3 runs at 0.4.
        if (table.Any(stats => GymnasticsMinigameHandler.RoundSpeed(round.timeMultiplier, stats, minimum) <= 0))
            yield return "timeMultiplier must stay above 0 once the stats apply.";
        // Landing tests the shaky ratio first, so if that were the larger, a score past the clean
        // ratio could still be a fall.
        if (round.shakyLandingScoreRatio > round.perfectLandingScoreRatio)
            yield return "a shaky landing must ask for less than a clean one.";
        var timing = round.nodeTimingData;
        if (!timing.Widens)
            yield return "the Perfect, Good and Fail windows must be above 0 and widen in that order.";

        foreach (var (index, figure) in round.figures.Index())
        {
            if (figure.data is null || figure.pattern is null)
            {
                yield return $"figure {index} lacks its data or its pattern.";
                // The checks below read both, and a null would throw there.
                continue;
            }
            if (!Assets.Exists(figure.data.animation))
                yield return $"figure {index}: the timeline {figure.data.animation} is not an asset.";
            if (string.IsNullOrEmpty(figure.data.figureName))
                yield return $"figure {index} has no name.";
            // The round's Fail window times the largest stat factor: 0.2 s at 1.5 is 0.3 s.
            foreach (var problem in PatternProblems(figure.pattern, timing.failTiming * widest))
                yield return $"figure {index} ({figure.pattern.UniqueID}): {problem}";
        }
    }

    /// <param name="failWindow">The Fail window at its widest.</param>
    public static IEnumerable<string> PatternProblems(FreeTapPatternData pattern, float failWindow)
    {
        var nodes = pattern.nodes;
        if (nodes.Count == 0)
            yield return "it has no notes.";
        foreach (var (index, node) in nodes.Index())
        {
            if (node.Type is null)
                yield return $"note {index} is of kind '{node.type}': a note is exactly Tap or Hold.";
            else if (node.Type == RhythmNodeType.Hold && (node.curvePoints.Count < 2 || node.endTime <= node.startTime))
                yield return $"note {index} is a hold without a curve of two points or more, or ends before it starts.";
            // A note comes into view at startTime less leadIn, which may be 0 but not earlier: a
            // start of 1.5 with a lead-in of 1 shows at 0.5.
            if (node.leadIn <= 0 || node.startTime < node.leadIn)
                yield return $"note {index} must come into view after the pattern starts, and before its time.";
            // Positions are measured from the centre, hence half the size to either side; a note
            // exactly on the edge passes.
            if (
                MathF.Abs(node.position.X) > RhythmSpace.REFERENCE_WIDTH / 2
                || MathF.Abs(node.position.Y) > RhythmSpace.REFERENCE_HEIGHT / 2
            )
                yield return $"note {index} lies outside the play area.";
        }
        // Presses go to the earliest note in view, which the track must judge next.
        if (nodes.Zip(nodes.Skip(1)).Any(pair => pair.Second.startTime < pair.First.startTime))
            yield return "its notes are not in time order.";
        // Lead-ins differ, so ordered start times are not enough: starts of 2 and 2.5 with
        // lead-ins of 0.5 and 1.5 show at 1.5 and 1.
        if (
            nodes
                .Zip(nodes.Skip(1))
                .Any(pair => pair.Second.startTime - pair.Second.leadIn < pair.First.startTime - pair.First.leadIn)
        )
            yield return "its notes do not come into view in time order.";
        if (nodes.Zip(nodes.Skip(1)).Any(pair => pair.Second.startTime < pair.First.endTime))
            yield return "a note starts before the one before it has ended.";
        // The later of both times counts, as only a hold's end is checked against its start. Max
        // throws on an empty list of floats, hence the 0 for a pattern without notes.
        var last = nodes.Count == 0 ? 0 : nodes.Max(node => MathF.Max(node.startTime, node.endTime));
        // Equality fails too: with a last note ending at 10 and a window of 0.3, the duration must
        // exceed 10.3.
        if (pattern.duration <= last + failWindow)
            yield return $"its duration of {pattern.duration} s ends before its last note's widest window does.";
    }
}
