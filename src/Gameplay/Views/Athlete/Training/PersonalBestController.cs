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
        personalBestValue.Text = best == 0 ? DEFAULT_PERSONAL_BEST : Services.MinigameService.FormatScore(sport, best);
    }
}
