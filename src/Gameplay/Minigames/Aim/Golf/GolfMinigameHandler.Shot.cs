namespace Korvane.Game.Minigames.Golf;

// A putt: its force from the pull and the round, its wind, the golfer's turn and putt, the cameras of the hit and
// the roll, the way back to aiming, the recovery of a ball off the green, and the preview of how far it will roll.
public sealed partial class GolfMinigameHandler
{
    public bool IsBallCloseToHole() =>
        currentBall is not null
        && currentGreen is not null
        && Vector3.Distance(currentBall.Transform.Position, currentGreen.HolePosition.Position) < Data.DistToLimitPower;

    /// <summary>
    /// The putt's force: the one whose preview rolls the pull's share, raised to <see cref="RollCurve"/>, of what a full
    /// pull rolls, by the mouse and by a held key alike, so that a player can judge a putt's length by feel: twice the
    /// pull rolls under three times as far, and a short putt still takes a pull long enough to judge. Close to the
    /// hole the roll is softened by <paramref name="closeLimiter"/>. A full pull far from the hole hits with the round's
    /// force. (A force in proportion to the pull rolled as its square and then some: a pull of 40 pixels rolled 3 m and
    /// one of 106 pixels 17.5 m, and a key held 0.5 s rolled 1.8 m and 0.9 s 23 m.)
    /// </summary>
    public static float ShotForce(
        float eventForce,
        float pullPercentage,
        bool close,
        float closeLimiter,
        (float A, float B, float C) terms,
        float forceToDist
    )
    {
        var share = MathF.Pow(Math.Clamp(pullPercentage / 100, 0, 1), RollCurve) * (close ? closeLimiter : 1);
        var full = Rolled(eventForce * forceToDist, terms);
        if (share <= 0 || full <= 0 || forceToDist <= 0)
            return eventForce * share;
        return MathF.Min(ForceToRoll(full * share, terms) / forceToDist, eventForce);
    }

    /// <summary>How a putt's roll grows with its pull: between in step with it and as its square.</summary>
    public const float RollCurve = 1.5f;

    /// <summary>How far the preview's curve rolls a putt of this (scaled) force.</summary>
    private static float Rolled(float x, (float A, float B, float C) terms) => terms.A * x * x + terms.B * x - terms.C;

    /// <summary>The (scaled) force whose preview rolls <paramref name="roll"/>: the curve turned round.</summary>
    private static float ForceToRoll(float roll, (float A, float B, float C) terms)
    {
        if (terms.A <= 1e-6f)
            return terms.B > 0 ? (roll + terms.C) / terms.B : 0;
        var root = terms.B * terms.B + 4 * terms.A * (roll + terms.C);
        return (-terms.B + MathF.Sqrt(MathF.Max(0, root))) / (2 * terms.A);
    }

    /// <summary>The putt's wind: the ball's heading turned by the wind display's angle, plus the putt's way.</summary>
    public static Vector3 WindForce(
        Vector3 ballForward,
        Vector3 direction,
        float windAngle,
        float strength,
        float multiplier,
        float closeLimiter,
        bool close
    )
    {
        var wind = (Quaternion.Euler(0, 360 - windAngle, 0) * ballForward + direction) * strength * multiplier;
        return close ? wind * closeLimiter : wind;
    }

    /// <summary>How far the preview says a putt of this force will roll, in metres; 0 for none.</summary>
    public static float PreviewDistance(
        float force,
        Vector3 direction,
        float windAngle,
        float strength,
        float pullPercentage,
        float forceToDist,
        (float A, float B, float C) terms
    )
    {
        if (pullPercentage <= 0)
            return 0;
        var v = direction - Quaternion.Euler(0, windAngle, 0) * direction * strength / pullPercentage;
        var n = v.Length() > 1e-5f ? Vector3.Normalize(v) : Vector3.Zero;
        var dist = (force * n).Length() * forceToDist;
        var result = terms.A * dist * dist + terms.B * dist - terms.C;
        return result > 0 ? result : 0;
    }

    /// <summary>The preview for the pull under way.</summary>
    public float GetForce(GolfSlingshotInputResult input)
    {
        var close = IsBallCloseToHole();
        return PreviewDistance(
            ShotForce(eventForce, input.PullPercentage, close, Data.PowerLimiter, PreviewTerms, forceToDist),
            input.Direction,
            GolfHud?.WindAngle ?? 0,
            CurrentWindData.Strength,
            input.PullPercentage,
            forceToDist,
            PreviewTerms
        );
    }

    private (float A, float B, float C) PreviewTerms => (quadraticATerm, quadraticBTerm, quadraticCTerm);

    /// <summary>The sound of the swing, by how hard it pulled.</summary>
    public static AudioID SwingSound(float forcePercentage) =>
        forcePercentage >= 75 ? AudioID.SFX_Golf_SwingBig
        : forcePercentage >= 50 ? AudioID.SFX_Golf_SwingMedium
        : forcePercentage >= 25 ? AudioID.SFX_Golf_SwingSmall
        : AudioID.SFX_Golf_SwingVerySmall;

    public void PlaySwingAudio(float forcePercentage) => AudioManager.Instance.Play(SwingSound(forcePercentage));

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
            RotateAround(golfer.Transform, ball.Transform.Position, GolferTurn(input));
        }

        var close = IsBallCloseToHole();
        var force = ShotForce(eventForce, input.PullPercentage, close, Data.PowerLimiter, PreviewTerms, forceToDist);
        var direction = d.Length() > 1e-5f ? Vector3.Normalize(d) : Vector3.Zero;
        var wind = WindForce(
            ball.Transform.Forward,
            direction,
            GolfHud?.WindAngle ?? 0,
            CurrentWindData.Strength,
            Data.windMultiplierOnGround,
            Data.windLimiterCloseToHole,
            close
        );
        playerCurrentHoleScore++;
        MinigameMessages.AllowInputs.Send(false);
        StartRoutine(PlayGolfBallHit(force, direction, wind, input.PullPercentage));
    }

    /// <summary>The turn about the ball that takes the golfer from its place at the ball to the line pulled.</summary>
    public static float GolferTurn(GolfSlingshotInputResult input)
    {
        var (d, f) = (input.Direction, input.PullForward);
        return d.Z * f.X - d.X * f.Z > 0 ? 360 - input.PullAngle : input.PullAngle;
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
        followCam.SetFollowTarget(null);
        GolfHud?.PlayOutOfBound();
        outOfBoundsHoldTimer?.Clear();
        outOfBoundsHoldTimer = Timer.Start(
            Data.outOfBoundHoldTime,
            _ =>
                FadeOutView(
                    Data.outOfBoundFadeTime,
                    () =>
                    {
                        if (currentBall is null)
                            return;
                        followCam.SetFollowTarget(currentBall.Transform);
                        // In the dark the camera behind the ball comes back with it to the lie, by the golfer.
                        VanishAthlete(0, null);
                        currentBall.ResetBall();
                        FadeInView(Data.outOfBoundHoldTime);
                    }
                )
        );
    }
}
