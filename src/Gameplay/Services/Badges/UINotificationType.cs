namespace Korvane.Game.Badges;

/// <summary>The kinds of badge. Entries are stored under these names.</summary>
public enum UINotificationType
{
    None,

    /// <summary>Data: sport, event.</summary>
    Difficulty,

    /// <summary>Data: sport, item index.</summary>
    CharacterHead,

    /// <summary>Data: sport, item index.</summary>
    CharacterHair,

    /// <summary>Data: sport, item index.</summary>
    CharacterOutfit,
    DailyGift,
    Achievement,
    TicketResolved,
}
