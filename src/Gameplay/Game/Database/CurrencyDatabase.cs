namespace Korvane.Game.Database;

/// <summary>The tuning of currencies, energy and idle coins.</summary>
public sealed class CurrencyDatabase : GameDatabase
{
    public CurrencyDataRoot DataRoot { get; private set; } = null!;

    public override void Init()
    {
        DataRoot = GetData<CurrencyDataRoot>();
        DataRoot?.currencies = Resources.GetSubDataOfType<CurrencyData>().ToDictionary(data => data.Currency);
    }
}
