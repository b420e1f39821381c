using Korvane.Game.Minigames.Breaking;

namespace Korvane.Tests.Minigames.Rhythm.Breaking;

/// <summary>The real breaking competition, from its loading to the end of its battles.</summary>
public sealed class BreakingBattleTests : GameTest
{
    private readonly List<string> stopped = [];

    public BreakingBattleTests()
    {
        StartUp();
        EnterCompetition(SportType.Breaking);
        StepUntil(() => Breaking is { InPerformance: true, Hud.IsPlaying: true }, 60);
        AudioEventBase.OnEventStopped += stopped.Add;
    }

    private static BreakingMinigameHandler? Breaking =>
        Services.MinigameService.CurrentHandler as BreakingMinigameHandler;
    private static BreakingMinigameHandler Handler => Breaking!;
    private static BreakingHud Hud => Handler.Hud!;

    public override void Dispose()
    {
        AudioEventBase.OnEventStopped -= stopped.Add;
        base.Dispose();
    }

    /// <summary>
    /// Once the song ends the bracket moves on to the next battle: its harder panel must not decide what the result
    /// and the crowd make of the battle just danced.
    /// </summary>
    [Fact]
    public void A_battle_s_result_is_read_against_its_own_panel_and_not_the_next_one()
    {
        var round = Handler.CurrentRoundData;
        var panel = Handler.CurrentJudgeScores.Count;
        var saved = round.judgeScores.ToList();
        try
        {
            round.judgeScores = [saved[0], .. saved.Skip(1).Select(_ => new BreakingJudgeScores { scores = [1000] })];
            Handler.WinMatchCheat();

            Assert.Equal(1, Handler.CurrentMatch);
            Assert.True(Handler.PlayerWonMatch);
            Assert.Equal((Handler.JudgesToWin, panel), Handler.LastBattleJudges);

            StepUntil(() => Hud.playerJudgeBar.WonCount + Hud.AiJudgeBar.WonCount > 0, 10);
            Assert.Equal(
                (Handler.JudgesToWin, panel - Handler.JudgesToWin),
                (Hud.playerJudgeBar.WonCount, Hud.AiJudgeBar.WonCount)
            );
        }
        finally
        {
            round.judgeScores = saved;
        }
    }

    /// <summary>No ramp plays the song at full speed; one that reaches 0 would stop it for good, so it keeps a crawl.</summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0.05f)]
    [InlineData(-1f, 0.05f)]
    public void The_song_s_speed_follows_the_pattern_s_ramp_up_but_never_stops(float? ramp, float speed)
    {
        var pattern = Handler.CurrentPattern;
        var saved = pattern.initialRampUp;
        try
        {
            pattern.initialRampUp = ramp is { } value ? Curve.Constant(value) : new Curve();
            Assert.Equal(speed, Hud.RampUpCurve, 0.0001f);
        }
        finally
        {
            pattern.initialRampUp = saved;
        }
    }

    /// <summary>A flow that waits on the versus card goes on even when another HUD is asked for before the card is up.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_versus_card_calls_back_once_even_when_another_hud_comes_before_it(bool interrupted)
    {
        var view = ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!;
        var calls = 0;
        Handler.ShowQualificationHud(fadeIn: true, () => calls++);
        if (interrupted)
            view.ShowMinigameHud(fadeIn: true, null);
        StepSeconds(3);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Winning_the_round_by_cheat_ends_the_song_as_its_end_would()
    {
        Assert.True(Hud.InputsAllowed);
        Handler.WinRoundCheat();

        Assert.Equal(1, Handler.CurrentRoundId);
        Assert.False(Handler.InPerformance);
        Assert.Contains(nameof(AudioID.MUS_Breaking_Track), stopped);
        Assert.False(Hud.InputsAllowed);
    }
}
