/*
 * Holds the profile's fields with the values a new player starts with.
 */
using Korvane.Game.Notification;

namespace Korvane.Game.Player;

/// <summary>The player's profile, as saved.</summary>
public sealed class PlayerSaveData : BaseSaveData
{
    public string Name = PlayerService.DEFAULT_PLAYER_NAME;
    public CountryCode Country = CountryCode.CAN;
    public bool IsMixedEventsOn;
    /// <summary>
    /// On for a new profile, while Upgrade turns it off in saves of version 2 or older.
    /// </summary>
    public bool IsKeepCustomizationOn = true;
    public bool NameChangeHasCost;
    public Dictionary<NotificationType, bool> NotificationTypeStatus = AllNotificationsOn();
    public bool IsCheater;

    /// <summary>
    /// Builds a new dictionary on each call, so profiles share none. Its keys decide which types
    /// PlayerService.HasSwitch accepts.
    /// </summary>
    public static Dictionary<NotificationType, bool> AllNotificationsOn() =>
        new()
        {
            [NotificationType.CurrencyReserve] = true,
            [NotificationType.PlayersReturn] = true,
            [NotificationType.CloseCall] = true,
            [NotificationType.EnergyRefilled] = true,
            [NotificationType.Daily] = true,
            [NotificationType.StadiumUpgrade] = true,
            [NotificationType.NewSport] = true,
        };
}
