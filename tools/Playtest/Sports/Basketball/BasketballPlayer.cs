using Korvane.Game.Minigames.Basketball;

namespace Korvane.Playtest;

/// <summary>
/// Presses on the ball when its zone shows and pulls straight back, steadily, a little off the line by the hand's
/// error; it lets go once it has seen the arc turn green, or at a full pull if it never does. With a key or a
/// button the pull fills by itself while it is held, too fast to let go once the arc is seen green: the player
/// watches the fill run towards the window that the gauge marks and lets go as it gets to the window's middle, as one
/// times a catch, early or late by the hand's timing error; seeing the fill past the window, or the arc off to one side,
/// it steers the pull back with the arrows or the stick. An idle player presses and holds until the clock throws.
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
        // A pull being steered back is let go once its arc is seen green, no longer when the fill was due in the window.
        var steered = Hand.Device != GestureDevice.Pointer && Steer(court, handler);
        if (Throwing?.Invoke() == true ? held > 0.35f : seen || !steered && Anticipated(handler) || full && held > 2.5f)
            LetGo();
    }

    /// <summary>
    /// With a key or a button held, the arrows or the stick move the pull's end: once the player sees the fill run past
    /// the window that the gauge marks, or the arc swing off to one side of the hoop, a reaction late, the player
    /// steers it back towards the window's middle on the straight line, and then waits for the arc to turn green. A
    /// thumb on a stick leans a little off the way it means, by this throw's aiming error, which the arc then shows.
    /// </summary>
    /// <returns>Whether the player has begun to steer this pull.</returns>
    private bool Steer(BasketballHud hud, BasketballMinigameHandler handler)
    {
        var slingshot = hud.slingShotController;
        if (slingshot.Result is not { } pull || handler.swingGaugeController.ShownWindow is not { } window)
            return steering;
        var seen = (pullSeen ??= new(Skill.Reaction)).See((pull.PullPercentage / 100, pull.PullAngle));
        if (!pullSeen.HasSeen)
            return steering;
        var offLine = (seen.Angle - slingshot.CurrentScenarioSlingshotAngle) * Maths.Deg2Rad;
        // The arc ends a rim's radius aside at two fifths of the angle's window, as the preview draws it: seen half way.
        steering |= seen.Fill > window.High || MathF.Abs(offLine) * Maths.Rad2Deg > handler.GetAnglePerfectShot() / 5;
        if (!steering)
            return false;
        var reach = slingshot.maximumPullDistance;
        var middle = (window.Low + window.High) / 2;
        var off = new Vector2(-MathF.Sin(offLine) * seen.Fill, seen.Fill - middle) * reach * UISpace.Scale;
        if (Hand.Device == GestureDevice.Pad)
            off = Vector2.Transform(off, Matrix3x2.CreateRotation(sideError));
        var rest = (window.High - window.Low) / 4 * reach * UISpace.Scale;
        Hand.Steer(off, reach * 0.2f * UISpace.Scale, keyRest: rest);
        return true;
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
