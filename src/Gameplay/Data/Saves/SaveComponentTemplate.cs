namespace Korvane.Core.SaveManager;

/// <summary>A save component over one data class, with the newest-wins rule and the version upgrade.</summary>
public abstract class SaveComponentTemplate<T> : BaseSaveComponent
    where T : BaseSaveData, new()
{
    private T? saveData;

    /// <summary>Present from the end of the save system's load.</summary>
    public T SaveData => saveData ?? throw new InvalidOperationException($"{SaveFileName} is not loaded.");

    public override DateTime? LastUpdated => saveData?.LastUpdated;

    public override DateTime? LastUpdatedIn(string? jsonString) => ConvertJsonToObject(jsonString)?.LastUpdated;

    public override string? ObjectToJSON()
    {
        if (saveData is null)
            return null;
        saveData.BeforeEncode();
        return FileUtils.ObjectToJSON(saveData);
    }

    public override void CreateNewSaveObject() => saveData = new T { Version = TargetVersion };

    public override void Clear() => saveData = null;

    public override void UpdateSaveData()
    {
        if (saveData is null)
            return;
        // Newest wins at the next load, so a clock that was set back must not make this text look older.
        var now = TimeManager.Instance.CurrentTime;
        saveData.LastUpdated = now > saveData.LastUpdated ? now : saveData.LastUpdated.AddTicks(1);
    }

    public override bool LoadFromJSON(string? jsonString, bool forceAccept)
    {
        SetSaveData(jsonString, forceAccept);
        if (saveData is not null)
            return true;
        CreateNewSaveObject();
        return false;
    }

    /// <summary>Throws on a text that cannot be used, and then keeps the data held.</summary>
    public void SetSaveData(string? jsonString, bool forceAccept)
    {
        var held = saveData;
        if (ConvertJsonToObject(jsonString) is not { } candidate)
            return;
        if (held is not null && candidate.LastUpdated <= held.LastUpdated && !forceAccept)
            return;

        var savedVersion = candidate.Version;
        saveData = candidate;
        try
        {
            candidate.AfterDecode();
            if (savedVersion < TargetVersion)
                Upgrade(savedVersion, TargetVersion);
            saveData.Version = TargetVersion;
        }
        catch
        {
            saveData = held;
            throw;
        }
    }

    /// <summary>Converts <see cref="SaveData"/>, just loaded at an older version.</summary>
    protected virtual void Upgrade(uint savedVersion, uint currentVersion) { }

    private static T? ConvertJsonToObject(string? jsonString) =>
        string.IsNullOrWhiteSpace(jsonString) || jsonString == "null" ? null : FileUtils.LoadFromJSON<T>(jsonString);
}
