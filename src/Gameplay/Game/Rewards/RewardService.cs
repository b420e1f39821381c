/*
 * Passes each reward on to the service that owns its kind, currency or buff, and holds no state
 * itself. A reward of another kind gives nothing and is only logged as an error.
 */
namespace Korvane.Game;

/// <summary>Gives the player a reward of any kind.</summary>
public sealed class RewardService : IRewardService
{
    public IEnumerator Initialize(object[] dependencies)
    {
        yield break;
    }

    public void Dispose() { }

    public void GiveReward(IReward reward)
    {
        if (reward is CurrencyReward currency)
            Services.CurrencyService.EarnCurrency(currency.CurrencyType, currency.Value);
        else if (reward is BuffReward buff)
            Services.BuffService.CreateBuff(buff.BuffData.UniqueID, null, stacks: true);
        else
            this.LogError("Reward {0} not handled : {1}", reward.UniqueID, reward);
    }
}
