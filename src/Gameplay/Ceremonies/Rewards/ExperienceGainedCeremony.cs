/*
 * Works out how much experience a better medal is worth, or takes a cheated amount, and plays it
 * on the HUD before saving it. GainCeremony supplies the frame: Begin locks the camera and listens
 * for the end of the animation, and Finish undoes both.
 */
using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Fills the fame ribbon, then saves the experience, which queues any level-ups.</summary>
public sealed class ExperienceGainedCeremony(IComparable id, ICeremonyData? data)
    : GainCeremony(id, data, CeremonyEvents.ExperienceGainedAnimationCompleted)
{
    // Experience that is still owed is worked out from the medals at start-up.
    public override bool MustSave => false;

    public override IEnumerator HandleCeremony()
    {
        var gain = (ExperienceGainedData)Data!;
        yield return Begin();
        BlockClicks();

        var progression = Services.ProgressionService;
        var isCheated = gain.cheatExp > 0;
        var experience = isCheated
            ? gain.cheatExp
            : progression.GetExpDifference(
                new SportEventPairInfo(gain.sport, gain.sportEvent),
                gain.oldMedal,
                gain.newMedal
            );
        // Asked before the experience is saved, because saving moves the progress that the answer
        // depends on.
        var willLevelUp = progression.WillLevelUp(experience);

        if (!gain.skipAnimation)
            yield return Hud.AnimateFameGained(experience);
        // Also runs when the animation is skipped, and is told so by its second argument.
        Hud.FameRibbon.StartInitialAnimation(experience, gain.skipAnimation);
        if (!gain.skipAnimation)
            yield return WaitForAnimation();

        progression.SaveExperienceGained(experience, isCheated);
        Finish();
        UnblockClicks();
        // When a level-up follows, the tips stay closed so as not to compete with its ceremony.
        if (!willLevelUp)
            MessageRelay.Dispatch(BuilderEvent.OpenProTips);
    }
}
