namespace Korvane.Game.Minigames.Basketball;

/// <summary>A state of a basketball match.</summary>
public abstract class BasketballState : ListeningState<BasketballMinigameParameterData>
{
    protected BasketballMinigameHandler Handler => ParameterData.Handler;
    protected BasketballMinigameData Data => Handler.Data;
}
