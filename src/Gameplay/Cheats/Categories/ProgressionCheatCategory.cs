/*
 * Raises levels, records results and switches ceremonies from the menu. The two fame entries work
 * out the experience still missing, hand it to the progression service as an event, then start the
 * ceremonies; a sport result is recorded and shown in the same order. The three switches run as
 * their stored setting loads and again on each change.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>Levels, athletes, results, and the ceremonies that show them.</summary>
public sealed class ProgressionCheatCategory : CheatCategory
{
    public ProgressionCheatCategory()
        : base("Progression")
    {
        // On by default, so building the category with nothing stored already calls the toggle
        // with true.
        Value(
            "EnableAllSportsUpdated",
            new BoolParameter(true),
            on => ParkManager.ToggleEnableAllSports(on.CurrentValue)
        );
        Trigger(
            "Set Fame Level",
            new BoolParameter("Close menu", true),
            new BoolParameter("Skip animation", true),
            new IntParameter("Level", 0, 1),
            (close, skip, level) =>
            {
                CloseMenuIf(close);
                var levels = MainDatabase.Instance.ProgressionDatabase;
                // A level above the highest is cut down: 50 asked with a maximum of 30 gives 30.
                var target = Math.Min(level.CurrentValue, levels.GetMaximumLevel());
                var progression = Services.ProgressionService;
                // Fame is only ever raised here. At or above the target nothing happens, though
                // the menu may already have closed.
                if (progression.CurrentLevel >= target)
                    return;
                // Experience already held counts toward the target: if the levels between take 500
                // and the player holds 120, the event carries 380.
                var missing = levels.TotalExpToLevelFrom(progression.CurrentLevel, target) - progression.CurrentExp;
                progression.CreateExperienceGainedEventCheat(missing, skip.CurrentValue);
                StartCeremonies();
            }
        );
        Trigger(
            "Trigger Level Up",
            new BoolParameter("Close menu", true),
            close =>
            {
                CloseMenuIf(close);
                var progression = Services.ProgressionService;
                if (progression.IsMaxLevel())
                    return;
                var levels = MainDatabase.Instance.ProgressionDatabase;
                // The same sum for a single level; the check above keeps it from asking for a
                // level past the last.
                var missing =
                    levels.TotalExpToLevelFrom(progression.CurrentLevel, progression.CurrentLevel + 1)
                    - progression.CurrentExp;
                progression.CreateExperienceGainedEventCheat(missing, skipAnimation: true);
                StartCeremonies();
            }
        );
        // Applies at once, without starting ceremonies or closing the menu.
        Trigger(
            "Set Athlete Level",
            new StringListParameter("Sport", Names<SportType>()),
            new IntParameter(1, 1),
            (sport, level) =>
                Services.AthleteModuleService.SetAthleteLevel(
                    Services.AthleteModuleService.GetAthlete(Enum.Parse<SportType>(sport.CurrentValue)),
                    level.CurrentValue
                )
        );
        Trigger(
            "Set Sport Event Position",
            new StringListParameter("Sport", Names<SportType>()),
            new StringListParameter("Sport Event", Names<SportEventType>()),
            new IntParameter(0, 1),
            (sport, sportEvent, position) =>
            {
                CloseMenu();
                var result = new SportEventPairInfo(
                    Enum.Parse<SportType>(sport.CurrentValue),
                    Enum.Parse<SportEventType>(sportEvent.CurrentValue),
                    position.CurrentValue
                );
                // Marked as cheated, and recorded first so that the ceremonies started next can
                // take it in.
                Services.ProgressionService.SetBestPosition(result, isCheated: true);
                StartCeremonies();
            }
        );
        // The flag is static on the ceremony, so it outlives this category and holds until it is
        // set again.
        Value(
            "Skip Level Unlock Popup",
            new BoolParameter(),
            on => PlayerLevelUpCeremony.SkipUnlockCeremony = on.CurrentValue
        );
        Value(
            "Skip Medal Gained Popup",
            new BoolParameter(),
            on => MedalGainedCeremony.SkipMedalCeremony = on.CurrentValue
        );
    }
}
