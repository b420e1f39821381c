using Korvane.Game.Minigames.Rowing;

namespace Korvane.Tests.Minigames.Rowing;

/// <summary>
/// The regatta's HUD played with the keys, from the start to the first checkpoint: the start boost, the strokes on the
/// timing bar and the checkpoint boost, each giving the player's boat the speed to reach.
/// </summary>
public sealed class RowingStrokeTests : GameTest
{
    private readonly RowingHud hud;

    public RowingStrokeTests()
    {
        StartUp();
        EnterCompetition(SportType.Rowing);
        StepUntil(() => Scenes.Find<RowingHud>()?.StrokeState is RowingInitialBoostState, 60);
        hud = Scenes.Find<RowingHud>()!;
    }

    private static RowingMinigameHandler Regatta => (RowingMinigameHandler)Services.MinigameService.CurrentHandler!;
    private RowingHudParameterData Strokes => hud.ParameterData;
    private RowingStats Stats => Regatta.RowingStats;
    private RowingInputSlider Bar => hud.rowingInputSlider;
    private RowingAthleteController Rower => Regatta.PlayerAthlete!;

    private bool Heading(int direction) => Bar.Cursor.Direction == direction;

    private string? Grade => hud.mashResult.Object.ActiveSelf ? hud.mashResult.GetID() : null;

    private static void Press(Key key = Key.Space)
    {
        RawInput.Enqueue(InputEvent.ForKey(key, down: true));
        Step();
        RawInput.Enqueue(InputEvent.ForKey(key, down: false));
        Step();
    }

    private void StartRowing(bool fullStart)
    {
        StepUntil(() => hud.tapPrompt.IsShowing, 10);
        while (fullStart && Strokes.CurrentBoostPercentage < 1)
            Press();
        StepUntil(() => hud.StrokeState is RowingRhythmState, 20);
    }

    [Fact]
    public void A_grade_on_screen_goes_when_the_game_is_paused_and_does_not_wait_behind_the_dialog()
    {
        StepUntil(() => Grade is not null, 20);
        Assert.Equal(LocID.Minigames__All_Fail_Input_Title, Grade);
        Press(Key.Escape);
        StepUntil(() => Regatta.IsPaused, 10);
        Step();
        Assert.Null(Grade);
        Assert.False(Bar.powerBarMissVFX.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_boosts_fill_sets_the_speed_to_reach_and_an_empty_one_is_graded_a_failure(bool full)
    {
        var taken = 0;
        StepUntil(() => hud.tapPrompt.IsShowing, 10);
        while (full && Strokes.CurrentBoostPercentage < 1 && taken++ < 60)
            Press();
        StepUntil(() => Grade is not null, 10);

        var start = full ? Stats.BaseSpeed * Stats.BoostSpeedMultiplier : Stats.BaseSpeed;
        Assert.Equal(start, Strokes.TargetSpeed, 4);
        Assert.Equal(full ? LocID.Minigames__All_Perfect_Input_Title : LocID.Minigames__All_Fail_Input_Title, Grade);
        Assert.Equal(full ? 0 : 1, Regatta.FailCount);
        // Taps after the go no longer fill the start.
        var fill = Strokes.CurrentBoostPercentage;
        Press();
        Assert.Equal(fill, Strokes.CurrentBoostPercentage);

        // The stroke by stroke begins once the boat has reached its start speed, exactly.
        StepUntil(() => hud.StrokeState is RowingRhythmState, 20);
        Assert.Equal(start, Rower.CurrentSpeed);
    }

    [Fact]
    public void A_stroke_in_a_green_end_lifts_the_speed_until_reached_and_each_kind_of_miss_lowers_it()
    {
        StartRowing(fullStart: false);
        StepUntil(() => !Bar.IsStopped, 5);
        var (round, fails) = (Regatta.CurrentRoundData, Regatta.FailCount);
        var (good, missed) = (
            Stats.BaseSpeed * round.TapSuccessSpeedMultiplier,
            Stats.BaseSpeed * round.TapFailSpeedMultiplier
        );
        Assert.Equal(Stats.BaseSpeed, Strokes.TargetSpeed);

        // The cursor sets off from the middle to the right: Space deep in the right end lifts the target until the boat
        // has reached it, and no further; then the cruise again, before the cursor is back at the left end.
        StepUntil(() => Heading(1) && Bar.Cursor.Value > 1 - Bar.RightZone.Position / 2, 5);
        Press();
        Assert.Equal(good, Strokes.TargetSpeed, 4);
        StepUntil(() => Strokes.TargetSpeed != good, 5);
        Assert.Equal((Stats.BaseSpeed, good), (Strokes.TargetSpeed, Regatta.TopSpeed));
        Assert.True(Heading(-1) && Bar.Cursor.Value > Bar.LeftZone.Position);

        // Then three misses, each once the last one's grace is over: a stroke in the middle, the left end let pass, and
        // the left key in the right end. Each lowers the target and counts a failure.
        Action[] misses =
        [
            () =>
            {
                StepUntil(() => MathF.Abs(Bar.Cursor.Value - 0.5f) < 0.05f, 5);
                Press();
            },
            () => StepUntil(() => Regatta.FailCount > fails, 5),
            () =>
            {
                StepUntil(() => Heading(1) && Bar.Cursor.Value > 1 - Bar.RightZone.Position / 2, 5);
                Press(Key.Left);
            },
        ];
        foreach (var miss in misses)
        {
            miss();
            Assert.Equal(missed, Strokes.TargetSpeed, 4);
            Assert.Equal(++fails, Regatta.FailCount);
        }
    }

    [Fact]
    public void A_checkpoint_boost_opens_after_its_transitions_and_its_fill_sets_a_speed_between_cruise_and_full_boost()
    {
        StartRowing(fullStart: true);
        StepUntil(() => hud.StrokeState is RowingBoostState, 40);
        var fill = Strokes.CurrentBoostPercentage;
        Press();
        Assert.True(Strokes.CurrentBoostPercentage <= fill, "a tap before the gauge is up fills nothing");

        StepUntil(() => hud.tapPrompt.IsShowing, 5);
        Assert.Equal(0, Strokes.CurrentBoostPercentage);
        Step();
        Assert.Equal(Stats.BaseSpeed, Strokes.TargetSpeed);

        var full = Stats.BaseSpeed * Stats.BoostSpeedMultiplier;
        for (var taps = 0; taps < 4; taps++)
            Press();
        fill = Strokes.CurrentBoostPercentage;
        Assert.InRange(fill, 0.1f, 0.9f);
        Step();
        Assert.Equal(Stats.BaseSpeed + (full - Stats.BaseSpeed) * fill, Strokes.TargetSpeed, 2);

        for (var taps = 0; Strokes.CurrentBoostPercentage < 1 && taps < 60; taps++)
            Press();
        Step();
        Assert.Equal(full, Strokes.TargetSpeed, 4);
        var fails = Regatta.FailCount;
        StepUntil(() => hud.StrokeState is RowingRhythmState, 10);
        Assert.Equal(LocID.Minigames__All_Perfect_Input_Title, Grade);
        Assert.Equal(fails, Regatta.FailCount);
    }
}
