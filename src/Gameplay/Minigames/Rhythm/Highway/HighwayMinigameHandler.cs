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

    protected override void OnDestroy()
    {
        failGraceTimer?.Clear();
        failGraceTimer = null;
        base.OnDestroy();
    }
}
