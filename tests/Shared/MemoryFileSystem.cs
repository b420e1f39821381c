using Korvane.Engine;

namespace Korvane.Testing;

/// <summary>Files in memory, whose changes can be made to fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, byte[]> files = [];
    private readonly HashSet<string> directories = [];
    private readonly HashSet<string> readOnlyPaths = [];

    /// <summary>Asked with the path before each change. A write that fails leaves half of its bytes behind.</summary>
    public Func<string, bool>? ShouldFail { get; set; }

    /// <summary>The system's number for the failure, as the runtime gives it: 28, for one, is a full disk on Linux.</summary>
    public int FailureCode { get; set; }

    /// <summary>Asked with the path before each read, as of a file that the user may not open, or a folder to list.</summary>
    public Func<string, bool>? ShouldRefuseRead { get; set; }

    /// <summary>The bytes that the files may hold together; a write beyond fails as on a full disk, leaving half of it.</summary>
    public long? Capacity { get; set; }

    /// <summary>The bytes that the files hold together.</summary>
    public long Used => files.Values.Sum(bytes => (long)bytes.Length);

    public IReadOnlyCollection<string> Paths => files.Keys;

    public bool FileExists(string path) => files.ContainsKey(Tidy(path));

    public bool DirectoryExists(string path) => directories.Contains(Tidy(path)) || Below(files.Keys, path).Length > 0;

    public IReadOnlyList<string> ListFiles(string directory) =>
        ShouldRefuseRead?.Invoke(Tidy(directory)) == true
            ? throw new UnauthorizedAccessException($"Access to the path '{directory}' is denied.")
            : [.. Below(files.Keys, directory).Where(path => path.LastIndexOf('/') == Tidy(directory).Length).Order()];

    public IReadOnlyList<string> ListDirectories(string directory) =>
        [
            .. Below([.. files.Keys, .. directories.Select(path => path + "/")], directory)
                .Select(path => path[..Math.Max(0, path.IndexOf('/', Tidy(directory).Length + 1))])
                .Where(path => path.Length > 0)
                .Distinct()
                .Order(),
        ];

    public void SetReadOnly(string path, bool readOnly) =>
        _ = readOnly ? readOnlyPaths.Add(Tidy(path)) : readOnlyPaths.Remove(Tidy(path));

    public byte[] ReadAllBytes(string path) =>
        ShouldRefuseRead?.Invoke(Tidy(path)) == true
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : files.GetValueOrDefault(Tidy(path)) ?? throw new FileNotFoundException(path);

    public long FileLength(string path) =>
        files.GetValueOrDefault(Tidy(path))?.Length ?? throw new FileNotFoundException(path);

    public void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        files[Tidy(path)] = bytes[..(bytes.Length / 2)].ToArray();
        Attempt(path);
        if (Used - files[Tidy(path)].Length + bytes.Length > Capacity)
            throw new IOException($"No space left on the disk for {path}.", 28);
        files[Tidy(path)] = bytes.ToArray();
    }

    public void Move(string from, string to)
    {
        Attempt(to);
        if (!files.ContainsKey(Tidy(from)) && DirectoryExists(from))
        {
            var (old, moved) = (Tidy(from), Tidy(to));
            foreach (string file in Below(files.Keys, from))
            {
                files[moved + file[old.Length..]] = files[file];
                files.Remove(file);
            }
            foreach (string folder in Below(directories, from).Append(old).ToList())
            {
                directories.Remove(folder);
                directories.Add(moved + folder[old.Length..]);
            }
            return;
        }
        files[Tidy(to)] = files.GetValueOrDefault(Tidy(from)) ?? throw new FileNotFoundException(from);
        files.Remove(Tidy(from));
    }

    public void CreateDirectory(string path)
    {
        Attempt(path);
        directories.Add(Tidy(path));
    }

    public void DeleteFile(string path)
    {
        Attempt(path);
        files.Remove(Tidy(path));
    }

    public void DeleteDirectory(string path)
    {
        Attempt(path);
        directories.ExceptWith([Tidy(path), .. Below(directories, path)]);
        foreach (string file in Below(files.Keys, path))
            files.Remove(file);
    }

    private static string Tidy(string path) => path.Replace('\\', '/').Replace("//", "/").TrimEnd('/');

    private static string[] Below(IEnumerable<string> paths, string directory) =>
        [.. paths.Where(path => path.StartsWith(Tidy(directory) + "/", StringComparison.Ordinal))];

    private void Attempt(string path)
    {
        if (readOnlyPaths.Contains(Tidy(path)) || ShouldFail?.Invoke(Tidy(path)) == true)
            throw new IOException($"Simulated failure on {path}.", FailureCode);
    }
}
