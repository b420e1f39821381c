namespace Korvane.Game.Minigames.Skeet;

public sealed partial class SkeetMinigameHandler
{
    /// <summary>Indexed by <see cref="StationEnum"/>.</summary>
    public required IReadOnlyList<Transform> shootingStations;

    /// <summary>The athlete before play.</summary>
    private DynamicCamera AthleteCam => stage.Camera(StageCamera.Athlete);

    /// <summary>The play.</summary>
    private DynamicCamera MinigameCam => stage.Camera(StageCamera.Play);

    /// <summary>The end of a round.</summary>
    private DynamicCamera EndRoundCam => stage.Camera(StageCamera.EndOfRound);

    public float introFadeOut = 0.4f;
    public float introFadeIn = 0.4f;

    private float cameraInitialFOV;
    private Vector3 cameraInitialPosition;
    private Quaternion cameraInitialRotation = Quaternion.Identity;

    private VirtualCamera GameplayCamera => MinigameCam.VirtualCamera;

    public void SetPlayerPosition()
    {
        var anchor = shootingStations[(int)CurrentStation];
        var athlete = PlayerController;
        athlete.Transform.SetPositionAndRotation(anchor.Position, anchor.Rotation);
        athlete.StartPosition = anchor;
        SetScorePlayerPosition();
    }

    public void SetupPlayerCamera()
    {
        var eye = PlayerController.ShootingPoint;
        (cameraInitialPosition, cameraInitialRotation) = (eye.Position, eye.Rotation);
        GameplayCamera.Transform.SetPositionAndRotation(cameraInitialPosition, cameraInitialRotation);
    }

    public void SetScorePlayerPosition() => playerStartTransform.Position = PlayerController.Transform.Position;

    /// <summary>Undoes any zoom or turn of the last station.</summary>
    public void ResetCamera()
    {
        GameplayCamera.FieldOfView = cameraInitialFOV;
        GameplayCamera.Transform.Rotation = cameraInitialRotation;
    }

    public void SetGameplayView(float fov) => GameplayCamera.FieldOfView = fov;

    public void ShowAthleteCam() => ShowCamera(AthleteCam, firstPerson: false);

    public void ShowEndRound()
    {
        PlayerController.PlayOutroAnim();
        ShowCamera(EndRoundCam, firstPerson: false);
    }

    /// <summary>From the shooter's own eyes the shooter's body would fill the view, so it is left out of the picture.</summary>
    private void ShowCamera(DynamicCamera camera, bool firstPerson)
    {
        ActivateCamera(camera.VirtualCamera);
        if (Camera.Main is not { } main)
            return;
        const int athletes = 1 << BaseAthleteController.CharacterLayer;
        main.CullingMask = firstPerson ? main.CullingMask & ~athletes : main.CullingMask | athletes;
    }

    public void PlayFadeOutIntro() => view.FadeOut(introFadeOut);

    public void PlayFadeInIntro() => view.FadeIn(introFadeIn);

    public void PlayStationFadeCut() =>
        FadeCut(
            Data.StationFadeOutDuration,
            Data.StationFadeInDuration,
            () =>
            {
                DestroyPigeons();
                GettingReadyStation();
            },
            StartStation
        );

    public void GettingReadyStation()
    {
        MoveStation();
        InitializeStation();
        SkeetMessages.StationOver.Send();
    }

    public void StartStation() => StateMachine.SetState<SkeetRoundThreeCommand>(forced: true);

    /// <summary>Between rounds: black, a clean field, and then the framework's next round.</summary>
    /// <summary>The shooter walks up and mounts the gun; when done, the station's view takes over.</summary>
    public void GettingReadyIntro()
    {
        var athlete = PlayerController;
        athlete.GettingReadyComplete = () =>
        {
            SetPlayerPosition();
            SetupPlayerCamera();
            StartStation();
        };
        athlete.GettingReady();
    }

    /// <summary>The main camera's ray through the crosshair, from its near plane.</summary>
    public Ray GetRayToCrosshair(Transform crosshairPivot)
    {
        var screen = UISpace.WorldToScreen(crosshairPivot.Position);
        return Camera.Main!.ScreenPointToRay(screen);
    }

    public void UpdateGunRotation(Transform crosshairPivot)
    {
        var ray = GetRayToCrosshair(crosshairPivot);
        gameplayGun.Transform.LookAt(ray.Origin + ray.Direction);
    }
}
