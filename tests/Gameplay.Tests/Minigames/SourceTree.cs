namespace Korvane.Tests.Minigames;

/// <summary>The repository's own files, for the rules that hold the sports' code to its shape.</summary>
internal static class SourceTree
{
    /// <summary>The repository's root, found by walking up from the test's own folder.</summary>
    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "VanticPark.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No repository holds {AppContext.BaseDirectory}.");
    }
}
