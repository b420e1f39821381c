namespace Korvane.Engine;

/// <summary>Files by full path. Failures are thrown as <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    /// <summary>The paths of the files directly in a folder; none when there is no such folder.</summary>
    IReadOnlyList<string> ListFiles(string directory);

    /// <summary>The same for the folders directly in it.</summary>
    IReadOnlyList<string> ListDirectories(string directory);

    void SetReadOnly(string path, bool readOnly);

    byte[] ReadAllBytes(string path);

    /// <summary>The size of a file in bytes, as to refuse one too large to be read whole.</summary>
    long FileLength(string path);

    /// <summary>Overwrites in place, making missing folders, and returns once the bytes are on the disk.</summary>
    void WriteAllBytes(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, or a folder with all in it, in one step; a file replaces whatever file is there.</summary>
    void Move(string from, string to);

    void CreateDirectory(string path);

    /// <summary>Does nothing when there is no such file.</summary>
    void DeleteFile(string path);

    /// <summary>Deletes all that is in it too; does nothing when there is no such folder.</summary>
    void DeleteDirectory(string path);
}
