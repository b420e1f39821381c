namespace Korvane.Core.SaveManager;

/// <summary>One player's save files on the device, each with its previous text in a backup folder.</summary>
internal sealed class SaveFolder(string path)
{
    private const string EXTRA_BACKUP_PATH = "Backup";
    private const string COMMIT_FILE = "Pass.commit";
    private const string STAGED_SUFFIX = ".next";
    private const string SAVE_EXTENSION = ".gd";

    private readonly string backupPath = System.IO.Path.Combine(path, EXTRA_BACKUP_PATH);

    /// <summary>Files whose main copy is damaged, and so must not be copied over the backup.</summary>
    private readonly HashSet<string> switchBackupFileWritingOrder = [];

    /// <summary>Files loaded from their backup, which the next write keeps as it is rather than replacing it.</summary>
    private readonly HashSet<string> keptBackups = [];

    public string Path => path;

    /// <summary>Why the last write failed; none after one that worked.</summary>
    public SaveWriteProblem? LastProblem { get; set; }

    /// <summary>
    /// Loads the main file, else the backup. Answers <see cref="SaveTarget.Server"/> when neither can be read. A copy
    /// that is there but cannot be read is set aside under its name and the date, never overwritten.
    /// </summary>
    public SaveTarget Load(BaseSaveComponent component, out bool damaged)
    {
        damaged = false;
        var main = TryLoad(component, SaveTarget.Local);
        if (main == Copy.Loaded)
            return SaveTarget.Local;
        switchBackupFileWritingOrder.Add(component.SaveFileName);
        var backup = TryLoad(component, SaveTarget.Backup);
        // A main file gone while its backup stayed was lost too.
        damaged = main == Copy.Damaged || backup != Copy.Missing;
        if (backup != Copy.Loaded)
            return SaveTarget.Server;
        keptBackups.Add(component.SaveFileName);
        return SaveTarget.Backup;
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
            if (!Stage(pass) || !Write(CommitPath, string.Join('\n', pass.Select(each => each.FileName))))
            {
                DeleteStagedQuietly();
                return false;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(path, error);
            DeleteStagedQuietly();
            return false;
        }

        // Committed: what is not moved now is moved by the next pass or the next start.
        TryRecover();
        foreach (var (fileName, _) in pass)
        {
            switchBackupFileWritingOrder.Remove(fileName);
            keptBackups.Remove(fileName);
        }
        LastProblem = null;
        return true;
    }

    /// <summary>Whether a committed pass waits to be moved into place, which a file written alone would lose to.</summary>
    public bool IsPassPending => App.Files.FileExists(CommitPath);

    /// <summary>
    /// Moves the files of a committed pass into place, and forgets those of a pass that never was, with what writes cut
    /// short left beside the files. False when the disk refuses; the pass stays committed for the next try.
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
                    var file in (ReadOnlySpan<string>)
                        [System.IO.Path.Combine(path, fileName), System.IO.Path.Combine(backupPath, fileName)]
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
            Fail(path, error);
            return false;
        }
    }

    /// <summary>
    /// Writes through the core file helpers, which replace a file atomically, so a failure leaves both copies whole.
    /// False when a copy could not be written. The main file's last text goes to the backup first.
    /// </summary>
    public bool Store(string fileName, string text)
    {
        var main = System.IO.Path.Combine(path, fileName);
        var backup = System.IO.Path.Combine(backupPath, fileName);
        try
        {
            if (keptBackups.Contains(fileName))
            {
                if (!Write(main, text))
                    return false;
            }
            else if (!switchBackupFileWritingOrder.Contains(fileName) && App.Files.FileExists(main))
            {
                if (!Write(backup, App.Files.ReadAllText(main)) || !Write(main, text))
                    return false;
            }
            else if (!Write(main, text) || !Write(backup, text))
                return false;
        }
        // Reading the last text for the backup can fail too.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(main, error);
            return false;
        }
        switchBackupFileWritingOrder.Remove(fileName);
        keptBackups.Remove(fileName);
        return true;
    }

    /// <summary>
    /// Gives a folder that holds no save yet the saves of the player's last folder, as when a renamed computer and lost
    /// preferences lead to a new account: the game goes on from there rather than afresh. The old folder stays as it was.
    /// </summary>
    public void TakeOverLastFolderIfNew()
    {
        if (HoldsSaves(path) || HoldsSaves(backupPath))
            return;
        var last = FoldersBelow(SaveSystem.SAVE_PATH)
            .Where(folder => folder != path && HoldsSaves(folder))
            .MaxBy(LastUpdated);
        if (last is null)
            return;
        foreach (var (from, to) in (ReadOnlySpan<(string, string)>)[(last, path), (Combine(last), backupPath)])
        foreach (var file in App.Files.ListFiles(from).Where(IsSave))
            FileUtils.WriteBytesToStorage(
                System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)),
                App.Files.ReadAllBytes(file)
            );
        StaticLogger.LogWarning(
            $"No saves in {path}: the game goes on from those in {last}, which stay there as well."
        );

        static string Combine(string folder) => System.IO.Path.Combine(folder, EXTRA_BACKUP_PATH);
    }

    private static bool IsSave(string file) => file.EndsWith(SAVE_EXTENSION, StringComparison.Ordinal);

    private static bool HoldsSaves(string folder) => App.Files.ListFiles(folder).Any(IsSave);

    private static IEnumerable<string> FoldersBelow(string folder)
    {
        foreach (var child in App.Files.ListDirectories(folder))
        {
            if (System.IO.Path.GetFileName(child) == EXTRA_BACKUP_PATH)
                continue;
            yield return child;
            foreach (var below in FoldersBelow(child))
                yield return below;
        }
    }

    /// <summary>When the newest file of the folder was stamped; its files are read only for this.</summary>
    private static DateTime LastUpdated(string folder) =>
        App
            .Files.ListFiles(folder)
            .Where(IsSave)
            .Select(file =>
            {
                try
                {
                    return Newtonsoft
                            .Json.Linq.JObject.Parse(FileUtils.DecompressString(App.Files.ReadAllText(file)))
                            ?["LastUpdated"]?.ToObject<DateTime>()
                        ?? DateTime.MinValue;
                }
                catch (Exception error) when (error is Newtonsoft.Json.JsonException or IOException or FormatException)
                {
                    return DateTime.MinValue;
                }
            })
            .DefaultIfEmpty(DateTime.MinValue)
            .Max();

    /// <summary>Lists the files of the pass being moved into place; there only between its commit and its end.</summary>
    private string CommitPath => System.IO.Path.Combine(path, COMMIT_FILE);

    private static string Staged(string file) => file + STAGED_SUFFIX;

    /// <summary>Writes the new text and the backup's beside each file; false if one cannot be written.</summary>
    private bool Stage(IReadOnlyList<(string FileName, string Text)> pass)
    {
        foreach (var (fileName, text) in pass)
        {
            var main = System.IO.Path.Combine(path, fileName);
            var backup = System.IO.Path.Combine(backupPath, fileName);
            // A backup that was loaded in place of a damaged file is the last good copy: it stays until the next pass.
            var backupText =
                keptBackups.Contains(fileName) ? App.Files.ReadAllText(backup)
                : switchBackupFileWritingOrder.Contains(fileName) || !App.Files.FileExists(main) ? text
                : App.Files.ReadAllText(main);
            if (!Write(Staged(main), text) || !Write(Staged(backup), backupText))
                return false;
        }
        return true;
    }

    /// <summary>Replaces a file; false, with the reason kept, when the disk refuses.</summary>
    private bool Write(string file, string text)
    {
        try
        {
            FileUtils.WriteBytesToStorage(file, System.Text.Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(file, error);
            return false;
        }
    }

    private void Fail(string file, Exception error) => LastProblem = SaveWriteProblem.Of(file, error);

    /// <summary>The staged files of a pass that never was, and what writes cut short left beside the files.</summary>
    private void DeleteStaged()
    {
        foreach (var folder in (ReadOnlySpan<string>)[path, backupPath])
        foreach (var file in App.Files.ListFiles(folder))
            if (
                file.EndsWith(STAGED_SUFFIX, StringComparison.Ordinal)
                || file.EndsWith(FileSystemExtensions.LeftoverSuffix, StringComparison.Ordinal)
            )
                App.Files.DeleteFile(file);
    }

    private void DeleteStagedQuietly()
    {
        try
        {
            DeleteStaged();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    private Copy TryLoad(BaseSaveComponent component, SaveTarget saveTarget)
    {
        var folder = saveTarget == SaveTarget.Local ? path : backupPath;
        var file = System.IO.Path.Combine(folder, component.SaveFileName);
        var problem = "The file is empty.";
        try
        {
            if (saveTarget == SaveTarget.Backup)
                DirectoryUtils.CreateIfNeeded(backupPath);
            if (!App.Files.FileExists(file))
                return Copy.Missing;
            var text = FileUtils.LoadStringFromFile(folder, component.SaveFileName, shouldDecompress: true);
            if (component.LoadFromJSON(text, forceAccept: false))
                return Copy.Loaded;
        }
        catch (Exception error)
        {
            problem = error.Message;
        }
        component.Clear();
        StaticLogger.LogError(
            $"Could not load local data for component {component.GetType()} in {saveTarget} folder. Attempting to get from {saveTarget + 1}\n{problem}\n{SetAside(file)}"
        );
        return Copy.Damaged;
    }

    private static string SetAside(string file)
    {
        try
        {
            return $"The damaged file is kept as {App.Files.SetAside(file)}.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"The damaged file could not be set aside: {error.Message}";
        }
    }

    private enum Copy
    {
        Missing,
        Loaded,
        Damaged,
    }
}
