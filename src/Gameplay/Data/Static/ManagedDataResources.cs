/*
 * Keeps roots and sub-data in the order they were added, with two indexes over the sub-data: by
 * exact class and by id. Add updates the list and both indexes together, and the lookups rely on
 * that.
 */
namespace Korvane.Core.ManagedData;

/// <summary>The registry of every root and sub-data of the game. Lookups match the exact class, in registry order.</summary>
public sealed class ManagedDataResources
{
    private readonly List<ManagedDataRoot> dataObjects = [];
    private readonly List<ManagedSubData> subDataObjects = [];
    private readonly Dictionary<Type, List<ManagedSubData>> fastLookupSubDataDictionary = [];
    private readonly Dictionary<string, ManagedSubData> subDataById = [];

    public IReadOnlyList<ManagedDataRoot> DataObjects => dataObjects;
    public IReadOnlyList<ManagedSubData> SubDataObjects => subDataObjects;

    public void Add(ManagedDataRoot root) => dataObjects.Add(root);

    public void Add(ManagedSubData subData)
    {
        subDataObjects.Add(subData);
        // The first sub-data with an id wins. The id is read only here, so changing it later does
        // not move the entry.
        subDataById.TryAdd(subData.uniqueID, subData);
        if (!fastLookupSubDataDictionary.TryAdd(subData.GetType(), [subData]))
            fastLookupSubDataDictionary[subData.GetType()].Add(subData);
    }

    public T? GetRootData<T>()
        where T : ManagedDataRoot => (T?)dataObjects.Find(static root => root.GetType() == typeof(T));

    /// <summary>A new list, which the caller may change.</summary>
    public List<T> GetSubDataOfType<T>()
        where T : ManagedSubData => [.. GetSubDataOfType(typeof(T)).Cast<T>()];

    /// <summary>
    /// A hit returns the registry's own list, which grows with later additions. An unknown class
    /// gives an empty one.
    /// </summary>
    public IReadOnlyList<ManagedSubData> GetSubDataOfType(Type type) =>
        fastLookupSubDataDictionary.TryGetValue(type, out var found) ? found : [];

    public ManagedSubData? FindSubData(string id) => subDataById.GetValueOrDefault(id);
}
