using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Playtest;

/// <summary>
/// Skateboarding from the park to the podium and back, with shots of every step; then out in the first round, and a
/// pause in a run's slow motion, which holds the run and its curve, and a way out that leaves the game's clock at its
/// pace.
/// </summary>
internal sealed class MedalSkateboardScenario() : MedalScenario("medal-skateboarding", SportType.Skateboard)
{
    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit];

    private static SkateboardMinigameHandler Park =>
        (SkateboardMinigameHandler)Services.MinigameService.CurrentHandler!;

    /// <summary>Where the run and its curve are: both hold in a pause.</summary>
    private static float Progress => Park.RunDirector.Time + (Park.Hud?.CurrentPattern?.TimeActive ?? 0);

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is > 60 and <= 100, $"a final round of 60 to 100 points, not {outcome.Score}");
        player.Check(Frame.TimeScale == 1, "the game's clock back at its pace");
    }

    private void LoseAndQuit(Player player)
    {
        var outcome = LoseFirstRound(player);
        player.CheckEqual(0f, outcome.Score);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Park.Hud?.CurrentPattern is { TimeActive: > 0.3f });
        competition.LetGo();
        player.PauseEveryWay(() => Progress);
        player.LeaveForThePark();
    }
}
