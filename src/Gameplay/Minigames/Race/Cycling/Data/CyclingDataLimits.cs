namespace Korvane.Game.Minigames.Cycling;

/// <summary>What cycling's tables must keep to, or a competition would hang, divide by nothing or score its sections wrongly.</summary>
public static class CyclingDataLimits
{
    public static IEnumerable<string> FindProblems(CyclingData data)
    {
        // One race a round: a longer series has no way on in the flow.
        if (data.bestOf != 1)
            yield return $"bestOf is {data.bestOf}: cycling plays one race a round, so it must be 1";
        if (data.lapCount < 1)
            yield return $"lapCount is {data.lapCount}: a race needs a lap";
        if (data.qualificationHudHoldTime <= 1)
            yield return $"qualificationHudHoldTime is {data.qualificationHudHoldTime}: the card starts hiding a second before its end";

        // The clock slows in the bends by as much as the riders do, so that the speedometer read against the clock
        // rides the distance that the riders cover.
        if (data.useSlowMotion && data.slowMotionTimerSpeed != data.slowMotionSpeed)
            yield return $"slowMotionTimerSpeed is {data.slowMotionTimerSpeed} and slowMotionSpeed {data.slowMotionSpeed}: the race clock must slow as the riders do, or the times read faster or slower than the speedometer";
        if (data.aiSpeedSpread is < 0 or >= 1)
            yield return $"aiSpeedSpread is {data.aiSpeedSpread}: a share of the speeds, from 0 up to below 1";

        var thresholds = data.balanceScoreDict.Values.ToList();
        if (
            thresholds.Count == 0
            || thresholds[^1] != 1
            || thresholds.Zip(thresholds.Skip(1)).Any(pair => pair.First > pair.Second)
        )
            yield return "balanceScoreDict must rise in its order and end at 1, so that every power has a result";

        var stats = data.athleteStats.statsPerLevel;
        if (stats.Length != data.athleteStats.MaxLevel)
            yield return $"{stats.Length} stats for {data.athleteStats.MaxLevel} levels";
        foreach (var (level, entry) in stats.Index())
        {
            if (entry.SecondsForTopSpeed is <= 0 or > 1)
                yield return $"level {level + 1}: SecondsForTopSpeed {entry.SecondsForTopSpeed} is the power of top speed, above 0 and at most 1";
            // Power 0 rides at the lowest speed, so a player who stops tapping must still reach the line.
            if (entry.MinMoveSpeed <= 0)
                yield return $"level {level + 1}: MinMoveSpeed {entry.MinMoveSpeed} must be above 0, or a rider without power never finishes";
            if (entry.MaxMoveSpeed < entry.MinMoveSpeed)
                yield return $"level {level + 1}: the top speed is below the lowest";
        }

        foreach (var (sportEvent, eventData) in data.sportEventsData)
        {
            var rounds = eventData.RoundsData;
            if (rounds.Count < 2)
                yield return $"{sportEvent}: {rounds.Count} rounds; a knock-out lists its rounds and then the bronze and the gold final";
            foreach (var (index, round) in rounds.Index())
            {
                var name = $"{sportEvent} round {index}";
                if (round.timeToMakeOneSide <= 0)
                    yield return $"{name}: timeToMakeOneSide must be above 0";
                if (round.zoneMinSwitchTimer > round.zoneMaxSwitchTimer || round.zoneMinSwitchTimer <= 0)
                    yield return $"{name}: the zone's switch times must be above 0 and in order";
                if (round.AisData.Any(ai => ai.topSpeed <= 0))
                    yield return $"{name}: an opponent whose top speed is not above 0 never finishes, and the race waits for it";
                // The opponent's profile goes by its place in the athlete list, which the loading order sets.
                if (round.AisData.Count == 0 || round.AisData.Any(ai => !SameRamp(ai, round.AisData[0])))
                    yield return $"{name}: give the round one opponent profile";
            }
        }
    }

    private static bool SameRamp(DistanceAiData a, DistanceAiData b) =>
        (a.minSpeed, a.topSpeed, a.secondsForTopSpeed) == (b.minSpeed, b.topSpeed, b.secondsForTopSpeed);
}
