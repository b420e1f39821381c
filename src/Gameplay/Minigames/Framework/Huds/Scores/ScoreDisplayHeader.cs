namespace Korvane.Game.Minigames;

/// <summary>The column titles above a sport's score displays.</summary>
public class ScoreDisplayHeader : Component
{
    public virtual void Setup(BaseMinigameHandler handler) { }
}
