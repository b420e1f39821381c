/*
 * Serves as both saved entry and lookup key, since equality compares only class name and id.
 */
namespace Korvane.Core.ContentUnlocks;

/// <summary>One saved unlock, identified by the record's class name and id.</summary>
public struct SaveDataStruct : IEquatable<SaveDataStruct>
{
    public string type;
    public string ID;
    public bool isUnlocked;

    [JsonIgnore]
    public readonly bool IsDefault => string.IsNullOrEmpty(type) && string.IsNullOrEmpty(ID);

    public readonly bool Equals(SaveDataStruct other) => type == other.type && ID == other.ID;

    /// <summary>
    /// Throws for other types instead of returning false; generic collections use the typed Equals.
    /// </summary>
    public override readonly bool Equals(object? obj) =>
        obj is SaveDataStruct other
            ? Equals(other)
            : throw new InvalidCastException(
                $"Trying to use Equals operation agains an object that is not {typeof(SaveDataStruct)}."
            );

    /// <summary>
    /// Must use the same fields as Equals, leaving out isUnlocked.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(type, ID);
}
