using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>
/// The folder of saves, held by one copy of the game at a time: by its lock file, which Windows keeps from being
/// deleted while it is open, and on Linux and macOS, where any file can be, by a lock on the folder itself.
/// </summary>
public sealed partial class DataFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly FolderLock? folderLock;

    private DataFolder(string path, FileStream claim, FolderLock? folderLock)
    {
        Path = path;
        this.claim = claim;
        this.folderLock = folderLock;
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
            FolderLock? folderLock = FolderLock.Take(folder);
            FileStream? claim = null;
            try
            {
                claim = Claim(folder);
                // The lock file may be left from a time when the folder could still be written.
                File.Create(System.IO.Path.Combine(folder, "probe.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
                return new DataFolder(folder, claim, folderLock);
            }
            catch
            {
                claim?.Dispose();
                folderLock?.Dispose();
                throw;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Vantic Park cannot write to its data folder {path}: {failure.Message}");
        }
    }

    public void Dispose()
    {
        claim.Dispose();
        folderLock?.Dispose();
    }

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

    /// <summary>An advisory lock on the open folder, which lasts as long as the process holds it, whatever is removed.</summary>
    private sealed partial class FolderLock : IDisposable
    {
        private const int LockExclusive = 2;
        private const int DoNotWait = 4;

        private readonly int handle;

        private FolderLock(int handle) => this.handle = handle;

        /// <summary>Null where the system has no such lock, or the folder's file system does not keep one.</summary>
        /// <exception cref="StartupException">Another copy holds the folder.</exception>
        public static FolderLock? Take(string folder)
        {
            if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
                return null;
            // Read-only, and closed in any program that the game starts, which would hold the lock on otherwise.
            int handle = open(folder, OperatingSystem.IsLinux() ? 0x80000 : 0x1000000);
            if (handle < 0)
                return null;
            if (flock(handle, LockExclusive | DoNotWait) == 0)
                return new FolderLock(handle);
            int error = Marshal.GetLastPInvokeError();
            close(handle);
            if (error == (OperatingSystem.IsLinux() ? 11 : 35))
                throw new StartupException($"Vantic Park is already running with the data folder {folder}.");
            return null;
        }

        public void Dispose() => close(handle);

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags);

        [LibraryImport("libc", SetLastError = true)]
        private static partial int flock(int handle, int operation);

        [LibraryImport("libc")]
        private static partial int close(int handle);
    }
}
