namespace Pewtrel.ViewManager.Code;

public sealed partial class ViewManager
{
    public Canvas MainUICanvas { get; }
    public RectTransform MainUICanvasRectTransform => MainUICanvas.RectTransform;

    private CanvasGroup CanvasGroup =>
        field ??= MainUICanvas.Get<CanvasGroup>() ?? MainUICanvas.Object.Add(new CanvasGroup());

    public void EnableInput() => CanvasGroup.Interactable = true;

    public void DisableInput() => CanvasGroup.Interactable = false;

    /// <summary>The centre of a rectangle, measured from the centre of the main canvas.</summary>
    public Vector2 GetRectTransformUiPosition(RectTransform source) =>
        MainUICanvasRectTransform.InverseTransformPoint(source.TransformPoint(new Vector3(source.Rect.Center, 0))).XY;

    /// <summary>Where a camera shows a world point, measured from the centre of the main canvas.</summary>
    public Vector2 GetUiPositionFromWorldPos(Camera camera, Vector3 worldPosition) =>
        (camera.WorldToViewportPoint(worldPosition).XY - new Vector2(0.5f)) * MainUICanvasRectTransform.Rect.Size;
}
