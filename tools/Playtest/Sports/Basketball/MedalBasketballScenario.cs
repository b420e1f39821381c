using Korvane.Game.Minigames.Basketball;

namespace Korvane.Playtest;

/// <summary>
/// Basketball from the park to the podium and back, with shots of every step; then the other ways that a competition
/// ends: out in the first round, a bronze after a lost semi-final, and a pause and a quit in mid-pull.
/// </summary>
internal sealed class MedalBasketballScenario() : MedalScenario("medal-basketball", SportType.BasketballFreeThrow)
{
    public override IReadOnlyList<Action<Player>> Lives =>
        [WinGold, LoseAndQuit, player => WinBronze(player, new(Sport, Skill.Expert, SportEventType.Expert), level: 5)];

    private static BasketballMinigameHandler Court =>
        (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is >= 1 and <= 3, $"one to three baskets made in a final, not {outcome.Score}");
    }

    /// <summary>An idle team is out after the first round; a pause lets go of the pull, and a quit leaves for the park.</summary>
    private void LoseAndQuit(Player player)
    {
        LoseFirstRound(player);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Idle));
        competition.PlayUntil(() => Court.MainHud is { IsInputStarted: true });
        var shots = Court.CurrentShotId;
        competition.Pause();
        player.Shot("paused");
        player.Check(!Court.MainHud!.IsInputStarted, "the pull to be let go on a pause");
        player.Check(!Court.MainHud.InputsAllowed, "no input while paused");
        competition.Resume();
        player.WaitSeconds(1);
        player.CheckEqual(shots, Court.CurrentShotId);

        competition.PlayUntil(() => Court.MainHud is { IsInputStarted: true });
        competition.Pause();
        player.LeaveForThePark();
        player.OpenAthleteScreen(Sport);
    }
}
