namespace Korvane.Core.Rewards;

/// <summary>Hands over rewards for those who do not know their kinds.</summary>
public interface IRewardService : IService
{
    void GiveReward(IReward reward);
}
