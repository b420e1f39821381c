namespace Korvane.Desktop;

/// <summary>The folder of saves, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim)
    {
        Path = path;
        this.claim = claim;
    }

    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VanticPark"
        );

    public string Path { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            string folder = Directory.CreateDirectory(path).FullName;
            FileStream claim = Claim(folder);
            try
            {
                // The lock file may be left from a time when the folder could still be written.
                File.Create(System.IO.Path.Combine(folder, "probe.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
                return new DataFolder(folder, claim);
            }
            catch
            {
                claim.Dispose();
                throw;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Vantic Park cannot write to its data folder {path}: {failure.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    // The system drops the lock with the process, so a crash leaves nothing to clean up.
    private static FileStream Claim(string folder)
    {
        string path = System.IO.Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Vantic Park is already running with the data folder {folder}.");
        }
    }
}
