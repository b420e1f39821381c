/*
 * Keeps each value as JSON text under a key, in memory and in one file in the data directory. The
 * constructor loads that file and each Write saves all entries again, so a later Diary on the same
 * directory reads them back.
 */
using System.Text.Json;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Korvane.Playtest;

/// <summary>What the player remembers from one start of the game to the next.</summary>
public sealed class Diary
{
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise.
    /// </summary>
    private static readonly JsonSerializerOptions format = new() { IncludeFields = true };

    private readonly string path;
    private readonly Dictionary<string, string> entries;

    internal Diary(string dataDirectory)
    {
        path = Path.Combine(dataDirectory, "playtest-diary.json");
        entries = File.Exists(path)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!
            : [];
    }

    public void Write<T>(string key, T value)
    {
        entries[key] = JsonSerializer.Serialize(value, format);
        // Written beside and then moved over, so a run stopped during the writing leaves the
        // previous diary intact.
        File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(entries));
        File.Move(path + ".tmp", path, overwrite: true);
    }

    /// <summary>
    /// Throws for an unknown key; the overload with a fallback does not.
    /// </summary>
    public T Read<T>(string key) => JsonSerializer.Deserialize<T>(entries[key], format)!;

    public T Read<T>(string key, T fallback) => entries.ContainsKey(key) ? Read<T>(key) : fallback;
}
