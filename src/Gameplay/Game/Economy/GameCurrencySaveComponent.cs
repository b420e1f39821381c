namespace Korvane.Game.Currency;

/// <summary>The save file of the energy timer.</summary>
public sealed class GameCurrencySaveComponent : SaveComponentTemplate<GameCurrencySaveData>
{
    public override string SaveFileName => "GameCurrency.gd";
    public override uint TargetVersion => 1;

    /// <summary>The earliest date until the first run sets it.</summary>
    public DateTime LastEnergyTimerTick
    {
        get => SaveData.LastEnergyTimerTick;
        set
        {
            SaveData.LastEnergyTimerTick = value;
            IsDirty = true;
        }
    }
}
