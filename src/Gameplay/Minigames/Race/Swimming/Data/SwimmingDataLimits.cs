/*
 * Tests the pool's tuning tables and yields one sentence for each broken rule, leaving it to the
 * caller what to do with them. The checks go from the values of the whole race to the athlete
 * levels and then to each event's heats. The level table is read again inside the heats, because
 * an impulse's fading time depends on both. The data is only read, and a broken rule doesn't stop
 * the later checks.
 */
namespace Korvane.Game.Minigames.Swimming;

/// <summary>What swimming's tables must keep to, or a heat would hang, leave a length without controls or a key unable to swipe.</summary>
public static class SwimmingDataLimits
{
    /// <summary>How long a swimmer takes to face down its lane after its ready pose; the gun must not come sooner.</summary>
    public const float Realignment = 2.5f;

    /// <summary>Heats have names for the last three rounds only.</summary>
    public const int MostRounds = 3;

    /// <summary>
    /// An iterator: no check runs until the result is enumerated, and each enumeration runs them
    /// again. An empty sequence means that no rule was broken. The lane length is in metres, like
    /// the pool size.
    /// </summary>
    public static IEnumerable<string> FindProblems(SwimmingMinigameData data, float laneLength)
    {
        var timing = data.TimingData;
        // The lanes' triggers give each length its controls for a race out and back.
        if (data.PoolLengths != 2)
            yield return $"poolLengths is {data.PoolLengths}; the pool's shots give controls to two lengths";
        // A centimetre of slack absorbs float rounding: 50.005 against 50 passes, 50.02 is
        // reported.
        if (MathF.Abs(data.PoolSize - laneLength) > 0.01f)
            yield return $"poolSize {data.PoolSize} is not the lanes' length {laneLength}: the estimated times would be wrong";
        // The HUD opens the mash once the set command's duration has run and closes it at go, so
        // equal values are refused too.
        if (timing.goDelay <= timing.setDuration)
            yield return $"goDelay {timing.goDelay} leaves no dive mash after the set command's {timing.setDuration} s";
        if (timing.goDelay < Realignment)
            yield return $"goDelay {timing.goDelay} comes before the last swimmer has turned to its lane ({Realignment} s)";
        if (data.DiveDownwardSpeed <= 0)
            yield return "diveDownwardSpeed must be above 0, or a dive never reaches the water";
        if (data.SlowMotionTimeScale <= 0 || data.SlowMotionTimerScale <= 0)
            yield return "the slow motion's scales must be above 0, or the turn stands still";
        // Grading tests perfect first: with good at 0.7 and perfect at 0.4, a fill of 0.5 is
        // perfect and 0.3 fails, so good is never given.
        if (data.PercentageForGood > data.PercentageForPerfect)
            yield return "percentageForGood is above percentageForPerfect";

        var stats = data.SwimmingAthleteStats.StatsPerLevel;
        // A lookup past the table takes its last entry, so a short table would raise no error in
        // play.
        if (stats.Length != data.SwimmingAthleteStats.MaxLevel)
            yield return $"{stats.Length} stats for {data.SwimmingAthleteStats.MaxLevel} levels";
        foreach (var (index, entry) in stats.Index())
        {
            var name = $"level {index + 1}";
            if (entry.MinMoveSpeed <= 0 || entry.MaxMoveSpeed < entry.MinMoveSpeed)
                yield return $"{name}: the swimming speeds must be above 0, the top one not below the least";
            if (entry.MinSpeedImpulse <= 0 || entry.MaxSpeedImpulse < entry.MinSpeedImpulse)
                yield return $"{name}: the impulses must be above 0, the full one not below the empty one";
            if (entry.ImpulseGaugeMashIncrease <= 0 || entry.SpeedGaugeIncrease <= 0)
                yield return $"{name}: a tap and a swipe must each add something";
            if (entry.BoostMultiplier < 1)
                yield return $"{name}: boostMultiplier {entry.BoostMultiplier} would slow the boosted swimmer";
        }

        foreach (var (sportEvent, eventData) in data.SportEventsData)
        {
            var rounds = eventData.RoundsData;
            // Names count back from the final: of 3 heats, heat 0 asks for name 2 and the last for
            // name 0.
            if (rounds.Count is < 1 or > MostRounds)
                yield return $"{sportEvent}: {rounds.Count} heats; an event has 1 to {MostRounds}";
            foreach (var (index, round) in rounds.Index())
            {
                // Heats are reported from 0, levels from 1.
                var name = $"{sportEvent} heat {index}";
                if (round.AisData.Count == 0)
                    yield return $"{name}: no opponents' profiles";
                if (round.AisData.Any(ai => ai.raceSpeed <= 0 || ai.initialSpeedImpulse <= 0))
                    yield return $"{name}: an opponent with no speed never touches";
                // The angle lookup takes the index modulo the count, which fails on an empty list.
                if (round.TargetAngles.Count == 0)
                    yield return $"{name}: no swipe directions";
                // A key or the d-pad swipes only exactly along an arrow: right, up, left or down.
                if (round.TargetAngles.Any(angle => angle % 90 != 0))
                    yield return $"{name}: an angle off the four ways, which no key can swipe";
                // Against a zero-length target every stroke is long enough and its angle counts as
                // 0, so a mere touch would score.
                if (round.TargetMagnitude <= 0 || round.AngleTolerance <= 0)
                    yield return $"{name}: a swipe needs a length and a tolerance above 0";
                if (round.BoostZonePercentage is <= 0 or >= 1)
                    yield return $"{name}: boostZonePercentage is the boost zone's size, above 0 and below 1";
                if (round.DecelerationRate <= 0)
                    yield return $"{name}: decelerationRate must be above 0";
                foreach (var (level, entry) in stats.Index())
                {
                    // The modifier is a fraction taken off: 2 s at 0.25 leaves 1.5 s, at 1
                    // nothing.
                    if (round.ImpulseTimeForMinSpeed * (1 - entry.ImpulseTimeForMinSpeedModifier) <= 0)
                        yield return $"{name}, level {level + 1}: an impulse that fades in no time";
                }
            }
        }
    }
}
