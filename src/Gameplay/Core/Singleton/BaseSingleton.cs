/*
 * Keeps one instance per type T in a static field, built and initialised by the first read of
 * Instance. Destroying it, or a GameLoop reset, empties the field, so the next read builds a fresh
 * object.
 */
namespace Korvane.Core.Singleton;

/// <summary>Base of plain-object singletons, created and initialised on first access.</summary>
public abstract class BaseSingleton<T> : ISingleton
    where T : BaseSingleton<T>, new()
{
    private static T? instance;

    static BaseSingleton() => GameLoop.Resetting += () => instance = null;

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                // Stored first, so that OnInitialize may itself read Instance.
                instance = new T();
                ((ISingleton)instance).Initialize();
            }
            return instance;
        }
    }

    public static bool IsInstanceActive => instance is not null;

    public bool IsInitialized { get; private set; }

    public static void DestroyInstance() => instance?.DestroySingleton();

    public virtual void DestroySingleton()
    {
        instance = null;
        IsInitialized = false;
    }

    void ISingleton.Initialize()
    {
        if (IsInitialized)
            return;
        // Set before OnInitialize, so that a nested Initialize call returns instead of running it
        // twice.
        IsInitialized = true;
        OnInitialize();
    }

    protected virtual void OnInitialize() { }
}
