namespace Korvane.Game.Minigames.Basketball;

// A throw's set-up: the play before it, the camera settling behind the shooter, the ball at the aiming spot; the
// cameras between throws, at a round's end and before a new round; and the aim preview while the player pulls.
public sealed partial class BasketballMinigameHandler
{
    private DynamicCamera AthleteCam => stage.Camera(StageCamera.Athlete);

    /// <summary>The first throw of a match fades out first; later ones are covered by the HUD's blur.</summary>
    public void InitializeShot(bool twoPhases)
    {
        if (!twoPhases)
        {
            betweenShotTransitionDirector.Stop();
            InstantiateScenario(twoPhases: false);
            return;
        }
        view.FadeOut(
            Data.scenarioFadeOut,
            () =>
            {
                betweenShotTransitionDirector.Stop();
                InstantiateScenario(twoPhases: true);
            }
        );
    }

    private void InstantiateScenario(bool twoPhases)
    {
        scenarioController?.Object.Destroy();
        scenarioController = null;
        ActivateCamera(AthleteCam.VirtualCamera);
        var load = ++scenarioLoad;
        StartRoutine(Load(CurrentShot.scenarioPath, load, twoPhases));
    }

    private IEnumerator Load(string address, int load, bool twoPhases)
    {
        var loading = Assets.InstantiateAsync(address);
        yield return loading;
        // A later throw, or the end of the scene, has overtaken this one.
        if (load != scenarioLoad || !this.IsAlive || !playerController.IsAlive)
        {
            loading.Result?.Destroy();
            yield break;
        }
        if (loading.Result?.Get<BasketballScenarioController>() is not { } scenario)
        {
            this.LogError("The play at {0} did not load", address);
            yield break;
        }
        loading.Result.Transform.SetParent(Transform);
        scenarioController = scenario;
        SetAthletePosition(scenario);
        UpdateScore();
        basketBallController.FreezeBall();
        ShowBall(true);
        ActivateCamera(scenario.preShootingScenarioLastCamera);
        scenario.OnPreShootingScenarioFinished += PreShootingScenarioFinished;
        scenario.InitTimeline(
            playerController,
            [.. allyControllers],
            [.. adversaryControllers],
            basketBallController,
            CurrentShotId
        );
        scenario.Play();
        if (!twoPhases)
            yield break;
        AudioManager.Instance.Play(AudioID.SFX_Basket_StartWhistle);
        view.FadeIn(Data.scenarioFadeIn);
    }

    /// <summary>The shooter on the line, two team-mates and three adversaries about the key, the rest off court.</summary>
    public void SetAthletePosition(BasketballScenarioController scenario)
    {
        var shooter = scenario.shooterTransform;
        playerController.Transform.SetPositionAndRotation(shooter.Position, shooter.Rotation);
        var eye = shooter.Position + Vector3.UnitY * 1.3f;
        AthleteCam.Transform.SetPositionAndRotation(eye, Quaternion.LookRotation(basketLookAtTransform.Position - eye));
        Place(allyControllers, scenario.teamMatesTransforms);
        Place(adversaryControllers, scenario.adversaryTransforms);

        static void Place(IReadOnlyList<BasketballAthleteController> athletes, IReadOnlyList<Transform> spots)
        {
            foreach (var (i, athlete) in athletes.Index())
            {
                athlete.Object.SetActive(i < spots.Count);
                if (i < spots.Count)
                    athlete.Transform.SetPositionAndRotation(spots[i].Position, spots[i].Rotation);
            }
        }
    }

    private void PreShootingScenarioFinished()
    {
        if (scenarioController is null)
            return;
        scenarioController.OnPreShootingScenarioFinished -= PreShootingScenarioFinished;
        if (CurrentShotId > 0)
        {
            SettleOnShooter(fade: false);
            return;
        }
        view.FadeOut(Data.dribbleFadeOut, () => SettleOnShooter(fade: true));
    }

    private void SettleOnShooter(bool fade)
    {
        scenarioController?.MuteBasketBallController();
        ShowAthleteCam();
        StartRoutine(WaitForCameraSetup(fade));
    }

    /// <summary>Everyone out of the way of the shooter's eyes, whose camera takes over.</summary>
    public void ShowAthleteCam()
    {
        playerController.Object.SetActive(false);
        ShowAthlete(false);
        ActivateCamera(AthleteCam.VirtualCamera);
    }

    /// <summary>Waits for the main camera to have reached the shooter's, then starts aiming.</summary>
    public IEnumerator WaitForCameraSetup(bool fade)
    {
        var main = mainCamera.Transform;
        var goal = AthleteCam.Transform;
        var waited = 0f;
        // The blend may end a hair away from the camera; a second is long enough for any blend of this sport.
        while (
            (
                (main.Position - goal.Position).LengthSquared() >= 1e-10f
                || MathF.Abs(Quaternion.Dot(main.Rotation, goal.Rotation)) <= 0.999999f
            )
            && waited < 1.5f
        )
        {
            waited += Frame.DeltaTime;
            yield return null;
        }
        FinishInitializeShot();
        if (fade)
            view.FadeIn(Data.dribbleFadeIn);
        else if (MainHud is { } hud)
            hud.FinishLoadingScenario = true;
    }

    public void FinishInitializeShot()
    {
        BasketballMessages.StartAiming.Send();
        if (MainHud is { } hud)
            basketBallController.InitBall(hud.ballPositionOnScreen, mainCamera);
        PositionSwingGauge();
        OnShotInitialized.SafeInvoke();
    }

    public void PositionSwingGauge() =>
        swingGaugeController.Transform.SetPositionAndRotation(
            basketBallController.Transform.Position,
            Quaternion.Identity
        );

    public void StartAiming() => IsAiming = true;

    /// <summary>The ball back to its full size, from the smaller one it waits at while the player aims.</summary>
    public void ResetBasketBallControllerScale() => basketBallController.ResetScale();

    /// <summary>The gauge and the preview go with the release.</summary>
    public void StopAiming()
    {
        IsAiming = false;
        swingGaugeController.Object.SetActive(false);
        previewSpline.Object.SetActive(false);
    }

    public void ShowSwingGauge() => swingGaugeController.Object.SetActive(true);

    /// <summary>The match is over: the player's outro, seen from in front, with nobody else on court.</summary>
    public void ShowEndRound()
    {
        playerController.Object.SetActive(true);
        scenarioController?.Stop();
        basketBallController.FreezeBall();
        ShowBall(false);
        ShowAthlete(false);
        if (scenarioController is not null)
            playerController.Transform.SetPositionAndRotation(
                scenarioController.shooterTransform.Position,
                scenarioController.shooterTransform.Rotation
            );
        playerController.PlayOutroAnim(Parameters.IsRoundOver && IsPlayerQualified);
        ActivateCamera(stage.Camera(StageCamera.EndOfRound).VirtualCamera);
    }

    /// <summary>After the bracket: both teams walk back on for the next round.</summary>
    public void OnScoreBoardDismiss()
    {
        view.HideAllHuds(fadeOut: true);
        ShowBall(false);
        playerController.Object.SetActive(true);
        ShowAthlete(true);
        PlayNewRoundDirector();
        ActivateCamera(newRoundCam);
    }

    public void PlayNewRoundDirector()
    {
        newRoundTransitionDirector.Stop();
        newRoundTransitionDirector.Time = newRoundDirectorFrame / 60f;
        newRoundTransitionDirector.Play();
    }

    /// <summary>The new-round timeline's signal.</summary>
    public void NewRoundIntroDone() => BasketballMessages.IntroDone.Send();

    public void ActivateDribbleCam() => ActivateCamera(dribbleCam);

    public void PlayBetweenShots()
    {
        playerController.Object.SetActive(true);
        ShowAthlete(true);
        betweenShotTransitionDirector.Stop();
        betweenShotTransitionDirector.Time = 0;
        betweenShotTransitionDirector.Play();
    }

    public void ShowBall(bool visible) => basketBallController.Object.SetActive(visible);

    public void ShowAthlete(bool visible)
    {
        foreach (var athlete in allyControllers.Concat(adversaryControllers))
            athlete.Object.SetActive(visible);
    }

    /// <summary>The middle of the rim's mesh, in the world.</summary>
    private void CalculateRimCenter()
    {
        var mesh = basketRim.Mesh;
        if (mesh is null || mesh.Vertices.Length == 0)
        {
            rimCenter = basketRim.Transform.Position;
            return;
        }
        var sum = Vector3.Zero;
        foreach (var vertex in mesh.Vertices)
            sum += vertex.Position;
        rimCenter = sum / mesh.Vertices.Length * basketRim.Transform.WorldScale + basketRim.Transform.Position;
    }

    /// <summary>While the player pulls: the arc from the ball to where the throw would end near the rim.</summary>
    private void UpdatePreview()
    {
        if (float.IsNaN(rimCenter.X) || float.IsNaN(rimCenter.Y) || float.IsNaN(rimCenter.Z))
        {
            CalculateRimCenter();
            return;
        }
        if (
            scenarioController is null
            || MainHud is not { IsInputStarted: true } hud
            || hud.slingShotController.Result is not { } input
        )
            return;
        // Let go inside the ball's ring, a pull throws nothing: it draws no arc there that would promise a throw.
        var throws = !SlingshotInputController.Contains(hud.tapZone, input.EndPoint);
        previewSpline.Object.SetActive(throws);
        if (!throws)
            return;
        var ball = basketBallController.Transform.Position;
        var velocity = basketBallController.GetPreviewVelocity(
            this,
            input,
            basketLookAtTransform.Position,
            scenarioController,
            mainCamera
        );
        var (end, perfect) = PreviewEnd(
            rimCenter,
            ball,
            input.PullPercentage / 100,
            GetMinimumPullPercentagePerfectShot() / 100,
            GetMaximumPullPercentagePerfectShot() / 100,
            basketRimRadius,
            input.PullAngle,
            scenarioController.slingshotAimingAngle,
            GetAnglePerfectShot()
        );
        previewSpline.Show(
            ball,
            velocity * 0.5f,
            end,
            perfect ? perfectShotColor : splinePowerVisual.Evaluate(input.PullPercentage / 100)
        );
    }

    /// <summary>
    /// Where the preview ends for a pull of <paramref name="p"/> (0 to 1) and <paramref name="angle"/> degrees: the
    /// rim's centre at the windows' middle, up to a radius off at their edges, on the floor short of the rim for a
    /// short pull; and whether that lies within the rim.
    /// </summary>
    public static (Vector3 End, bool Perfect) PreviewEnd(
        Vector3 rim,
        Vector3 ball,
        float p,
        float lo,
        float hi,
        float radius,
        float angle,
        float centre,
        float width
    )
    {
        var w = (hi - lo) / 2;
        var towards = new Vector3(ball.X - rim.X, 0, ball.Z - rim.Z);
        var d = towards.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(towards);
        var side = Vector3.Transform(d, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
        var depth = w > 0 ? (lo + w - p) * radius / w : 0;
        var across = width > 0 ? PerfectAngleSpan * radius * (angle - centre) / width : 0;
        var end = rim + d * depth + side * across;
        if (p < lo)
        {
            end.Y = 0;
            end.X += (lo - p) * (ball.X - rim.X);
            end.Z += (lo - p) * (ball.Z - rim.Z);
        }
        return (end, Vector3.Distance(end, rim) <= radius + 1e-4f);
    }
}
