/*
 * Checks breaking's tuning and the dancers' sets, and describes each broken limit in a line of
 * text instead of throwing or correcting it. FindProblems tests the shared settings first, then
 * hands each event's rounds to RoundProblems and each set to PerformanceProblems; both pass their
 * patterns on to PatternProblems, and each caller puts the place of the fault in front of the
 * line. The widest stat bonus is worked out once and handed down, so that notes are judged against
 * the most generous Fail window. The methods are lazy iterators: nothing is checked until the
 * result is enumerated.
 */
namespace Korvane.Game.Minigames.Breaking;

/// <summary>
/// The limits that the battle's flow puts on its tuning: what breaks them would stop a battle from starting, ending or
/// being judged. A dancer's set is held to the moves that a dancer has and to the patterns' own limits.
/// </summary>
public static class BreakingDataLimits
{
    /// <summary>
    /// Names as a choreography must spell them, case included. Max is left out so that a set cannot
    /// name it as a move.
    /// </summary>
    private static readonly string[] PowerMoves =
    [
        .. Enum.GetValues<BreakingPowerMove>().Where(move => move != BreakingPowerMove.Max).Select(move => $"{move}"),
    ];

    /// <summary>
    /// Kept apart from the power moves because a set of footwork alone is refused.
    /// </summary>
    private static readonly string[] Footwork =
    [
        .. Enum.GetValues<BreakingInBetween>().Where(step => step != BreakingInBetween.Max).Select(step => $"{step}"),
    ];

    /// <summary>A line for each thing that is wrong; none for sound data.</summary>
    public static IEnumerable<string> FindProblems(
        BreakingMinigameData data,
        int buffedLevels,
        IEnumerable<BreakingPerformanceData> performances
    )
    {
        // The handler clamps this value when it plays, so a wrong one would quietly give another
        // number of battles than the data says.
        if (data.bestOf is < 1 or > BreakingMinigameData.MaxBestOf)
            yield return $"bestOf is {data.bestOf}: a pairing has 1 to {BreakingMinigameData.MaxBestOf} battles.";
        if (data.minTimeMultiplier <= 0)
            yield return "minTimeMultiplier must be above 0, or a song could stand still.";
        // Assets are looked up only once the list has moves and no empty address.
        if (data.moveList?.moves is not { Count: > 0 } moves || moves.Any(string.IsNullOrEmpty))
            yield return "moveList needs at least one move, and no empty address.";
        else
            foreach (var move in moves.Where(move => !Assets.Exists(move)))
                yield return $"The move {move} is not an asset.";

        var levels = data.breakingAthleteStats?.statsPerLevel.Length ?? 0;
        // Play does not stop on a short table, since higher levels take its last row; they would
        // just gain nothing.
        if (levels < buffedLevels)
            yield return $"statsPerLevel has {levels} rows for {buffedLevels} levels.";

        // The Fail window of the athlete whose stat widens it most.
        var ratios = data.breakingAthleteStats?.statsPerLevel.Select(row => row.tapTimingTresholdRatio) ?? [];
        // The same 1 + ratio by which the rhythm handler widens its windows. Ratios of 0.1 and
        // 0.25 give 1.25, so a Fail window of 0.2 s counts as 0.25 s. An empty table or only
        // negative ratios give 1.
        var widest = 1 + MathF.Max(0, ratios.DefaultIfEmpty(0).Max());
        foreach (var (sportEvent, eventData) in data.sportEventsData)
        {
            var rounds = eventData.roundsData;
            if (rounds.Count < 2)
                yield return $"{sportEvent} has {rounds.Count} rounds: a bracket needs a final's bronze and gold records.";
            foreach (var (index, round) in rounds.Index())
            {
                foreach (var problem in RoundProblems(round, data.bestOf, widest))
                    yield return $"{sportEvent} round {index}: {problem}";
            }
        }

        // A set belongs to no round, so its notes are held to the widest Fail window of them all.
        var failWindow = data
            .sportEventsData.Values.SelectMany(eventData => eventData.roundsData)
            .Select(round => round.nodeTimingData.failTiming * widest)
            .DefaultIfEmpty(0)
            .Max();
        foreach (var performance in performances)
        {
            foreach (var problem in PerformanceProblems(performance, failWindow))
                yield return $"performance {performance.UniqueID}: {problem}";
        }
    }

    private static IEnumerable<string> PerformanceProblems(BreakingPerformanceData performance, float failWindow)
    {
        // A missing choreography becomes an empty list of steps, which is then reported as having
        // no power move.
        var steps = (performance.Choreography ?? "")
            .Split(
                BreakingPerformanceData.StepSeparator,
                StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries
            )
            .ToList();
        var unknown = steps.Where(step => !PowerMoves.Contains(step) && !Footwork.Contains(step)).ToList();
        if (unknown.Count > 0)
            yield return $"its choreography names {string.Join(", ", unknown)}, which no dancer has as a power move or footwork.";
        else if (!steps.Any(PowerMoves.Contains))
            yield return "its choreography has no power move.";

        if (performance.Pattern is not { } pattern)
            yield return "it has no pattern.";
        else
            foreach (var problem in PatternProblems(pattern, failWindow))
                yield return $"pattern {pattern.UniqueID}: {problem}";
    }

    private static IEnumerable<string> RoundProblems(BreakingRoundData round, int bestOf, float widest)
    {
        // With too few entries the handler repeats the last one for later battles; with none at
        // all, its clamp to the list's range throws.
        if (round.patterns.Count < bestOf || round.judgeScores.Count < bestOf)
            yield return $"{round.patterns.Count} patterns and {round.judgeScores.Count} judge panels for {bestOf} battles.";
        if (round.judgesToWin < 1)
            yield return "judgesToWin must be at least 1.";
        if (round.timeMultiplier <= 0)
            yield return "timeMultiplier must be above 0.";
        // Equal scores pass and give an opponent without variation. Above 0, the range has a
        // middle for the judges' scores to be scaled by.
        if (round.aiData is not { minScore: > 0 } ai || ai.maxScore < ai.minScore)
            yield return "aiData's opponent scores must be above 0, with maxScore at least minScore.";
        var timing = round.nodeTimingData;
        if (!timing.Widens)
            yield return "the Perfect, Good and Fail windows must be above 0 and widen in that order.";

        foreach (var (match, judges) in round.judgeScores.Index())
        {
            var scores = judges.scores;
            // Judges won can never exceed the panel's size: with 2 judges and 3 to win, no score
            // takes the battle.
            if (scores.Count < Math.Max(1, round.judgesToWin))
                yield return $"battle {match} has {scores.Count} judges for {round.judgesToWin} to win.";
            // Judges are counted only up to the first one not reached, so with 50, 30, 40 a score
            // of 45 would win none. Equal neighbours pass.
            if (scores.Zip(scores.Skip(1)).Any(pair => pair.Second < pair.First) || scores.Any(score => score <= 0))
                yield return $"battle {match}'s judges must ask for more than 0, in ascending order.";
        }

        foreach (var (match, pattern) in round.patterns.Index())
        {
            foreach (var problem in PatternProblems(pattern, timing.failTiming * widest))
                yield return $"pattern {match} ({pattern.UniqueID}): {problem}";
        }
    }

    /// <param name="failWindow">The Fail window at its widest.</param>
    private static IEnumerable<string> PatternProblems(BreakingPatternData pattern, float failWindow)
    {
        var nodes = pattern.nodes;
        if (nodes.Count == 0)
            yield return "it has no notes.";
        // Names are compared as text, not parsed, so "up" or "0" is refused.
        if (nodes.Any(node => !Enum.GetNames<BreakingNodeType>().Contains(node.type)))
            yield return "every note is exactly Up, Down, Left or Right.";
        // Notes at the same time pass. The check of the first note below relies on this order, as
        // it looks at the first entry only.
        if (nodes.Zip(nodes.Skip(1)).Any(pair => pair.Second.time < pair.First.time))
            yield return "its notes are not in time order.";
        // Directions reach the lane while the banner is still up, and a widened Fail window would take them.
        if (nodes.Count > 0 && nodes[0].time <= failWindow)
            yield return $"its first note at {nodes[0].time} s comes inside the widened Fail window.";
        if (pattern.highwayScrollSpeed <= 0)
            yield return "highwayScrollSpeed must be above 0.";
        // A curve with no keys passes; otherwise a single key at 0 or below is enough to report
        // it.
        if (
            pattern.initialRampUp.keys is { Length: > 0 } keys
            && (keys[0].value <= 0 || keys.Any(key => key.value <= 0))
        )
            yield return "initialRampUp must stay above 0, or the song stands still.";
    }
}
