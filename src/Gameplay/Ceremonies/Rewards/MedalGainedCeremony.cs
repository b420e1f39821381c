/*
 * Presents an improved medal in place of the HUD, then refreshes the zone icons and announces that
 * the medal animation is over. The camera is locked from before the HUD appears until the popup
 * has closed. SkipMedalCeremony leaves out the popup, but the steps after it still run.
 */
using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Shows a medal that got better. The medal itself was recorded at the finish.</summary>
public sealed class MedalGainedCeremony(IComparable id, ICeremonyData? data) : ParkCeremony(id, data)
{
    private readonly MedalGainedCeremonyData typedData = (MedalGainedCeremonyData)data!;

    static MedalGainedCeremony() => GameLoop.Resetting += () => SkipMedalCeremony = false;

    /// <summary>A debug switch.</summary>
    public static bool SkipMedalCeremony { get; set; }

    public override IEnumerator HandleCeremony()
    {
        BuilderCamera.LockInput(this);
        yield return WaitForHud();
        if (!SkipMedalCeremony)
        {
            yield return ShowInsteadOfHud(
                View.MedalGainedView,
                new MedalGainedViewData(
                    typedData.oldPosition,
                    typedData.oldValue,
                    typedData.newValue,
                    typedData.sportType,
                    typedData.sportEventType
                )
            );
            // ShowInsteadOfHud restores the HUD just if it is active, so this wait makes sure that
            // it is there for the icon update below.
            yield return WaitForHud();
        }

        BuilderCamera.UnlockInput(this);
        Hud.zoneIconUIController.UpdateStateImmediately();
        Services.ProgressionService.NewDifficultyUnlocked = false;
        MessageRelay.Dispatch(CeremonyEvents.MedalGainedAnimationCompleted);
        LeaveQueue();
    }
}
