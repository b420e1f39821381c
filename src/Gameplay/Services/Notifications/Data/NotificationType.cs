namespace Korvane.Game.Notification;

/// <summary>The kinds of notification, each of which the player can switch off.</summary>
public enum NotificationType
{
    DummyNotification,
    CurrencyReserve,
    PlayersReturn,
    CloseCall,
    EnergyRefilled,
    NewSport,
    Daily,
    StadiumUpgrade,

    /// <summary>The master switch of the settings.</summary>
    All,
}
