namespace Korvane.Game.Minigames;

/// <summary>Messages between a sport and its HUDs.</summary>
public enum MinigameUIEvents
{
    /// <summary>A click may now dismiss the HUD on screen.</summary>
    AllowTransition,
    ScoreboardDismissed,
    QualificationDismissed,
    PanelDismissed,
    HideAllPanels,

    /// <summary>Payload: an <see cref="AnimateRoundTextData"/>.</summary>
    AnimateRoundText,
    CustomHideCommands,
}
