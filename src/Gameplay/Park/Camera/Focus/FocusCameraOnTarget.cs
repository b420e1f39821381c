namespace Korvane.Game.Builder.CameraFocusTarget;

/// <summary>Where one flight of the camera ends, and who is waiting for that.</summary>
public sealed class FocusCameraOnTarget
{
    public Vector3 TargetLocation { get; private set; }
    public Vector3 TargetEulerAngle { get; private set; }
    public Quaternion TargetRotation { get; private set; }
    public float TargetFieldOfView { get; private set; }
    public float ZoomValue { get; private set; }
    public Action? OnFinishedCallback { get; private set; }

    /// <summary>A flight to or from a zone takes a fixed time; one to a point has a fixed speed.</summary>
    public bool IsZoneBehaviour { get; private set; }
    public FocusOnTargetSetupOptions Options { get; private set; }

    /// <summary>The progress of a zone flight, from 0 to 1.</summary>
    public float Lerp { get; set; }

    public void Init(
        Vector3 location,
        Vector3 eulerAngles,
        FocusOnTargetSetupOptions options,
        float zoomValue,
        Action? callback,
        bool zoneBehaviour
    )
    {
        (TargetLocation, TargetEulerAngle, TargetRotation) = (location, eulerAngles, Quaternion.Euler(eulerAngles));
        (Options, ZoomValue, IsZoneBehaviour, Lerp) = (options, zoomValue, zoneBehaviour, 0);
        OnFinishedCallback = callback ?? OnFinishedCallback;
    }

    public void SetTargetFieldOfView(float fov) => TargetFieldOfView = fov;
}
