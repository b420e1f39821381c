namespace Korvane.Playtest;

/// <summary>
/// Swimming from the park to the podium and back, with shots of every step; then the other ways that it ends: out
/// after the first heat, and a pause in the slow motion of a turn, which comes back as slow, and a quit.
/// </summary>
internal sealed class MedalSwimmingScenario() : MedalScenario("medal-swimming", SportType.SwimmingFiftyMeters)
{
    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit];

    private static SwimmingMinigameHandler Pool => (SwimmingMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is > 20 and < 40, $"a swimmer's time over 50 m, not {outcome.Score}");
    }

    /// <summary>An idle swimmer is out after the first heat; a pause in a turn's slow motion keeps it; a quit ends it.</summary>
    private void LoseAndQuit(Player player)
    {
        LoseFirstRound(player);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Frame.TimeScale < 1 && Pool.SwimmingHud is { IsMashOpen: true });
        var slow = Frame.TimeScale;
        competition.Pause();
        player.Shot("paused");
        player.CheckEqual(0f, Frame.TimeScale);
        player.Check(!Pool.SwimmingHud!.InputsAllowed, "no input while paused");
        competition.Resume();
        player.CheckEqual(slow, Frame.TimeScale);

        competition.Pause();
        player.LeaveForThePark();
        player.OpenAthleteScreen(Sport);
    }
}
