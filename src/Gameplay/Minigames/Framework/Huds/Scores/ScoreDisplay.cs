namespace Korvane.Game.Minigames;

/// <summary>A sport's own part of an athlete's row on the scoreboard and the versus card.</summary>
public abstract class ScoreDisplay : Component
{
    public abstract void Setup(BaseMinigameHandler handler, AthleteControllerData athlete, bool isPersonalBest);
}
