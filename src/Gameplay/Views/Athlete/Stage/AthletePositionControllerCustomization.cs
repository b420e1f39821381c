/*
 * Places the model under an anchor in the interface each frame and zooms by tweening that anchor
 * together with the model's scale. ZoomTo is the one way in for both directions, and ZoomComplete
 * flips the state when the tween ends.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>Keeps the model's feet on a point of the interface, and moves in on its face.</summary>
public sealed class AthletePositionControllerCustomization : Component
{
    public required StagePicture picture;
    public required RectTransform uiAnchor;
    public required RectTransform zoomOnFaceAnchor;
    public required Image spotLightImage;
    public float zoomTransitionDuration = 1;
    public float scaleDuringZoom = 2.5f;

    private Vector3 positionBeforeZoom;
    private float scaleBeforeZoom;
    private bool isZoomedIn;
    private Tween? zoom;

    /// <summary>Also raised, at once, when the model is already where it was asked to go.</summary>
    public event Action? OnZoomComplete;

    public bool IsZooming { get; private set; }

    public void ZoomInFace() => ZoomTo(face: true);

    public void ZoomOutFace() => ZoomTo(face: false);

    /// <summary>
    /// Done late in the frame, to follow wherever the anchor was moved during it. The zoom
    /// therefore moves the anchor, as a position set on the model itself would be overwritten here.
    /// </summary>
    protected override void OnLateUpdate() => Transform.LocalPosition = picture.ToStage(uiAnchor.Position);

    protected override void OnDestroy() => zoom?.Kill();

    private void ZoomTo(bool face)
    {
        // A request during a zoom is dropped, not queued; the running zoom still raises its own
        // completion.
        if (IsZooming)
            return;
        if (face == isZoomedIn)
        {
            OnZoomComplete.SafeInvoke();
            return;
        }

        IsZooming = true;
        spotLightImage.Object.SetActive(!face);
        // Remembered only on the way in, as the values to return to. Zooming out needs isZoomedIn,
        // so they have been set by then.
        if (face)
            (positionBeforeZoom, scaleBeforeZoom) = (uiAnchor.Position, Transform.LocalScale.X);
        zoom = new Sequence()
            .Append(uiAnchor.TweenMove(face ? zoomOnFaceAnchor.Position : positionBeforeZoom, zoomTransitionDuration))
            .Join(Transform.TweenScale(face ? scaleDuringZoom : scaleBeforeZoom, zoomTransitionDuration))
            .OnComplete(ZoomComplete);
    }

    private void ZoomComplete()
    {
        (IsZooming, isZoomedIn) = (false, !isZoomedIn);
        OnZoomComplete.SafeInvoke();
    }
}
