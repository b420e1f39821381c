namespace Korvane.Core.SaveManager;

/// <summary>One player's save files on the device, each with its previous text in a backup folder.</summary>
internal sealed class SaveFolder(string path)
{
    /// <summary>
    /// Larger than any save the game writes by far: a file beyond it is damage, refused before it is read, and so is
    /// one whose text unpacks beyond it, where unpacking stops.
    /// </summary>
    public const long LargestFile = 8 << 20;

    private const string EXTRA_BACKUP_PATH = "Backup";
    private const string COMMIT_FILE = "Pass.commit";
    private const string STAGED_SUFFIX = ".next";
    private const string SAVE_EXTENSION = ".gd";
    private const string PROBE_FILE = "probe.tmp";

    private readonly string backupPath = System.IO.Path.Combine(path, EXTRA_BACKUP_PATH);

    /// <summary>Files whose main copy is damaged, and so must not be copied over the backup.</summary>
    private readonly HashSet<string> switchBackupFileWritingOrder = [];

    /// <summary>Files loaded from their backup, which the next write keeps as it is rather than replacing it.</summary>
    private readonly HashSet<string> keptBackups = [];

    /// <summary>Leftovers beside the files that the disk would not delete, told once each.</summary>
    private readonly HashSet<string> undeletable = [];

    /// <summary>The files of the committed pass, as the last look at its list found them.</summary>
    private List<Entry> commit = [];

    public string Path => path;

    /// <summary>Why the last write failed; none after one that worked.</summary>
    public SaveWriteProblem? LastProblem { get; set; }

    /// <summary>Each file that the committed pass could not move into place, in its order; empty once all are.</summary>
    public IReadOnlyList<SaveWriteProblem> Blocked { get; private set; } = [];

    /// <summary>
    /// Loads the main file, else the backup. Answers <see cref="SaveTarget.Server"/> when neither can be read. A copy
    /// that is there but cannot be read is set aside under its name and the date, never overwritten. A file whose new
    /// text waits, committed, beside it is read from there.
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
    /// spans several, such as coins paid and the building bought with them. Each new text is staged beside its file
    /// under a name of this pass's own, then a list of them is written, which commits the pass, and only then are they
    /// moved into place, each file's last text going to the backup by a rename, which takes no room. A file that cannot
    /// be replaced keeps its new text staged and listed, where loads read it and later passes carry it on, until it
    /// can be moved: <see cref="Blocked"/> names each. False when the pass could not be staged or committed, which leaves
    /// the files as they were, with the reason in <see cref="LastProblem"/>. An empty pass only finishes the last.
    /// </summary>
    public bool StoreAll(IReadOnlyList<(string FileName, string Text)> pass)
    {
        if (!TryRecover() && Blocked.Count == 0)
            return false;
        if (pass.Count == 0)
            return true;
        try
        {
            var generation = FreeGeneration(pass, commit.Select(GenerationOf).DefaultIfEmpty(0).Max() + 1);
            if (!Stage(pass, generation) && !MadeRoomFor(pass, generation))
            {
                DeleteLeftoversQuietly();
                return false;
            }
            List<Entry> next =
            [
                .. pass.Select(each => new Entry(each.FileName, StagedName(each.FileName, generation))),
                // A file of the last pass still waiting stays listed, with the text it waits with.
                .. commit.Where(entry => !pass.Any(each => each.FileName == entry.FileName) && IsStaged(entry)),
            ];
            ClearTheWayForTheCommit();
            if (!Write(CommitPath, string.Join('\n', next.Select(entry => entry.Staged))))
            {
                DeleteLeftoversQuietly();
                return false;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(path, error);
            DeleteLeftoversQuietly();
            return false;
        }

        // Committed: what is not moved now is moved by the next pass or the next start, and read from where it waits.
        TryRecover();
        foreach (var (fileName, _) in pass)
        {
            switchBackupFileWritingOrder.Remove(fileName);
            keptBackups.Remove(fileName);
        }
        LastProblem = null;
        return true;
    }

    /// <summary>
    /// Moves the files of the committed pass into place, and forgets those of a pass that never was, with what writes
    /// cut short left beside the files. A file that cannot be moved stays staged and listed, and is named in
    /// <see cref="Blocked"/>. False when the disk refuses or a file stays staged.
    /// </summary>
    public bool TryRecover()
    {
        try
        {
            commit = ReadCommit();
            List<SaveWriteProblem> blocked = [];
            // Each file that can be moved is, whatever stands in the way of another.
            foreach (var entry in commit)
                if (MoveIntoPlace(entry) is { } problem)
                    blocked.Add(problem);
            if (blocked.Count == 0 && commit.Count > 0)
            {
                App.Files.DeleteFile(CommitPath);
                commit = [];
            }
            DeleteLeftovers();
            Blocked = blocked;
            return blocked.Count == 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(path, error);
            return false;
        }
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
                    if (App.Files.FileLength(file) > LargestFile)
                        return DateTime.MinValue;
                    return Newtonsoft
                            .Json.Linq.JObject.Parse(
                                FileUtils.DecompressString(App.Files.ReadAllText(file), LargestFile)
                            )
                            ?["LastUpdated"]?.ToObject<DateTime>()
                        ?? DateTime.MinValue;
                }
                catch (Exception error)
                    when (error
                            is Newtonsoft.Json.JsonException
                                or IOException
                                or FormatException
                                or InvalidDataException
                    )
                {
                    return DateTime.MinValue;
                }
            })
            .DefaultIfEmpty(DateTime.MinValue)
            .Max();

    /// <summary>Lists the staged files of the committed pass; there only between its commit and its end.</summary>
    private string CommitPath => System.IO.Path.Combine(path, COMMIT_FILE);

    /// <summary>A file of the pass beside the name of its staged text, in the main folder and maybe the backup's.</summary>
    private readonly record struct Entry(string FileName, string Staged);

    /// <summary>
    /// The list's name is the game's own, and a folder that stands there would keep every pass from being committed: it
    /// is set aside, as damage is. One that cannot be moved stays, and the write of the list names it.
    /// </summary>
    private void ClearTheWayForTheCommit()
    {
        if (!App.Files.DirectoryExists(CommitPath))
            return;
        try
        {
            StaticLogger.LogError(
                $"A folder stood where a save pass is committed, and is kept as {App.Files.SetAside(CommitPath)}."
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Each line names a staged file; a list written before passes had their own names gives the file's.</summary>
    private List<Entry> ReadCommit()
    {
        if (!App.Files.FileExists(CommitPath))
            return [];
        List<Entry> entries = [];
        foreach (
            var line in App
                .Files.ReadAllText(CommitPath)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        )
        {
            var at = line.IndexOf(STAGED_SUFFIX, StringComparison.Ordinal);
            entries.Add(at < 0 ? new(line, line + STAGED_SUFFIX) : new(line[..at], line));
        }
        return entries;
    }

    private static string StagedName(string fileName, int generation) => $"{fileName}{STAGED_SUFFIX}-{generation}";

    private static int GenerationOf(Entry entry) =>
        int.TryParse(
            entry.Staged.AsSpan(entry.FileName.Length + STAGED_SUFFIX.Length).TrimStart('-'),
            System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture,
            out var generation
        )
            ? generation
            : 0;

    /// <summary>The first generation from this one whose names nothing stands in, such as a folder.</summary>
    private int FreeGeneration(IReadOnlyList<(string FileName, string Text)> pass, int generation)
    {
        string[] folders = [path, backupPath];
        while (pass.Any(each => folders.Any(folder => Taken(folder, StagedName(each.FileName, generation)))))
            generation++;
        return generation;

        static bool Taken(string folder, string name) =>
            App.Files.FileExists(System.IO.Path.Combine(folder, name))
            || App.Files.DirectoryExists(System.IO.Path.Combine(folder, name));
    }

    private bool IsStaged(Entry entry) =>
        App.Files.FileExists(System.IO.Path.Combine(path, entry.Staged))
        || App.Files.FileExists(System.IO.Path.Combine(backupPath, entry.Staged));

    /// <summary>
    /// Puts one file of the committed pass in place: its last text becomes the backup, unless the pass staged the
    /// backup's own, and then the staged text replaces it. Each step is a rename, so a kill between two leaves each text
    /// whole, and the next try takes up where this one stopped. Says what stood in the way, if anything did.
    /// </summary>
    private SaveWriteProblem? MoveIntoPlace(Entry entry)
    {
        var (main, backup) = (
            System.IO.Path.Combine(path, entry.FileName),
            System.IO.Path.Combine(backupPath, entry.FileName)
        );
        var (stagedMain, stagedBackup) = (
            System.IO.Path.Combine(path, entry.Staged),
            System.IO.Path.Combine(backupPath, entry.Staged)
        );
        var target = main;
        try
        {
            if (App.Files.FileExists(stagedMain))
            {
                if (!App.Files.FileExists(stagedBackup) && App.Files.FileExists(main))
                    KeepAsBackup(main, backup);
                App.Files.Move(stagedMain, main);
            }
            target = backup;
            if (App.Files.FileExists(stagedBackup))
                App.Files.Move(stagedBackup, backup);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Refusal(target, error);
        }
    }

    /// <summary>A backup that cannot be replaced costs only the backup: the main file is put in place all the same.</summary>
    private static void KeepAsBackup(string main, string backup)
    {
        try
        {
            App.Files.Move(main, backup);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            StaticLogger.LogWarning(
                $"The backup {backup} could not be replaced, and keeps an older text: {error.Message}"
            );
        }
    }

    /// <summary>
    /// Why a file could not be moved into place: the folder itself when it refuses a new file too, else the file, which
    /// something keeps from being replaced, such as a folder of its name or a flag that makes it immutable.
    /// </summary>
    private SaveWriteProblem Refusal(string file, Exception error)
    {
        try
        {
            App.Files.ReplaceText(System.IO.Path.Combine(path, PROBE_FILE), "");
            App.Files.DeleteFile(System.IO.Path.Combine(path, PROBE_FILE));
            return new(SaveWriteProblem.Cause.NotReplaceable, file, error.Message, Kept: true) { Folder = path };
        }
        catch (Exception probe) when (probe is IOException or UnauthorizedAccessException)
        {
            return SaveWriteProblem.Of(file, probe) with { Kept = true, Folder = path };
        }
    }

    /// <summary>Writes the new text beside each file, and the backup's where it is not the file's last; false if one cannot be written.</summary>
    private bool Stage(IReadOnlyList<(string FileName, string Text)> pass, int generation)
    {
        foreach (var (fileName, text) in pass)
        {
            var (main, backup) = (System.IO.Path.Combine(path, fileName), System.IO.Path.Combine(backupPath, fileName));
            var staged = StagedName(fileName, generation);
            // A backup that was loaded in place of a damaged file is the last good copy: it stays until the next pass.
            var backupText =
                keptBackups.Contains(fileName) && App.Files.FileExists(backup) ? App.Files.ReadAllText(backup)
                : switchBackupFileWritingOrder.Contains(fileName) || !App.Files.FileExists(main) ? text
                : null;
            if (
                !Write(System.IO.Path.Combine(path, staged), text)
                || (backupText is not null && !Write(System.IO.Path.Combine(backupPath, staged), backupText))
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// On a disk too full for the staged texts, drops the backups that the pass would replace anyway, and tries once
    /// more: the files stay whole meanwhile, and the pass gives each its backup again as it moves them into place.
    /// </summary>
    private bool MadeRoomFor(IReadOnlyList<(string FileName, string Text)> pass, int generation)
    {
        if (LastProblem?.Reason != SaveWriteProblem.Cause.DiskFull)
            return false;
        DeleteLeftovers();
        foreach (var (fileName, _) in pass)
            if (!keptBackups.Contains(fileName))
                App.Files.DeleteFile(System.IO.Path.Combine(backupPath, fileName));
        StaticLogger.LogWarning(
            $"The disk is too full to save: the backups in {backupPath} make room for the new texts."
        );
        return Stage(pass, generation);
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

    private void Fail(string file, Exception error) =>
        LastProblem = SaveWriteProblem.Of(file, error) with { Folder = path };

    /// <summary>
    /// The staged files of a pass that never was or that has been moved, and what writes cut short left beside the
    /// files; what the committed pass still waits with stays.
    /// </summary>
    private void DeleteLeftovers()
    {
        var waiting = commit.Select(entry => entry.Staged).ToHashSet();
        foreach (var folder in (ReadOnlySpan<string>)[path, backupPath])
        foreach (var file in App.Files.ListFiles(folder))
        {
            var name = System.IO.Path.GetFileName(file);
            if (
                name.EndsWith(FileSystemExtensions.LeftoverSuffix, StringComparison.Ordinal)
                || (name.Contains(STAGED_SUFFIX, StringComparison.Ordinal) && !waiting.Contains(name))
            )
                DeleteLeftover(file);
        }
    }

    /// <summary>
    /// A leftover that cannot be deleted, such as an immutable one, is only in the way of its own name, which later
    /// passes skip: it must not keep them from being saved. The log hears of it once.
    /// </summary>
    private void DeleteLeftover(string file)
    {
        try
        {
            App.Files.DeleteFile(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (undeletable.Add(file))
                StaticLogger.LogWarning($"The leftover {file} cannot be deleted, and stays: {error.Message}");
        }
    }

    private void DeleteLeftoversQuietly()
    {
        try
        {
            DeleteLeftovers();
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
            // The text that a committed pass could not yet move into place is the file's.
            if (
                commit.FirstOrDefault(entry => entry.FileName == component.SaveFileName) is { Staged: { } staged }
                && App.Files.FileExists(System.IO.Path.Combine(folder, staged))
            )
                file = System.IO.Path.Combine(folder, staged);
            if (!App.Files.FileExists(file))
                return Copy.Missing;
            if (App.Files.FileLength(file) is var length and > LargestFile)
                throw new InvalidDataException(
                    $"The file holds {length:N0} bytes, far more than any save: it is not read."
                );
            var text = FileUtils.DecompressString(App.Files.ReadAllText(file), LargestFile);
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
