/*
 * Starts one game and runs two 100 m competitions in it, checking after each the place, the time
 * and the medal that the progression service holds.
 */
namespace Korvane.Playtest;

/// <summary>The 100 m from its video to the podium: by mouse with shots of every step, then a harder event by Space.</summary>
internal sealed class HundredMeterScenario() : Scenario("100m")
{
    public override IReadOnlyList<Action<Player>> Lives => [WinTwice];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static void WinTwice(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        var entry = new Entry(SportType.HundredMeters, Skill.Expert);
        // Both attempts are copies of one entry, so the shots asked for in the first don't carry
        // over to the second.
        foreach (
            var (attempt, level) in new[]
            {
                (entry with { Shots = true }, 1),
                (entry with { Event = SportEventType.Expert, Keyboard = true }, 5),
            }
        )
        {
            var outcome = player.Compete(attempt, level);
            player.CheckEqual(1, outcome.Place);
            // Both bounds are exclusive, so a score left at 0 fails here even with first place.
            player.Check(outcome.Score is > 9.5f and < 12, $"a sprinter's time, not {outcome.Score}");
            player.CheckEqual(
                Medals.Gold,
                Services.ProgressionService.GetMedalForSportEvent(attempt.Sport, attempt.Event)
            );
        }
    }
}
