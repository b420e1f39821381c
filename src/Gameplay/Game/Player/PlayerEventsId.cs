namespace Korvane.Game.Player;

/// <summary>Messages about the player's profile.</summary>
public enum PlayerEventsId
{
    /// <summary>The name or the country changed.</summary>
    UpdatePlayerInfo,
}
