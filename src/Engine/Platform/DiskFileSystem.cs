/*
 * Hands each call to System.IO and adds what that leaves open: listings in a fixed order, writes
 * flushed to the disk, moves that replace a file, and deletes that skip a missing target.
 */
namespace Korvane.Engine;

/// <summary>The machine's own files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    /// <summary>
    /// Sorted by ordinal because the system promises no order of its own.
    /// </summary>
    public IReadOnlyList<string> ListFiles(string directory) =>
        Directory.Exists(directory) ? [.. Directory.GetFiles(directory).Order(StringComparer.Ordinal)] : [];

    public IReadOnlyList<string> ListDirectories(string directory) =>
        Directory.Exists(directory) ? [.. Directory.GetDirectories(directory).Order(StringComparer.Ordinal)] : [];

    public void SetReadOnly(string path, bool readOnly) => new FileInfo(path).IsReadOnly = readOnly;

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public long FileLength(string path) => new FileInfo(path).Length;

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // A bare name such as "a.json" has an empty folder name, which CreateDirectory rejects;
        // the full path supplies one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        // Replace renames straight after this, so the bytes must be on the disk before the new
        // name is.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public void DeleteDirectory(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
