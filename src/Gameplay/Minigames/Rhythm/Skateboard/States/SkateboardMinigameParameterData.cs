namespace Korvane.Game.Minigames.Skateboard;

/// <summary>What the states of a skateboarding round share: the handler, its data and the countdown's timings.</summary>
public sealed class SkateboardMinigameParameterData : SportStateData<SkateboardMinigameHandler>
{
    public SkateboardMinigameData MinigameData => Handler.MinigameData;
}
