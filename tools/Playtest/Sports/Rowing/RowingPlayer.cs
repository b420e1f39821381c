using Korvane.Game.Minigames.Rowing;

namespace Korvane.Playtest;

/// <summary>
/// Mashes the boost gauge while it is up, and strokes on the timing bar as the cursor comes to each end: it sees the
/// cursor a reaction time late, knows its pace, and times its stroke for the turn, a little early or late as a hand is.
/// A mouse clicks, which strokes at either end; the keys and the controller stroke at the end that they press (Left or
/// Right, the d-pad or the stick), as the lesson tells a player of those to do.
/// </summary>
internal sealed class RowingPlayer() : SportPlayer("rowing", SportType.Rowing)
{
    private Delayed<(bool Rowing, bool Boosting, float Cursor, int Direction)>? eyes;
    private int strokedTowards;
    private bool missedOnce;
    private float strokeError;
    private float nextGapError;
    private float lastTap;
    private int? endHeld;
    private float endPressedAt;

    public override void Act(BaseMinigameHud hud)
    {
        var rowing = (RowingHud)hud;
        var bar = rowing.rowingInputSlider;
        var barShown = bar.Alpha > 0.6f && !bar.IsStopped;
        var boosting = rowing.tapPrompt.IsShowing && rowing.boostGauge.canvasGroup.Alpha > 0.5f;
        var (seeBar, seeBoost, cursor, direction) = (eyes ??= new(Skill.Reaction)).See(
            (barShown, boosting, bar.Cursor.Value, bar.Cursor.Direction)
        );
        if (Entry.Shots)
            Photograph(rowing, barShown, boosting);

        if (endHeld is { } held && Frame.Time - endPressedAt > 0.08f)
        {
            Hand.ReleaseLane(rowing.Ends, held);
            endHeld = null;
        }
        if (!barShown)
            strokedTowards = 0;
        if (IsIdle || Throwing?.Invoke() == true)
            return;
        if (seeBoost && boosting)
            Mash(rowing.boostGauge.Value);
        else if (seeBar && barShown && direction != 0)
            Stroke(rowing, cursor, direction);
    }

    /// <summary>Taps at the skill's pace until the gauge is full, with uneven gaps between taps.</summary>
    private void Mash(float fill)
    {
        var gap = MathF.Max(1 / Skill.TapsPerSecond + nextGapError, 1 / Skill.Expert.TapsPerSecond);
        if (fill >= 0.99f || Frame.Time - lastTap < gap)
            return;

        nextGapError = Noise(Skill.TimingNoise);
        lastTap = Frame.Time;
        Tap();
    }

    /// <summary>One stroke for each end that the cursor heads for, timed for the moment it turns there.</summary>
    private void Stroke(RowingHud hud, float seenCursor, int direction)
    {
        if (strokedTowards == direction)
            return;
        var speed = hud.RoundData.CursorSpeed;
        var now = seenCursor + direction * speed * Skill.Reaction;
        var end = direction > 0 ? 1 : 0;
        var untilTurn = (end - now) * direction / speed;
        if (strokeError == 0)
            strokeError = Noise(Skill.TimingNoise) + 1e-6f;
        if (untilTurn > strokeError)
            return;

        strokedTowards = direction;
        strokeError = 0;
        // Lets one visit go by, for the picture of a miss.
        if (MissOnce && !missedOnce)
        {
            missedOnce = true;
            return;
        }
        if (Hand.Device == GestureDevice.Pointer)
            Tap();
        else if (endHeld is null)
        {
            // The end that the cursor was seen heading for.
            endHeld = direction > 0 ? 1 : 0;
            endPressedAt = Frame.Time;
            Hand.PressLane(hud.Ends, endHeld.Value, Vector2.Zero);
        }
    }

    private void Photograph(RowingHud hud, bool rowing, bool boosting)
    {
        var banner = hud.GetInChildren<ThreeCommands>()!;
        var command = banner.containerGroup.Alpha > 0 ? banner.commandText.GetID() : null;
        var grade = hud.mashResult.Object.ActiveSelf ? hud.mashResult.GetID() : null;
        var regatta = hud.Handler!;
        var atTheLine = regatta.checkpointCam.Transform.Parent?.Object.Name == "Camera mount";
        var moment = command switch
        {
            LocID.Minigames__All_Intro_Countdown_1 => "ready",
            LocID.Minigames__All_Intro_Countdown_2 => "set",
            _ when grade == LocID.Minigames__All_Perfect_Input_Title => "perfect",
            _ when grade == LocID.Minigames__All_Fail_Input_Title => "failed-boost",
            _ when hud.rowingInputSlider.powerBarMissVFX.ActiveSelf => "missed-stroke",
            _ when boosting && hud.boostGauge.Value > 0.5f && hud.StrokeState is RowingBoostState => "checkpoint",
            _ when boosting && hud.boostGauge.Value > 0.5f => "boost",
            _ when atTheLine && boosting => "finish",
            _ when rowing && hud.rowingInputSlider.Alpha >= 1 && regatta.RaceTime > 20 => "mid-race",
            _ when rowing && hud.rowingInputSlider.Alpha >= 1 => "rowing",
            _ => null,
        };
        if (moment is not null)
            Moment(moment);
    }
}
