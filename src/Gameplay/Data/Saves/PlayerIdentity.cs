namespace Korvane.Core.SaveManager;

/// <summary>The installation's id, kept in a file of its own where the saves are, apart from the preferences.</summary>
public static class PlayerIdentity
{
    private const string FILE_NAME = "Player.id";

    private static string FilePath => Path.Combine(SaveSystem.SAVE_PATH, FILE_NAME);

    /// <summary>None when there is no such file, or it cannot be read.</summary>
    public static string? Read()
    {
        try
        {
            return App.Files.FileExists(FilePath) && App.Files.ReadAllText(FilePath).Trim() is { Length: > 0 } id
                ? id
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            StaticLogger.LogError($"The player's id could not be read from {FilePath}: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes the id unless the file holds it already. A failure is logged, and the next start tries again.</summary>
    public static void Keep(string id)
    {
        if (Read() != id)
            FileUtils.WriteDataAsBinaryToStorage(FilePath, id);
    }
}
