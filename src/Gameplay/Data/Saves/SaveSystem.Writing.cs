namespace Korvane.Core.SaveManager;

public static partial class SaveSystem
{
    private const float PERIOD_BETWEEN_SAVES = 1.5f;

    /// <summary>The longest wait between tries while the disk refuses.</summary>
    private const float LONGEST_RETRY = 10;

    /// <summary>The components of the last upload pass, uploaded again after a login in case that pass failed.</summary>
    private static readonly List<BaseSaveComponent> componentsLastScreenshot = [];

    private static bool saveRequested;
    private static bool immediateSaveRequested;
    private static bool disableSave;
    private static bool quitting;
    private static float diskElapsedTime;
    private static float uploadElapsedTime;
    private static int diskFailures;

    /// <summary>The files that wait beside their place, and why, that the log has heard of.</summary>
    private static readonly HashSet<(string File, SaveWriteProblem.Cause Reason)> blockedLogged = [];

    /// <summary>Why the last disk pass failed; none once one works. The changes wait in memory meanwhile.</summary>
    public static SaveWriteProblem? WriteProblem { get; private set; }

    /// <summary>
    /// Each file whose newest text waits, committed, beside the one it could not replace, as the last pass found them:
    /// nothing is lost, but the player is told of each.
    /// </summary>
    public static IReadOnlyList<SaveWriteProblem> BlockedFiles =>
        WriteProblem is { Kept: true } ? saveFolder?.Blocked ?? [] : [];

    /// <summary>Whether some change is held only in memory.</summary>
    public static bool HasUnsavedChanges => saveComponents.Values.Any(component => component.IsDirty);

    public static void RequestSave()
    {
        if (disableSave)
            return;
        saveRequested = true;
        // No frame follows, and other listeners to the quit may still be changing things.
        if (quitting)
            Flush();
    }

    /// <summary>Writes and uploads at the next frame, without waiting for either period.</summary>
    public static void RequestImmediateSave()
    {
        RequestSave();
        immediateSaveRequested = true;
    }

    public static void ForceAllComponentsToSave()
    {
        foreach (var component in saveComponents.Values)
            component.IsDirty = true;
        RequestImmediateSave();
    }

    /// <summary>Writes what is pending, then ignores requests until <see cref="EnableSave"/>.</summary>
    public static void DisableSave()
    {
        Flush();
        saveRequested = false;
        disableSave = true;
    }

    public static void EnableSave()
    {
        if (!disableSave)
            return;
        disableSave = false;
        // What the pass before the pause could not write is still to be written.
        if (HasUnsavedChanges)
            RequestSave();
        foreach (var component in componentsLastScreenshot)
            component.IsBackendDirty = true;
        if (componentsLastScreenshot.Count > 0)
            RequestImmediateSave();
        componentsLastScreenshot.Clear();
    }

    /// <summary>Runs the disk and upload passes that are due. Called once a frame.</summary>
    public static void Update()
    {
        diskElapsedTime += Frame.DeltaTime;
        uploadElapsedTime += Frame.DeltaTime;
        if (!saveRequested || !LoadComplete)
            return;

        if (immediateSaveRequested || diskElapsedTime >= DiskPeriod)
            DiskPass();

        if (saveInterface is not { } backend || !ServerManager.Instance.IsLoggedIn)
            immediateSaveRequested = false;
        else if ((immediateSaveRequested || uploadElapsedTime >= backend.PeriodBetweenUploads) && !UploadsPrevented())
            UploadPass(backend);
    }

    /// <summary>While the disk refuses, each try waits twice as long as the one before, up to a limit.</summary>
    private static float DiskPeriod =>
        diskFailures == 0
            ? PERIOD_BETWEEN_SAVES
            : MathF.Min(LONGEST_RETRY, PERIOD_BETWEEN_SAVES * (1 << Math.Min(diskFailures, 4)));

    private static void OnQuitting()
    {
        quitting = true;
        Flush();
    }

    private static void Flush()
    {
        if (LoadComplete && !disableSave)
            DiskPass();
    }

    private static void DiskPass()
    {
        List<(BaseSaveComponent Component, string Text)> pass = [];
        var allWritten = true;
        foreach (var component in saveComponents.Values)
            if (component.IsDirty)
            {
                if (Encode(component) is { } text)
                    pass.Add((component, text));
                else
                    allWritten = false;
            }
        var problem = TryWriteAll(pass);
        diskElapsedTime = 0;
        // A file that waits, committed, beside the one it could not replace is tried again like a refused pass.
        saveRequested = !allWritten || problem is not null;
        if (problem is not null)
            OnDiskRefused(problem);
        else if (WriteProblem is { } solved)
        {
            StaticLogger.LogWarning($"{LOG_CHANNEL} Saving works again after {diskFailures} failed tries ({solved}).");
            (WriteProblem, diskFailures) = (null, 0);
            blockedLogged.Clear();
        }
    }

    /// <summary>The changes stay in memory or beside their files and are tried again; the log hears of it once until it works again.</summary>
    private static void OnDiskRefused(SaveWriteProblem problem)
    {
        if (problem.Kept)
        {
            // Each file that is found blocked, also while another already is.
            foreach (var blocked in saveFolder!.Blocked)
                if (blockedLogged.Add((blocked.File, blocked.Reason)))
                    StaticLogger.LogError(
                        $"{LOG_CHANNEL} A save file cannot be replaced, so its newest text waits, committed, beside it until it can be: {blocked}"
                    );
        }
        else if (WriteProblem is null || WriteProblem.Reason != problem.Reason || WriteProblem.File != problem.File)
            StaticLogger.LogError(
                $"{LOG_CHANNEL} Failed to save dirty components, which are kept until they can be: {problem}"
            );
        WriteProblem = problem;
        diskFailures++;
    }

    /// <summary>
    /// All the files of the pass or none, so that a kill cannot keep half of a change that spans several. Once the pass
    /// is committed its components are saved, even when a file that cannot be replaced still waits beside its place:
    /// that one is named, and is what is tried again. Says what kept the pass from ending; none once it ended.
    /// </summary>
    private static SaveWriteProblem? TryWriteAll(List<(BaseSaveComponent Component, string Text)> pass)
    {
        if (!saveFolder!.StoreAll([.. pass.Select(each => (each.Component.SaveFileName, each.Text))]))
            return saveFolder.LastProblem
                ?? new(SaveWriteProblem.Cause.NotReplaceable, saveFolder.Path, "Unknown failure.")
                {
                    Folder = saveFolder.Path,
                };
        foreach (var (component, _) in pass)
            component.IsDirty = false;
        return saveFolder.Blocked.FirstOrDefault();
    }

    private static bool UploadsPrevented()
    {
        foreach (var component in saveComponents.Values)
            if (component.PreventUploads)
                return true;
        return false;
    }

    private static void UploadPass(ISaveInterface backend)
    {
        componentsLastScreenshot.Clear();
        componentsLastScreenshot.AddRange(saveComponents.Values.Where(component => component.IsBackendDirty));
        foreach (var component in componentsLastScreenshot)
        {
            if (Encode(component) is not { } text)
                continue;
            try
            {
                backend.SendUserData(component.SaveFileName, text);
                component.IsBackendDirty = false;
            }
            catch (InvalidOperationException error)
            {
                StaticLogger.LogError(
                    $"{LOG_CHANNEL} Failed to save file on service for {component.GetType()}, ABORT\n{error.Message}"
                );
            }
        }
        uploadElapsedTime = 0;
        immediateSaveRequested = false;
    }

    private static string? Encode(BaseSaveComponent component)
    {
        try
        {
            component.UpdateSaveData();
            if (component.ObjectToJSON() is { } json)
                return FileUtils.CompressString(json, forced: false);
            StaticLogger.LogError($"{LOG_CHANNEL} Trying to save null data for {component.GetType()}, ABORT");
        }
        catch (Exception error)
        {
            // A fault in one component's data must not keep the others from being saved.
            EngineLog.Error($"{LOG_CHANNEL} Failed to compress save file for {component.GetType()}, ABORT\n{error}");
        }
        return null;
    }
}
