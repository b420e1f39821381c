namespace Korvane.Core.Extensions;

/// <summary>Operations on a scene object together with its descendants.</summary>
public static class SceneObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Transform.Children)
            child.Object.SetLayerRecursively(layer);
    }

    /// <summary>The world box round its position and all its active meshes.</summary>
    public static Bounds FindBounds(this SceneObject sceneObject)
    {
        var bounds = new Bounds(sceneObject.Transform.Position, Vector3.Zero);
        foreach (var renderer in sceneObject.GetAllInChildren<MeshRenderer>())
            bounds.Encapsulate(renderer.Bounds);
        return bounds;
    }

    public static T GetComponentOrAdd<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Get<T>() ?? sceneObject.Add(new T());
}
