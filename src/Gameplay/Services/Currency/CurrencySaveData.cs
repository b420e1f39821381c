namespace Korvane.Core.Currency;

/// <summary>The saved balances, by currency name.</summary>
public sealed class CurrencySaveData : BaseSaveData
{
    public Dictionary<string, int> currencies = [];
}
