/*
 * Resets transforms in world or local space, finds direct children by name and converts rectangles
 * and hierarchy paths. The resets are single assignments that Reset combines, and the search for
 * one child takes the first result of the search for several.
 */
namespace Korvane.Core.Extensions;

/// <summary>Resetting, placing and searching transforms.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Touches local values only, so the object ends up aligned with its parent rather than with
    /// the world.
    /// </summary>
    public static void Reset(this Transform transform)
    {
        transform.ResetLocalPosition();
        transform.ResetLocalRotation();
        transform.ResetScale();
    }

    public static void ResetPosition(this Transform transform) => transform.Position = Vector3.Zero;

    public static void ResetLocalPosition(this Transform transform) => transform.LocalPosition = Vector3.Zero;

    public static void ResetRotation(this Transform transform) => transform.Rotation = Quaternion.Identity;

    public static void ResetLocalRotation(this Transform transform) => transform.LocalRotation = Quaternion.Identity;

    public static void ResetScale(this Transform transform) => transform.LocalScale = Vector3.One;

    /// <summary>Searches direct children only.</summary>
    public static Transform? FindChildByName(this Transform transform, string name) =>
        transform.FindChildrenByName(name).FirstOrDefault();

    /// <summary>
    /// The query is lazy: children and names are read when the result is enumerated, and again on
    /// each enumeration.
    /// </summary>
    public static IEnumerable<Transform> FindChildrenByName(this Transform transform, string name) =>
        transform.Children.Where(child => child.Object.Name == name);

    /// <summary>A local rectangle in world space; its size is negative along a mirrored axis.</summary>
    public static Rect TransformRect(this Transform transform, Rect rect)
    {
        // Only two opposite corners are mapped and Z is dropped. Mirrored in X, a rectangle from 1
        // to 3 gets X -1 and width -2.
        var min = Vector3.Transform(new Vector3(rect.Min, 0), transform.LocalToWorld);
        var max = Vector3.Transform(new Vector3(rect.Max, 0), transform.LocalToWorld);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public static void SetPositionAndRotation(this Transform transform, PositionAndRotation target)
    {
        transform.Position = target.position;
        transform.Rotation = target.rotation;
    }

    /// <summary>
    /// Recurses up to the root, where the null parent adds nothing: B under A gives "A.B.", with
    /// the closing dot.
    /// </summary>
    public static string HierarchyToString(this Transform transform) =>
        $"{transform.Parent?.HierarchyToString()}{transform.Object.Name}.";
}
