/*
 * Copies the customization options into a list at Init, then finds one by exact id with a linear
 * scan, giving null when none matches.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Game.Database;

/// <summary>Every option of an athlete's looks, whatever its sport.</summary>
public sealed class CharacterCustomizationDatabase : GameDatabase
{
    private List<CustomizationElementData> data = [];

    public override void Init() => data = [.. Resources.GetSubDataOfType<CustomizationElementData>()];

    public CustomizationElementData? GetCustomizationElementDataById(string staticId) =>
        data.Find(option => option.UniqueID == staticId);
}
