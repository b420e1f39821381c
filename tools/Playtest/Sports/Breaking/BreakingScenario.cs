using Korvane.Game.Minigames.Breaking;

namespace Korvane.Playtest;

/// <summary>
/// Breaking from the park to the podium and back, with a picture of every step by mouse, on the on-screen arrows; then a
/// first-round loss, a bronze, gold played straight through, and a battle paused and left: every life with the run's
/// device, so that a controller plays them all in the run by pad.
/// </summary>
internal sealed class BreakingScenario() : MedalScenario("medal-breaking", SportType.Breaking)
{
    public override IReadOnlyList<Action<Player>> Lives =>
        [
            WinGold,
            player => LoseFirstRound(player),
            player => WinBronze(player, new(Sport, Skill.Expert)),
            WinStraightThrough,
            PauseAndLeave,
        ];

    protected override PreparedSave Save => PreparedSave.EverythingUnlocked with { StadiumLevel = 2 };

    private static BreakingMinigameHandler Battle => (BreakingMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player) => PlayForGold(player, versus: () => Battle.InRoundIntro);

    /// <summary>Gold from the first press to the podium, with no stop for pictures and no note missed on purpose.</summary>
    private void WinStraightThrough(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var outcome = new Competition(player, new(Sport, Skill.Expert)).PlayToTheEnd();
        player.SitThroughCeremonies();
        player.CheckEqual(1, outcome.Place);
    }

    private void PauseAndLeave(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Expert));
        competition.PlayUntil(() => Battle.HighwayPosition > 3);
        competition.LetGo();
        player.Step();

        player.PauseEveryWay(() => Battle.HighwayPosition);
        player.LeaveForThePark();
    }
}
