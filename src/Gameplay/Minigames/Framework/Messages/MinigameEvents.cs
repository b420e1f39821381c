namespace Korvane.Game.Minigames;

/// <summary>Messages about a minigame's life.</summary>
public enum MinigameEvents
{
    RestartCompetition,

    /// <summary>Payload: whether to return to the athlete screen.</summary>
    QuitMinigame,

    /// <summary>The first round's athletes exist.</summary>
    MinigameInitialized,

    /// <summary>Payload: a <see cref="CommandMessageData"/>.</summary>
    CommandReady,

    /// <summary>Payload: a <see cref="CommandMessageData"/>.</summary>
    CommandSet,

    /// <summary>Payload: a <see cref="CommandMessageData"/>.</summary>
    CommandGo,
    HUDInitialized,
    PauseMinigame,

    /// <summary>May arrive twice for one pause.</summary>
    ResumeMinigame,

    /// <summary>Payload: the sport's name.</summary>
    MinigameOver,
}
