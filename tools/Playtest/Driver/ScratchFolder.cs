namespace Korvane.Playtest;

/// <summary>The folder that was asked for, or else a temporary one that is deleted afterwards.</summary>
public sealed class ScratchFolder(string? wanted) : IDisposable
{
    public string Path { get; } =
        (wanted is null ? Directory.CreateTempSubdirectory("vantic-") : Directory.CreateDirectory(wanted)).FullName;

    public void Dispose()
    {
        if (wanted is null)
            Directory.Delete(Path, recursive: true);
    }
}
