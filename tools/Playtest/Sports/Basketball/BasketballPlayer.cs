using Korvane.Game.Minigames.Basketball;

namespace Korvane.Playtest;

/// <summary>
/// Presses on the ball when its zone shows and pulls straight back, steadily, a little off the line by the hand's
/// error; it lets go once it has seen the arc turn green, or at a full pull if it never does. With a key or a
/// button the pull fills by itself while it is held, too fast to let go once the arc is seen green: the player
/// watches the fill run towards the window that the gauge marks and lets go as it gets to the window's middle, as one
/// times a catch, early or late by the hand's timing error; seeing the arc sway off to one side, it steers the pull back
/// across with the arrows or the stick. An idle player presses and holds until the clock throws.
/// </summary>
internal sealed class BasketballPlayer() : SportPlayer("basketball", SportType.BasketballFreeThrow)
{
    private Delayed<bool>? invited;
    private Delayed<bool>? green;
    private bool pressing;
    private float pressedAt;
    private float sideError;
    private float patience;
    private Vector2 start;
    private Delayed<(float Time, float Fill)>? fill;
    private (float Time, float Fill)? earlier;
    private (float Lag, float Pace)? gauge;
    private float timingError;
    private Delayed<(float Fill, float Angle)>? pullSeen;
    private bool steering;

    // This throw's pace of the hand against its usual one: no hand sweeps back at one speed throw after throw.
    private float handPace = 1;

    public override void Act(BaseMinigameHud hud)
    {
        var court = (BasketballHud)hud;
        if (Entry.Shots)
            Photograph(court);

        if (!pressing)
        {
            if (CanPull(court))
                CheckTheHoopInSight();
            var ready = (invited ??= new(Skill.Reaction)).See(CanPull(court));
            if (ready && CanPull(court))
                Pull(court);
            return;
        }

        if (!court.IsInputStarted && Frame.Time - pressedAt > 0.3f)
        {
            // Thrown, by the hand or by the clock.
            LetGo();
            return;
        }
        if (IsIdle)
            return;

        var held = Frame.Time - pressedAt;
        var reach = court.slingShotController.maximumPullDistance;
        var pulled = MathF.Min(held * SweepSpeed * handPace, reach * 1.05f);
        Hand.Point(start + new Vector2(MathF.Sin(sideError) * pulled, -MathF.Cos(sideError) * pulled) * UISpace.Scale);
        var handler = (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
        var perfect =
            handler.previewSpline.Object.ActiveSelf && handler.previewSpline.material.Color == handler.perfectShotColor;
        var seen = (green ??= new(Skill.Reaction + patience)).See(perfect);
        var full = (court.slingShotController.Result?.PullPercentage ?? 0) >= 99.5f;
        if (Hand.Device != GestureDevice.Pointer)
            Steer(court, handler);
        // A match thrown away: a drag let go at once falls short, while a held pull is taken all the way, far past the
        // window, as a careless hand would (one let go after a set time could land in a wide window).
        var careless = Hand.Device == GestureDevice.Pointer ? held > 0.35f : full;
        if (Throwing?.Invoke() == true ? careless : seen || Anticipated(handler) || full && held > 2.5f)
            LetGo();
    }

    /// <summary>
    /// A held pull sways aside, and the arrows or the stick move its end: once the player sees the arc swing off to
    /// one side of the hoop, a reaction late, it steers the pull back across towards the line, with short taps of an
    /// arrow that it watches land, or a lean of the stick as far as the arc is off. A thumb on a stick leans a little
    /// off the way it means, by this throw's aiming error.
    /// </summary>
    private void Steer(BasketballHud hud, BasketballMinigameHandler handler)
    {
        var slingshot = hud.slingShotController;
        if (slingshot.Result is not { } pull)
            return;
        var seen = (pullSeen ??= new(Skill.Reaction)).See((pull.PullPercentage / 100, pull.PullAngle));
        if (!pullSeen.HasSeen)
            return;
        var offLine = (seen.Angle - slingshot.CurrentScenarioSlingshotAngle) * Maths.Deg2Rad;
        // The arc ends a rim's radius aside at two fifths of the angle's window, as the preview draws it.
        var tolerance = handler.GetAnglePerfectShot() / BasketballMinigameHandler.PerfectAngleSpan * Maths.Deg2Rad;
        steering |= MathF.Abs(offLine) > tolerance / 2;
        if (!steering)
            return;
        // The pull's end lies this far aside of the line, in pixels; within a fifth of the tolerance it is let be.
        var length = seen.Fill * slingshot.maximumPullDistance * UISpace.Scale;
        var off = new Vector2(-MathF.Sin(offLine) * length, 0);
        if (Hand.Device == GestureDevice.Pad)
            off = Vector2.Transform(off, Matrix3x2.CreateRotation(sideError));
        var rest = MathF.Sin(tolerance / 5) * length;
        Hand.Aim(Vector2.Zero, off, 1, 4 * rest, rest, BasketballHud.HeldSteerSpeed * Display.Height);
    }

    /// <summary>
    /// Whether the fill reaches the middle of the marked window now, give or take this throw's timing error, as the
    /// player knows the fill to run: from a press, after a lag, at a steady pace. The fill as seen a reaction late
    /// teaches both on the first throw, and they are known from then on.
    /// </summary>
    private bool Anticipated(BasketballMinigameHandler handler)
    {
        if (handler.swingGaugeController.ShownWindow is not { } window)
            return false;
        var shown = handler.MainHud!.slingShotController.Result?.PullPercentage / 100 ?? 0;
        var seen = (fill ??= new(Skill.Reaction)).See((Frame.Time, shown));
        if (fill.HasSeen && seen.Fill is > 0 and < 1)
        {
            if (earlier is { } before && seen.Time > before.Time && seen.Fill > before.Fill)
            {
                var pace = (seen.Fill - before.Fill) / (seen.Time - before.Time);
                gauge = (seen.Time - pressedAt - seen.Fill / pace, pace);
            }
            earlier ??= seen;
        }
        return gauge is var (lag, known)
            && Frame.Time >= pressedAt + lag + (window.Low + window.High) / 2 / known + timingError;
    }

    /// <summary>
    /// The player aims from the shooter's eyes, in every round: the rim stands ahead, in the middle of the picture, as
    /// the shooter's camera looks at the basket from wherever the play has left the shooter.
    /// </summary>
    private void CheckTheHoopInSight()
    {
        var handler = (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
        var rim = Camera.Main?.WorldToViewportPoint(handler.basketRim.Transform.Position);
        Player.Check(
            rim is { Z: > 0, X: > 0.3f and < 0.7f, Y: > 0.3f and < 0.7f },
            $"the hoop in sight while aiming in round {handler.CurrentRoundId + 1}"
        );
    }

    /// <summary>How fast the hand pulls back, in interface units a second; a key pulls at the HUD's own pace.</summary>
    private float SweepSpeed => Skill == Skill.Expert ? 90 : 125;

    private static bool CanPull(BasketballHud hud) =>
        hud.IsTapZoneShown && hud.InputsAllowed && !hud.IsInputStarted && hud.shotTransitionGroup.Alpha == 0;

    private void Pull(BasketballHud hud)
    {
        // A hand misses the ball by a share of the ball as drawn, so the press's error is in interface units: in raw
        // pixels it pulled the throw further off-line on a smaller screen, where the ball is drawn smaller.
        start =
            UISpace.WorldToScreen(hud.ballPositionOnScreen.Position) + new Vector2(Noise(9), Noise(9)) * UISpace.Scale;
        Hand.Press(start);
        (pressing, pressedAt) = (true, Frame.Time);
        sideError = Noise(Skill.AimNoise * 1.6f);
        patience = MathF.Abs(Noise(Skill.TimingNoise));
        timingError = Noise(Skill.TimingNoise);
        handPace = Math.Clamp(1 + Noise(Skill.TimingNoise * 4), 0.6f, 1.4f);
        (green, fill, earlier, pullSeen, steering) = (null, null, null, null, false);
    }

    private void LetGo()
    {
        Hand.Release();
        Hand.StopSteering();
        pressing = false;
        invited = null;
    }

    private void Photograph(BasketballHud hud)
    {
        // Not while the screen still fades in from the play.
        if (CanPull(hud) && ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.fader.Alpha == 0)
            Moment("ready");
        var handler = (BasketballMinigameHandler)Services.MinigameService.CurrentHandler!;
        if (
            hud.IsInputStarted
            && handler.previewSpline.Object.ActiveSelf
            && handler.previewSpline.material.Color == handler.perfectShotColor
        )
            Moment("play");
        if (hud.scorePopup.group.Alpha >= 1 && int.TryParse(hud.scorePopup.scoreText.Text, out var points))
            Moment(points > 0 ? "basket" : "miss");
    }
}
