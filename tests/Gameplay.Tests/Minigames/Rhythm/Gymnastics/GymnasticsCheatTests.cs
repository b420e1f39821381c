/*
 * Enters a real competition, waits until a figure is being performed and fires the round cheat
 * there. The cheat has to end the performance, move the state machine to the round's end, add 100
 * to the player's score and put the player first.
 */
using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Tests.Minigames.Rhythm.Gymnastics;

/// <summary>The debug cheat that wins a gymnastics round, played from inside a figure.</summary>
public sealed class GymnasticsCheatTests : GameTest
{
    /// <summary>
    /// Null until the current handler is the gymnastics one, which lets the wait below poll it from
    /// the start.
    /// </summary>
    private static GymnasticsMinigameHandler? Gymnastics =>
        Services.MinigameService.CurrentHandler as GymnasticsMinigameHandler;

    [Fact]
    public void The_round_cheat_stops_the_figure_and_puts_the_player_first()
    {
        StartUp();
        EnterCompetition(SportType.Gymnastics);
        StepUntil(() => Gymnastics?.InPerformance == true, 90);
        var handler = Gymnastics!;
        var player = Services.CharacterService.PlayerAthleteController!.Data;
        var before = player.Score.CurrentTotalScore;

        handler.WinRoundCheat();

        Assert.IsType<GymnasticsRoundOver>(handler.StateMachine.CurrentState);
        Assert.False(handler.InPerformance);
        Assert.Equal(before + 100, player.Score.CurrentTotalScore);
        Assert.Equal(1, player.Position);
        // A second cheat outside a figure does nothing.
        handler.WinRoundCheat();
        Assert.Equal(before + 100, player.Score.CurrentTotalScore);
    }
}
