using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Playtest;

/// <summary>
/// Gymnastics from the park to the podium and back, with a picture of every step, played with the mouse on the circles
/// and curves (and again with the keys and a controller); then a first-round loss, and a figure paused and left.
/// </summary>
internal sealed class GymnasticsScenario() : MedalScenario("medal-gymnastics", SportType.Gymnastics)
{
    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndRetire, PauseAndLeave];

    protected override PreparedSave Save => PreparedSave.EverythingUnlocked with { StadiumLevel = 2 };

    private static GymnasticsMinigameHandler Routine =>
        (GymnasticsMinigameHandler)Services.MinigameService.CurrentHandler!;

    /// <summary>The song's place in the figure under way, and the figure's own time, for the pause to hold.</summary>
    private static float Progress =>
        (Routine.RhythmController?.Position ?? 0) + (Routine.PlayerGymnast?.director.Time ?? 0);

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is > 50 and <= 110, $"a believable final of two figures, not {outcome.Score}");
    }

    private void LoseAndRetire(Player player)
    {
        var outcome = LoseFirstRound(player);
        player.CheckEqual(0f, outcome.Score);
    }

    private void PauseAndLeave(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Expert));
        competition.PlayUntil(() => Routine.RhythmController?.Position > 2 && Routine.PatternPlaying);
        competition.LetGo();
        player.Step();

        player.PauseEveryWay(() => Progress);
        player.LeaveForThePark();
    }
}
