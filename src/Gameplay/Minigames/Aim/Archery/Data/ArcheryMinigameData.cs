namespace Korvane.Game.Minigames.Archery;

/// <summary>The tuning of archery: sets of arrows in a knock-out. Times are in seconds.</summary>
public sealed class ArcheryMinigameData : MatchScoreData, ISportTables<ArcheryRoundData, ArcheryStats>
{
    /// <summary>Sets in one round; the round goes to whoever first wins more than half of them.</summary>
    public int bestOf;

    /// <summary>The innermost ring; each ring outwards is worth one less. Also the most that a scripted arrow scores.</summary>
    public int maxArrowScore;

    /// <summary>The impulse that sends an arrow along its forward axis.</summary>
    public float arrowForce;

    /// <summary>
    /// How far the wind carries an arrow at the target, in metres for each metre a second that it blows: the seconds
    /// by which the arrow's flight lags behind the air's.
    /// </summary>
    public float windDrift;
    public float scorePopupDelay;
    public float scorePopupMoveTime;

    /// <summary>From the popup reaching its slot to the next arrow.</summary>
    public float scoreDisplayDelay;

    /// <summary>Where the chase camera rides, from the flying arrow.</summary>
    public Vector3 arrowFollowOffset;
    public int pointsPerWin = 2;
    public float introCamHoldTime = 2;
    public float endRoundCamHoldTime = 2;
    public float betweenSetHoldTime = 1;
    public string notPlayedScoreText = "-";
    public ArcheryAthleteStats archeryAthleteStats = null!;
    public Dictionary<SportEventType, ArcheryEventData> sportEventsData = [];

    public float introFadeIn;
    public float introFadeOut;
    public float newRoundFadeIn;
    public float newRoundFadeOut;
    public float betweenShotFadeIn;
    public float betweenShotFadeOut;

    /// <summary>Kept with the table; the flow fades in from the next round's set-up instead.</summary>
    public float endRoundFadeIn;
    public float endRoundFadeOut;
    public float bracketViewFadeIn;
    public float bracketViewFadeOut;

    /// <summary>The change of set points between sets, on the shooting HUD.</summary>
    public float scoreChangeFade = 0.5f;
    public float controlFade = 0.1f;

    /// <summary>Kept with the table; the HUD's own fades are its scene's.</summary>
    public float uiAppearTime = 0.2f;
    public float uiDisappearTime = 0.2f;

    public IReadOnlyList<ArcheryStats> StatsPerLevel => archeryAthleteStats.statsPerLevel;

    public IReadOnlyList<ArcheryRoundData> GetRoundsData(SportEventType eventType) =>
        sportEventsData[eventType].RoundsData;
}
