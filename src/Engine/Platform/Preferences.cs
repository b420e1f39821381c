using System.Globalization;
using System.Text.Json;

namespace Korvane.Engine;

/// <summary>Small settings by key. They are written by <see cref="Save"/>, and by the host once a second and on quitting.</summary>
public static class Preferences
{
    private static SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private static bool dirty;

    private static string FilePath => Path.Combine(App.DataPath, "preferences.json");

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        dirty |= !values.TryGetValue(key, out string? old) || old != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => dirty |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        dirty = true;
    }

    /// <summary>Writes what has changed. A failure is logged, and the next call tries again.</summary>
    public static void Save()
    {
        if (!dirty)
            return;
        try
        {
            App.Files.ReplaceText(
                FilePath,
                JsonSerializer.Serialize(values, new JsonSerializerOptions { WriteIndented = true })
            );
            dirty = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    internal static void Load()
    {
        values = new(StringComparer.Ordinal);
        dirty = false;
        if (!App.Files.FileExists(FilePath))
            return;
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(App.Files.ReadAllText(FilePath));
            values = new(stored ?? throw new JsonException(), StringComparer.Ordinal);
        }
        catch (JsonException)
        {
            App.Files.Move(FilePath, FilePath + ".damaged");
            EngineLog.Warning("The preference file was damaged and has been set aside.");
        }
    }

    private static T Parse<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out T value) ? value : fallback;
}
