/*
 * Shows each start command on a banner picked by the sport's colour, and hides it when two
 * conditions are met. Messages arrive through the relay: a command shows its text and starts a
 * timer, while a custom hide message meets the other condition. The timer and that message may
 * come in either order, and whichever is last hides the container.
 */
namespace Korvane.Game.Minigames;

/// <summary>The starter's banner: ready, set, go.</summary>
public sealed class ThreeCommands : Component, IMessageObserver
{
    public required LocalizedText commandText;
    public required CanvasGroup containerGroup;
    public required IReadOnlyDictionary<SportColor, RectTransform> commandBanners;

    /// <summary>Given the "In" trigger at each command.</summary>
    public Animator? entrance;

    private RectTransform? banner;
    private Timer? commandTimer;
    private bool timerOver;
    private bool customHideConditionFullfiled;

    public void HandleMessage(Enum message, object[] data)
    {
        if (MinigameMessages.IsCommand(message, data, out var command))
        {
            DisplayCommand(command);
        }
        else if (message is MinigameUIEvents.CustomHideCommands)
        {
            customHideConditionFullfiled = true;
            TryHideCommand();
        }
    }

    public void DisplayCommand(CommandMessageData data)
    {
        timerOver = false;
        // A command that needs no custom hide event counts as fulfilled from the start, so its
        // timer alone hides it.
        customHideConditionFullfiled = !data.customHideEvent;
        commandText.SetID(data.localizationId);
        // The rebuild follows the new text, so that the banner is laid out for it before it is
        // shown.
        if (banner is not null)
            UILayout.RebuildNow(banner);
        containerGroup.Alpha = 1;
        entrance?.SetTrigger(Constants.IN);

        // Without this, the previous command's timer could run out during this one and mark it as
        // over too early.
        commandTimer.SafeClear();
        commandTimer = Timer.Start(
            data.duration,
            _ =>
            {
                timerOver = true;
                TryHideCommand();
            }
        );
    }

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(MinigameEvents), typeof(MinigameUIEvents));
        containerGroup.Alpha = 0;
        // With no banner for the colour this is null: the loop turns every candidate off and the
        // text keeps its parent.
        banner = commandBanners.Count > 0 ? commandBanners.GetValueOrDefault(SelectedSport.Color) : null;
        foreach (var candidate in commandBanners.Values)
            candidate.Object.SetActive(candidate == banner);
        if (banner is not null)
            commandText.Transform.SetParent(banner);
    }

    protected override void OnDestroy()
    {
        commandTimer.SafeClear();
        MessageRelay.UnregisterFromAll(this);
    }

    private void TryHideCommand()
    {
        if (timerOver && customHideConditionFullfiled)
            containerGroup.Alpha = 0;
    }
}
