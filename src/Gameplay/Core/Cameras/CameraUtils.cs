namespace Korvane.Core.Utils;

/// <summary>From the screen into the world. With no camera given, the main one is used.</summary>
public static class CameraUtils
{
    public static Vector2 ScreenCenter => new Vector2(Display.Width, Display.Height) / 2;

    /// <summary>Where the pointer's line meets the level plane at height <paramref name="distance"/>, dropped to height 0.</summary>
    public static Vector3 ScreenToGround(Vector2 screenInputPosition, Camera? cam = null, float distance = 0)
    {
        var ray = RayThrough(screenInputPosition, cam);
        ray.HitsPlane(Vector3.Up * distance, Vector3.Up, out var along);
        return ray.GetPoint(along).WithY(0);
    }

    public static Collider? RaycastFromInput(
        Vector2 screenInputPosition,
        Camera cam,
        int layerMask = Physics.DefaultMask
    ) => Physics.Raycast(cam.ScreenPointToRay(screenInputPosition), out var hit, mask: layerMask) ? hit.Collider : null;

    public static List<Collider> RaycastAllFromInput(Vector2 screenInputPosition, Camera? cam = null) =>
        Physics.RaycastAll(RayThrough(screenInputPosition, cam)).ConvertAll(hit => hit.Collider);

    /// <summary>Turns an object the way the camera faces, and scales it to keep one size on screen.</summary>
    public static void RenderAsBillboard(SceneObject sceneObject, Vector3 baseScale, Camera? cam)
    {
        if (cam is null)
            return;
        var transform = sceneObject.Transform;
        transform.Rotation = cam.Transform.Rotation;
        transform.LocalScale =
            baseScale * Vector3.Dot(transform.Position - cam.Transform.Position, cam.Transform.Forward);
    }

    private static Ray RayThrough(Vector2 point, Camera? cam) =>
        (cam ?? Camera.Main ?? throw new InvalidOperationException("There is no main camera.")).ScreenPointToRay(point);
}
