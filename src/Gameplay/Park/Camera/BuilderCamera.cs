/*
 * Fronts the park's camera for the rest of the game and leaves the movement to cameraTarget.
 * OnCreate publishes the component as Instance, listens for tutorial requests and applies the
 * starting look; the first frame then starts Enter, which waits until a flight has been requested.
 * Flights asked for here pass through the longest FocusCameraOnTarget overload, which first
 * records the current pose so that ReturnToLastPose can go back to it.
 */
using Korvane.Game.Builder.CameraFocusTarget;

namespace Korvane.Game.Builder;

/// <summary>The park's camera as the rest of the game sees it: its locks, its look and its flights.</summary>
public sealed partial class BuilderCamera : Component, IMessageObserver
{
    public const string ENABLE_ROTATION = "EnableRotation";

    public required BuilderCameraTarget cameraTarget;

    /// <summary>
    /// Zoom is stored as CurrentZoom has it, the distance negated. These values stay zero until a
    /// pose is recorded, so a return needs an earlier flight or a call to SetLastCoordinatesInfo.
    /// </summary>
    private (Vector3 Position, Vector3 EulerAngles, float Zoom) lastCoordinatesInfo;
    private float lastFieldOfView;
    private bool firstFocusDone;

    /// <summary>
    /// Runs once for the type, so one subscription serves every camera created later. Static state
    /// outlives the component, and without this a restarted game would keep old claims and skip the
    /// first entrance.
    /// </summary>
    static BuilderCamera() =>
        GameLoop.Resetting += () =>
        {
            (Instance, FirstEntrance) = (null!, true);
            ForgetHolders();
        };

    public event Action? OnCameraTargetMoved
    {
        add => cameraTarget.OnCameraTargetMoved += value;
        remove => cameraTarget.OnCameraTargetMoved -= value;
    }

    /// <summary>Null outside the park; see <see cref="Exists"/>.</summary>
    public static BuilderCamera Instance { get; private set; } = null!;

    public Camera Camera => field ??= Require<Camera>();
    public BuilderCameraData Data => field ??= MainDatabase.Instance.BuilderCameraData;
    public bool IsFocusing => cameraTarget.IsFocusing;

    public bool StopInputAlternateLayer
    {
        get => cameraTarget.StopInputAlternateLayer;
        set => cameraTarget.StopInputAlternateLayer = value;
    }

    private PostProcessVolume Volume => Require<PostProcessVolume>();

    public static bool Exists() => Instance.IsAlive;

    /// <summary>Brings a stadium into the middle of the widest view, and ends on arrival.</summary>
    public IEnumerator FlyToStadium(ZoneEnum zone)
    {
        var arrived = false;
        FocusCameraOnTarget(
            ZoneManager.Instance.Stadiums[zone].GetPosition(),
            CameraFocusZoom.FarthestZoom,
            instant: false,
            () => arrived = true
        );
        // A flight that replaces this one also runs the callback, so the wait can end with the
        // camera elsewhere.
        yield return Wait.Until(() => arrived);
    }

    /// <summary>Does nothing: only the preference <see cref="ENABLE_ROTATION"/> allows turning.</summary>
    public static void ToggleRotation(bool allowed) { }

    public void SetProfile(PostProcessProfile profile) => Volume.Profile = profile;

    public void ResetProfile() => SetProfile(Assets.Load<PostProcessProfile>(Data.volumeProfile));

    public void SetDepthOfField(float start, float end)
    {
        // Without a profile, or with one that has no depth of field, nothing changes.
        if (Volume.Profile?.DepthOfField is { } blur)
            (blur.Start, blur.End) = (start, end);
    }

    public void UpdateFOV() => Camera.FieldOfView = Data.fieldOfView;

    public void ResetAngle() => Transform.EulerAngles = Data.angle;

    public void Reset()
    {
        ResetProfile();
        Transform.Position = Data.startPosition;
        ResetAngle();
        UpdateFOV();
    }

    /// <summary>Flies to a point without turning. The callback also comes if another flight takes over.</summary>
    public void FocusCameraOnTarget(Vector3 position, CameraFocusZoom zoom, bool instant, Action? callback = null) =>
        FocusCameraOnTarget(
            position,
            Transform.EulerAngles,
            Camera.FieldOfView,
            cameraTarget.DistanceOf(zoom),
            instant,
            zoneBehaviour: false,
            callback
        );

    /// <summary>
    /// Unlike the overload for a point, this one can also turn the camera and change its field of
    /// view, and it moves by the timed curve of a zone flight.
    /// </summary>
    public void FocusCameraOnTargetZone(
        Vector3 position,
        Vector3 eulerAngles,
        CameraFocusZoom zoom,
        float fieldOfView,
        bool instant,
        Action? callback
    ) =>
        FocusCameraOnTarget(
            position,
            eulerAngles,
            fieldOfView,
            cameraTarget.DistanceOf(zoom),
            instant,
            zoneBehaviour: true,
            callback
        );

    public void FocusCameraOnTarget(
        Vector3 position,
        Vector3 eulerAngles,
        float fieldOfView,
        float zoomValue,
        bool instant,
        bool zoneBehaviour,
        Action? callback
    )
    {
        // Must come before the flight starts: an instant one moves the target within the call, and
        // the pose left behind would be lost. During a flight this records the pose reached so
        // far.
        SetLastCoordinatesInfo();
        cameraTarget.FocusCameraOnTarget(
            position,
            eulerAngles,
            fieldOfView,
            zoomValue,
            instant,
            callback,
            zoneBehaviour
        );
        // Lets Enter go on. It marks that a flight was requested, not that it arrived, and is not
        // cleared again.
        firstFocusDone = true;
    }

    /// <summary>Flies back to where the camera was before its last flight.</summary>
    public void LerpToPreviousRotationAndZoom(Action? callback) => ReturnToLastPose(instant: false, callback);

    public void SetLastCoordinatesInfo()
    {
        lastCoordinatesInfo = (
            cameraTarget.Transform.Position,
            cameraTarget.Transform.EulerAngles,
            cameraTarget.CurrentZoom
        );
        lastFieldOfView = Camera.FieldOfView;
    }

    /// <summary>A debugging aid: Y jumps back to the last pose, and G flies there.</summary>
    public void HandleCheat()
    {
        if (RawInput.Keys.WasPressed(Key.Y) || RawInput.Keys.WasPressed(Key.G))
            ReturnToLastPose(instant: RawInput.Keys.WasPressed(Key.Y), null);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case TutorialRequest.EnableCameraMovement or TutorialRequest.DisableCameraMovement:
                StopInputAlternateLayer = message is TutorialRequest.DisableCameraMovement;
                break;
            case TutorialRequest.EnableWorldInputs or TutorialRequest.DisableWorldInputs:
                var enabled = message is TutorialRequest.EnableWorldInputs;
                Require<WorldRaycaster>().Enabled = enabled;
                this.Log(enabled ? "Enable physics raycaster" : "Disable physics raycaster");
                break;
            case TutorialRequest.CenterCameraOnObject:
                FocusCameraOnTarget((Vector3)data[0], CameraFocusZoom.FarthestZoom, instant: false);
                break;
            // The list pattern needs the name as the first element, so a request with no data or
            // another name matches no case and is ignored.
            case TutorialRequest.RunPlayable when data is [END_INTRO, ..]:
                PlayZoomToStadium();
                break;
            case TutorialRequest.RunPlayable when data is [END_ZOOM, ..]:
                // Gives back the camera part alone: with Camera and Buildings held since
                // PlayZoomToStadium, Buildings stays held until EndZoom releases the rest.
                UnlockInput(this, ParkInput.Camera);
                break;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        MessageRelay.Register(this, typeof(TutorialRequest));
        Reset();
    }

    protected override void OnFirstFrame() => StartRoutine(Enter());

    protected override void OnUpdate() => DropLostHolders();

    protected override void OnDestroy()
    {
        // A newer camera may already have taken Instance, and the old one's end must not clear it.
        if (Instance == this)
            Instance = null!;
        MessageRelay.UnregisterFromAll(this);
    }

    private void ReturnToLastPose(bool instant, Action? callback)
    {
        var (position, eulerAngles, zoom) = lastCoordinatesInfo;
        // The arguments are read before the call records the present pose over them, so a second
        // return goes back to where the first began. The zoom is negated because a flight wants a
        // distance: a stored -20 becomes 20.
        FocusCameraOnTarget(position, eulerAngles, lastFieldOfView, -zoom, instant, zoneBehaviour: true, callback);
    }
}
