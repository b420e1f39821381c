namespace Korvane.Game.Minigames.Fencing;

/// <summary>The tuning of fencing. Times are in seconds and distances in metres.</summary>
public sealed class FencingMinigameData : MatchScoreData, ISportTables<FencingRoundData, FencingStats>
{
    /// <summary>At most 3; 1 also leaves out the counters of won matches.</summary>
    public int bestOf;
    public FencingAthleteStats fencingAthleteStats = null!;
    public float matchIntroPanelDisplayTime;
    public float matchOverDelay = 1;
    public float timeAfterRoundEnd = 1;

    /// <summary>How much closer than their starting gap the fencers come before they step back apart.</summary>
    public float minDistanceForReposition = 0.2f;
    public string wonScoreText = "x";
    public string lostScoreText = "-";
    public float uiAppearDelay = 1;
    public float uiAppearTime = 0.2f;
    public float cutFadeDuration = 0.33f;
    public float cutHoldDuration = 0.33f;
    public float scoreFlagFade = 0.5f;

    /// <summary>Song seconds before a match's first note.</summary>
    public float nodesOffset = 2;

    /// <summary>Real seconds between two passages.</summary>
    public float afterSegmentPause = 2;
    public float minTimeMultiplier = 1;
    public string introCrowd = AudioManager.NONE_VALUE;
    public float introCrowdFadeOutTime;
    public string gameplayCrowd = AudioManager.NONE_VALUE;
    public string endMatchCrowd = AudioManager.NONE_VALUE;
    public float endMatchCrowdFadeOutTime;
    public string endRoundCrowd = AudioManager.NONE_VALUE;
    public float endRoundCrowdFadeOutTime;

    /// <summary>The variants of the fencers' attacks and hits.</summary>
    public int animAmount;
    public float introWalkSpeed;
    public float introAccelerationTime;

    /// <summary>How far along the piste the opponent stands for the handshake.</summary>
    public float handshakeDistance;

    /// <summary>
    /// How far the opponent's day may take its parries from the round's tuning, as a share either side: on a good day
    /// it turns aside more of each hit, so the player's Perfect and Good results gain less, and on a bad day more.
    /// </summary>
    public float aiFormSpread;
    public Dictionary<SportEventType, FencingEventData> sportEventsData = [];

    public int BestOf => bestOf;
    public float MatchIntroPanelDisplayTime => matchIntroPanelDisplayTime;
    public float MatchOverDelay => matchOverDelay;
    public float TimeAfterRoundEnd => timeAfterRoundEnd;
    public float MinDistanceForReposition => minDistanceForReposition;
    public string WonScoreText => wonScoreText;
    public string LostScoreText => lostScoreText;
    public float NodesOffset => nodesOffset;
    public float AfterSegmentPause => afterSegmentPause;
    public float MinTimeMultiplier => minTimeMultiplier;
    public float AiFormSpread => aiFormSpread;
    public int AnimAmount => animAmount;
    public IReadOnlyDictionary<SportEventType, FencingEventData> SportEventsData => sportEventsData;

    /// <summary>Counted from 0.</summary>
    public IReadOnlyList<FencingStats> StatsPerLevel => fencingAthleteStats.statsPerLevel;

    /// <summary>Counted from 0 (athlete level 1); a level past the table takes its last entry.</summary>
    public FencingStats GetFencingStatsForLevel(int index) => this.StatsAt(index);

    FencingStats ISportTables<FencingRoundData, FencingStats>.StatsFor(int entry) => GetFencingStatsForLevel(entry);

    public IReadOnlyList<FencingRoundData> GetRoundsData(SportEventType eventType) =>
        SportEventsData[eventType].RoundsData;
}
