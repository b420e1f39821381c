namespace Korvane.Game.Minigames;

/// <summary>
/// Base of the lane sports' handlers. After a penalised miss a short grace follows in which further misses cost
/// nothing, so that one fumble in a dense passage costs the player once.
/// </summary>
public abstract class HighwayMinigameHandler<TData, TRound, TStats, TState>
    : MinigameHandler<TData, TRound, TStats, TState>
    where TData : BaseMinigameData, ISportTables<TRound, TStats>
    where TRound : RoundData
    where TStats : class
    where TState : SportStateData
{
    private Timer? failGraceTimer;
    private bool isInFailGrace;

    public bool IsInFailGrace => isInFailGrace;

    /// <summary>Call when a miss is penalised, and only while no grace runs.</summary>
    public void StartFailGraceTimer(float duration)
    {
        isInFailGrace = true;
        failGraceTimer = Timer.Start(duration, _ => isInFailGrace = false);
    }

    /// <summary>
    /// The round's Perfect, Good and Fail counts of each match, as the analytics name them; the third match is reported
    /// only when the lists have room for one.
    /// </summary>
    protected static void AddTapCounts(
        Dictionary<TelemetryParameter, string> parameters,
        IReadOnlyList<int> perfect,
        IReadOnlyList<int> good,
        IReadOnlyList<int> fail
    )
    {
        (TelemetryParameter Fail, TelemetryParameter Good, TelemetryParameter Perfect)[] matches =
        [
            (
                GameTelemetryParameter.match1FailTapCount,
                GameTelemetryParameter.match1GoodTapCount,
                GameTelemetryParameter.match1PerfectTapCount
            ),
            (
                GameTelemetryParameter.match2FailTapCount,
                GameTelemetryParameter.match2GoodTapCount,
                GameTelemetryParameter.match2PerfectTapCount
            ),
            (
                GameTelemetryParameter.match3FailTapCount,
                GameTelemetryParameter.match3GoodTapCount,
                GameTelemetryParameter.match3PerfectTapCount
            ),
        ];
        foreach (var (match, (failed, goods, perfects)) in matches.Take(fail.Count >= matches.Length ? 3 : 2).Index())
        {
            parameters[failed] = $"{fail.ElementAtOrDefault(match)}";
            parameters[goods] = $"{good.ElementAtOrDefault(match)}";
            parameters[perfects] = $"{perfect.ElementAtOrDefault(match)}";
        }
    }

    protected override void OnDestroy()
    {
        failGraceTimer?.Clear();
        failGraceTimer = null;
        base.OnDestroy();
    }
}
