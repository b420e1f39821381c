/*
 * Stores the totals that TelemetrySaveComponent increases and SuperParameterHandler reports. Each
 * total is a private field, which Json.NET includes because of its JsonProperty attribute, with a
 * public property over it. A total is thus written twice, for example as sessionCount and
 * SessionCount, and on loading both entries set the same field. Renaming a field or a property
 * changes the names in the file, so check existing saves before doing so.
 */
using Newtonsoft.Json;

namespace Korvane.Core.Analytics;

/// <summary>The player's lifetime totals. HC is gems and SC is coins; the file holds each total under both its names.</summary>
public sealed class TelemetrySaveData : BaseSaveData
{
    [JsonProperty]
    private int totalMinigamesPlayed;

    [JsonProperty]
    private int sessionCount;

    [JsonProperty]
    private int totalHCPurchased;

    [JsonProperty]
    private int totalHCEarned;

    [JsonProperty]
    private int totalHCSpent;

    /// <summary>
    /// In seconds. TelemetrySaveComponent sets it back to zero when it upgrades a version 1 file.
    /// </summary>
    [JsonProperty]
    private float totalPlayTime;

    [JsonProperty]
    private int totalSCPurchased;

    [JsonProperty]
    private int totalSCEarned;

    [JsonProperty]
    private int totalSCSpent;

    [JsonProperty]
    private int totalEnergyPurchased;

    /// <summary>
    /// Kept in the save only: SuperParameterHandler does not add it to the events.
    /// </summary>
    [JsonProperty]
    private float totalRealMoneySpent;

    public int TotalMinigamesPlayed
    {
        get => totalMinigamesPlayed;
        set => totalMinigamesPlayed = value;
    }
    public int SessionCount
    {
        get => sessionCount;
        set => sessionCount = value;
    }
    public int TotalHCPurchased
    {
        get => totalHCPurchased;
        set => totalHCPurchased = value;
    }
    public int TotalHCEarned
    {
        get => totalHCEarned;
        set => totalHCEarned = value;
    }
    public int TotalHCSpent
    {
        get => totalHCSpent;
        set => totalHCSpent = value;
    }
    public float TotalPlayTime
    {
        get => totalPlayTime;
        set => totalPlayTime = value;
    }
    public int TotalSCPurchased
    {
        get => totalSCPurchased;
        set => totalSCPurchased = value;
    }
    public int TotalSCEarned
    {
        get => totalSCEarned;
        set => totalSCEarned = value;
    }
    public int TotalSCSpent
    {
        get => totalSCSpent;
        set => totalSCSpent = value;
    }
    public int TotalEnergyPurchased
    {
        get => totalEnergyPurchased;
        set => totalEnergyPurchased = value;
    }
    public float TotalRealMoneySpent
    {
        get => totalRealMoneySpent;
        set => totalRealMoneySpent = value;
    }
}
