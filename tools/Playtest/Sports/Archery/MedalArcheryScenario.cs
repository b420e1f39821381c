using Korvane.Game.Minigames.Archery;

namespace Korvane.Playtest;

/// <summary>
/// Archery from the park to the podium and back, with shots of every step; then the other ways that a competition ends:
/// out in the first round, a bronze after a lost semi-final, and a pause and a quit with the bow drawn.
/// </summary>
internal sealed class MedalArcheryScenario() : MedalScenario("medal-archery", SportType.ArcheryFiftyMeters)
{
    public override IReadOnlyList<Action<Player>> Lives =>
        [WinGold, LoseAndQuit, player => WinBronze(player, new(Sport, Skill.Expert, SportEventType.Expert), level: 5)];

    private static ArcheryMinigameHandler Range => (ArcheryMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is >= 20 and <= 30, $"a set of three arrows, not {outcome.Score}");
    }

    /// <summary>An idle archer is out after the quarter-final, and each way out costs its energy once.</summary>
    private void LoseAndQuit(Player player)
    {
        LoseFirstRound(player);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Idle));
        competition.PlayUntil(() => Range.ReadyToShoot);
        var shots = Range.ShotsFiredCount;
        player.Press(Key.Escape);
        player.WaitFor<PauseMinigameView>();
        player.MouseUp();
        player.Shot("paused");
        player.Check(!Range.IsAiming && !Range.Hud!.IsCrosshairShown, "the draw to be let down on a pause");
        player.Click("Resume");
        player.WaitUntilGone<PauseMinigameView>();
        player.WaitSeconds(1.5f);
        player.CheckEqual(shots, Range.ShotsFiredCount);

        competition.PlayUntil(() => Range.ReadyToShoot);
        player.Press(Key.Escape);
        player.MouseUp();
        player.LeaveForThePark();
        player.OpenAthleteScreen(Sport);
    }
}
