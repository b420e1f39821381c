namespace Korvane.Core.Rewards;

/// <summary>A reward described by static data.</summary>
public abstract class GameReward : ManagedSubData, IReward
{
    public string UniqueId => UniqueID;

    string IReward.UniqueID => UniqueId;
}
