/*
 * Shows each command's text for the duration that came with it. HandleMessage lets the base class
 * act first, then HandleMinigameEvents picks out the commands for DisplayThreeCommand.
 */
namespace Korvane.Game.Minigames;

/// <summary>A HUD for trying out a scene: it shows the starter's commands and nothing else.</summary>
public sealed class MinigameTestHud : BaseMinigameHud
{
    public required LocalizedText threeCommand;

    private Timer? commandTimer;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (message is MinigameEvents minigameEvent)
            HandleMinigameEvents(minigameEvent, data);
    }

    public void HandleMinigameEvents(MinigameEvents message, object[] data)
    {
        if (MinigameMessages.IsCommand(message, data, out var command))
            DisplayThreeCommand(command);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        threeCommand.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A timer left running would reach for the text after the HUD is gone.
        commandTimer.SafeClear();
        base.OnDestroy();
    }

    public void DisplayThreeCommand(CommandMessageData data)
    {
        threeCommand.SetID(data.localizationId);
        threeCommand.Object.SetActive(true);
        // The earlier timer would hide the new text too soon: a command that comes 1 second into a
        // 3-second one would vanish after 2 seconds.
        commandTimer.SafeClear();
        commandTimer = Timer.Start(data.duration, _ => threeCommand.Object.SetActive(false));
    }
}
