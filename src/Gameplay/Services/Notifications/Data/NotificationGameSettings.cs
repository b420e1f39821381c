using Korvane.Core.Notification;

namespace Korvane.Game.Notification;

/// <summary>When each kind of notification fires; the times are hours after leaving the game.</summary>
public sealed class NotificationGameSettings : NotificationSettings
{
    [JsonProperty("currencyReserveMinTime")]
    public float CurrencyReserveMinTime { get; init; } = 2;

    [JsonProperty("playerReturnTimeNotif")]
    public float PlayerReturnTime { get; init; } = 24;

    [JsonProperty("closeCallDelay")]
    public float CloseCallDelay { get; init; } = 10;

    [JsonProperty("newSportDelay")]
    public float NewSportDelay { get; init; } = 10;

    [JsonProperty("stadiumUpgradeDelay")]
    public float StadiumUpgradeDelay { get; init; } = 10;

    /// <summary>How much energy must be missing for its refill to be worth a notification.</summary>
    [JsonProperty("energyFullNotifWhenLessThan")]
    public float EnergyFullNotifWhenLessThan { get; init; } = 0.6f;
}
