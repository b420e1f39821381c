using Korvane.Game.ContentUnlocks;

namespace Korvane.Game.RateThisApp;

/// <summary>One moment at which the player is asked for a rating.</summary>
public sealed class RateThisAppTriggerData : PromptTriggerData;
