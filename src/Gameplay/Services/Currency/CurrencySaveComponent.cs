namespace Korvane.Core.Currency;

/// <summary>Stores balances; the rules of a change are the service's, the range of a balance is this file's.</summary>
public sealed class CurrencySaveComponent : SaveComponentTemplate<CurrencySaveData>
{
    /// <summary>
    /// The most that a balance holds, and that its label shows: earning stops there rather than wrapping round to a
    /// negative number, and a save that holds more, or less than nothing, is damaged.
    /// </summary>
    public const int LargestBalance = 99_999_999;

    public override string SaveFileName => "Currency.gd";
    public override uint TargetVersion => 1;

    public int GetCurrency(BaseCurrencyType currencyType) => SaveData.currencies.GetValueOrDefault(currencyType);

    /// <summary>Adds the amount, stopping at <paramref name="largest"/>, which is at most <see cref="LargestBalance"/>.</summary>
    public void EarnCurrency(BaseCurrencyType currencyType, int value, int largest = LargestBalance)
    {
        var limit = Math.Min(largest, LargestBalance);
        SaveData.currencies[currencyType] = (int)Math.Min((long)GetCurrency(currencyType) + value, limit);
        IsDirty = true;
    }

    public void SpendCurrency(BaseCurrencyType currencyType, int value) =>
        EarnCurrency(currencyType, (int)Math.Max(-(long)value, int.MinValue));
}
