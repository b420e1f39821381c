using System.Collections.Concurrent;

namespace Korvane.Engine.Animation;

/// <summary>A parameter or state of an animator, given by its name or by the hash of its name.</summary>
public readonly record struct AnimatorId(int Hash)
{
    private static readonly ConcurrentDictionary<int, string> names = [];

    public static implicit operator AnimatorId(int hash) => new(hash);

    public static implicit operator AnimatorId(string name)
    {
        // FNV-1a, because string.GetHashCode differs from run to run.
        var hash = unchecked((int)2166136261);
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * 16777619);
        names.TryAdd(hash, name);
        return new(hash);
    }

    public override string ToString() => names.TryGetValue(Hash, out var name) ? name : $"#{Hash}";
}
