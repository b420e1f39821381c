/*
 * Holds shipped tables against each other: the days of the daily track against the currencies and
 * the number of levels, and the best podium score against the cheating threshold. DayProblems
 * judges one day, and FindProblems joins its lines with the threshold's.
 */
using Korvane.Game.UI.Views;

namespace Korvane.Playtest;

/// <summary>The daily track has an amount for every level, and no honest podium reaches the leaderboards' ceiling.</summary>
internal sealed class PlayerViewsFitTheTables : IContentCheck
{
    private static readonly string[] Currencies =
    [
        GameCurrencyTypes.Coins,
        GameCurrencyTypes.Gems,
        GameCurrencyTypes.Energy,
    ];

    public IEnumerable<string> FindProblems()
    {
        var database = MainDatabase.Instance;
        // A maximum level of 9 asks for 10 amounts a day.
        var levels = database.ProgressionDatabase.GetMaximumLevel() + 1;
        var track = ManagedDataHandler.DataResources.GetRootData<DailyRewardsViewData>()!.GetRewardPairs();
        var days = track.Index().SelectMany(day => DayProblems(day.Index + 1, day.Item, levels));

        var sports = database.SportsDatabase.Data;
        var bestPodium = sports.scorePerEvent.Values.SelectMany(medals => medals.Values).Max();
        var bestStadium = database.ProgressionDatabase.Data.leaderboardScoreMultipliers.Values.Max();
        // The cast drops any fraction before the bonus is added: 200 points times 1.5 is 300, and
        // a bonus of 50 percent makes 450.
        var honest = (int)(bestPodium * bestStadium) * (100 + sports.BonusOfTheDayPercentageAddedReward) / 100;
        var ceiling = database.CheatingThresholdData.ScoreMaximumThreshold;
        // A podium equal to the ceiling is reported too.
        string[] threshold =
            honest < ceiling ? [] : [$"The cheating threshold {ceiling} refuses an honest podium of {honest} points."];

        // An empty track would give no day to complain about, so it gets its own line.
        return [.. (track.Count == 0 ? ["The daily track has no day."] : days), .. threshold];
    }

    private static IEnumerable<string> DayProblems(int day, RewardPair pair, int levels)
    {
        if (!Currencies.Contains(pair.rewardType))
            yield return $"Day {day} of the daily track pays in {pair.rewardType}, which is no currency.";
        if (pair.values.Count != levels)
            yield return $"Day {day} of the daily track has {pair.values.Count} amounts for {levels} levels.";
        if (pair.values.Exists(amount => amount <= 0))
            yield return $"Day {day} of the daily track gives nothing at some level.";
    }
}
