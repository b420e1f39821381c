using Korvane.Game.Minigames.Cycling;

namespace Korvane.Playtest;

/// <summary>
/// Cycling from the park to the podium and back, with a shot of every step, by mouse, by keys and with a controller;
/// then out after the first round, a pause and a way out in mid-race, and a bronze after a lost semi-final.
/// </summary>
internal sealed class MedalCyclingScenario() : MedalScenario("medal-cycling", SportType.Cycling)
{
    public override IReadOnlyList<Action<Player>> Lives =>
        [WinGold, LoseAndQuit, player => WinBronze(player, new(Sport, Skill.Expert, SportEventType.Expert), level: 3)];

    protected override PreparedSave Save => PreparedSave.EverythingUnlocked with { AllSports = true };

    private static CyclingMinigameHandler Track => (CyclingMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is > 12 and < 40, $"a race of two laps in a believable time, not {outcome.Score}");
    }

    /// <summary>An idle rider is out after the quarter-final; then a pause, and a way out, in the middle of a race.</summary>
    private void LoseAndQuit(Player player)
    {
        LoseFirstRound(player);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Track.IsRacing && Track.RaceTime > 3);
        competition.Pause();
        var time = Track.RaceTime;
        player.Shot("paused");
        player.WaitSeconds(1);
        player.CheckEqual(time, Track.RaceTime);
        competition.Resume();
        competition.PlayUntil(() => Track.RaceTime > time + 2);
        competition.Leave();
        player.SitThroughCeremonies();
        player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
    }
}
