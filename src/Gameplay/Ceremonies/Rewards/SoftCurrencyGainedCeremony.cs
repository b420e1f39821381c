using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Pays a podium's coins. A tutorial can hold it before its panel shows, and again before the coins fly.</summary>
public sealed class SoftCurrencyGainedCeremony(IComparable id, ICeremonyData? data)
    : GainCeremony(id, data, CeremonyEvents.SoftCurrencyGainedAnimationCompleted)
{
    private bool pauseShow;
    private bool pauseAnimate;

    public override IEnumerator HandleCeremony()
    {
        var gain = (SoftCurrencyGainedCeremonyData)Data!;
        SignalTutorial("SoftCurrency");
        MessageRelay.Register(this, typeof(TutorialRequest));
        yield return Begin();

        if (!gain.skipAnimation)
        {
            BlockClicks();
            yield return LetTutorialAnswer();
            yield return Wait.While(() => pauseShow);
            Hud.ShowSoftCurrencyGained(gain.softCurrencyToAdd, gain.sportType);
            yield return Wait.While(() => pauseAnimate);
            yield return ReadingTime;
            yield return Hud.AnimateSoftCurrencyGained();
            yield return WaitForAnimation();
            UnblockClicks();
        }

        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Coins, gain.softCurrencyToAdd);
        // A score that is still to come shows the win of the day too, and records it then.
        if (Services.CeremonyService.FindKind(CeremonyIds.ScoreGained) is null)
            Services.ProgressionService.CompleteWinOfTheDay(gain.sportType);
        Finish();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        // A tutorial that ends or stops gives up what it held, or the park would wait for ever.
        if (message is TutorialRequest.EnableInputs)
            (pauseShow, pauseAnimate) = (false, false);
        if (message is not (TutorialRequest.PauseElement or TutorialRequest.UnpauseElement))
            return;
        if (data is ["pauseShow", ..])
            pauseShow = message is TutorialRequest.PauseElement;
        else if (data is ["pauseAnimate", ..])
            pauseAnimate = message is TutorialRequest.PauseElement;
    }
}
