using System.Runtime.CompilerServices;

namespace Korvane.Engine.Rendering;

/// <summary>
/// The device's copies of meshes and pictures, made when first asked for and freed once long unused. A copy does not
/// keep its source alive, so that the large arrays of a scene that is gone can be collected at once rather than when
/// the device next lets go of its copies.
/// </summary>
internal sealed class DeviceCopies<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    private readonly List<Entry> entries = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out var entry) || entry.IsFreed)
            {
                entry = new Entry(create(source), source);
                bySource.AddOrUpdate(source, entry);
                entries.Add(entry);
            }
            entry.IsUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees whatever has not been asked for since the previous sweep, whether its source lives or not.</summary>
    public void Sweep()
    {
        foreach (var entry in entries)
        {
            if (!entry.IsUsed)
                entry.Free();
            entry.IsUsed = false;
        }
        entries.RemoveAll(static entry => entry.IsFreed);
    }

    /// <summary>Frees the copies of sources that have been collected, which nothing can draw again.</summary>
    public void FreeOrphans()
    {
        foreach (var entry in entries)
            if (!entry.HasSource)
                entry.Free();
        entries.RemoveAll(static entry => entry.IsFreed);
    }

    public void Dispose()
    {
        foreach (var entry in entries)
            entry.Free();
        entries.Clear();
        bySource.Clear();
    }

    private sealed class Entry(TCopy copy, TSource source)
    {
        private readonly WeakReference<TSource> source = new(source);

        public TCopy Copy => copy;
        public bool HasSource => source.TryGetTarget(out _);
        public bool IsUsed { get; set; }
        public bool IsFreed { get; private set; }

        public void Free()
        {
            copy.Dispose();
            IsFreed = true;
        }
    }
}
