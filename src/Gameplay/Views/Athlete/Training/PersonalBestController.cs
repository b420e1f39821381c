namespace Korvane.Game.AthleteModule;

/// <summary>The player's best score in a sport.</summary>
public sealed class PersonalBestController : Component
{
    public const string DEFAULT_PERSONAL_BEST = "-";

    public required Label personalBestValue;

    public void Setup(SportType sport)
    {
        var progression = Services.ProgressionService;
        var best = progression.GetBestScore(sport, progression.SportsData.GetScoreboardType(sport));
        personalBestValue.Text =
            best == 0
                ? DEFAULT_PERSONAL_BEST
                : WithUnit(sport, Services.MinigameService.FormatScore(sport, best), best == 1);
    }

    /// <summary>
    /// A best read out of its sport says what it counts: seconds, points, clays, touches. A best of one takes the
    /// sport's singular text where it has one ("1 basket", "1 panier"), not "1 baskets".
    /// </summary>
    public static string WithUnit(SportType sport, string score, bool one = false)
    {
        var key = one && Localization.DoesTextExist(UnitKey(sport) + "_One") ? UnitKey(sport) + "_One" : UnitKey(sport);
        return Localization.DoesTextExist(key) ? Localization.GetText(key).Replace("{0}", score) : score;
    }

    private static string UnitKey(SportType sport) => $"Shared__PersonalBest_Value_{sport}";
}
