using Korvane.Core.Types;

namespace Korvane.Game.Currency;

/// <summary>The game's three currencies. Their texts are the keys of the saved balances.</summary>
public abstract class GameCurrencyTypes : IConstantContainer
{
    public static readonly BaseCurrencyType Coins = new("Coins");
    public static readonly BaseCurrencyType Gems = new("Gems");
    public static readonly BaseCurrencyType Energy = new("Energy");
}
