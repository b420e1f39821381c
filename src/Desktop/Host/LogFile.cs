/*
 * Appends log entries to a file by listening to the engine's log event from construction until
 * Dispose. The lock keeps the size check, the move and the append together when several threads
 * log at once.
 */
namespace Korvane.Desktop;

/// <summary>Writes the engine's log to a file. A full file becomes the previous one, so two are kept at most.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly string path;
    private readonly long capacity;

    public LogFile(string path, long capacity = 1 << 20)
    {
        this.path = path;
        this.capacity = capacity;
        EngineLog.Written += Write;
    }

    public void Dispose() => EngineLog.Written -= Write;

    private void Write(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Error && !App.Verbose)
            return;

        lock (gate)
        {
            try
            {
                // The size is checked before writing, so the last entry may take the file past its
                // capacity. For game.log the full file becomes game.previous.log, replacing an
                // earlier one.
                if (new FileInfo(path) is { Exists: true } file && file.Length >= capacity)
                    file.MoveTo(Path.ChangeExtension(path, ".previous.log"), overwrite: true);
                File.AppendAllText(path, $"{DateTime.UtcNow:u} {entry.Severity}: {entry.Text}{Environment.NewLine}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(entry.Text);
            }
        }
    }
}
