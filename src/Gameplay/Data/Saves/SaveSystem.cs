namespace Korvane.Core.SaveManager;

/// <summary>Creates and loads every save component, then writes and uploads them as they change.</summary>
public static partial class SaveSystem
{
    private const string LOG_CHANNEL = "[SaveSystem]";

    private static readonly OrderedDictionary<Type, BaseSaveComponent> saveComponents = [];

    /// <summary>The texts of changes that could not be written before the components were let go, by folder and file.</summary>
    private static readonly Dictionary<(string Folder, string File), string> unsaved = [];

    private static readonly List<SaveRecovery> recoveries = [];
    private static ISaveInterface? saveInterface;
    private static IAutoUploadFailBehaviour? autoUploadFailBehaviour;
    private static SaveFolder? saveFolder;

    static SaveSystem() => GameLoop.Resetting += Forget;

    /// <summary>The files that the last load found damaged or lost, and where each was taken back from.</summary>
    public static IReadOnlyList<SaveRecovery> Recoveries => recoveries;

    public static event Action? OnLoadComplete;

    public static bool LoadComplete { get; private set; }

    public static string SAVE_PATH => Path.Combine(App.DataPath, "SaveFolder");

    /// <summary>Starts the load; <paramref name="onTimeout"/> runs if the backend's copies cannot be read.</summary>
    public static void Initialize(Action? onTimeout) =>
        Initialize(
            typeof(SaveSystem)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(BaseSaveComponent)) && !type.IsAbstract)
                .Select(type => (BaseSaveComponent)Activator.CreateInstance(type)!),
            onTimeout
        );

    internal static void Initialize(IEnumerable<BaseSaveComponent> components, Action? onTimeout)
    {
        Reset();
        foreach (var component in components)
            saveComponents.Add(component.GetType(), component);
        EnableSave();

        var server = ServerManager.Instance;
        var backend = server.BaseLoginInterface?.CreateSaveInterface();
        if (backend is null)
            StaticLogger.LogWarning(
                $"{LOG_CHANNEL} Save Interface for Login Interface does not exist or is not assignable from ISaveInterface!"
            );
        else
            Bind(backend);

        var folder = saveFolder = new SaveFolder(Path.Combine(SAVE_PATH, backend?.SaveFolderName ?? ""));
        folder.TryRecover();
        diskFailures = 0;
        if (backend is not null && server.IsLoggedIn)
            backend.GetUserData(
                [.. saveComponents.Values.Select(component => component.SaveFileName)],
                OnServiceLoadComplete,
                onTimeout
            );
        else
            Load(folder, []);

        void OnServiceLoadComplete(Dictionary<string, string> copies)
        {
            // A slow answer can outlive the load that asked for it.
            if (saveFolder == folder)
                Load(folder, copies);
        }
    }

    /// <summary>
    /// Forgets the components, before a new start-up pass. What they hold that could not be written is kept in memory,
    /// and the next load of the same folder takes it back, so that a disk that refuses loses nothing to a restart.
    /// </summary>
    public static void Reset()
    {
        if (saveFolder is { } folder)
            foreach (var component in saveComponents.Values)
                if (component.IsDirty && Encode(component) is { } text)
                    unsaved[(folder.Path, component.SaveFileName)] = text;
        saveComponents.Clear();
        recoveries.Clear();
        componentsLastScreenshot.Clear();
        saveFolder = null;
        LoadComplete = false;
    }

    /// <summary>The component of exactly this class; null before <see cref="Initialize(Action?)"/>.</summary>
    public static T GetComponent<T>()
        where T : BaseSaveComponent => (T)saveComponents.GetValueOrDefault(typeof(T))!;

    public static void BindAutoUploadFailBehaviour<T>()
        where T : IAutoUploadFailBehaviour, new() => autoUploadFailBehaviour = new T();

    public static void BindSaveInterface<T>()
        where T : ISaveInterface, new() => Bind(new T());

    public static void ExecuteFailBehaviourIfConnectionDropped() => autoUploadFailBehaviour?.DoFailBehaviour();

    public static void SetPeriodBetweenUploadConstant(float seconds) =>
        saveInterface?.PeriodBetweenUploadsConstant = seconds;

    public static void RequestObjectData<T>(string entityName, string entityType, Action<T> callback) =>
        saveInterface?.GetObjectData(entityName, entityType, callback);

    public static void DeleteObjectData(string entityName, string entityType, Action? callback) =>
        saveInterface?.ClearObjectData(entityName, entityType, callback);

    /// <summary>Deletes the local saves of every player, with the changes still waiting to be written.</summary>
    public static void ResetAllSaves()
    {
        foreach (var component in saveComponents.Values)
            component.IsDirty = false;
        ClearAllDirectoriesAndFiles();
    }

    public static void ClearAllDirectoriesAndFiles() => App.Files.DeleteDirectory(SAVE_PATH);

    /// <summary>Replaces the local and backend saves with fresh data and leaves saving disabled.</summary>
    public static void ClearServerSave(Action? callback)
    {
        foreach (var component in saveComponents.Values)
        {
            component.CreateNewSaveObject();
            component.IsDirty = true;
        }
        RequestImmediateSave();
        Update();
        DisableSave();
        CoroutineRunner.RunCoroutine(CallBackWhenSent());

        IEnumerator CallBackWhenSent()
        {
            while (saveInterface is { QueuedRequests: > 0 })
                yield return Wait.UnscaledSeconds(0.1f);
            callback.SafeInvoke();
        }
    }

    private static void Forget()
    {
        saveComponents.Clear();
        Reset();
        unsaved.Clear();
        blockedLogged.Clear();
        (WriteProblem, diskFailures) = (null, 0);
        saveInterface = null;
        autoUploadFailBehaviour = null;
        OnLoadComplete = null;
        saveRequested = immediateSaveRequested = disableSave = quitting = false;
        diskElapsedTime = uploadElapsedTime = 0;
    }

    private static void Bind(ISaveInterface backend)
    {
        saveInterface?.Dispose();
        saveInterface = backend;
    }

    /// <summary>
    /// Each component falls back on its own, so one damaged file costs the others nothing: it takes the newest copy that
    /// can be read of the backup and the backend's, or starts afresh, and the player is told which.
    /// </summary>
    private static void Load(SaveFolder folder, Dictionary<string, string> backendCopies)
    {
        // A new account with nothing saved anywhere may be the same player after a lost id.
        if (backendCopies.Count == 0)
            folder.TakeOverLastFolderIfNew();
        var backendBehind = false;
        foreach (var component in saveComponents.Values)
        {
            var source = folder.Load(component, out var damaged);
            if (source == SaveTarget.Server)
                component.CreateNewSaveObject();

            var held = component.LastUpdated;
            DateTime? uploaded = null;
            if (backendCopies.TryGetValue(component.SaveFileName, out var copy))
                uploaded = MergeBackendCopy(component, copy, forceAccept: source == SaveTarget.Server);
            else if (source == SaveTarget.Server)
                StaticLogger.Log($"{LOG_CHANNEL} No readable copy of {component.SaveFileName}; starting it afresh.");
            if (damaged)
                recoveries.Add(
                    new(
                        component.SaveFileName,
                        uploaded is { } stamp && component.LastUpdated == stamp ? SaveTarget.Server
                            : source == SaveTarget.Backup ? SaveTarget.Backup
                            : null,
                        uploaded
                    )
                );

            // A change that a refusing disk kept from its file was held in memory, and is newer than any copy.
            if (unsaved.Remove((folder.Path, component.SaveFileName), out var pending))
                component.LoadFromJSON(FileUtils.DecompressString(pending), forceAccept: false);

            // A newer copy from the backend goes to the file as well, or a start without the backend would go back.
            if (source != SaveTarget.Local || component.LastUpdated != held)
                component.IsDirty = true;
            // And a file newer than the backend's copy goes up: its upload was lost to a quit or a fault, and the
            // backend would otherwise stay behind until the next change.
            else if (backendCopies.Count > 0 && (uploaded is null || uploaded < component.LastUpdated))
                component.IsBackendDirty = backendBehind = true;
        }
        if (backendBehind)
            RequestImmediateSave();
        // A file left waiting beside its place by the last run is tried again, and the player told of it meanwhile.
        else if (folder.Blocked.Count > 0)
            RequestSave();

        App.Quitting -= OnQuitting;
        App.Quitting += OnQuitting;
        LoadComplete = true;
        OnLoadComplete.SafeInvoke();
    }

    /// <returns>When the backend's copy was stamped; none when it holds nothing that can be read.</returns>
    private static DateTime? MergeBackendCopy(BaseSaveComponent component, string copy, bool forceAccept)
    {
        try
        {
            // The backend holds what the files hold, and no more.
            var json = FileUtils.DecompressString(copy, SaveFolder.LargestFile);
            component.LoadFromJSON(json, forceAccept);
            return component.LastUpdatedIn(json);
        }
        catch (Exception error)
        {
            StaticLogger.LogError(
                $"{LOG_CHANNEL} Could not read the backend's copy of {component.SaveFileName}: {error.Message}"
            );
            return null;
        }
    }
}
