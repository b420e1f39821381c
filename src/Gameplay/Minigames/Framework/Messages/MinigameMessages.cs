using Korvane.Game.MessageStructs;

namespace Korvane.Game.Minigames;

/// <summary>The framework's messages that carry something, each with the one payload that it carries.</summary>
public static class MinigameMessages
{
    /// <summary>Whether the in-play HUD takes the player's input.</summary>
    public static readonly SportMessage<MinigameInteractionEvents, bool> AllowInputs = new(
        MinigameInteractionEvents.AllowInputs
    );

    /// <summary>Whether the athlete screen opens again once the park is back.</summary>
    public static readonly SportMessage<MinigameEvents, bool> QuitMinigame = new(MinigameEvents.QuitMinigame);

    public static readonly SportMessage<MinigameEvents, CommandMessageData> CommandReady = new(
        MinigameEvents.CommandReady
    );
    public static readonly SportMessage<MinigameEvents, CommandMessageData> CommandSet = new(MinigameEvents.CommandSet);
    public static readonly SportMessage<MinigameEvents, CommandMessageData> CommandGo = new(MinigameEvents.CommandGo);

    /// <summary>The round's number and what follows its title.</summary>
    public static readonly SportMessage<MinigameUIEvents, AnimateRoundTextData> AnimateRoundText = new(
        MinigameUIEvents.AnimateRoundText
    );

    public static readonly SportMessage<CinematicEvents, Cinematics.TimelineTrigger> TimelineTrigger = new(
        CinematicEvents.TimelineTrigger
    );

    /// <summary>The player's athlete, once it exists.</summary>
    public static readonly SportMessage<CharacterEvents, BaseAthleteController> PlayerCreated = new(
        CharacterEvents.PlayerCreated
    );

    /// <summary>One of the starter's three commands, whichever it is.</summary>
    public static bool IsCommand(Enum message, object[] data, out CommandMessageData command) =>
        CommandReady.Is(message, data, out command)
        || CommandSet.Is(message, data, out command)
        || CommandGo.Is(message, data, out command);
}
