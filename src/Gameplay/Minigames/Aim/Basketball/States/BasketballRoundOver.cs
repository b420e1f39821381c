namespace Korvane.Game.Minigames.Basketball;

/// <summary>After a match: the next round, the final's bracket and then the podium, or out.</summary>
public sealed class BasketballRoundOver : KnockoutRoundOver<BasketballMinigameParameterData>
{
    /// <summary>The bracket that ends the round sweeps away with the same sound as the one that starts a round.</summary>
    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed)
            AudioManager.Instance.Play(AudioID.SFX_Basket_LeaderboardsFade);
        base.HandleMessage(message, data);
    }
}
