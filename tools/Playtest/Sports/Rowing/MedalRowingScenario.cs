using Korvane.Game.Minigames.Rowing;

namespace Korvane.Playtest;

/// <summary>
/// The regatta from the park to the podium and back, with a shot of every step, by mouse, by keys and with a
/// controller; then out after the first heat, a pause every way and a way out in mid-race, and the lake at the two
/// higher levels.
/// </summary>
internal sealed class MedalRowingScenario() : MedalScenario("medal-rowing", SportType.Rowing)
{
    public override IReadOnlyList<Action<Player>> Lives =>
        [WinGold, LoseAndQuit, player => RowAtLevel(player, 1), player => RowAtLevel(player, 2)];

    protected override PreparedSave Save => PreparedSave.EverythingUnlocked with { AllSports = true };

    private static RowingMinigameHandler Regatta => (RowingMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is > 40 and < 70, $"250 m in a believable time, not {outcome.Score}");
    }

    /// <summary>An idle sculler is out after the first heat; then a pause every way, and a way out, in mid-race.</summary>
    private void LoseAndQuit(Player player)
    {
        LoseFirstRound(player);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Regatta.RaceInProgress && Regatta.RaceTime > 6);
        // The lanes were set up twice, once for the intro and once for the heat: only the second's checkpoints are left.
        var checkpoints = (Regatta.MinigameData.CheckpointCount + 1) * Regatta.startPositionsHolder.Children.Count;
        player.CheckEqual(checkpoints, Regatta.playerStartTransform.Children.Count);
        // At the first checkpoint the split makes the score the race time there.
        var score = Regatta.PlayerAthlete!.Data.Score;
        competition.PlayUntil(() => score.CurrentScores.Count == 1);
        player.Check(
            Regatta.RaceTime - score.CurrentTotalScore is >= 0 and < 0.1f,
            $"the split to be the race time at the checkpoint, not {score.CurrentTotalScore} at {Regatta.RaceTime}"
        );
        competition.LetGo();
        player.Step();
        player.PauseEveryWay(() => Regatta.RaceTime);
        player.LeaveForThePark();
    }

    /// <summary>The lake as the stadium grows, in mid-race.</summary>
    private void RowAtLevel(Player player, int level)
    {
        player.StartGame(Save with { StadiumLevel = level });
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Regatta.RaceInProgress && Regatta.RaceTime > 5);
        player.Shot($"level-{level}");
        competition.Pause();
        player.LeaveForThePark();
    }
}
