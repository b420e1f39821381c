namespace Korvane.Core.Currency;

/// <summary>Stores balances without checking them; the rules are the service's.</summary>
public sealed class CurrencySaveComponent : SaveComponentTemplate<CurrencySaveData>
{
    public override string SaveFileName => "Currency.gd";
    public override uint TargetVersion => 1;

    public int GetCurrency(BaseCurrencyType currencyType) => SaveData.currencies.GetValueOrDefault(currencyType);

    public void EarnCurrency(BaseCurrencyType currencyType, int value)
    {
        SaveData.currencies[currencyType] = GetCurrency(currencyType) + value;
        IsDirty = true;
    }

    public void SpendCurrency(BaseCurrencyType currencyType, int value) => EarnCurrency(currencyType, -value);
}
