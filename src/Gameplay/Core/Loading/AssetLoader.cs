namespace Korvane.Core.Utils;

/// <summary>Loads assets by address and keeps each owner's handles, so that it can release them together.</summary>
public sealed class AssetLoader : BaseSingleton<AssetLoader>
{
    private readonly Dictionary<object, List<LoadHandle>> handles = new(ReferenceEqualityComparer.Instance);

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
                callback?.Invoke(null);
            }
            else if (Frame.Time < due)
            {
                GameLoop.Post(Finish);
            }
            else
            {
                Instance.Record(owner, handle);
                callback?.Invoke(handle.Result);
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
            Load<T>(owner, address, asset => callback?.Invoke(asset is null ? "" : address, asset));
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

    private static void ReportMissing<T>(object owner, string what) =>
        Instance.LogError($"Trying to load a {typeof(T).Name} for {owner.GetType().Name} but {what} is null or empty");

    private void Record(object owner, LoadHandle handle)
    {
        if (!handles.TryGetValue(owner, out var owned))
            handles[owner] = owned = [];
        owned.Add(handle);
    }
}
