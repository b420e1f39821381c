/*
 * Turns the progression tables into level, experience and energy figures. The experience table is
 * indexed by the current level, from 0, and each entry is the cost of reaching the next one. The
 * sums and GetNewLevel build on GetExpNeeded, and no result is cached.
 */
namespace Korvane.Game.Database;

/// <summary>What each player level takes and gives.</summary>
public sealed class ProgressionDatabase : GameDatabase
{
    /// <summary>The energy table starts at level 1.</summary>
    private const int ENERGY_INDEX_DECAL_WITH_LEVEL = 1;

    public ProgressionData Data { get; private set; } = null!;

    public override void Init() => Data = GetData<ProgressionData>();

    public int GetExpNeeded(int level) => Data.expRequiredForNextLevel[level];

    /// <summary>
    /// With 4 entries the indexes run from 0 to 3, so the highest level is 3.
    /// </summary>
    public int GetMaximumLevel() => Data.expRequiredForNextLevel.Length - 1;

    public int TotalGameExp() => TotalExpToLevel(GetMaximumLevel());

    public int TotalExpToLevel(int level) => TotalExpToLevelFrom(0, level);

    public int TotalExpToLevelFrom(int current, int target)
    {
        var total = 0;
        // The target's own entry is left out: from 2 to 4 adds entries 2 and 3. A target at or
        // below the current level gives 0.
        for (var level = current; level < target; level++)
            total += GetExpNeeded(level);
        return total;
    }

    /// <summary>Where experience added at some point of a level leads: the level, and the experience inside it.</summary>
    public (int Level, int Remainder) GetNewLevel(int level, int experienceLeft, int addedExp)
    {
        // Take level 1 with 30 experience, a cost of 100 and 90 added: 70 completes the level, and
        // 20 carries into level 2, where the count restarts from 0.
        for (; level < GetMaximumLevel(); level++, experienceLeft = 0)
        {
            var needed = GetExpNeeded(level) - experienceLeft;
            if (addedExp < needed)
                return (level, experienceLeft + addedExp);
            addedExp -= needed;
        }
        return (level, addedExp);
    }

    public EnergyIncreaseData GetEnergyIncrementData(int level) =>
        level < ENERGY_INDEX_DECAL_WITH_LEVEL
            ? default
            : Data.energyIncreaseData[level - ENERGY_INDEX_DECAL_WITH_LEVEL];

    public int GetMaxEnergyForLevel(int level, int maximumEnergy)
    {
        for (var i = 0; i < Math.Min(level, Data.energyIncreaseData.Length); i++)
            maximumEnergy += Data.energyIncreaseData[i].MaxEnergy;
        return maximumEnergy;
    }
}
