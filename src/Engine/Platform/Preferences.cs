using System.Globalization;
using System.Text.Json;

namespace Korvane.Engine;

/// <summary>Small settings by key. They are written by <see cref="Save"/>, and by the host once a second and on quitting.</summary>
public static class Preferences
{
    private static SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private static bool dirty;
    private static bool writeFailing;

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
            dirty = writeFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Tried again each second: once in the log is enough until it works again.
            if (!writeFailing)
                EngineLog.Error($"The preferences could not be written: {exception.Message}");
            writeFailing = true;
        }
    }

    /// <summary>A file that cannot be read or understood is set aside with its date, and the defaults are used.</summary>
    internal static void Load()
    {
        values = new(StringComparer.Ordinal);
        dirty = false;
        writeFailing = false;
        try
        {
            // What a write cut short left beside the file.
            App.Files.DeleteFile(FilePath + FileSystemExtensions.LeftoverSuffix);
            if (App.Files.DirectoryExists(FilePath))
                throw new IOException("A folder has the preference file's name.");
            if (!App.Files.FileExists(FilePath))
                return;
            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(App.Files.ReadAllText(FilePath));
            values = new(stored ?? throw new JsonException("The file holds no preferences."), StringComparer.Ordinal);
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preference file {FilePath} cannot be used ({problem.Message}); {SetAside()}");
        }
    }

    private static string SetAside()
    {
        try
        {
            // A folder of its name too, or it would stand in the way of every write.
            return $"it was set aside as {App.Files.SetAside(FilePath)}, and the defaults are used.";
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return $"it could not be set aside either ({problem.Message}), and the defaults are used.";
        }
    }

    private static T Parse<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out T value) ? value : fallback;
}
