using Korvane.Game.ContentUnlocks;

namespace Korvane.Game.RateThisApp;

/// <summary>One moment at which the player is asked to allow notifications.</summary>
public sealed class NotificationPopUpTriggerDataAndroid : PromptTriggerData;
