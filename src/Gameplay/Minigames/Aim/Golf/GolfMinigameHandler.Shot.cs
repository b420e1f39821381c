namespace Korvane.Game.Minigames.Golf;

// A putt as the player sees it: the pull's force and wind for the ball (the numbers are GolfPutt's), the golfer's turn
// and putt, the cameras of the hit and the roll, the way back to aiming, the recovery of a ball off the green, and the
// preview of how far it will roll.
public sealed partial class GolfMinigameHandler
{
    public bool IsBallCloseToHole() =>
        currentBall is not null
        && currentGreen is not null
        && Vector3.Distance(currentBall.Transform.Position, currentGreen.HolePosition.Position) < Data.DistToLimitPower;

    /// <summary>The preview for the pull under way.</summary>
    public float GetForce(GolfSlingshotInputResult input)
    {
        var close = IsBallCloseToHole();
        return GolfPutt.PreviewDistance(
            GolfPutt.ShotForce(eventForce, input.PullPercentage, close, Data.PowerLimiter, PreviewTerms, forceToDist),
            input.Direction,
            GolfHud?.WindAngle ?? 0,
            CurrentWindData.Strength,
            input.PullPercentage,
            forceToDist,
            PreviewTerms
        );
    }

    private (float A, float B, float C) PreviewTerms => (quadraticATerm, quadraticBTerm, quadraticCTerm);

    public void PlaySwingAudio(float forcePercentage) =>
        AudioManager.Instance.Play(GolfPutt.SwingSound(forcePercentage));

    /// <summary>The pull was let go where it began: back to aiming at the hole.</summary>
    public void CancelShootBallSequence()
    {
        currentSwingGauge?.PointTowards();
        Live(AimingCamera());
    }

    /// <summary>
    /// How much longer the longest pull is on the close aiming camera than on the aiming camera: it stands farther
    /// back and looks wider, to hold the flag over a ball by the cup, and with the same pull a tap-in took a drag of
    /// four pixels.
    /// </summary>
    public float closePullStretch = 1.85f;

    /// <summary>The aiming camera for where the ball lies, the close one by the hole, with the pull's length for it.</summary>
    private DynamicCamera AimingCamera()
    {
        var close = IsBallCloseToHole();
        GolfHud?.slingShotController.StretchPull(close ? closePullStretch : 1);
        return close ? aimCloseCam : aimCam;
    }

    /// <summary>Plays a putt as the pull says: the golfer fades in, turns and putts, and the ball rolls.</summary>
    public void TriggerShootBallSequence(GolfSlingshotInputResult input)
    {
        if (currentBall is not { } ball || currentGreen is not { } green)
            return;
        Live(hitCam);
        // Golf shows its golfer only around a putt: out of sight while the player aims, it fades in as the putt goes.
        if (PlayerAthlete is not { IsVisible: true, Opacity: >= 1 })
            ShowAthlete(Data.athleteFadeInTime, null);
        green.Flag.TriggerShoot();

        var d = input.Direction;
        if (PlayerAthlete is { } golfer)
        {
            PlaceGolfer(golfer, ball);
            RotateAround(golfer.Transform, ball.Transform.Position, GolfPutt.GolferTurn(input));
        }

        var close = IsBallCloseToHole();
        var force = GolfPutt.ShotForce(
            eventForce,
            input.PullPercentage,
            close,
            Data.PowerLimiter,
            PreviewTerms,
            forceToDist
        );
        var direction = d.Length() > 1e-5f ? Vector3.Normalize(d) : Vector3.Zero;
        var wind = GolfPutt.WindForce(
            ball.Transform.Forward,
            direction,
            GolfHud?.WindAngle ?? 0,
            CurrentWindData.Strength,
            Data.windMultiplierOnGround,
            Data.windLimiterCloseToHole,
            close
        );
        card.Stroke();
        MinigameMessages.AllowInputs.Send(false);
        StartRoutine(PlayGolfBallHit(force, direction, wind, input.PullPercentage));
    }

    private IEnumerator PlayGolfBallHit(float force, Vector3 direction, Vector3 wind, float pullPercentage)
    {
        if (force < smallPuttingAnimationPowerThreshold)
        {
            PlayerAthlete?.PlayLightPuttingAnim();
            yield return Wait.Seconds(lightPuttingDelay);
        }
        else
        {
            PlayerAthlete?.PlayStrongPuttingAnim();
            yield return Wait.Seconds(strongPuttingDelay);
        }
        if (currentBall is not { } ball)
            yield break;
        PlaySwingAudio(pullPercentage);
        // Where the camera behind the ball has stood while the ball lay still, down the line to the hole.
        var followsFrom = followCam.Transform.Position;
        followCam.SetRotation(hitCam.Transform.Rotation);
        if (showBallTravelDistance)
            ballInitPosToHit = ball.Transform.Position;
        ball.HitBall(force, direction, wind, pullPercentage / 100);
        // A putt struck from beside the golfer's feet back past them would start the camera behind the ball against
        // their head: the putting camera, which shows the golfer and the ball, watches that one roll instead.
        if (PlayerAthlete is not { } golfer || !IsNearTheGolfersHead(followsFrom, golfer))
            Live(followCam);
    }

    private static void RotateAround(Transform transform, Vector3 pivot, float degrees)
    {
        var turn = Quaternion.Euler(0, degrees, 0);
        transform.SetPositionAndRotation(pivot + turn * (transform.Position - pivot), turn * transform.Rotation);
    }

    /// <summary>The ball stopped short: a look over the green, then the golfer to the ball and the camera behind it.</summary>
    public void PlayInBetweenStrokesTransition()
    {
        if (currentBall is not { } ball || currentGreen is not { } green)
            return;
        if (showBallTravelDistance)
            this.LogError("Distance parcourue {0}", Vector3.Distance(ballInitPosToHit, ball.Transform.Position));
        ball.Transform.Rotation = Quaternion.Identity;
        ball.PointTowards(green.HolePosition);
        LevelPullPlane();
        FrameTheFlag();
        PositionSwingGauge();
        Live(terrainCam);
        // The golfer leaves the old lie as the camera rises over the green, rather than stand in the way of its
        // swing up from behind the ball; they are back at the ball for the next putt.
        VanishAthlete(0, null);
        green.Flag.SetDistanceText(IsBallCloseToHole());
        terrainCamTransitionTimer?.Clear();
        terrainCamTransitionTimer = Timer.Start(Data.terrainCamTransitionTime, _ => BackToAiming());
    }

    private void BackToAiming()
    {
        var camera = AimingCamera();
        Live(camera);
        VanishAthlete(
            Data.athleteFadeOutTime,
            () =>
            {
                if (PlayerAthlete is { } golfer && currentBall is not null)
                    PlaceGolfer(golfer, currentBall);
            }
        );
        aimCamTransitionTimer?.Clear();
        aimCamTransitionTimer = Timer.Start(
            Data.aimCamTransitionTime,
            _ =>
                StartRoutine(
                    WaitForCameraSetup(
                        camera,
                        () =>
                        {
                            GolfHud?.UpdateHUDScore(currentHole, CurrentParValue, playerCurrentHoleScore);
                            MinigameMessages.AnimateRoundText.Send(new AnimateRoundTextData(null, currentHole + 1));
                            SetWind();
                            MinigameMessages.AllowInputs.Send(true);
                        }
                    )
                )
        );
    }

    /// <summary>The ball ran off the green: a banner, a fade, and the ball back where it was struck from.</summary>
    public void OnBallOutOfGreenLimits()
    {
        // Only the ball calls this, and it is the current ball from the moment it is made.
        if (currentBall is not { } ball)
            return;
        followCam.SetFollowTarget(null);
        GolfHud?.PlayOutOfBound();
        outOfBoundsHoldTimer?.Clear();
        outOfBoundsHoldTimer = Timer.Start(
            Data.outOfBoundHoldTime,
            _ =>
                FadeCut(
                    Data.outOfBoundFadeTime,
                    Data.outOfBoundHoldTime,
                    () =>
                    {
                        followCam.SetFollowTarget(ball.Transform);
                        // In the dark the camera behind the ball comes back with it to the lie, by the golfer.
                        VanishAthlete(0, null);
                        ball.ResetBall();
                    }
                )
        );
    }
}
