namespace Korvane.Game.Database;

/// <summary>Reads tables of static data in which a missing row is reported but is not fatal.</summary>
internal static class TableLookup
{
    public static TValue? Lookup<TKey, TValue>(
        this ManagedDataRoot root,
        Dictionary<TKey, TValue> table,
        TKey key,
        string missingMessage,
        TValue? fallback = default
    )
        where TKey : notnull
    {
        if (table.TryGetValue(key, out var value))
            return value;
        root.LogError(missingMessage, key);
        return fallback;
    }
}
