namespace Korvane.Game.Minigames.Golf;

/// <summary>What golf's states share: the handler. Golf has no ready-set-go.</summary>
public sealed class GolfParameterData : SportStateData<GolfMinigameHandler>;
