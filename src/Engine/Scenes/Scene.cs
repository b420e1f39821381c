namespace Korvane.Engine;

/// <summary>A set of objects that are unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string address) => Address = address;

    public string Address { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Puts all of the scene out of sight, as <see cref="SceneObject.IsOutOfSight"/> does an object.</summary>
    public bool IsOutOfSight
    {
        get;
        set
        {
            if (field != value)
                SceneObject.SightChanges++;
            field = value;
        }
    }

    public override string ToString() => Address;

    internal void Add(SceneObject root) => roots.Add(root);

    internal void Remove(SceneObject root) => roots.Remove(root);

    internal void DestroyObjects()
    {
        while (roots.Count > 0)
        {
            SceneObject root = roots[0];
            root.DestroyNow();
            roots.Remove(root);
        }
    }
}
