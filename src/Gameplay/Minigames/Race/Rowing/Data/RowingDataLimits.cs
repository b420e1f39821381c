/*
 * Checks the rowing tables against the rules that the heats, the HUD and the timing bar rely on,
 * and yields one message for each rule broken. The settings shared by all heats come first, then
 * the stats of each athlete level, then the rounds of each event. The round checks also use those
 * shared settings and stats, since the fastest boat depends on both the rower and the round.
 */
namespace Korvane.Game.Minigames.Rowing;

/// <summary>What rowing's tables must keep to, or a heat would hang, grade every boost a failure or lose its names.</summary>
public static class RowingDataLimits
{
    /// <summary>Heats have names for the last three rounds only: the final, the semi-final and the quarter-final.</summary>
    public const int MostRounds = 3;

    /// <summary>The final's podium.</summary>
    public const int FinalQualificationPosition = 3;

    /// <summary>
    /// Runs lazily: nothing is checked until the caller enumerates, and an empty sequence means
    /// that no rule was broken.
    /// </summary>
    public static IEnumerable<string> FindProblems(RowingMinigameData data)
    {
        var opens = 2 * data.TransitionTime;
        if (data.CheckpointCount < 0)
            yield return $"checkpointCount is {data.CheckpointCount}";
        // Boost taps open two transitions into a view: a shorter view grades every checkpoint a failure.
        if (data.CheckpointDuration < opens)
            yield return $"checkpointDuration {data.CheckpointDuration} is shorter than twice the transition time ({opens})";
        // The HUD tests for perfect first. With good at 0.9 and perfect at 0.6, a fill of 0.7 is
        // perfect and 0.5 fails, so no boost could be graded good.
        if (data.PercentageForGood > data.PercentageForPerfect)
            yield return "percentageForGood is above percentageForPerfect";
        if (data.BoostGaugeAnimationSmoothing <= 0)
            yield return "boostGaugeAnimationSmoothing must be above 0";
        // Goes through the enum itself, so a camera type added later needs its entry too; without
        // one the marker's scale and time fall back to 1.
        foreach (var type in Enum.GetValues<RowingCheckpointCameraType>())
            if (!data.CheckpointPlayerIndicatorData.ContainsKey(type))
                yield return $"checkpointPlayerIndicatorData has no entry for {type}";

        var stats = data.RowingAthleteStats.statsPerLevel;
        if (stats.Length != data.RowingAthleteStats.MaxLevel)
            yield return $"{stats.Length} stats for {data.RowingAthleteStats.MaxLevel} levels";
        foreach (var (index, entry) in stats.Index())
        {
            var name = $"level {index + 1}";
            // The smaller of a pair is above 0 only if both are, so three pairs cover six values.
            if (
                Math.Min(entry.BaseSpeed, entry.AccelerationSpeed) <= 0
                || Math.Min(entry.DecelerationSpeed, entry.InitialAccelerationSpeed) <= 0
                || Math.Min(entry.BoostAccelerationSpeed, entry.BoostDecelerationSpeed) <= 0
            )
                yield return $"{name}: every speed and rate must be above 0, or the boat never reaches the line";
            if (entry.BoostSpeedMultiplier < 1)
                yield return $"{name}: boostSpeedMultiplier {entry.BoostSpeedMultiplier} would make a full boost slower than the cruise";
            if (entry.BoostReduceDecreaseAmount is < 0 or > 1)
                yield return $"{name}: boostReduceDecreaseAmount is a share, from 0 to 1";
        }

        foreach (var (sportEvent, eventData) in data.SportEventsData)
        {
            var rounds = eventData.RoundsData;
            // The last round is read only once the count is known to be in range, as indexing an
            // empty list would throw.
            if (rounds.Count is < 1 or > MostRounds)
                yield return $"{sportEvent}: {rounds.Count} rounds; a regatta has 1 to {MostRounds}";
            else if (rounds[^1].QualificationPosition != FinalQualificationPosition)
                yield return $"{sportEvent}: the final's qualificationPosition must be {FinalQualificationPosition}, the podium";
            foreach (var (index, round) in rounds.Index())
            {
                var name = $"{sportEvent} round {index}";
                // Rivals pick their profile by index modulo the count, which an empty list would
                // make a division by zero.
                if (round.AiData.Count == 0)
                    yield return $"{name}: no rival boats' profiles";
                if (round.AiData.Any(ai => ai.BaseSpeed <= 0 || ai.AccelerationSpeed <= 0))
                    yield return $"{name}: a rival boat with no speed or no acceleration never finishes";
                if (round.CursorSpeed <= 0)
                    yield return $"{name}: cursorSpeed must be above 0";
                // Math.Clamp throws if its bounds are reversed. At a size of 0.5 both zones would
                // include the value 0.5, where a reset puts the cursor.
                if (round.MinGreenZoneSize > round.MaxGreenZoneSize || round.MaxGreenZoneSize >= 0.5f)
                    yield return $"{name}: the green zones' bounds must be in order, and two zones must leave the bar's middle free";
                if (round.TapFailSpeedMultiplier > 1 || round.TapSuccessSpeedMultiplier < 1)
                    yield return $"{name}: a good stroke must speed the boat up and a miss slow it down";

                // The finish's boost opens two transitions after its view starts; the fastest boat must not be over
                // the line by then, or the finish's boost is always graded a failure.
                var fastest =
                    stats.Length == 0
                        ? 0
                        : stats.Max(s =>
                            s.BaseSpeed * Math.Max(s.BoostSpeedMultiplier, round.TapSuccessSpeedMultiplier)
                        );
                // A base speed of 5 with multipliers 1.4 and 1.2 gives 7 m/s, the larger one
                // counting alone. With a transition time of 0.5 taps open after 1 second, so the
                // view must begin at least 7 metres before the line.
                if (data.NearCheckpointTriggerDistance < fastest * opens)
                    yield return $"{name}: at {fastest} m/s a boat covers nearCheckpointTriggerDistance before the finish's boost opens";
            }
        }
    }
}
