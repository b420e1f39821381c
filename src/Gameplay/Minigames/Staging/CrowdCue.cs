namespace Korvane.Game.Minigames.Staging;

/// <summary>The moments at which a venue's crowd reacts, alike in every sport.</summary>
public enum CrowdCue
{
    /// <summary>The intro: chatter and early fans.</summary>
    Opening,

    /// <summary>The starter's commands, or the moment before a shot: the crowd settles down.</summary>
    Countdown,

    /// <summary>Play begins: the gun, the first clay, the first arrow.</summary>
    PlayStarts,

    /// <summary>The player nears the line.</summary>
    NearFinish,

    /// <summary>The player is across the line.</summary>
    PlayerFinished,

    RoundOver,

    /// <summary>A match of a knock-out begins.</summary>
    MatchStarts,

    MatchOver,

    /// <summary>The athletes greet each other.</summary>
    Handshake,

    /// <summary>A shot lands, and the crowd answers it.</summary>
    Reaction,
}
