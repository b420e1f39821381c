namespace Korvane.Core.Ceremony;

/// <summary>The order in which waiting ceremonies play.</summary>
public sealed class CeremonyPriorityData : ManagedDataRoot
{
    public CeremonyWeightData[] ceremonyWeightDatas = [];

    public int GetCeremonyWeight(string? id) =>
        Array.Find(ceremonyWeightDatas, data => data.ceremonyId == id)?.weight ?? 0;
}
