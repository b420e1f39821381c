namespace Korvane.Core.Services;

/// <summary>The game's inventory categories.</summary>
// TODO: IConstantContainer: implement it.
public abstract class GameInventoryCategory
{
    public static readonly InventoryCategory Outfit = new("Outfit");
    public static readonly InventoryCategory Building = new("Building");
}
