/*
 * Names the game's two inventory sections; each text is the key its items are saved under.
 */
using Korvane.Core.Types;

namespace Korvane.Core.Services;

/// <summary>The game's inventory categories.</summary>
public abstract class GameInventoryCategory : IConstantContainer
{
    public static readonly InventoryCategory Outfit = new("Outfit");
    public static readonly InventoryCategory Building = new("Building");
}
