/*
 * Uploads save files to the user data of one account, reads them back, and handles the objects
 * stored for the login's entity. User data goes through the request queue, which spaces requests
 * out and merges waiting saves. Object calls go straight to the backend client, and their results
 * are kept per entity type until one of that type is cleared. The account is fixed when the
 * instance is made, so another account needs a new instance.
 */
using Korvane.Core.Dispatcher;
using Korvane.Online.Backend;
using Newtonsoft.Json;

namespace Korvane.Core.PlayFabModule;

/// <summary>Mirrors save files to one account's user data, and reads and deletes that account's objects.</summary>
public sealed class PlayFabSaveInterface(PlayFabBaseLoginInterface login) : ISaveInterface
{
    private readonly PlayFabRequestDispatcher dispatcher = new();
    /// <summary>
    /// Maps an entity type to its objects, each a JSON text under its name. The first successful
    /// read of a type fills it, so later changes made elsewhere are not seen until ClearObjectData
    /// drops the entry.
    /// </summary>
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> userObject = [];
    /// <summary>
    /// Copied once, so that uploads can compare it with the account that the client is using when
    /// they are sent.
    /// </summary>
    private readonly string account = login.PlayFabId;

    public float PeriodBetweenUploadsConstant { get; set; } = 120;
    public float PeriodBetweenUploads => PeriodBetweenUploadsConstant;
    /// <summary>
    /// Counts requests, not saves: two saves merged into one waiting request count as one.
    /// </summary>
    public int QueuedRequests => dispatcher.RequestQueueCount;

    /// <summary>Offline, this is the folder of the last player who logged in.</summary>
    public string SaveFolderName =>
        Path.Combine(
            Preferences.GetString(PlayFabCoreConstants.CACHED_TITLEID_PREFKEY, ""),
            account != ""
                ? account
                : Preferences.GetString(
                    PlayFabCoreConstants.CACHED_PLAYFABID_PREFKEY,
                    PlayFabCoreConstants.FAIL_LOGIN_PATH
                )
        );

    private static IBackendClient Client => OnlineServices.Current.Backend;

    /// <summary>
    /// The request is not updateable, so the queue neither merges nor splits it, and it takes its
    /// turn behind saves queued earlier.
    /// </summary>
    public void GetUserData(List<string> keyList, Action<Dictionary<string, string>> callback, Action? onTimeout)
    {
        var read = new PlayFabRequestContainer<GetUserDataRequest, DataResult>(new(keyList, account))
        {
            SuccessCallback = result => callback(result.Data),
            FailureCallback = error =>
            {
                this.LogError($"Failed to get save files from playfab!\n{error.GenerateErrorReport()}");
                onTimeout.SafeInvoke();
            },
        };
        // No ids come back when the dispatcher is paused and has dropped the request. Neither
        // callback would ever run then, so the caller is told at once.
        if (dispatcher.Enqueue(read) is [])
            onTimeout.SafeInvoke();
    }

    /// <summary>
    /// Updateable, so a save joins a queued upload that has room. If "slot" is saved as A and then
    /// as B before the first is sent, one request leaves with B.
    /// </summary>
    public void SendUserData(string key, string saveData) =>
        dispatcher.Enqueue(
            new PlayFabRequestContainer<UpdateUserDataRequest, BackendResult>(
                new(new() { [key] = saveData }),
                isUpdateable: true
            )
            {
                FailureCallback = error =>
                {
                    this.LogError($"Savefile failed to upload!\n{error.GenerateErrorReport()}");
                    SaveSystem.ExecuteFailBehaviourIfConnectionDropped();
                },
                Endpoint = (request, onSuccess, onError, customData, headers) =>
                {
                    // After a sign-in has landed on another account, these saves must not overwrite its own.
                    if (Client.PlayFabId == account)
                        Client.Send(request, onSuccess, onError, customData, headers);
                },
            }
        );

    public void GetObjectData<T>(string entityName, string entityType, Action<T> success)
    {
        // A cached type is answered before this method returns, an uncached one only when the
        // backend replies.
        if (userObject.ContainsKey(entityType))
        {
            ParseObjectResult(entityName, entityType, success);
            return;
        }
        Client.Send(
            new GetObjectsRequest(new(login.EntityId, entityType)),
            result =>
            {
                // Two reads of one type may be under way together; TryAdd keeps the first answer
                // where Add would throw on the second.
                userObject.TryAdd(entityType, result.Objects);
                ParseObjectResult(entityName, entityType, success);
            },
            error => this.LogError($"Failed to get object data from playfab!\n{error.GenerateErrorReport()}")
        );
    }

    /// <summary>
    /// Forgets the cached copy of the whole type, and only after the backend confirms, so its other
    /// objects are fetched again too.
    /// </summary>
    public void ClearObjectData(string entityName, string entityType, Action? success) =>
        Client.Send(
            new SetObjectsRequest(new(login.EntityId, entityType), [new(entityName, DeleteObject: true)]),
            _ =>
            {
                // Or the next read would be answered from the copy that still has it.
                userObject.Remove(entityType);
                success.SafeInvoke();
            },
            onError: null
        );

    public void Dispose() => dispatcher.Dispose();

    /// <summary>
    /// Expects the type to be cached already. The callback is skipped when the object is missing,
    /// unreadable or null.
    /// </summary>
    private void ParseObjectResult<T>(string entityName, string entityType, Action<T> success)
    {
        if (!userObject[entityType].TryGetValue(entityName, out var json))
            return;
        T? parsed;
        // The callback stays outside this block, so a JsonException of its own is not reported as
        // a bad object.
        try
        {
            parsed = JsonConvert.DeserializeObject<T>(json);
        }
        catch (JsonException error)
        {
            this.LogError($"The backend's object '{entityName}' cannot be read: {error.Message}");
            return;
        }
        // The JSON text "null" parses without an error but yields no object.
        if (parsed is not null)
            success(parsed);
    }
}
