using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>Makes a device resource when it is first asked for and frees it once it has long gone unused.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, bool Used)> entries = [];

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (create(key), true);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Used = true;
            return entry.Resource;
        }
    }

    /// <summary>Frees whatever has not been asked for since the previous sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, (resource, used)) in entries)
        {
            if (used)
            {
                CollectionsMarshal.GetValueRefOrNullRef(entries, key).Used = false;
                continue;
            }
            resource.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var (resource, _) in entries.Values)
            resource.Dispose();
        entries.Clear();
    }
}
