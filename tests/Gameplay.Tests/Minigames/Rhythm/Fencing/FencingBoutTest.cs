using Korvane.Game.Minigames.Fencing;

namespace Korvane.Tests.Minigames.Rhythm.Fencing;

/// <summary>A real fencing competition, entered from the park and played to its first passage.</summary>
public abstract class FencingBoutTest : GameTest
{
    protected FencingBoutTest()
    {
        StartUp();
        EnterCompetition(SportType.Fencing);
        StepUntil(() => Fencing?.StateMachine.CurrentState is FencingFencePhase, 90);
    }

    protected static FencingMinigameHandler? Fencing =>
        Services.MinigameService.CurrentHandler as FencingMinigameHandler;
}
