namespace Korvane.Game.Minigames.Skeet;

/// <summary>The tuning of skeet. Times are in seconds; colours are those of the crosshair and the shot markers.</summary>
public sealed class SkeetMinigameData : BaseMinigameData, ISportTables<SkeetRoundData, SkeetStats>
{
    public Dictionary<SportEventType, SkeetEventData> sportEventsData = [];

    /// <summary>Kept for the shape that the sports share; skeet shows no score popup.</summary>
    public float scorePopupDelay;
    public float scorePopupMoveTime;
    public float scoreDisplayDelay;

    /// <summary>How a dragging finger moves the crosshair.</summary>
    public ArcheryControlScheme controlScheme;

    /// <summary>The screen width, in pixels, at which the direct drag's speed limit is as given.</summary>
    public float dragSpeedScreenReference = 1080;

    /// <summary>In every round, the player included.</summary>
    public int athleteCount;
    public SkeetAthleteStats skeetAthleteStats = null!;
    public float newRoundFadeInDuration;
    public float newRoundFadeOutDuration;

    /// <summary>The part of the new round's fade-in after which the shooter gets ready.</summary>
    public float fadePercentageDone;
    public float stationFadeInDuration;
    public float stationFadeOutDuration;

    /// <summary>Held after a missed last shot of the final station, so that the flash is seen before the round ends.</summary>
    public float gunFlashHoldTime;
    public Color shotSucceedColor = Color.White;
    public Color shotFailedColor = Color.White;
    public Color crosshairDefaultColor = Color.White;
    public Color crosshairPigeonColor = Color.White;

    public int AthleteCount => athleteCount;
    public ArcheryControlScheme ControlScheme => controlScheme;
    public float DragSpeedScreenReference => dragSpeedScreenReference;
    public float ScoreDisplayDelay => scoreDisplayDelay;
    public float NewRoundFadeInDuration => newRoundFadeInDuration;
    public float NewRoundFadeOutDuration => newRoundFadeOutDuration;
    public float FadePercentageDone => fadePercentageDone;
    public float StationFadeInDuration => stationFadeInDuration;
    public float StationFadeOutDuration => stationFadeOutDuration;
    public float GunFlashHoldTime => gunFlashHoldTime;
    public Color ShotSucceedColor => shotSucceedColor;
    public Color ShotFailedColor => shotFailedColor;
    public Color CrosshairDefaultColor => crosshairDefaultColor;
    public Color CrosshairPigeonColor => crosshairPigeonColor;

    public IReadOnlyList<SkeetRoundData> GetRoundsData(SportEventType eventType) =>
        sportEventsData[eventType].roundsData;

    /// <summary>Counted from 0: callers pass the level less one.</summary>
    public IReadOnlyList<SkeetStats> StatsPerLevel => skeetAthleteStats.statsPerLevel;

    public SkeetStats GetSkeetStatsForLevel(int index) => this.StatsAt(index);

    SkeetStats ISportTables<SkeetRoundData, SkeetStats>.StatsFor(int entry) => GetSkeetStatsForLevel(entry);
}
