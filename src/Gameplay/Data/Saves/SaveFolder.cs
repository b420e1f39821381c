namespace Korvane.Core.SaveManager;

/// <summary>One player's save files on the device, each with its previous text in a backup folder.</summary>
internal sealed class SaveFolder(string path)
{
    private const string EXTRA_BACKUP_PATH = "Backup";

    private readonly string backupPath = Path.Combine(path, EXTRA_BACKUP_PATH);

    /// <summary>Files whose main copy is damaged, and so must not be copied over the backup.</summary>
    private readonly HashSet<string> switchBackupFileWritingOrder = [];

    /// <summary>Loads the main file, else the backup. Answers <see cref="SaveTarget.Server"/> when neither can be read.</summary>
    public SaveTarget Load(BaseSaveComponent component)
    {
        if (TryLoad(component, SaveTarget.Local))
            return SaveTarget.Local;
        switchBackupFileWritingOrder.Add(component.SaveFileName);
        return TryLoad(component, SaveTarget.Backup) ? SaveTarget.Backup : SaveTarget.Server;
    }

    /// <summary>
    /// Writes through the core file helpers, which replace a file atomically, so a failure leaves both copies whole.
    /// False when a copy could not be written; the helpers log why. The main file's last text goes to the backup first.
    /// </summary>
    public bool Store(string fileName, string text)
    {
        var main = Path.Combine(path, fileName);
        var backup = Path.Combine(backupPath, fileName);
        if (!switchBackupFileWritingOrder.Contains(fileName) && App.Files.FileExists(main))
            return FileUtils.WriteDataAsBinaryToStorage(backup, App.Files.ReadAllText(main))
                && FileUtils.WriteDataAsBinaryToStorage(main, text);

        if (!FileUtils.WriteDataAsBinaryToStorage(main, text) || !FileUtils.WriteDataAsBinaryToStorage(backup, text))
            return false;
        switchBackupFileWritingOrder.Remove(fileName);
        return true;
    }

    private bool TryLoad(BaseSaveComponent component, SaveTarget saveTarget)
    {
        var file = Path.Combine(saveTarget == SaveTarget.Local ? path : backupPath, component.SaveFileName);
        var problem = "The file is empty.";
        try
        {
            if (!App.Files.FileExists(file))
                return false;
            if (component.LoadFromJSON(FileUtils.DecompressString(App.Files.ReadAllText(file)), forceAccept: false))
                return true;
        }
        catch (Exception error)
        {
            problem = error.Message;
        }
        component.Clear();
        StaticLogger.LogError(
            $"Could not load local data for component {component.GetType()} in {saveTarget} folder. Attempting to get from {saveTarget + 1}\n{problem}"
        );
        return false;
    }
}
