namespace Korvane.Game.AthleteModule;

/// <summary>The player's best score in a sport.</summary>
public sealed class PersonalBestController : Component
{
    public const string DEFAULT_PERSONAL_BEST = "-";

    public required Label personalBestValue;

    public void Setup(SportType sport) => personalBestValue.Text = Text(sport);

    /// <summary>
    /// The sport's best with its unit, or a dash before it has one. A golfer's best round at par reads 0: it once
    /// showed the dash, as if the gold won at par had never been played.
    /// </summary>
    public static string Text(SportType sport)
    {
        var progression = Services.ProgressionService;
        if (!progression.HasBestScore(sport))
            return DEFAULT_PERSONAL_BEST;
        var best = progression.GetBestScore(sport, progression.SportsData.GetScoreboardType(sport));
        return WithUnit(sport, Services.MinigameService.FormatScore(sport, best), best == 1);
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
