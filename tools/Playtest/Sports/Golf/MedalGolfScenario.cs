using Korvane.Game.Minigames.Golf;

namespace Korvane.Playtest;

/// <summary>
/// Golf from the park to the podium and back, with shots of every step; then the other ways that a competition ends:
/// out in the first round, and a pause in mid-pull that plays no putt, and a quit.
/// </summary>
internal sealed class MedalGolfScenario() : MedalScenario("medal-golf", SportType.Golf)
{
    public override IReadOnlyList<Action<Player>> Lives => [WinGold, LoseAndQuit];

    private static GolfMinigameHandler Course => (GolfMinigameHandler)Services.MinigameService.CurrentHandler!;
    private static GolfHud? Hud => Course.GolfHud;

    private void WinGold(Player player)
    {
        var outcome = PlayForGold(player);
        player.Check(outcome.Score is >= -8 and <= 6, $"a round's strokes against par, not {outcome.Score}");
    }

    /// <summary>An idle golfer is out after the first round; a pause lets go of the pull without a putt; a quit leaves.</summary>
    private void LoseAndQuit(Player player)
    {
        LoseFirstRound(player);
        ReadTheAdvice(player);

        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Average));
        competition.PlayUntil(() => Hud is { IsInputActive: true } && Hud.Preview > 0.5f);
        var strokes = Course.CurrentHoleScore;
        competition.Pause();
        player.Shot("paused");
        player.Check(!Hud!.IsInputActive, "the pull to be let go on a pause");
        player.Check(!Hud.InputsAllowed, "no input while paused");
        competition.Resume();
        player.WaitSeconds(1);
        player.CheckEqual(strokes, Course.CurrentHoleScore);
        player.Check(Course.CurrentBall is { IsFrozen: true }, "the ball to stay where it lay");

        competition.PlayUntil(() => Hud is { IsInputActive: true });
        competition.Pause();
        player.LeaveForThePark();
        player.OpenAthleteScreen(Sport);
    }
}
