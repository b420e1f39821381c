namespace Korvane.Tests.Minigames.Swimming;

/// <summary>The pool's HUD played with the keys, from the dive through the first length's strokes to the turn.</summary>
public sealed class SwimmingKeyStrokeTests : GameTest
{
    private readonly SwimmingHud hud;

    public SwimmingKeyStrokeTests()
    {
        StartUp();
        EnterCompetition(SportType.SwimmingFiftyMeters);
        StepUntil(() => Scenes.Find<SwimmingHud>()?.AreSwipesOpen == true, 90);
        hud = Scenes.Find<SwimmingHud>()!;
    }

    /// <summary>The arrow key of the way that the arrow points now.</summary>
    private Key Arrow =>
        SwipeGesture.WayOf(hud.TargetSwipe) switch
        {
            { X: > 0 } => Key.Right,
            { X: < 0 } => Key.Left,
            { Y: > 0 } => Key.Up,
            _ => Key.Down,
        };

    /// <summary>How much of its colour the large arrow shows.</summary>
    private float ArrowShade => hud.largeArrow.visual.Object.Get<Image>()!.Color.A;

    private static void Press(Key key)
    {
        RawInput.Enqueue(InputEvent.ForKey(key, down: true));
        Step();
        RawInput.Enqueue(InputEvent.ForKey(key, down: false));
        Step();
    }

    /// <summary>What the race keeps in hand without calling it: the gauge drained by hand, an impulse ended at once, the controls shut.</summary>
    [Fact]
    public void The_spare_controls_drain_the_gauge_end_an_impulse_at_once_and_shut_the_strokes()
    {
        hud.speedGauge.SetMainSliderValue(0.6f);
        hud.DecreaseImpulseGauge(0.25f);
        Assert.Equal(0.35f, hud.speedGauge.Value, 3);

        // A stroke sets a new speed that the swimmer has not reached yet: ending the impulse lands on one speed.
        Press(Arrow);
        Assert.NotEqual(hud.TargetSpeed, hud.CurrentSpeed);
        hud.DisableSpeedImpulse();
        Assert.Equal(hud.TargetSpeed, hud.CurrentSpeed);
        Assert.True(hud.AreSwipesOpen);

        var swimmer = hud.PlayerSwimmer!;
        swimmer.SetAnimatorRootMotion(true);
        Assert.True(swimmer.Animator.ApplyRootMotion);
        swimmer.SetAnimatorRootMotion(false);
        Assert.False(swimmer.Animator.ApplyRootMotion);

        hud.DeactiveGameplay();
        Assert.False(hud.AreSwipesOpen);
        Assert.False(hud.InputsAllowed);
    }

    /// <summary>
    /// A press is a whole stroke, so it counts only in a stroke's rhythm: hammering the key gives one stroke and then
    /// none, where presses a stroke apart each count, as swipes do.
    /// </summary>
    [Fact]
    public void A_key_stroke_counts_in_the_rhythm_of_a_stroke_and_a_press_too_soon_is_lost_and_waits_anew()
    {
        var arrow = Arrow;
        var before = hud.TargetSpeed;
        Press(arrow);
        var first = hud.TargetSpeed;
        Assert.True(first > before, "the first press to be a stroke");
        Assert.True(hud.IsKeyStrokeUnderWay && ArrowShade < 1, "the arrow to dim while the stroke is under way");

        // Hammered: a press every other frame for longer than a stroke takes adds nothing.
        var hammered = Frame.UnscaledTime + SwimmingHud.KeyStrokeSeconds * 2;
        while (Frame.UnscaledTime < hammered)
            Press(arrow);
        Assert.True(hud.TargetSpeed <= first, "presses too soon to be lost");

        // In rhythm: each press a stroke after the last counts again, and the other way's key never does.
        StepSeconds(SwimmingHud.KeyStrokeSeconds + 0.05f);
        Assert.False(hud.IsKeyStrokeUnderWay);
        Assert.Equal(1, ArrowShade);
        var rested = hud.TargetSpeed;
        Press(arrow);
        Assert.True(hud.TargetSpeed > rested, "a press a stroke after the last to count");
        StepSeconds(SwimmingHud.KeyStrokeSeconds + 0.05f);
        var turned = hud.TargetSpeed;
        Press(arrow is Key.Left or Key.Right ? Key.Up : Key.Left);
        Assert.True(hud.TargetSpeed <= turned && !hud.IsKeyStrokeUnderWay, "another way to be no stroke and no wait");
    }

    /// <summary>
    /// At the turn the shot blends from the wall to behind the swimmer, and the swipes come back only as that blend
    /// lands: with a cut in its place the blend's end never came, and the second length had no swipes at all.
    /// </summary>
    [Fact]
    public void The_turn_blends_from_the_wall_to_behind_the_swimmer_and_its_landing_brings_the_swipes_back()
    {
        var handler = (SwimmingMinigameHandler)Services.MinigameService.CurrentHandler!;
        var brain = Scenes.Find<CameraBrain>()!;
        var turn = (handler.approachingWallCam.VirtualCamera, handler.swimCamBackward.VirtualCamera);
        var (blending, landed, frames) = (0, false, 0);
        for (; frames < 60 * Frame.Rate && !landed; frames++)
        {
            if (hud.AreSwipesOpen && !hud.IsKeyStrokeUnderWay)
                Press(Arrow);
            else if (!hud.AreSwipesOpen)
                Press(Key.Space);
            else
                Step();
            if (brain.ActiveBlend == turn)
            {
                blending++;
                Assert.False(hud.AreSwipesOpen, $"swipes open {blending} frames into the turn's blend");
            }
            else
                landed = blending > 0 && hud.AreSwipesOpen;
        }
        Assert.True(blending > Frame.Rate / 2, $"the turn blended for {blending} frames");
        Assert.True(landed, $"no swipes {frames} frames in, after {blending} frames of the turn's blend");
        Assert.Equal(1, handler.PlayerSwimmer!.LengthsDone);
    }
}
