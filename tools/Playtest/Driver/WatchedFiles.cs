namespace Korvane.Playtest;

/// <summary>The disk, with word of each file about to take its new bytes, for a scenario that must know what reached it.</summary>
public sealed class WatchedFiles(IFileSystem disk) : IFileSystem
{
    /// <summary>Raised with the path just before a file is replaced, which is when its new text counts as written.</summary>
    public event Action<string>? Replacing;

    /// <summary>Raised with the path and "write", "move" or "delete" just before each change, after <see cref="Replacing"/>.</summary>
    public event Action<string, string>? Changing;

    public bool FileExists(string path) => disk.FileExists(path);

    public bool DirectoryExists(string path) => disk.DirectoryExists(path);

    public IReadOnlyList<string> ListFiles(string directory) => disk.ListFiles(directory);

    public IReadOnlyList<string> ListDirectories(string directory) => disk.ListDirectories(directory);

    public void SetReadOnly(string path, bool readOnly) => disk.SetReadOnly(path, readOnly);

    public byte[] ReadAllBytes(string path) => disk.ReadAllBytes(path);

    public long FileLength(string path) => disk.FileLength(path);

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Replacing?.Invoke(path);
        Changing?.Invoke(path, "write");
        disk.WriteAllBytes(path, bytes);
    }

    public void Move(string from, string to)
    {
        Replacing?.Invoke(to);
        Changing?.Invoke(to, "move");
        disk.Move(from, to);
    }

    public void CreateDirectory(string path) => disk.CreateDirectory(path);

    public void DeleteFile(string path)
    {
        Changing?.Invoke(path, "delete");
        disk.DeleteFile(path);
    }

    public void DeleteDirectory(string path) => disk.DeleteDirectory(path);
}
