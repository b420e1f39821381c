namespace Korvane.Core.Utils;

/// <summary>Loads assets by address and keeps each owner's handles, so that it can release them together.</summary>
public sealed class AssetLoader : BaseSingleton<AssetLoader>
{
    private readonly Dictionary<object, List<LoadHandle>> handles = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> gone = [];

    /// <summary>Calls back on a later frame, with null if the load failed; never for an empty address.</summary>
    public static void Load<T>(object owner, string? address, Action<T?>? callback, float minimumLoadingTime = 0)
        where T : class
    {
        if (string.IsNullOrEmpty(address))
        {
            ReportMissing<T>(owner, "path");
            return;
        }

        var due = Frame.Time + minimumLoadingTime;
        var handle = Assets.LoadAsync<T>(address);
        handle.Completed += _ => Finish();

        void Finish()
        {
            if (!handle.Succeeded)
            {
                handle.Release();
                callback.SafeInvoke(null);
            }
            else if (Frame.Time < due)
            {
                GameLoop.Post(Finish);
            }
            else if (owner is Entity entity && !entity.IsAlive)
            {
                // The owner went while this loaded and has let go of all it held already: nothing would release it.
                handle.Release();
                callback.SafeInvoke(handle.Result);
            }
            else
            {
                Instance.Record(owner, handle);
                callback.SafeInvoke(handle.Result);
            }
        }
    }

    /// <summary>Calls back once an address, with an empty address and null for one that failed.</summary>
    public static void Load<T>(object owner, IReadOnlyList<string>? addresses, Action<string, T?>? callback)
        where T : class
    {
        if (addresses is null or [])
        {
            ReportMissing<T>(owner, "list of path");
            return;
        }

        foreach (var address in addresses)
            Load<T>(owner, address, asset => callback.SafeInvoke(asset is null ? "" : address, asset));
    }

    /// <summary>Loads still running are not cancelled: their callbacks come all the same.</summary>
    public static void Release(object owner)
    {
        if (!Instance.handles.Remove(owner, out var owned))
            return;

        Instance.Log("Releasing handles for {0}", owner.GetType().Name);
        foreach (var handle in owned)
            handle.Release();
    }

    /// <summary>
    /// A component that was never switched on is destroyed without its destroy hook, so it never releases what it
    /// asked for: whatever destroyed owners still hold is let go at each scene load.
    /// </summary>
    protected override void OnInitialize() => Scenes.SceneLoaded += ReleaseDestroyedOwners;

    public override void DestroySingleton()
    {
        Scenes.SceneLoaded -= ReleaseDestroyedOwners;
        base.DestroySingleton();
    }

    private void ReleaseDestroyedOwners(Scene _)
    {
        foreach (var owner in handles.Keys)
            if (owner is Entity entity && !entity.IsAlive)
                gone.Add(owner);
        gone.ForEach(Release);
        gone.Clear();
    }

    private static void ReportMissing<T>(object owner, string what) =>
        Instance.LogError($"Trying to load a {typeof(T).Name} for {owner.GetType().Name} but {what} is null or empty");

    private void Record(object owner, LoadHandle handle)
    {
        if (!handles.TryGetValue(owner, out var owned))
            handles[owner] = owned = [];
        owned.Add(handle);
    }
}
