namespace Korvane.Core.SaveManager;

/// <summary>The backend side of the save system.</summary>
public interface ISaveInterface : IDisposable
{
    float PeriodBetweenUploadsConstant { get; set; }

    /// <summary>Seconds between two upload passes.</summary>
    float PeriodBetweenUploads { get; }

    /// <summary>The player's folder below the save path.</summary>
    string SaveFolderName { get; }

    int QueuedRequests { get; }

    void GetUserData(List<string> keyList, Action<Dictionary<string, string>> callback, Action? onTimeout);

    /// <summary>Calls back only if the object exists and could be read.</summary>
    void GetObjectData<T>(string entityName, string entityType, Action<T> success);

    /// <summary>Calls back only once the backend has deleted the object.</summary>
    void ClearObjectData(string entityName, string entityType, Action? success);

    void SendUserData(string key, string saveData);
}
