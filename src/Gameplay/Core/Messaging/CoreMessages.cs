namespace Korvane.Core.Messaging;

/// <summary>Messages of the reusable framework.</summary>
public enum CoreMessages
{
    /// <summary>Payload: the currency, the balance before, the balance after, whether to show it at once.</summary>
    CurrencyChanged,
    CloseGame,
}
