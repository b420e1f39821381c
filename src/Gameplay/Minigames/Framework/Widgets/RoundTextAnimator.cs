/*
 * Writes the announced number into both texts before the animation starts, and hands the message's
 * callback to the animation. The base class picks out the message and calls Announce.
 */
namespace Korvane.Game.Minigames;

/// <summary>Announces a round by its number, and tells the sport when it has.</summary>
public sealed class RoundTextAnimator : StationTextAnimator
{
    public required LocalizedText targetTextLoc;
    public required LocalizedText originalTextLoc;

    public void SetRoundTextLoc(int roundValue)
    {
        targetTextLoc.SetParameter("0", $"{roundValue}");
        originalTextLoc.SetParameter("0", $"{roundValue}");
    }

    protected override void Announce(Enum message, object[] data)
    {
        if (!MinigameMessages.AnimateRoundText.Is(message, data, out var round))
            return;
        SetRoundTextLoc(round.roundValue);
        StartRoutine(animator.Animate(round.callback));
    }

    protected override void OnCreate()
    {
        // Needed for the registration that brings in the messages.
        base.OnCreate();
        // Both texts start empty, as no round is known yet.
        targetTextLoc.SetEmpty(true);
        originalTextLoc.SetEmpty(true);
    }
}
