namespace Korvane.Core.Services;

/// <summary>Earns and spends the player's currencies, and announces every change.</summary>
public class CurrencyService : IService
{
    private CurrencySaveComponent currencySaveComponent = null!;

    public IEnumerator Initialize(object[] dependencies) => OnInitialize(dependencies);

    public virtual void Dispose() { }

    public int Get(BaseCurrencyType currencyType) => currencySaveComponent.GetCurrency(currencyType);

    /// <param name="updateNow">False when an animation will bring the counters on screen up to date.</param>
    public void EarnCurrency(BaseCurrencyType currencyType, int value, bool updateNow = true) =>
        TryUpdateCurrency(currencyType, value, isEarning: true, updateNow);

    /// <returns>False, with nothing changed, when the balance does not cover the amount.</returns>
    public bool SpendCurrency(BaseCurrencyType currencyType, int value, bool updateNow = true) =>
        TryUpdateCurrency(currencyType, value, isEarning: false, updateNow);

    protected virtual IEnumerator OnInitialize(object[] dependencies)
    {
        currencySaveComponent = SaveSystem.GetComponent<CurrencySaveComponent>();
        yield break;
    }

    /// <summary>Decides whether a change is allowed.</summary>
    protected virtual bool OnBeforeUpdateCurrency(BaseCurrencyType currencyType, int value, bool isEarning) =>
        value >= 0 && (isEarning || Get(currencyType) >= value);

    /// <summary>The most that the currency's balance holds, as its label can show it: earning stops there.</summary>
    protected virtual int LargestBalance(BaseCurrencyType currencyType) => CurrencySaveComponent.LargestBalance;

    /// <summary>Runs between the change and its announcement.</summary>
    protected virtual void OnAfterUpdateCurrency(BaseCurrencyType currencyType) { }

    private bool TryUpdateCurrency(BaseCurrencyType currencyType, int value, bool isEarning, bool updateNow)
    {
        if (!OnBeforeUpdateCurrency(currencyType, value, isEarning))
            return false;

        var before = Get(currencyType);
        if (isEarning)
            currencySaveComponent.EarnCurrency(currencyType, value, LargestBalance(currencyType));
        else
            currencySaveComponent.SpendCurrency(currencyType, value);

        OnAfterUpdateCurrency(currencyType);
        MessageRelay.Dispatch(CoreMessages.CurrencyChanged, currencyType, before, Get(currencyType), updateNow);
        return true;
    }
}
