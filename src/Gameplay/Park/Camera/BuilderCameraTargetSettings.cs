namespace Korvane.Game.Builder;

/// <summary>How the park's camera answers the player, and how it flies.</summary>
public sealed class BuilderCameraTargetSettings : ManagedDataRoot
{
    public float maxSpeed = 45;
    public float impulseDecayFactor = 1.2f;
    public float impulseDragThreshold = 0.3f;
    public float moveForceMultiplier = 1;
    public float clockForceMultiplier = 0.6f;
    public float zoomForceMultiplier = 30;
    public float minZoom = 13;
    public float maxZoom = 55;
    public float baseZoom = 20;
    public float zoomFloorSpeedReduction = 0.6f;
    public float zoomCeilingSpeedIncrease = 2.5f;
    public float autoZoomSpeed = 40;
    public float overridenFocusSpeed = 150;
    public float focusDampForce = 10;

    /// <summary>The distance of each named zoom.</summary>
    public float[] cameraFocusZoomValues = [13, 20, 30, 64, 100];
    public float transitionDuration = 1;

    /// <summary>The share of the remaining way that a flight to or from a zone takes in a frame, by its progress.</summary>
    public Curve transitionCurve = Curve.EaseInOut(0, 0, 1, 1);
}
