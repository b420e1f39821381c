namespace Korvane.Game.Minigames.Skeet;

/// <summary>One difficulty of skeet: its rounds in playing order, the last being the final.</summary>
public sealed class SkeetEventData : ManagedSubData
{
    public List<SkeetRoundData> roundsData = [];
}
