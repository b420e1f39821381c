using Korvane.Game.ContentUnlocks;

namespace Korvane.Game.RateThisApp;

/// <summary>The same moment for a build that binds this class as its trigger type.</summary>
public sealed class NotificationPopUpTriggerDataIOS : PromptTriggerData;
