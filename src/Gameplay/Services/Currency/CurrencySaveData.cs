namespace Korvane.Core.Currency;

/// <summary>The saved balances, by currency name.</summary>
public sealed class CurrencySaveData : BaseSaveData
{
    public Dictionary<string, int> currencies = [];

    /// <summary>A balance that no play can reach is damage, which the load sets aside for another copy.</summary>
    public override void AfterDecode()
    {
        foreach (var (currency, balance) in currencies)
            if (balance is < 0 or > CurrencySaveComponent.LargestBalance)
                throw new InvalidDataException(
                    $"The balance of {currency}, {balance}, is outside 0 to {CurrencySaveComponent.LargestBalance}."
                );
    }
}
