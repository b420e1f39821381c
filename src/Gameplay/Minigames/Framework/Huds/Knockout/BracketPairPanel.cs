/*
 * Treats the two cells of a match as one, passing every animation call to both. CreatePair must
 * come first, since it fills the cells and sets the Pair by which the bracket tells the player's
 * match from the others.
 */
namespace Korvane.Game.Minigames;

/// <summary>The two cells of one match of a bracket.</summary>
public sealed class BracketPairPanel : Component
{
    public required BracketAthletePanel topPanel;
    public required BracketAthletePanel bottomPanel;

    /// <summary>None until its round has been drawn.</summary>
    public BracketPair? Pair { get; private set; }

    public void CreatePair(BracketPair pair, bool isRoundOver, bool isFinalRound)
    {
        Pair = pair;
        // The final round puts the winner on top whatever the draw; earlier rounds keep the pair's
        // own order.
        topPanel.SetVisual(pair, isFinalRound ? pair.GetRoundWinner() : pair[0], isRoundOver, isFinalRound);
        bottomPanel.SetVisual(pair, isFinalRound ? pair.GetRoundLoser() : pair[1], isRoundOver, isFinalRound);
    }

    public void PlayShowAnimation() => Both(cell => cell.PlayShowBeforeResult());

    public void PlayShowResultAnimation() => Both(cell => cell.PlayShowRoundResult());

    public void PlayNextRoundAnimation() => Both(cell => cell.PlayRevealNextRound());

    public void PlayMedalAnimation() => Both(cell => cell.PlayRevealMedal());

    private void Both(Action<BracketAthletePanel> play)
    {
        play(topPanel);
        play(bottomPanel);
    }
}
