namespace Korvane.Game.Minigames.Cycling;

/// <summary>A state of a cycling round.</summary>
public abstract class CyclingState : ListeningState<CyclingParameterData>
{
    protected CyclingMinigameHandler Handler => ParameterData.Handler;
    protected CyclingData Data => Handler.CyclingData;
}
