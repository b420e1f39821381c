namespace Korvane.Core.Rewards;

/// <summary>Something that can be granted to the player.</summary>
public interface IReward
{
    string UniqueID { get; }
}
