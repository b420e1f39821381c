namespace Korvane.Core.ManagedData;

/// <summary>The device's copies of the static data: a file for each root, and the version list.</summary>
/// <remarks>All of it can be made or fetched again, so a disk that refuses is logged and never stops the game.</remarks>
internal static class ManagedDataCache
{
    public const string VERSIONS_FILENAME = "Versions";

    private const string PERSISTENT_PATH = "ManagedData";

    private static string Folder => Path.Combine(App.DataPath, PERSISTENT_PATH);

    /// <summary>A payload can set a save key, and the key becomes a file name.</summary>
    public static bool IsValidSaveKey(string? key) =>
        !string.IsNullOrWhiteSpace(key)
        && !key.Equals(VERSIONS_FILENAME, StringComparison.OrdinalIgnoreCase)
        && !key.Contains("..")
        && key.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-' or '.' or ' ');

    /// <summary>The empty text when there is no such file.</summary>
    public static string LoadLocalModule(string name)
    {
        var text = "";
        Try(name, () => text = App.Files.FileExists(PathOf(name)) ? App.Files.ReadAllText(PathOf(name)) : "");
        return text;
    }

    public static bool SaveLocalModule(ManagedDataRoot root) =>
        Try(root.GetType().Name, () => Write(root.saveKey, root.GetDataAsJson()));

    public static void SaveLocalModuleRaw(string name, string value) => Try(name, () => Write(name, value));

    /// <summary>Deletes every file whose name, less its extension, is not one of those given.</summary>
    public static void DeleteAllExcept(HashSet<string> names) =>
        Try(
            PERSISTENT_PATH,
            () =>
            {
                foreach (var file in App.Files.ListFiles(Folder))
                    if (!names.Contains(Path.GetFileNameWithoutExtension(file)))
                        App.Files.DeleteFile(file);
            }
        );

    private static void Write(string name, string value)
    {
        // Every root is cached at every start, nearly always unchanged, and each write waits for the disk.
        if (name == "" || FileUtils.DecompressString(LoadLocalModule(name)) == FileUtils.DecompressString(value))
            return;
        App.Files.ReplaceText(PathOf(name), value);
        StaticLogger.Log($"Save {name} at path : {PathOf(name)}");
    }

    private static bool Try(string subject, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            typeof(ManagedDataHandler).LogError(
                $"[ManagedDataHandler] Save file failed for type : {subject}   Error => {error.Message}"
            );
            return false;
        }
    }

    private static string PathOf(string name) => Path.Combine(Folder, name + ".json");
}
