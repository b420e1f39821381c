using Korvane.Core.CheatsManager;
using Korvane.Game.CameraBlendUtils;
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

    public static readonly SportSignal<MinigameRoundEvents> RoundStarted = new(MinigameRoundEvents.RoundStarted);
    public static readonly SportSignal<MinigameRoundEvents> RoundEnding = new(MinigameRoundEvents.RoundEnding);
    public static readonly SportSignal<MinigameRoundEvents> RoundOver = new(MinigameRoundEvents.RoundOver);
    public static readonly SportSignal<MinigameRoundEvents> NextRound = new(MinigameRoundEvents.NextRound);
    public static readonly SportSignal<MinigameMatchEvents> MatchOver = new(MinigameMatchEvents.MatchOver);

    /// <summary>A click may now dismiss the HUD on screen.</summary>
    public static readonly SportSignal<MinigameUIEvents> AllowTransition = new(MinigameUIEvents.AllowTransition);
    public static readonly SportSignal<MinigameUIEvents> ScoreboardDismissed = new(
        MinigameUIEvents.ScoreboardDismissed
    );

    /// <summary>The starter's command that waits for it leaves the screen.</summary>
    public static readonly SportSignal<MinigameUIEvents> CustomHideCommands = new(MinigameUIEvents.CustomHideCommands);
    public static readonly SportSignal<MinigameInteractionEvents> PlayerInteracted = new(
        MinigameInteractionEvents.PlayerInteracted
    );
    public static readonly SportSignal<CinematicEvents> ShowMinigameCamera = new(CinematicEvents.ShowMinigameCamera);
    public static readonly SportSignal<CinematicEvents> AthleteListFade = new(CinematicEvents.AthleteListFade);

    /// <summary>The first round's athletes exist.</summary>
    public static readonly SportSignal<MinigameEvents> MinigameInitialized = new(MinigameEvents.MinigameInitialized);
    public static readonly SportSignal<MinigameEvents> HUDInitialized = new(MinigameEvents.HUDInitialized);
    public static readonly SportSignal<MinigameEvents> PauseMinigame = new(MinigameEvents.PauseMinigame);

    /// <summary>May arrive twice for one pause.</summary>
    public static readonly SportSignal<MinigameEvents> ResumeMinigame = new(MinigameEvents.ResumeMinigame);
    public static readonly SportSignal<MinigameUIEvents> QualificationDismissed = new(
        MinigameUIEvents.QualificationDismissed
    );
    public static readonly SportSignal<MinigameUIEvents> PanelDismissed = new(MinigameUIEvents.PanelDismissed);
    public static readonly SportSignal<MinigameUIEvents> HideAllPanels = new(MinigameUIEvents.HideAllPanels);

    /// <summary>The minigame's cheats, offered while a competition runs and withdrawn after.</summary>
    public static readonly SportMessage<CheatsEvent, CheatsMessage.EnableContext> CheatContext = new(
        CheatsEvent.EnableContext
    );

    /// <summary>The cheat that shows the lanes' precision markers was switched.</summary>
    public static readonly SportSignal<CheatsEvent> PrecisionIndicatorsSwitched = new(
        CheatsEvent.DisplayPrecisionIndicatorsButtonStateChanged
    );

    /// <summary>A competition ended, with the sport that it was of.</summary>
    public static readonly SportMessage<MinigameEvents, string> MinigameOver = new(MinigameEvents.MinigameOver);

    /// <summary>A camera rig began a blend, from one camera to another.</summary>
    public static readonly SportMessage<CameraBlendEvents, CameraBlendData> BlendStart = new(
        CameraBlendEvents.BlendStart
    );

    /// <summary>A camera rig's blend landed, or was overtaken: the pair of that blend.</summary>
    public static readonly SportMessage<CameraBlendEvents, CameraBlendData> BlendOver = new(
        CameraBlendEvents.BlendOver
    );

    /// <summary>The message of one of the starter's three commands.</summary>
    public static SportMessage<MinigameEvents, CommandMessageData> Command(MinigameEvents command) =>
        command switch
        {
            MinigameEvents.CommandReady => CommandReady,
            MinigameEvents.CommandSet => CommandSet,
            MinigameEvents.CommandGo => CommandGo,
            _ => throw new ArgumentOutOfRangeException(nameof(command), command, "Not one of the starter's commands."),
        };

    /// <summary>One of the starter's three commands, whichever it is.</summary>
    public static bool IsCommand(Enum message, object[] data, out CommandMessageData command) =>
        CommandReady.Is(message, data, out command)
        || CommandSet.Is(message, data, out command)
        || CommandGo.Is(message, data, out command);
}
