namespace Korvane.Game.Minigames;

/// <summary>A starter's command and how long it stays on screen.</summary>
/// <param name="customHideEvent">Also wait for <see cref="MinigameUIEvents.CustomHideCommands"/> before hiding.</param>
public readonly record struct CommandMessageData(float duration, string localizationId, bool customHideEvent = false);
