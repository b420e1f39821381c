namespace Korvane.Game.Minigames.Golf;

// Each hole: its green and scenery loaded by address, the ball, gauge, golfer and cameras laid on the green, the
// wind and the flag, and the hole's opening that ends with the player aiming.
public sealed partial class GolfMinigameHandler
{
    /// <summary>How close the main camera must come to the aiming camera for the player to aim.</summary>
    private const float CameraArrivedSquared = 1e-10f;
    private const float CameraArrivedDot = 0.999999f;

    private IEnumerator CreateGreen()
    {
        var address = CurrentRoundData.Greens[currentHole];
        Template? template = null;
        var answered = false;
        AssetLoader.Load<Template>(
            this,
            address,
            loaded =>
            {
                template = loaded;
                answered = true;
            }
        );
        while (!answered)
            yield return null;
        if (template?.Instantiate().Get<GolfGreen>() is not { } green)
        {
            this.LogError("Failed creating green");
            yield break;
        }
        currentGreen = green;
        green.Transform.SetParent(currentGreenHolder, keepWorldPose: true);
        green.Transform.LocalScale = Vector3.One;
        green.Transform.LocalRotation = Quaternion.Identity;
        green.Initialize(Stats.HoleMagnetRangeIncrease, Stats.HoleMagnetForceIncrease);
        greenInstantiated = true;
    }

    private IEnumerator LoadExterior()
    {
        if (!(CurrentRoundId == 0 && currentHole == 0) && exteriorScene is not null)
        {
            CrowdManager.ClearManager();
            yield return Scenes.UnloadAsync(exteriorScene);
            exteriorScene = null;
        }
        exteriorAddress = CurrentRoundData.ExteriorScenes[currentHole];
        var handle = Scenes.LoadAsync(exteriorAddress, LoadMode.Additive);
        yield return handle;
        if (!handle.Succeeded)
            this.LogError("Failed to load scene {0}", exteriorAddress);
        else
            exteriorScene = handle.Result;
        exteriorInstantiated = true;
    }

    private IEnumerator CreateBall()
    {
        AssetLoader.Load<Template>(
            this,
            golfBall,
            template =>
            {
                if (template?.Instantiate().Get<GolfBallController>() is not { } ball)
                {
                    this.LogError("Failed creating the ball at {0}", golfBall);
                    return;
                }
                ball.Transform.SetParent(playerStartTransform, keepWorldPose: false);
                ball.Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
                ball.FreezeBallSilent();
                ball.SetGreenRadius(greenLimitMarker.Position.Length());
                ball.OnBallOutOfGreenLimits += OnBallOutOfGreenLimits;
                ball.golfData = Data;
                currentBall = ball;
                ballInstantiated = true;
            }
        );
        while (currentBall is null)
            yield return null;
    }

    private IEnumerator CreateSwingGauge()
    {
        AssetLoader.Load<Template>(
            this,
            golfSwingGauge,
            template =>
            {
                if (template?.Instantiate().Get<GolfSwingGaugeController3D>() is not { } gauge)
                {
                    this.LogError("Failed creating the gauge at {0}", golfSwingGauge);
                    return;
                }
                gauge.Transform.SetParent(playerStartTransform, keepWorldPose: false);
                gauge.Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
                currentSwingGauge = gauge;
            }
        );
        while (currentSwingGauge is null)
            yield return null;
        GolfHud?.SetSwingGauge(currentSwingGauge);
        if (golfSwingFrontArrow is not null)
            currentSwingGauge.SetFrontArrow(golfSwingFrontArrow);
    }

    private IEnumerator InitGameplay()
    {
        while (!IsHoleReady)
            yield return null;
        AnchorCameras();
        PositionBall();
        SetupFlag();
    }

    /// <summary>The opening of a hole: its pieces in, a look over the green, then the camera down behind the ball.</summary>
    private IEnumerator InitializeMatch()
    {
        if (!(CurrentRoundId == 0 && currentHole == 0))
        {
            CleanupTerrain();
            StartRoutine(CreateGreen());
            StartRoutine(LoadExterior());
        }
        while (!IsHoleReady)
            yield return null;

        FadeInView(Data.endHoleFadeInTime);
        SetupFlag();
        currentBall!.ResetMagnet();
        PositionElements();
        VanishAthlete(0, null);
        SetWind();
        InitializeScore();
        GolfHud?.UpdateHUDScore(currentHole, CurrentParValue, playerCurrentHoleScore);
        currentGreen!.Flag.SetDistanceText(IsBallCloseToHole());
        Live(terrainCam);
        introCamTimer?.Clear();
        introCamTimer = Timer.Start(
            Data.introTerrainCamTransitionTime,
            _ =>
            {
                Live(AimingCamera());
                aimCamTransitionTimer?.Clear();
                aimCamTransitionTimer = Timer.Start(
                    Data.aimCamTransitionTime,
                    _ =>
                    {
                        if (this.IsAlive)
                            StartRoutine(
                                WaitForCameraSetup(
                                    aimCam,
                                    () => StateMachine.SetState<GolfHoleInProgress>(forced: true)
                                )
                            );
                    }
                );
            }
        );
    }

    /// <summary>Calls back once the main camera sits where the given camera is, as the blend to it ends.</summary>
    private IEnumerator WaitForCameraSetup(DynamicCamera target, Action callback)
    {
        while (this.IsAlive)
        {
            if (Camera.Main is not { } main || HasArrived(main.Transform, target.Transform) || HasSettledOn(target))
            {
                callback();
                yield break;
            }
            yield return null;
        }
    }

    private static bool HasArrived(Transform main, Transform target) =>
        Vector3.DistanceSquared(main.Position, target.Position) < CameraArrivedSquared
        && MathF.Abs(Quaternion.Dot(main.Rotation, target.Rotation)) > CameraArrivedDot;

    // The brain has ended its blend on the camera: its pose may still differ by rounding.
    private static bool HasSettledOn(DynamicCamera target) =>
        CameraBrain.Main is { } brain && brain.Live == target.VirtualCamera && brain.ActiveBlend is null;

    /// <summary>On entering a hole's opening: the next hole, its opening under way, the golfer unseen, its wind.</summary>
    public void StartNewHole()
    {
        card.NextHole();
        StartRoutine(InitializeMatch());
        VanishAthlete(0, null);
        SetWind();
    }

    /// <summary>Behind the fade after a holed ball: the golfer to the ball, the aiming camera, and the next hole.</summary>
    public void ShowEndHole()
    {
        if (currentBall is { } ball)
        {
            ball.Transform.Rotation = Quaternion.Identity;
            if (PlayerAthlete is { } golfer)
                PlaceGolfer(golfer, ball);
        }
        Live(aimCam);
        StateMachine.SetState<GolfHoleIntro>();
    }

    public void PositionElements()
    {
        AnchorCameras();
        PositionBall();
        PositionSwingGauge();
        if (PlayerAthlete is { } golfer && currentBall is not null)
            PlaceGolfer(golfer, currentBall);
    }

    private static void PlaceGolfer(GolfAthleteController golfer, GolfBallController ball)
    {
        golfer.Transform.SetPositionAndRotation(ball.AthleteAnchor.Position, ball.AthleteAnchor.Rotation);
        golfer.Transform.Rotation = ball.Transform.Rotation * Quaternion.Euler(0, 90, 0);
    }

    public void AnchorCameras()
    {
        if (currentBall is null)
            return;
        Anchor(terrainCam.Transform, currentBall.TerrainCam);
        Anchor(aimCam.Transform, currentBall.CameraHitAnchor);
        Anchor(aimCloseCam.Transform, currentBall.CamCloseAnchor);
        if (PlayerAthlete is { } golfer)
        {
            Anchor(hitCam.Transform, golfer.HitCamAnchor);
            Anchor(reactionCam.Transform, golfer.ReactionCamAnchor);
        }
        followCam.SetFollowTarget(currentBall.Transform);
        followCam.SetLookTarget(currentGreen?.HolePosition);
    }

    private static void Anchor(Transform camera, Transform anchor)
    {
        camera.SetParent(anchor, keepWorldPose: true);
        camera.LocalPosition = Vector3.Zero;
        camera.LocalRotation = Quaternion.Identity;
        camera.LocalScale = Vector3.One;
    }

    public void PositionBall()
    {
        if (currentBall is not { } ball || currentGreen is not { } green)
            return;
        ball.Object.SetActive(true);
        ball.FreezeBallSilent();
        ball.Transform.SetPositionAndRotation(green.StartPosition.Position, green.StartPosition.Rotation);
        ball.PointTowards(green.HolePosition);
        LevelPullPlane();
        FrameTheFlag();
    }

    // The aiming cameras' turns as the ball carries them and their fields of view, before any tilt up to the flag.
    private (Quaternion Turn, float Field)? aimRest;
    private (Quaternion Turn, float Field)? closeRest;

    /// <summary>
    /// Tilts each aiming camera up from its place behind the ball just as far as brings the flag's top into the
    /// picture, and never so far that the ball leaves its foot; where the two do not fit, as with the ball by the
    /// cup, the camera widens its view until they do. On a short putt the cloth stood over the frame's top.
    /// </summary>
    public void FrameTheFlag()
    {
        if (currentBall is not { } ball || currentGreen is not { } green)
            return;
        var top = green.HolePosition.Position + Vector3.Up * green.Flag.height;
        aimRest = Frame(ball.CameraHitAnchor, aimCam.VirtualCamera, aimRest);
        closeRest = Frame(ball.CamCloseAnchor, aimCloseCam.VirtualCamera, closeRest);

        (Quaternion, float) Frame(Transform anchor, VirtualCamera camera, (Quaternion Turn, float Field)? rest)
        {
            var (turn, field) = rest ?? (anchor.LocalRotation, camera.FieldOfView);
            anchor.LocalRotation = turn;
            var toEye = Quaternion.Inverse(anchor.Rotation);
            var (flag, foot) = (toEye * (top - anchor.Position), toEye * (ball.Transform.Position - anchor.Position));
            camera.FieldOfView = FieldToFrame(flag, foot, field);
            var tilt = TiltToFrame(flag, foot, camera.FieldOfView, FlagMargin, BallMargin);
            anchor.LocalRotation = turn * Quaternion.Euler(-tilt, 0, 0);
            return (turn, field);
        }
    }

    /// <summary>The widest that an aiming camera opens its view to hold the flag and the ball together.</summary>
    public const float WidestField = 75;

    /// <summary>
    /// The narrowest field of view, from <paramref name="field"/> up to <see cref="WidestField"/>, in which a tilt can
    /// hold both <paramref name="top"/> and <paramref name="foot"/> (in the camera's own frame) inside their margins.
    /// </summary>
    public static float FieldToFrame(Vector3 top, Vector3 foot, float field)
    {
        var span = MathF.Atan2(top.Y, top.Z) - MathF.Atan2(foot.Y, foot.Z);
        for (var wider = field; wider < WidestField; wider += 1)
        {
            var slope = MathF.Tan(wider * Maths.Deg2Rad / 2);
            if (span <= MathF.Atan(slope * (1 - 2 * FlagMargin)) + MathF.Atan(slope * (1 - 2 * BallMargin)))
                return wider;
        }
        return WidestField;
    }

    /// <summary>The share of the picture's height that the flag's top keeps below its top edge.</summary>
    public const float FlagMargin = 0.1f;

    /// <summary>
    /// The share of the picture's height that the ball keeps above its foot: room for the whole pull back from it, so
    /// that a pointer never has to leave the picture to putt.
    /// </summary>
    public const float BallMargin = 0.38f;

    /// <summary>
    /// How many degrees a camera must turn up so that <paramref name="top"/>, in its own frame (x right, y up, z
    /// ahead), lies inside the picture by <paramref name="topMargin"/> of its height: no more than keeps
    /// <paramref name="foot"/> in it by <paramref name="footMargin"/>, and never down.
    /// </summary>
    public static float TiltToFrame(Vector3 top, Vector3 foot, float fieldOfView, float topMargin, float footMargin)
    {
        var slope = MathF.Tan(fieldOfView * Maths.Deg2Rad / 2);
        var topLimit = MathF.Atan(slope * (1 - 2 * topMargin));
        var footLimit = MathF.Atan(slope * (1 - 2 * footMargin));
        var up = MathF.Atan2(top.Y, top.Z) - topLimit;
        var most = MathF.Atan2(foot.Y, foot.Z) + footLimit;
        return Math.Clamp(up, 0, MathF.Max(0, most)) * Maths.Rad2Deg;
    }

    private void LevelPullPlane()
    {
        if (currentBall is null || currentGreen is null)
            return;
        var plane = currentGreen.SlingshotTerrain;
        plane.Position = plane.Position with { Y = currentBall.Transform.Position.Y };
    }

    public void PositionSwingGauge()
    {
        if (currentSwingGauge is null || currentBall is null || currentGreen is null)
            return;
        currentSwingGauge.Transform.SetPositionAndRotation(currentBall.Transform.Position, Quaternion.Identity);
        currentSwingGauge.PointTowards(currentGreen.HolePosition);
    }

    public void SetupFlag()
    {
        if (currentGreen is null || currentBall is null)
            return;
        currentGreen.Flag.SetBall(currentBall);
        currentGreen.Flag.SetWindDirection(CurrentWindData.Angle);
    }

    public void SetWind()
    {
        var wind = CurrentWindData;
        if (windVfx is not null)
        {
            windVfx.Object.SetActive(wind.Strength != 0);
            windVfx.DirectionSlider = wind.Angle;
        }
        GolfHud?.UpdateWindInfo(wind.Strength, windVfxPivot, PlayerAthlete?.Transform ?? playerStartTransform);
    }

    /// <summary>The hole's green goes; the cameras are let go of where they stand.</summary>
    public void CleanupTerrain()
    {
        foreach (var camera in (ReadOnlySpan<Transform>)[aimCam.Transform, hitCam.Transform, reactionCam.Transform])
            camera.SetParent(null, keepWorldPose: true);
        followCam.Transform.SetParent(null, keepWorldPose: true);
        currentBall?.Object.SetActive(false);
        currentGreen?.Object.Destroy();
        currentGreen = null;
        greenInstantiated = false;
        exteriorInstantiated = false;
    }
}
