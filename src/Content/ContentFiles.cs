using System.Reflection;

namespace Korvane.Content;

/// <summary>The tables and drawings embedded in this project, by their path below it.</summary>
public static class ContentFiles
{
    private static readonly Assembly assembly = typeof(ContentFiles).Assembly;

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(
            assembly.GetManifestResourceStream(path)
                ?? throw new FileNotFoundException($"No content file is called \"{path}\".")
        );
        return reader.ReadToEnd();
    }

    /// <summary>The paths of all files below a folder, sorted.</summary>
    public static IEnumerable<string> List(string folder) =>
        assembly
            .GetManifestResourceNames()
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
}
