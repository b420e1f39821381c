using Korvane.VFX.ArcheryArrowWind;

namespace Korvane.Game.Minigames.Archery;

public sealed partial class ArcheryMinigameHandler
{
    /// <summary>Shoots the ray through the crosshair.</summary>
    public required Camera mainCamera;

    /// <summary>The layer of what a ray through the crosshair must meet for the shot to count.</summary>
    public required int hitDetectionLayer;

    /// <summary>Rides the draw path and zooms in as the bow comes up; it looks at the target all the while.</summary>
    public required VirtualCamera gameplayVc;
    public required VirtualCamera arrowVc;
    public Transform? windPointer;
    public required Transform arrowsHolder;
    public required Template<ArrowController> arrow;

    /// <summary>The path of the aim camera, in world space.</summary>
    public required SplinePath aimViewPath;
    public required WindManager windEffect;

    private readonly List<ArrowController> arrows = [];

    /// <summary>The arrows of earlier sets, put away to be shot again rather than made anew for each shot.</summary>
    private readonly List<ArrowController> quiver = [];
    private VirtualCamera aimDolly = null!;
    private float cameraInitialFov;
    private Vector3 cameraInitialPosition;

    /// <summary>Raised when the aim camera has moved or zoomed, so that what is pinned to the target follows.</summary>
    public event Action? GameplayViewChanged;

    /// <summary>The draw's progress from 0 to 1, and whether the bow is fully drawn.</summary>
    public event Action<float, bool>? AimStateChanged;

    /// <summary>Seconds left at full draw before the arrow goes by itself; -1 once it has gone.</summary>
    public float ForceShootTimer { get; private set; }
    public bool IsAiming { get; private set; }
    public bool ReadyToShoot { get; private set; }

    public void SetupPlayerCamera()
    {
        cameraInitialPosition = PlayerArcher.ShootingPoint.Position;
        aimViewPath.Spline = Spline.Through(cameraInitialPosition);
        aimDolly.Path = aimViewPath.World;
    }

    /// <summary>From over the archer's shoulder to along the arrow: three quarters of the way across early, half-way up.</summary>
    public void SetupAimTransitionPath()
    {
        var start = cameraInitialPosition;
        var end = PlayerArcher.AimingAnchor.Position + CurrentRoundData.aimingCameraPositionOffset;
        var way = end - start;
        aimViewPath.Spline = Spline.Through(
            start,
            new(start.X + 0.75f * way.X, start.Y + 0.5f * way.Y, start.Z + 0.5f * way.Z),
            end
        );
        aimDolly.Path = aimViewPath.World;
    }

    public void SetupTarget()
    {
        target.Initialize(Data.maxArrowScore);
        FillQuiver();
    }

    /// <summary>Makes the arrows of a set ahead of its first shot, put away until each is shot.</summary>
    private void FillQuiver()
    {
        while (quiver.Count == 0 || quiver.Count + arrows.Count < Data.ScoresCount)
        {
            var spare = arrow.Instantiate(arrowsHolder);
            spare.Object.SetActive(false);
            quiver.Add(spare);
        }
    }

    public void SetupWindPointer(float angle)
    {
        ArcheryMessages.SetupWindRotation.Send(angle);
        windEffect.DirectionSlider = WindData.vfxAngle;
        windEffect.SpeedSlider = WindData.vfxWindSpeed;
        windEffect.WindAmountSlider = WindData.vfxAmountWind;
    }

    public void ResetCamera() => SetGameplayView(cameraInitialFov, 0);

    public void StartAiming()
    {
        MinigameMessages.ShowMinigameCamera.Send();
        IsAiming = true;
        PlayerArcher.IsAiming = true;
    }

    public void StopAiming()
    {
        if (!isInitialized)
            return;

        IsAiming = ReadyToShoot = false;
        PlayerArcher.IsAiming = false;
    }

    public void UpdateAimView(float normalizedTime)
    {
        AimStateChanged.SafeInvoke(normalizedTime, false);
        SetGameplayView(
            cameraInitialFov + Maths.Clamp01(normalizedTime) * CurrentRoundData.aimingCameraFovOffset,
            normalizedTime
        );
    }

    public void AimComplete()
    {
        ReadyToShoot = true;
        AimStateChanged.SafeInvoke(1, true);
    }

    public void SetGameplayView(float fieldOfView, float normalizedPathPosition)
    {
        gameplayVc.FieldOfView = fieldOfView;
        aimDolly.PathPosition = normalizedPathPosition;
        GameplayViewChanged.SafeInvoke();
    }

    /// <summary>The target's centre, and the radius of the crosshair's disc, in interface space as the camera sees them.</summary>
    public void GetScreenSpaceValues(out Vector2 targetCenter, out float crosshairMaxRadius)
    {
        var centre = target.Center;
        var middle = UICamera.WorldToScreenPoint(mainCamera, centre.Position).XY;
        var edge = UICamera
            .WorldToScreenPoint(mainCamera, centre.Position + centre.Right * CurrentRoundData.crosshairMaxDistance)
            .XY;
        (targetCenter, crosshairMaxRadius) = (middle, Vector2.Distance(middle, edge));
    }

    /// <summary>Looses an arrow through the crosshair, bent by the wind, from where the aim camera stands.</summary>
    public void Shoot(RectTransform crosshair)
    {
        StopAiming();
        ReadyToShoot = false;
        var ray = mainCamera.ScreenPointToRay(UISpace.WorldToScreen(crosshair.Position));
        if (!Physics.Raycast(ray, out var hit) || hit.Collider.Object.Layer != hitDetectionLayer)
        {
            this.LogWarning("Didn't hit a valid target");
            return;
        }

        var from = gameplayVc.State.Position;
        var heading = Heading(from, hit.Point, WindData, Data.windDrift);
        // Where the sight was stays marked on the face while the arrow flies and after it lands downwind of it.
        if (WindData.Strength > 0)
            target.MarkAim(from, hit.Point);
        FillQuiver();
        var shot = quiver[^1];
        quiver.RemoveAt(quiver.Count - 1);
        shot.Transform.SetPositionAndRotation(from, Quaternion.LookRotation(heading));
        shot.arrowForce = Data.arrowForce;
        shot.Wind = WindVector(WindData);
        shot.Object.SetActive(true);
        shot.Loose();
        arrows.Add(shot);
        ModifyShotCount(1);

        arrowVc.Follow = arrowVc.LookAt = shot.Transform;
        ActivateCamera(arrowVc);
        ForceShootTimer = -1;
        PlayerArcher.FireShot();
        ArcheryMessages.ShotFired.Send();
    }

    /// <summary>
    /// Where an arrow aimed from <paramref name="from"/> at <paramref name="aim"/> heads: at the point that the wind
    /// carries it to, downwind of the aim by <paramref name="drift"/> seconds of the wind's speed, in the direction
    /// that the flags and the dial show.
    /// </summary>
    public static Vector3 Heading(Vector3 from, Vector3 aim, WindData wind, float drift) =>
        aim + WindVector(wind) * drift - from;

    /// <summary>The wind in the world's x and y, in metres a second: the way the flags and the dial show.</summary>
    public static Vector3 WindVector(WindData wind)
    {
        var angle = wind.Angle * Maths.Deg2Rad;
        return new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * wind.Strength;
    }

    public void ModifyShotCount(int modifier)
    {
        ShotsFiredCount += modifier;
        StateMachine.ParameterData.AllShotsFired = AllShotsFired;
    }

    /// <summary>Runs only at full draw, and forces the shot when it runs out.</summary>
    private void CountDownToForcedShot()
    {
        if (!ReadyToShoot || ForceShootTimer <= 0)
            return;

        ForceShootTimer -= Frame.DeltaTime;
        if (ForceShootTimer > 0)
            return;

        Hud?.OnOutOfTime();
        ArcheryMessages.TriggerForceShoot.Send();
    }
}
