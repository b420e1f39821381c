/*
 * Drives a golf round as a chain of states that share one GolfMinigameHandler through
 * ParameterData. The round intro clears the scores and opens the hole intro, which hands the work
 * to the handler; the in-progress state opens input for putting, and the hole-over state either
 * has the handler close the hole or, after the final one, sets the round-over state. Timers and
 * interface messages both push the later states on, so those states guard against taking the same
 * step twice.
 */
namespace Korvane.Game.Minigames.Golf;

/// <summary>A round begins: everybody's hole scores go, and the first hole opens.</summary>
public sealed class GolfRoundIntro : ListeningState<GolfParameterData>
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        Begin();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.QualificationDismissed)
            Begin();
    }

    private void Begin()
    {
        ParameterData.Handler.ResetScores();
        ParameterData.Handler.StateMachine.SetState<GolfHoleIntro>();
    }
}

/// <summary>The next hole: its pieces in, a look over it, and the camera down behind the ball.</summary>
public sealed class GolfHoleIntro : BaseState<GolfParameterData>
{
    public override void OnStateEnter() => ParameterData.Handler.StartNewHole();
}

/// <summary>Putting, until the ball drops.</summary>
public sealed class GolfHoleInProgress : BaseState<GolfParameterData>
{
    public override void OnStateEnter()
    {
        var handler = ParameterData.Handler;
        // CurrentHole counts from 0 and the text from 1, so the first hole is sent as 1.
        MinigameMessages.AnimateRoundText.Send(new AnimateRoundTextData(null, handler.CurrentHole + 1));
        MinigameMessages.AllowInputs.Send(true);
        handler.ShowMinigameHud();
        handler.PlayCrowd(handler.CrowdGameplay);
    }

    public override void OnStateExit() => MinigameMessages.AllowInputs.Send(false);
}

/// <summary>The ball is in: the hole's word and score, the crowd, a reaction for a good hole, then the next hole.</summary>
public sealed class GolfHoleOver : ListeningState<GolfParameterData>
{
    /// <summary>
    /// Lets only the first call of NextStep through, since the timer, a dismissed scoreboard and
    /// the end of the reaction can all ask for it.
    /// </summary>
    private bool nextStepInProgress;

    private GolfMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents), typeof(GolfEvents));
        Handler.ShowScoreCurrentHole();
        Handler.PlayCrowd(CrowdFor(Handler.CurrentStrokes, Handler));
        var hold = Handler.GolfData.endHoleHoldTime;
        // Only a negative hole score before the final hole earns the reaction, and it starts after
        // a quarter of the hold: with a hold of 2 seconds, at 0.5.
        if (Handler.CurrentHoleScore >= 0 || Handler.IsFinalHole)
            After(hold, () => NextStep(0));
        else
            After(
                hold * 0.25f,
                () =>
                {
                    Handler.PlayGoodShotAnim();
                    NextStep(Handler.GolfData.endHoleGoodShotDelay);
                }
            );
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed || GolfMessages.GoodShotAnimEnded.Is(message))
            NextStep(0);
    }

    /// <summary>The crowd's answer to a hole taken in so many strokes.</summary>
    public static CrowdActionData? CrowdFor(int strokes, GolfMinigameHandler handler) =>
        strokes < 3 ? handler.CrowdHole12
        : strokes <= 4 ? handler.CrowdHole34
        : handler.CrowdHole5Plus;

    private void NextStep(float delay)
    {
        if (nextStepInProgress)
            return;
        nextStepInProgress = true;
        // The delay also tells Leave which way the hole ended: a non-zero one marks a good shot,
        // which waits longer before the hole is closed.
        After(delay, () => Leave(delay != 0));
    }

    private void Leave(bool afterGoodShot)
    {
        if (Handler.IsFinalHole)
        {
            Handler.PlayCrowd(Handler.CrowdOutro);
            Handler.StateMachine.SetState<GolfRoundOver>();
            return;
        }
        Handler.FadeOutView(
            Handler.GolfData.endHoleFadeOutTime,
            () =>
            {
                // The fade ends later, when another state may be current; going on then would stop
                // that state's crowd and switch its camera.
                if (Handler.StateMachine.CurrentState != this)
                    return;
                Handler.StopCrowdSounds();
                Handler.ShowReactionCam();
                GolfMessages.HoleOver.Send(true);
                After(afterGoodShot ? Handler.GolfData.endHoleGoodShotFadeDelay : 0, Handler.ShowEndHole);
            }
        );
    }
}

/// <summary>The round's end: the golfer's reaction, the results, then the next round, the podium or the way out.</summary>
public sealed class GolfRoundOver : ListeningState<GolfParameterData>
{
    private GolfMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        Handler.ShowEndRound();
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        MinigameMessages.RoundOver.Send();
        After(Handler.GolfData.endRoundHoldTime, () => Handler.ShowScoreboardHud(fadeIn: false));
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed)
            return;
        // The state stays current while the view fades, so a second dismissal would otherwise
        // start the exit again.
        StopListening();
        // Qualification is tested before the final round, so a player who fails in the final quits
        // and sees no podium.
        if (!Handler.IsPlayerQualified)
            MinigameMessages.QuitMinigame.Send(true);
        else if (Handler.IsFinalRound)
            Handler.TransitionToPodium(null);
        else
            Handler.FadeOutView(
                Handler.GolfData.newRoundFadeOutTime,
                () =>
                {
                    Handler.StopCrowdSounds();
                    MinigameMessages.NextRound.Send();
                }
            );
    }
}
