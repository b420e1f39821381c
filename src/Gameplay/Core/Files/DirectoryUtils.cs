namespace Korvane.Core.Utils;

/// <summary>Makes, removes and copies folders.</summary>
public static class DirectoryUtils
{
    /// <summary>A failure is left for the write that follows to report.</summary>
    public static void CreateIfNeeded(string folder) => Attempt(App.Files.CreateDirectory, folder);

    public static void RemoveDirectory(string folder) => Attempt(App.Files.DeleteDirectory, folder);

    /// <summary>Replaces the destination entirely; does nothing when there is no source.</summary>
    public static void CopyDirectory(string source, string destination)
    {
        if (!App.Files.DirectoryExists(source))
            return;

        App.Files.DeleteDirectory(destination);
        App.Files.CreateDirectory(destination);
        foreach (var file in App.Files.ListFiles(source))
            FileUtils.SaveByteArrayToStorage(destination, Path.GetFileName(file), App.Files.ReadAllBytes(file));
        foreach (var folder in App.Files.ListDirectories(source))
            CopyDirectory(folder, Path.Join(destination, Path.GetFileName(folder)));
    }

    private static void Attempt(Action<string> change, string folder)
    {
        try
        {
            change(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            StaticLogger.LogWarning(exception.Message);
        }
    }
}
