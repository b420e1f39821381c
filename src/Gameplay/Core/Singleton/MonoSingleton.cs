/*
 * Serves one component per type T. A live cached instance is returned; otherwise the scenes are
 * searched, and failing that a component is created on an object kept across scenes. Both ways end
 * in OnInitialize, after the instance has been stored.
 */
namespace Korvane.Core.Singleton;

/// <summary>Base of component singletons: found in the scenes, or else created to outlive them.</summary>
public abstract class MonoSingleton<T> : Component, ISingleton
    where T : MonoSingleton<T>
{
    /// <summary>
    /// The same thread may enter it again, so OnInitialize can read Instance while FindOrCreate
    /// still holds the lock.
    /// </summary>
    private static readonly System.Threading.Lock _lock = new();
    private static T? instance;
    private static bool createdObject;

    static MonoSingleton() => GameLoop.Resetting += () => (instance, createdObject) = (null, false);

    public static T Instance
    {
        get
        {
            lock (_lock)
                return instance is { IsAlive: true } live ? live : FindOrCreate();
        }
    }

    public static bool IsInstanceNull => !instance.IsAlive;

    public bool IsInitialized => !IsInstanceNull;

    public void DestroySingleton()
    {
        DestroyComponent();
        // Without the flag, only DestroyComponent runs and the object stays in its scene.
        if (!createdObject)
            return;
        createdObject = false;
        Object.Destroy();
    }

    void ISingleton.Initialize() => OnInitialize();

    protected virtual void OnInitialize() { }

    protected virtual void DestroyComponent() { }

    protected override void OnDestroy() => instance = null;

    private static T FindOrCreate()
    {
        var found = instance = Scenes.Find<T>();
        if (found is null)
        {
            // Not a new() constraint, which would bar singletons with required scene references.
            found = instance = Activator.CreateInstance<T>();
            createdObject = true;
            new SceneObject(typeof(T).Name).With(found).Spawn().KeepAcrossScenes();
        }

        found.OnInitialize();
        return found;
    }
}
