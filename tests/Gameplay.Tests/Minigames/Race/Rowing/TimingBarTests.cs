/*
 * Drives a RowingInputSlider built from bare UI parts, without a race around it. The constructor
 * wires the parts, records HitCallback results, then initialises, hides and enables the bar so
 * that its cursor sets off from the middle. Tests move time on with SweepTo, press through
 * PerformInput and compare the recorded strokes.
 */
using Korvane.Core.UI;
using Korvane.Game.Minigames.Rowing;
using Korvane.Tests.Presentation;

namespace Korvane.Tests.Minigames.Rowing;

/// <summary>The timing bar takes one stroke a visit to each green end, and a miss shuts it for its grace time.</summary>
public sealed class TimingBarTests : PresentationTest
{
    /// <summary>
    /// Results in order: true for a good stroke, false for a miss.
    /// </summary>
    private readonly List<bool> strokes = [];
    private readonly RowingInputSlider bar;

    public TimingBarTests()
    {
        var cursor = new RowingCursor { cursor = Show(new Slider()), cursorVisual = Show(new Image()) };
        bar = new RowingInputSlider
        {
            rightSuccessZone = Show(new Slider()),
            leftSuccessZone = Show(new Slider()),
            powerBarMissVFX = Show(new Image()).Object,
            rowingCursor = cursor,
            leftGreenZone = Show(new Image()),
            rightGreenZone = Show(new Image()),
        };
        new SceneObject("Bar", new RectTransform())
            .With(new CanvasGroup())
            .With(bar)
            .Spawn(Views.MainUICanvas.Transform);
        bar.HitCallback += strokes.Add;
        Step();
        // A sweep a second, zones of a fifth of the bar, half a second of grace.
        bar.InitializeSlider(1, 0.2f, 0.5f, 40, 0.3f, 0.5f, 0.1f);
        bar.Hide(0);
        StepSeconds(0.1f);
        bar.Enable();
        Step();
    }

    /// <summary>
    /// Multiplying by the direction lets one comparison serve both ways. Going left to 0.1, a
    /// cursor at 0.08 gives -1 times -0.02, which is positive, so the wait ends.
    /// </summary>
    private void SweepTo(float value, int direction)
    {
        StepUntil(() => bar.Cursor.Direction == direction && direction * (bar.Cursor.Value - value) >= 0, 5);
    }

    [Fact]
    public void One_tap_a_visit_is_good_a_second_is_a_miss_and_the_grace_refuses_strokes()
    {
        Assert.InRange(bar.Cursor.Value, 0.5f, 0.55f);
        SweepTo(0.9f, 1);
        bar.PerformInput(RhythmHitType.Tap, Vector2.Zero);
        bar.PerformInput(RhythmHitType.Tap, Vector2.Zero);
        Assert.Equal([true, false], strokes);

        // In the grace, nothing counts; the visit was taken, so leaving the zone is no further miss.
        bar.PerformInput(RhythmHitType.Tap, new(1, 0));
        SweepTo(0.5f, -1);
        Assert.Equal([true, false], strokes);
    }

    [Fact]
    public void A_visit_let_pass_is_a_miss_and_a_press_counts_only_at_its_own_end()
    {
        SweepTo(0.9f, 1);
        // A diagonal press belongs to neither end, so it gives no stroke and no miss, and the
        // visit stays open.
        bar.PerformInput(RhythmHitType.Tap, new(0.7f, 0.7f));
        Assert.Empty(strokes);
        // The right zone begins at 0.8, so by 0.7 the cursor has left it and the unused visit has
        // become a miss.
        SweepTo(0.7f, -1);
        Assert.Equal([false], strokes);

        // The cursor needs about 0.7 s from the zone's edge to 0.1, which outlasts the 0.5 s of
        // grace.
        SweepTo(0.1f, -1);
        bar.PerformInput(RhythmHitType.Tap, new(-1, 0));
        Assert.Equal([false, true], strokes);
        SweepTo(0.9f, 1);
        bar.PerformInput(RhythmHitType.Tap, new(-1, 0));
        Assert.Equal([false, true, false], strokes);
    }

    [Fact]
    public void A_stopped_bar_takes_nothing_and_once_hidden_waits_in_the_middle()
    {
        SweepTo(0.9f, 1);
        bar.Disable();
        Step();
        bar.PerformInput(RhythmHitType.Tap, Vector2.Zero);
        Assert.Empty(strokes);
        // Disabling freezes the cursor where it stood; only hiding brings it back to the middle.
        Assert.True(bar.Cursor.Value > 0.8f);

        bar.Hide(0.2f);
        // Waits twice the 0.2 s given to Hide, so the reset is complete before it is checked.
        StepSeconds(0.4f);
        Assert.Equal((0.5f, 0), (bar.Cursor.Value, bar.Cursor.Direction));
        Assert.True(bar.RightZone.CanTap && bar.LeftZone.CanTap);
    }
}
