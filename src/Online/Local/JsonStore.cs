using Newtonsoft.Json;

namespace Korvane.Online.Local;

/// <summary>One JSON document, replaced atomically. A missing or damaged file reads as a new document.</summary>
internal sealed class JsonStore<T>(string? path)
    where T : new()
{
    public T Value { get; } = Read(path);

    /// <summary>False when the disk refused; the value then lives on in memory until the next save.</summary>
    public bool Save()
    {
        if (path is null)
            return true;
        var aside = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(aside))
            {
                file.Write(System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Value, Formatting.Indented)));
                file.Flush(flushToDisk: true);
            }
            File.Move(aside, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves the file aside empty, for ever unless it goes now.
            try
            {
                File.Delete(aside);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    private static T Read(string? path)
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) ?? new() : new();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return new();
        }
    }
}
