/*
 * Animates a podium's score on the HUD, then adds it to the leaderboard and completes the sport's
 * win of the day. With skipAnimation set, the score is granted without the panel.
 */
using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Adds a podium's score to the sport's leaderboard.</summary>
public sealed class ScoreGainedCeremony(IComparable id, ICeremonyData? data)
    : GainCeremony(id, data, CeremonyEvents.ScoreGainedAnimationCompleted)
{
    public override IEnumerator HandleCeremony()
    {
        var gain = (ScoreGainedCeremonyData)Data!;
        yield return Begin();

        if (!gain.skipAnimation)
        {
            BlockClicks();
            Hud.ShowScoreGained(gain.scoreToAdd, gain.sport, gain.stadiumLevel, gain.stadiumMultiplier);
            yield return ReadingTime;
            yield return Hud.AnimateScoreGained();
            yield return WaitForAnimation();
            UnblockClicks();
        }

        // The cast goes by number, so the sports and the leaderboard tabs must keep matching
        // values.
        Services.LeaderboardsService.AddScore((LeaderboardTab)gain.sport, gain.scoreToAdd);
        // SoftCurrencyGainedCeremony leaves this call to the score whenever one is still queued.
        Services.ProgressionService.CompleteWinOfTheDay(gain.sport);
        MessageRelay.Dispatch(BaseTutorialStepCompletion.CeremonyComplete, nameof(ScoreGainedCeremony));
        Finish();
    }
}
