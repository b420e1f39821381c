/*
 * Answers what an event pays and costs and how a sport looks, from tables keyed by event type or
 * sport. The getters fall into two kinds. Rewards, energy cost and scoreboard type index their
 * tables directly, so a missing row throws; colour, category, recommended level and pictures go
 * through Lookup, which is given a message for the missing key.
 */
namespace Korvane.Game.Sports;

/// <summary>What the game tunes for each sport and event, outside the sports' own rules.</summary>
public sealed class SportsData : ManagedDataRoot
{
    /// <summary>Row n serves the n-th event in which the player won a medal, whatever its sport.</summary>
    public List<Dictionary<Medals, int>> medalExpPerEvent = [];
    public Dictionary<SportEventType, Dictionary<Medals, int>> softCurrencyPerEvent = [];
    public Dictionary<SportEventType, Dictionary<Medals, int>> scorePerEvent = [];
    public Dictionary<SportEventType, int> energyCostPerEvent = [];
    public Dictionary<SportEventType, int> recommendedAthleteLevel = [];
    public Dictionary<SportType, SportIcon> sportsIcon = [];
    public Dictionary<SportType, SportColor> sportColors = [];
    public Dictionary<SportType, SportCategory> sportCategories = [];
    public Dictionary<SportType, ScoreboardType> scoreboardTypes = [];

    [JsonProperty("bonusOfTheDayPercentageAddedReward")]
    public int BonusOfTheDayPercentageAddedReward { get; private set; } = 200;

    /// <summary>
    /// The id is a row number counted from 0, not a sport or an event type. With five rows, 0 to 4
    /// work and 5 throws, so the caller has to keep the number within the table.
    /// </summary>
    public int GetMedalExp(int eventId, Medals medal) => medalExpPerEvent[eventId][medal];

    /// <summary>
    /// Both keys need an entry, even for a result that pays nothing: a missing one throws and does
    /// not count as 0.
    /// </summary>
    public int GetEventPositionSoftCurrency(SportEventType eventType, Medals medal) =>
        softCurrencyPerEvent[eventType][medal];

    public int GetEventPositionScore(SportEventType eventType, Medals medal) => scorePerEvent[eventType][medal];

    public int GetEnergyCostForEvent(SportEventType sportEvent) => energyCostPerEvent[sportEvent];

    public ScoreboardType GetScoreboardType(SportType sport) => scoreboardTypes[sport];

    /// <summary>
    /// The missing icon is matched first, so the later arms can read from it without a null check.
    /// A logo type other than Background or Simple gets the regular icon.
    /// </summary>
    public string GetSportIconPath(SportType sportType, SportsLogoType logoType) =>
        (Icon(sportType), logoType) switch
        {
            (null, _) => "",
            (var icon, SportsLogoType.Background) => icon.BackgroundIconPath,
            (var icon, SportsLogoType.Simple) => icon.SimpleIconPath,
            (var icon, _) => icon.IconPath,
        };

    /// <summary>
    /// Gives null for a sport without an icon entry, where GetSportIconPath gives "", and "" for an
    /// entry without this address; callers have to expect both.
    /// </summary>
    public string? GetBackgroundWithColorIconPath(SportType sportType) => Icon(sportType)?.BackgroundWithColorIconPath;

    public string? GetTextBannerWithColorPath(SportType sportType) => Icon(sportType)?.TextBannerWithColor;

    public string? GetColoredBackgroundPath(SportType sportType) => Icon(sportType)?.ColoredBackground;

    public string? GetDetailsColoredBackgroundPath(SportType sportType) => Icon(sportType)?.DetailsColoredBackground;

    public SportColor GetSportColor(SportType sportType) =>
        this.Lookup(sportColors, sportType, "Sport {0} does not have any color set");

    public SportCategory GetSportCategory(SportType sportType) =>
        this.Lookup(sportCategories, sportType, "Sport {0} does not have any category set");

    /// <summary>
    /// Passes -1 as the fallback, which cannot be mistaken for a real level as 0 might be.
    /// </summary>
    public int GetRecommendedAthleteLevel(SportEventType sportEventType) =>
        this.Lookup(
            recommendedAthleteLevel,
            sportEventType,
            "No recommended athlete level found for difficulty {0}",
            -1
        );

    private SportIcon? Icon(SportType sportType) =>
        this.Lookup(sportsIcon, sportType, "Could not find icon path for sport {0}");
}
