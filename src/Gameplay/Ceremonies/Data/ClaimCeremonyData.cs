using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>The rewards that a claim ceremony shows and grants. They are static data, so only their ids are saved.</summary>
public sealed class ClaimCeremonyData(IReadOnlyList<IReward> rewards) : ICeremonyData
{
    public ClaimCeremonyData()
        : this([]) { }

    [JsonIgnore]
    public IReadOnlyList<IReward> Rewards { get; private set; } = rewards;

    [JsonProperty("rewards", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private string[] RewardIds
    {
        get => [.. Rewards.Select(reward => reward.UniqueID)];
        set => Rewards = [.. value.Select(id => ManagedDataHandler.GetSubDataFromUniqueID(id)).OfType<IReward>()];
    }

    public void Deserialize(string data) => JsonConvert.PopulateObject(data, this);
}
