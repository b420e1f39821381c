/*
 * Owns the saved analytics totals and is the place where they grow. Each Increment method passes a
 * small update to Change, which applies it to SaveData and marks the component dirty.
 * SuperParameterHandler reads the same SaveData for each event, so a new total shows up in the
 * next event sent.
 */
namespace Korvane.Core.Analytics;

/// <summary>Keeps the lifetime totals that every analytics event reports.</summary>
public sealed class TelemetrySaveComponent : SaveComponentTemplate<TelemetrySaveData>
{
    public const string SAVEFILE_NAME = "Telemetry.gd";

    public override string SaveFileName => SAVEFILE_NAME;
    public override uint TargetVersion => 2;

    public void IncrementTotalMinigamePlayedCount() => Change(data => data.TotalMinigamesPlayed++);

    public void IncrementSessionCount() => Change(data => data.SessionCount++);

    public void IncrementTotalHCPurchased(int addedAmount) => Change(data => data.TotalHCPurchased += addedAmount);

    public void IncrementTotalHCEarned(int addedAmount) => Change(data => data.TotalHCEarned += addedAmount);

    /// <summary>
    /// Accepts the amount with either sign, so a balance change of -50 and a price of 50 both add
    /// 50. The earned and purchased totals add the amount as it comes.
    /// </summary>
    public void IncrementTotalHCSpent(int addedAmount) => Change(data => data.TotalHCSpent += Math.Abs(addedAmount));

    public void IncrementTotalSCPurchased(int addedAmount) => Change(data => data.TotalSCPurchased += addedAmount);

    public void IncrementTotalSCEarned(int addedAmount) => Change(data => data.TotalSCEarned += addedAmount);

    public void IncrementTotalSCSpent(int addedAmount) => Change(data => data.TotalSCSpent += Math.Abs(addedAmount));

    public void IncrementTotalEnergyPurchased(int addedAmount) =>
        Change(data => data.TotalEnergyPurchased += addedAmount);

    public void IncrementTotalRealMoneySpent(float addedAmount) =>
        Change(data => data.TotalRealMoneySpent += addedAmount);

    /// <param name="addedAmount">Seconds.</param>
    public void IncrementTotalPlayTime(float addedAmount) => Change(data => data.TotalPlayTime += addedAmount);

    /// <summary>
    /// Data saved as version 1 restarts its play time from zero, while its other totals are kept.
    /// </summary>
    protected override void Upgrade(uint savedVersion, uint currentVersion)
    {
        if (savedVersion == 1)
            SaveData.TotalPlayTime = 0;
    }

    private void Change(Action<TelemetrySaveData> change)
    {
        // The flag is set after the update, so an update that throws does not mark the data as
        // changed.
        change(SaveData);
        IsDirty = true;
    }
}
