namespace Korvane.Game.Minigames.Fencing;

/// <summary>The titles over fencing's rows, hidden during a round's intro.</summary>
public sealed class ScoreDisplayHeaderFencing : ScoreDisplayHeader
{
    public override void Setup(BaseMinigameHandler handler) =>
        Object.SetActive(!((FencingMinigameHandler)handler).InRoundIntro);
}
