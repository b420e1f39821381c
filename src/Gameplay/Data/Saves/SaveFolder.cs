namespace Korvane.Core.SaveManager;

/// <summary>One player's save files on the device, each with its previous text in a backup folder.</summary>
internal sealed class SaveFolder(string path)
{
    private const string EXTRA_BACKUP_PATH = "Backup";
    private const string COMMIT_FILE = "Pass.commit";
    private const string STAGED_SUFFIX = ".next";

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
    /// Writes the files of one pass so that a kill at any moment leaves them all old or all new, as one change often
    /// spans several, such as coins paid and the building bought with them. Each new text and each backup's is staged
    /// beside its file, then a list of them is written, which commits the pass, and only then are they moved into place;
    /// <see cref="TryRecover"/> finishes a committed pass that was cut short. False when the pass could not be staged or
    /// committed, which leaves the files as they were.
    /// </summary>
    public bool StoreAll(IReadOnlyList<(string FileName, string Text)> pass)
    {
        if (!TryRecover())
            return false;
        try
        {
            if (
                !Stage(pass)
                || !FileUtils.WriteDataAsBinaryToStorage(
                    CommitPath,
                    string.Join('\n', pass.Select(each => each.FileName))
                )
            )
            {
                DeleteStaged();
                return false;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            StaticLogger.LogError($"Could not stage a save pass in {path}: {error.Message}");
            return false;
        }

        // Committed: what is not moved now is moved by the next pass or the next start.
        TryRecover();
        foreach (var (fileName, _) in pass)
            switchBackupFileWritingOrder.Remove(fileName);
        return true;
    }

    /// <summary>Whether a committed pass waits to be moved into place, which a file written alone would lose to.</summary>
    public bool IsPassPending => App.Files.FileExists(CommitPath);

    /// <summary>
    /// Moves the files of a committed pass into place, and forgets those of a pass that never was. False when the disk
    /// refuses; the pass stays committed for the next try.
    /// </summary>
    public bool TryRecover()
    {
        try
        {
            if (IsPassPending)
            {
                foreach (
                    var fileName in App.Files.ReadAllText(CommitPath).Split('\n', StringSplitOptions.RemoveEmptyEntries)
                )
                foreach (
                    var file in (ReadOnlySpan<string>)[Path.Combine(path, fileName), Path.Combine(backupPath, fileName)]
                )
                    if (App.Files.FileExists(Staged(file)))
                        App.Files.Move(Staged(file), file);
                App.Files.DeleteFile(CommitPath);
            }
            DeleteStaged();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            StaticLogger.LogError($"Could not finish the last save pass in {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Writes the new text and the backup's beside each file; false, and logged, if one cannot be written.</summary>
    private bool Stage(IReadOnlyList<(string FileName, string Text)> pass)
    {
        foreach (var (fileName, text) in pass)
        {
            var main = Path.Combine(path, fileName);
            var backupText =
                switchBackupFileWritingOrder.Contains(fileName) || !App.Files.FileExists(main)
                    ? text
                    : App.Files.ReadAllText(main);
            if (
                !FileUtils.WriteDataAsBinaryToStorage(Staged(main), text)
                || !FileUtils.WriteDataAsBinaryToStorage(Staged(Path.Combine(backupPath, fileName)), backupText)
            )
                return false;
        }
        return true;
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

    /// <summary>Lists the files of the pass being moved into place; there only between its commit and its end.</summary>
    private string CommitPath => Path.Combine(path, COMMIT_FILE);

    private static string Staged(string file) => file + STAGED_SUFFIX;

    private void DeleteStaged()
    {
        foreach (var folder in (ReadOnlySpan<string>)[path, backupPath])
        foreach (var file in App.Files.ListFiles(folder))
            if (file.EndsWith(STAGED_SUFFIX, StringComparison.Ordinal))
                App.Files.DeleteFile(file);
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
