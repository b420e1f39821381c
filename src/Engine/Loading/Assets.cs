using System.Diagnostics.CodeAnalysis;

namespace Korvane.Engine;

/// <summary>Everything that can be loaded by address. An asset is made when first loaded, and shared while it is held.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Entry> entries = [];

    public static IReadOnlyCollection<string> Addresses => entries.Keys;

    public static void Register(string address, Func<object> create) => entries.Add(address, new Entry(create));

    public static void RegisterTemplate(string address, Func<SceneObject> build) =>
        Register(address, () => new Template(build));

    public static bool Exists(string? address) => address is not null && entries.ContainsKey(address);

    /// <summary>How many assets are made and kept: one that grows from visit to visit is a leak.</summary>
    public static int Loaded => entries.Values.Count(entry => entry.IsLoaded);

    /// <summary>Loads inside the call, and keeps the asset for good. Throws for an unknown address.</summary>
    public static T Load<T>(string address)
        where T : class
    {
        T asset = Resolve<T>(address);
        entries[address].Pinned = true;
        return asset;
    }

    /// <summary>
    /// Loads inside the call without keeping, for what is needed only for a moment, such as the model of a picture: the
    /// asset is shared while a handle holds it, and dropped at the next sweep of unused assets otherwise.
    /// </summary>
    public static T Borrow<T>(string address)
        where T : class => Resolve<T>(address);

    public static bool TryLoad<T>(string? address, [NotNullWhen(true)] out T? asset)
        where T : class
    {
        asset = Exists(address) ? Load<object>(address!) as T : null;
        return asset is not null;
    }

    /// <summary>Every such asset below a folder, in the order they were registered.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        string prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. entries
                .Keys.Where(address => address.StartsWith(prefix, StringComparison.Ordinal))
                .ToArray()
                .Select(Load<object>)
                .OfType<T>(),
        ];
    }

    /// <summary>Loads on a later frame. An unknown address or a wrong type is logged and fails the handle.</summary>
    public static LoadHandle<T> LoadAsync<T>(string address)
        where T : class
    {
        entries.TryGetValue(address, out Entry? entry);
        entry?.Hold();
        return new(address, () => Resolve<T>(address), entry is null ? null : entry.Release);
    }

    /// <summary>Spawns a copy of the template at an address, on a later frame.</summary>
    public static LoadHandle<SceneObject> InstantiateAsync(string address, Transform? parent = null) =>
        new(
            address,
            () =>
            {
                // The asker may be gone by now, with its whole scene: its copy must not turn up elsewhere.
                SceneObject copy = Resolve<Template>(address).Instantiate(parent);
                if (parent is { IsDestroyed: true })
                    copy.DestroyNow();
                return copy;
            }
        );

    /// <summary>
    /// Starts the unloading of every asset that nothing holds: on a later frame, once this frame's destructions have
    /// let go of what they held, each asset that no handle holds and no synchronous load keeps is dropped, and its next
    /// load makes it anew. It reads every entry, so it is for the close of a large screen, not for each frame.
    /// </summary>
    public static void UnloadUnusedAssets() => GameLoop.Post(DropUnheld);

    internal static void Reset() => entries.Clear();

    private static void DropUnheld()
    {
        foreach (Entry entry in entries.Values)
            entry.DropIfUnheld();
    }

    private static T Resolve<T>(string address)
        where T : class
    {
        if (!entries.TryGetValue(address, out Entry? entry))
            throw new KeyNotFoundException($"No asset has the address \"{address}\".");
        return entry.Asset as T
            ?? throw new InvalidCastException(
                $"\"{address}\" is a {entry.Asset.GetType().Name}, not a {typeof(T).Name}."
            );
    }

    private sealed class Entry(Func<object> create)
    {
        private object? asset;
        private int holders;

        public object Asset => asset ??= create();
        public bool IsLoaded => asset is not null;
        public bool Pinned { get; set; }

        public void Hold() => holders++;

        public void Release()
        {
            if (--holders == 0)
                DropIfUnheld();
        }

        /// <summary>A copy made from a template, or a load that finished after its asker let go, holds nothing.</summary>
        public void DropIfUnheld()
        {
            if (holders == 0 && !Pinned)
                asset = null;
        }
    }
}
