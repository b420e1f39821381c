using Korvane.Game.Minigames.Archery;

namespace Korvane.Playtest;

/// <summary>
/// Presses to draw, and at full draw drags the crosshair to where the wind will carry the arrow into the gold, then lets
/// go once the sight has settled there. It reads the wind off its dial and the crosshair and the target off the screen.
/// An idle player holds the press and lets the clock shoot.
/// </summary>
internal sealed class ArcheryPlayer() : SportPlayer("archery", SportType.ArcheryFiftyMeters)
{
    /// <summary>How far each metre a second of wind carries an arrow at the target; a player learns it from the first few arrows.</summary>
    private const float DriftSeconds = 0.05f;

    /// <summary>In interface units a second: a quick but steady hand.</summary>
    private const float HandSpeed = 900;

    private Delayed<Vector2>? eyes;
    private Delayed<bool>? invited;
    private float pressedAt;

    private bool pressing;
    private float fullDrawAt;
    private Vector2 aimError;
    private float patience;
    private int shotsSeen;
    private float loosedAt;
    private Vector2? lastSeen;
    private Vector2 sightVelocity;

    /// <summary>How far from the goal, in design units, a controller's stick leans all the way.</summary>
    private const float StickReach = 260;

    /// <summary>
    /// A sight that moves less than this share of its disc in the time the eyes take looks at rest. It is the same
    /// for every archer: a steadier aim does not ask for a stiller sight, which the sway never gives.
    /// </summary>
    private const float StillShare = 0.05f;

    /// <summary>Within this of the goal, in design units, the arrow keys are left alone.</summary>
    private const float KeysRest = 12;

    /// <summary>
    /// A file that, when the environment names it (<c>ARCHERY_TRACE</c>), takes a line for every arrow: the round's
    /// entry in the event's table, the set and the arrow, where the sight stood from the gold and from the goal as it
    /// was let go (in radii of the sight's disc), the wind, the sway, the score, both set totals so far, and whether the
    /// clock's last seconds loosed it (1) rather than the sight on the mark (0).
    /// </summary>
    private static readonly string? TraceFile = Environment.GetEnvironmentVariable("ARCHERY_TRACE");

    private (int Round, int Count) traced;
    private (float FromGold, float FromGoal) loosed;
    private bool byClock;

    public override void Act(BaseMinigameHud hud)
    {
        var archery = (ArcheryHud)hud;
        if (Entry.Shots)
            Photograph(archery);
        if (TraceFile is not null)
            TraceArrows();

        if (!pressing)
        {
            var ready = (invited ??= new(Skill.Reaction)).See(CanDraw(archery));
            if (ready && CanDraw(archery))
                Draw();
            return;
        }

        if (!archery.IsCrosshairShown)
        {
            // The arrow has gone by itself, or the press was too early to start a draw.
            if (
                !archery.aimGauge.Object.ActiveInHierarchy
                || archery.aimGauge.Value == 0 && Frame.UnscaledTime - pressedAt > 0.6f
            )
                LetGo();
            fullDrawAt = 0;
            return;
        }

        if (IsIdle || Throwing?.Invoke() == true)
            return;

        if (fullDrawAt == 0)
            fullDrawAt = Frame.UnscaledTime;
        var sight = eyes ??= new(Skill.Reaction);
        var seen = sight.See(archery.crosshair.Position.XY);
        // Until the eyes have taken in where the crosshair came up, there is nothing to aim by: what they give
        // meanwhile is the middle of the target, and a hand that took hold by that would stay where the sight spawned.
        if (!sight.HasSeen)
            return;

        // A stick carries the sight on after the eyes saw it there, where a mouse holds it where the hand stops: a
        // player with a stick waits for the sight to come to rest on the mark before loosing, not as it passes.
        var byStick = Hand.Device == GestureDevice.Pad;
        TrackSight(seen);
        // Where the crosshair first showed, the hand was where it pressed; the sight moves as far as the hand does.
        var goal = Goal(archery);
        Hand.Aim(
            seen,
            goal,
            UISpace.Scale,
            StickReach,
            KeysRest,
            // A held arrow moves the sight as fast as the archer can swing it, which a player sees as it moves.
            Handler.CrosshairDragMaxSpeed * UISpace.Scale,
            HandSpeed * UISpace.Scale / Display.Height
        );
        var off = goal - seen;

        var within = archery.CrosshairMaxRadius * Skill.AimNoise * 0.8f;
        var still = archery.CrosshairMaxRadius * StillShare;
        var settled = off.Length() < within && (!byStick || sightVelocity.Length() * Skill.Reaction < still);
        var hurry = ClockSeconds(archery) <= 2;
        if ((settled && Frame.UnscaledTime - fullDrawAt > Skill.Reaction + patience) || hurry)
        {
            var radius = archery.CrosshairMaxRadius;
            loosed = (Vector2.Distance(seen, archery.TargetCenter) / radius, off.Length() / radius);
            byClock = hurry && !settled;
            LetGo();
        }
    }

    /// <summary>Writes each arrow as it is scored into the trace.</summary>
    private void TraceArrows()
    {
        var handler = Handler;
        var count = handler.ArrowScores.Count;
        if (traced.Round != handler.CurrentRoundId || count < traced.Count)
            traced = (handler.CurrentRoundId, 0);
        if (count == traced.Count)
            return;
        traced.Count = count;
        var round = handler.CurrentRoundData;
        File.AppendAllText(
            TraceFile!,
            $"{Environment.ProcessId} {Hand.Device} {Entry.Event} {Skill.Name} entry {IndexOf(handler.RoundsData, round)} "
                + $"set {handler.CurrentMatch} arrow {handler.ShotsFiredCount} gold {loosed.FromGold:0.000} "
                + $"goal {loosed.FromGoal:0.000} wind {round.windData.Strength} sway {handler.SwayMagnitude} "
                + $"score {handler.ArrowScores[^1]} total {handler.PlayerAthleteData.Score.CurrentTotalScore:0} "
                + $"rival {handler.AiData.Score.CurrentTotalScore:0} clock {(byClock ? 1 : 0)}\n"
        );
        (loosed, byClock) = ((float.NaN, float.NaN), false);
    }

    /// <summary>How fast the sight seems to move, smoothed over a few frames as eyes do.</summary>
    private void TrackSight(Vector2 seen)
    {
        if (lastSeen is { } last && Frame.UnscaledDeltaTime > 0)
            sightVelocity = Vector2.Lerp(sightVelocity, (seen - last) / Frame.UnscaledDeltaTime, 0.3f);
        lastSeen = seen;
    }

    private static int IndexOf<T>(IReadOnlyList<T> list, T item)
        where T : class
    {
        for (var i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item))
                return i;
        return -1;
    }

    /// <summary>The draw's gauge is up and empty, and nothing else covers the range.</summary>
    private static bool CanDraw(ArcheryHud hud) =>
        hud.aimGauge.Object.ActiveInHierarchy
        && hud.gaugeGroup.Alpha >= 1
        && hud.aimGauge.Value == 0
        && !hud.IsCrosshairShown
        && hud.scoreCanvasGroup.Alpha == 0;

    private void Draw()
    {
        Hand.Press(Display.Size * new Vector2(0.5f, 0.32f) + new Vector2(Noise(30), Noise(20)));
        (pressing, pressedAt, fullDrawAt) = (true, Frame.UnscaledTime, 0);
        aimError = new(Noise(Skill.AimNoise), Noise(Skill.AimNoise));
        patience = MathF.Abs(Noise(0.5f)) + 0.4f;
        eyes = null;
        (lastSeen, sightVelocity) = (null, Vector2.Zero);
    }

    private void LetGo()
    {
        Hand.Release();
        Hand.StopSteering();
        pressing = false;
    }

    /// <summary>Upwind of the middle by as much as the wind will carry the arrow, and off by the hand's error.</summary>
    private Vector2 Goal(ArcheryHud hud)
    {
        var metres = hud.CrosshairMaxRadius / Handler.CurrentRoundData.crosshairMaxDistance;
        var strength = hud.windDisplay.ActiveSelf
            ? float.Parse(hud.windStrengthText.Text.Split(' ')[0], Localization.NumberFormat)
            : 0;
        var heading = (hud.windPointer.Rotation.EulerAngles.Z + ArcheryHud.DEFAULT_WIND_ARROW_ANGLE) * Maths.Deg2Rad;
        var learnt = Skill == Skill.Expert ? 1 : 0.75f;
        var drift = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * strength * DriftSeconds * metres * learnt;
        return hud.TargetCenter - drift + aimError * hud.CrosshairMaxRadius;
    }

    private static ArcheryMinigameHandler Handler => (ArcheryMinigameHandler)Services.MinigameService.CurrentHandler!;

    private static bool IsMarked(SceneObject? mark) => mark is { ActiveInHierarchy: true };

    private static float ClockSeconds(ArcheryHud hud) =>
        int.TryParse(hud.forceShootTimerText.Text, out var seconds) ? seconds : 99;

    private void Photograph(ArcheryHud hud)
    {
        if (CanDraw(hud) && hud.scoreTexts[0].Text == "-")
        {
            Moment("ready");
            // The clock, the advice and the draw stand beside the archer, whom the ready view frames in the middle.
            if (Entry.Shots)
                Player.CheckAthleteInView("beside the draw", -0.15f, 0, 0.45f, 0.95f, 1.25f);
        }
        if (pressing && hud.aimGauge.Value is > 0.45f and < 0.6f)
            Moment("draw");
        if (hud.scoreCanvasGroup.Alpha >= 1 && (IsMarked(hud.playerSetMark) || IsMarked(hud.aiSetMark)))
        {
            Moment("set-points");
            // While the points stand in the card, before they fly to the rows and the flags fade.
            if (Entry.Shots && hud.playerFlag.Alpha >= 1)
                Player.CheckAthleteInView("under the set points", -0.15f, 0, 0.45f, 0.95f, 1.25f);
        }
        if (hud.IsCrosshairShown && Frame.UnscaledTime - fullDrawAt > 0.6f && fullDrawAt > 0)
            Moment("play");
        // In a wind, the arrow on its way past the mark of where the sight was, and landed downwind of it.
        if (hud.windDisplay.ActiveSelf && Handler.ShotsFiredCount > 0 && !hud.IsCrosshairShown)
        {
            if (hud.scorePopup.group.Alpha >= 1)
                Moment("wind-landed");
            else if (Handler.ShotsFiredCount != shotsSeen)
                (shotsSeen, loosedAt) = (Handler.ShotsFiredCount, Frame.UnscaledTime);
            else if (Frame.UnscaledTime - loosedAt > 0.6f && Handler.StateMachine.CurrentState is ArcheryShotAdmiration)
                Moment("wind-flight");
        }
        if (hud.scorePopup.group.Alpha >= 1 && int.TryParse(hud.scorePopup.scoreText.Text, out var score))
            Moment(
                score >= 9 ? "hit"
                : score == 0 ? "miss"
                : "arrow"
            );
    }
}
