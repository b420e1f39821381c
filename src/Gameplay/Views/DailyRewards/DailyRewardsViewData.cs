namespace Korvane.Game.UI.Views;

/// <summary>The daily login track: one reward for each day, in order.</summary>
public sealed class DailyRewardsViewData : ManagedDataRoot
{
    public List<RewardPair> rewardPairs = [];

    public IReadOnlyList<RewardPair> GetRewardPairs() => rewardPairs;
}

/// <summary>One day of the track: a currency, and its amount at each player level from 0.</summary>
public sealed class RewardPair : JsonDataClass
{
    public string rewardType = GameCurrencyTypes.Coins;
    public List<int> values = [];
}
