namespace Korvane.Engine;

/// <summary>The scenes that can be loaded, and those that are.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<SceneObject>> builders = [];
    private static readonly List<Scene> loaded = [];

    /// <summary>Raised after the created and enabled hooks of a newly loaded scene.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Where objects spawned without a parent go.</summary>
    public static Scene Active { get; set; } = new("Empty");

    /// <summary>Holds what is kept across scene loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>Every scene in the world, the persistent one included.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    public static IReadOnlyCollection<string> Addresses => builders.Keys;

    /// <summary>Names a function that builds a scene's objects under one detached root.</summary>
    public static void Register(string address, Func<SceneObject> build) => builders.Add(address, build);

    /// <summary>Builds a scene's objects without putting them into the world.</summary>
    public static SceneObject Build(string address) =>
        builders.TryGetValue(address, out Func<SceneObject>? build)
            ? build()
            : throw new KeyNotFoundException($"No scene has the address \"{address}\".");

    /// <summary>Loads on a later frame. A scene that cannot be built is logged and fails the handle.</summary>
    public static LoadHandle<Scene> LoadAsync(string address, LoadMode mode = LoadMode.Single) =>
        new(address, () => Load(address, mode));

    public static LoadHandle<Scene> UnloadAsync(Scene scene) => new(scene.Address, () => Unload(scene));

    /// <summary>The first such component in the world.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (Scene scene in loaded)
            for (int i = 0; i < scene.Roots.Count; i++)
                if (
                    (includeInactive || scene.Roots[i].ActiveSelf)
                    && scene.Roots[i].GetInChildren<T>(includeInactive) is { } found
                )
                    return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in loaded.SelectMany(scene => scene.Roots))
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The objects in the world, inactive ones included: one that keeps growing is a leak.</summary>
    public static int CountObjects()
    {
        int count = 0;
        foreach (Scene scene in loaded)
        foreach (SceneObject root in scene.Roots)
            count += root.CountBranch();
        return count;
    }

    internal static void DestroyEverything()
    {
        foreach (Scene scene in loaded.ToArray().Reverse())
            scene.DestroyObjects();
    }

    internal static void Reset()
    {
        builders.Clear();
        loaded.Clear();
        loaded.AddRange(Persistent, Active = new Scene("Empty"));
        SceneLoaded = null;
    }

    private static Scene Load(string address, LoadMode mode)
    {
        SceneObject root = Build(address);
        var scene = new Scene(address);
        if (mode == LoadMode.Single)
        {
            foreach (Scene other in loaded.Skip(1).ToArray())
                Unload(other);
            Active = scene;
        }

        loaded.Add(scene);
        root.MoveTo(scene);
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    private static Scene Unload(Scene scene)
    {
        scene.DestroyObjects();
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded[^1];
        return scene;
    }
}
