/*
 * Finds the combination rules of a stat by comparing enum names, with null when none match; the
 * text overload throws on an unknown name.
 */
namespace Korvane.Core.Buffs;

/// <summary>The combination rules of every stat.</summary>
public sealed class BuffStatData : ManagedDataRoot
{
    public BuffStatInfo[] buffStats = [];

    public BuffStatInfo? GetBuffStatInfo(string statName) => GetBuffStatInfo(Enum.Parse<BuffStatType>(statName));

    public BuffStatInfo? GetBuffStatInfo(BuffStatType statType)
    {
        foreach (var stat in buffStats)
        {
            if (stat.ID == Enum.GetName(statType))
                return stat;
        }
        return null;
    }
}
