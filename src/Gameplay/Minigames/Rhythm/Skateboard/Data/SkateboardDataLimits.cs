/*
 * Walks the tuning from its shared values down through each event's rounds to their runs and
 * curves, yielding a message for each limit broken. FindProblems is a lazy iterator: nothing is
 * checked until the caller enumerates it, and a problem doesn't stop the checks after it.
 * RoundProblems words its messages without their place, and FindProblems puts the event and round
 * index, from 0, in front.
 */
namespace Korvane.Game.Minigames.Skateboard;

/// <summary>
/// The limits that the run's flow puts on its tuning: what breaks them would clamp every score to nothing, leave a
/// rival without a score, freeze a run, or slow it by nothing.
/// </summary>
public static class SkateboardDataLimits
{
    /// <summary>A line for each thing that is wrong; none for sound data.</summary>
    public static IEnumerable<string> FindProblems(SkateboardMinigameData data, int buffedLevels)
    {
        if (data.maxScore <= data.minScore)
            yield return $"maxScore is {data.maxScore}: every round score is clamped between minScore and it.";
        if (data.athleteCount < 2)
            yield return $"athleteCount is {data.athleteCount}: the player needs rivals to be placed against.";
        // A traced curve scores in full with at least lifetime * (1 - ratio) left: 3 s at 0.5
        // needs 1.5 s. At 1 that threshold drops to 0, so any time left would earn full score.
        if (data.gracePeriodRatio is < 0 or >= 1)
            yield return $"gracePeriodRatio is {data.gracePeriodRatio}: it must be at least 0 and below 1.";
        if (!Assets.Exists(data.endRunTimeline))
            yield return $"The ending timeline {data.endRunTimeline} is not an asset.";
        // Missing stats count as 0 rows, so they are reported below instead of throwing here.
        var levels = data.skateboardAthleteStats?.statsPerLevel.Length ?? 0;
        if (levels < buffedLevels)
            yield return $"statsPerLevel has {levels} rows for {buffedLevels} levels.";

        foreach (var (sportEvent, eventData) in data.sportEventsData)
        {
            if (eventData.roundsData.Count == 0)
                yield return $"{sportEvent} has no rounds.";
            foreach (var (index, round) in eventData.roundsData.Index())
            {
                foreach (var problem in RoundProblems(round, data.athleteCount))
                    yield return $"{sportEvent} round {index}: {problem}";
            }
        }
    }

    private static IEnumerable<string> RoundProblems(SkateboardRoundData round, int athleteCount)
    {
        if (round.runs.Count == 0)
            yield return "no runs.";
        // Only a shortage is reported; spare scores pass.
        if (round.aiAthletesScore.Length < athleteCount - 1)
            yield return $"{round.aiAthletesScore.Length} rival scores for {athleteCount - 1} rivals.";
        // With 4 athletes, positions 1 to 3 pass, while 0 and 4 are reported.
        if (round.QualificationPosition is < 1 || round.QualificationPosition >= athleteCount)
            yield return $"qualificationPosition {round.QualificationPosition} lets nobody or everybody through.";
        if (round.roundMaxScore <= 0)
            yield return "roundMaxScore must be above 0.";
        if (round.timeBetweenPatterns < 0 || round.firstPatternStartTime < 0)
            yield return "the curves' start and the pauses between them must not be below 0.";
        foreach (var (index, run) in round.runs.Index())
        {
            if (run.timelineNameLinker is null || !Assets.Exists(run.timelineNameLinker.timeline))
                yield return $"run {index}'s timeline is not an asset.";
            // The pattern catches null sequence data, a null list and an empty one alike; only a
            // filled list reaches the curve check, which gives one line per run however many
            // curves fail.
            if (run.sequenceData?.patternsData is not { Count: > 0 } patterns)
                yield return $"run {index} has no curve: its window would last no time.";
            else if (patterns.Any(pattern => pattern.curve is not { points.Count: >= 2, lifetime: > 0 }))
                yield return $"run {index} has a curve of fewer than two points or no lifetime.";
        }
    }
}
