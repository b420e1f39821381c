namespace Korvane.Game.Minigames;

/// <summary>Messages about the player's input in a sport.</summary>
public enum MinigameInteractionEvents
{
    /// <summary>Payload: whether gameplay input is allowed.</summary>
    AllowInputs,
    PlayerInteracted,
}
