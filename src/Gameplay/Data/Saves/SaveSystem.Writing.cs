namespace Korvane.Core.SaveManager;

public static partial class SaveSystem
{
    private const float PERIOD_BETWEEN_SAVES = 1.5f;

    /// <summary>The components of the last upload pass, uploaded again after a login in case that pass failed.</summary>
    private static readonly List<BaseSaveComponent> componentsLastScreenshot = [];

    private static bool saveRequested;
    private static bool immediateSaveRequested;
    private static bool disableSave;
    private static bool quitting;
    private static float diskElapsedTime;
    private static float uploadElapsedTime;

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

        if (immediateSaveRequested || diskElapsedTime >= PERIOD_BETWEEN_SAVES)
            DiskPass();

        if (saveInterface is not { } backend || !ServerManager.Instance.IsLoggedIn)
            immediateSaveRequested = false;
        else if ((immediateSaveRequested || uploadElapsedTime >= backend.PeriodBetweenUploads) && !UploadsPrevented())
            UploadPass(backend);
    }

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
        if (pass.Count > 0)
            allWritten &= TryWriteAll(pass);
        diskElapsedTime = 0;
        saveRequested = !allWritten;
        if (!allWritten)
            StaticLogger.LogError($"{LOG_CHANNEL} Failed to save dirty components.");
    }

    /// <summary>All the files of the pass or none, so that a kill cannot keep half of a change that spans several.</summary>
    private static bool TryWriteAll(List<(BaseSaveComponent Component, string Text)> pass)
    {
        if (saveFolder!.StoreAll([.. pass.Select(each => (each.Component.SaveFileName, each.Text))]))
        {
            foreach (var (component, _) in pass)
                component.IsDirty = false;
            return true;
        }
        // A file that cannot be written must not hold back the others, which then go one by one; but not over a
        // committed pass still to be moved into place, which would overwrite them at the next start.
        if (saveFolder.IsPassPending)
            return false;
        var allWritten = true;
        foreach (var (component, text) in pass)
            allWritten &= TryWrite(component, text);
        return allWritten;
    }

    private static bool TryWrite(BaseSaveComponent component, string text)
    {
        try
        {
            if (!saveFolder!.Store(component.SaveFileName, text))
                return false;
            component.IsDirty = false;
            return true;
        }
        // Reading the last text for the backup can fail too.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            StaticLogger.LogError(
                $"{LOG_CHANNEL} Failed to save local file for {component.GetType()}, ABORT\n{error.Message}"
            );
            return false;
        }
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
