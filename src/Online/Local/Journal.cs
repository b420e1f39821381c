using Newtonsoft.Json;

namespace Korvane.Online.Local;

/// <summary>A size-capped log of JSON lines: a full file becomes the ".old" file, replacing the one before.</summary>
public sealed class Journal(string? path, long maxBytes = 512 * 1024)
{
    private const int RecentCapacity = 256;

    private readonly Queue<string> recent = new();
    private readonly Lock gate = new();

    /// <summary>The latest lines of this run, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    public void Append(object entry)
    {
        var line = JsonConvert.SerializeObject(entry);
        // Crash reports can come from any thread.
        lock (gate)
        {
            if (recent.Count == RecentCapacity)
                recent.Dequeue();
            recent.Enqueue(line);
            if (path is not null)
                Write(path, line);
        }
    }

    private void Write(string file, string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (new FileInfo(file) is { Exists: true } info && info.Length + line.Length >= maxBytes)
                File.Move(file, file + ".old", overwrite: true);
            File.AppendAllText(file, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A diagnostic line is not worth interrupting the game for.
        }
    }
}
