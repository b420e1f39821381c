namespace Korvane.Engine;

/// <summary>A recipe for a branch of scene objects; making a copy is calling its function again.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A detached copy, to set up further before it is spawned.</summary>
    public SceneObject Build() => build();

    public SceneObject Instantiate(Transform? parent = null) => Build().Spawn(parent);

    /// <summary>Spawns a copy that has its world pose before any of its hooks runs.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject copy = Build().At(parent?.InverseTransformPoint(position) ?? position);
        copy.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return copy.Spawn(parent);
    }
}

/// <summary>A template whose copies are known by a component on their root.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build)
    where T : class
{
    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
