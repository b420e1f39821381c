namespace Korvane.Game.UI;

/// <summary>The camera that faces the interface, for converting points between the world, the screen and the canvas.</summary>
public sealed class UICamera : MonoSingleton<UICamera>
{
    public Camera Camera => field ??= Get<Camera>() ?? Object.Add(CreateCamera());

    /// <summary>Where an interface element must stand to lie over a point of the world.</summary>
    public static Vector3 WorldToScreenPoint(Camera worldCamera, Vector3 worldPosition) =>
        UISpace.ScreenToWorld(worldCamera.WorldToScreenPoint(worldPosition).XY);

    /// <summary>The same through the world camera's view taken once, for many points while it stands still.</summary>
    public static Vector3 WorldToScreenPoint(Camera worldCamera, in Viewpoint view, Vector3 worldPosition) =>
        UISpace.ScreenToWorld(worldCamera.WorldToScreenPoint(view, worldPosition).XY);

    /// <summary>The interface position of a screen point, whose z is its depth.</summary>
    public static Vector3 ScreenToUICameraScreenPoint(Vector3 screenPosition) =>
        UISpace.ScreenToWorld(screenPosition.XY).WithZ(screenPosition.Z);

    public static Vector3 ScreenToRectTransformLocal(RectTransform rectTransform, Vector3 screenPosition) =>
        rectTransform.InverseTransformPoint(UISpace.ScreenToWorld(screenPosition.XY)).WithZ(0);

    // The interface draws itself, so the camera is only there to convert.
    private static Camera CreateCamera() =>
        new()
        {
            IsMain = false,
            CullingMask = 0,
            Orthographic = true,
            OrthographicSize = UISpace.Size.Y / 2,
        };
}
