namespace Korvane.Game.Database;

/// <summary>Typed access to some of the static data. It finds its roots once, in <see cref="Init"/>.</summary>
public abstract class GameDatabase
{
    protected static ManagedDataResources Resources => ManagedDataHandler.DataResources;

    public abstract void Init();

    /// <summary>The first enabled root of exactly this type. The game ships every root, so a missing one is an error.</summary>
    public T GetData<T>()
        where T : ManagedDataRoot
    {
        var root = Resources.DataObjects.FirstOrDefault(root => root.GetType() == typeof(T) && root.Enabled);
        if (root is null)
            this.LogError(
                "Database {0} cannot find managed data : {1}. Either the data doesn't exist or it isn't enabled.",
                GetType().Name,
                typeof(T).Name
            );
        return (T)root!;
    }
}
