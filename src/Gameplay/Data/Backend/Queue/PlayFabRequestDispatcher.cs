/*
 * Sets the pace of the backend queue and fits user-data updates to the key limit. The base class
 * calls RequestHasSpace to find a waiting update, UpdateRequest to fill it, and SplitRequest on
 * whatever has to be queued as a new request. Merging and splitting change the requests' own
 * dictionaries in place.
 */
using Korvane.Online.Backend;
using UserDataUpdate = Korvane.Core.Dispatcher.PlayFabRequestContainer<
    Korvane.Online.Backend.UpdateUserDataRequest,
    Korvane.Online.Backend.BackendResult
>;

namespace Korvane.Core.Dispatcher;

/// <summary>The backend's request queue, which packs user-data updates into as few requests as its key limit allows.</summary>
public sealed class PlayFabRequestDispatcher : BaseRequestDispatcher
{
    private const int PLAY_FAB_KEY_LIMIT = UpdateUserDataRequest.KeyLimit;

    protected override float MinSecondsBetweenRequests => 0.8f;
    protected override float MinSecondsBetweenUpdates => 0.2f;

    protected override bool RequestHasSpace(BaseRequestContainer container) =>
        container is UserDataUpdate { Request.Data.Count: < PLAY_FAB_KEY_LIMIT };

    /// <summary>Moves the new values into the queued request while it has room; a key that it holds always moves.</summary>
    protected override bool UpdateRequest(BaseRequestContainer oldRequest, BaseRequestContainer newRequest)
    {
        if (!oldRequest.IsUpdateable || !newRequest.IsUpdateable)
        {
            const string problem = "Can't merge two requests when one or more request is not updateable.";
            this.LogError(problem);
            throw new InvalidOperationException(problem);
        }
        // Returning true with nothing moved makes the base class queue the new request separately.
        // Values with different permissions must not share a request, since it has one permission
        // for all its keys.
        if (
            oldRequest is not UserDataUpdate { Request: var queued }
            || newRequest is not UserDataUpdate { Request: var incoming }
            || queued.Permission != incoming.Permission
        )
            return true;
        return UpdateSendUserDataRequest(queued, incoming);
    }

    private static bool UpdateSendUserDataRequest(UpdateUserDataRequest queued, UpdateUserDataRequest incoming)
    {
        // Walks a copy because moved keys are removed from the original. What remains there is the
        // leftover that the caller queues.
        foreach (var (key, value) in incoming.Data.ToList())
        {
            // Skips instead of stopping: a later key may already be in the full request, and
            // replacing its value takes no room.
            if (queued.Data.Count >= PLAY_FAB_KEY_LIMIT && !queued.Data.ContainsKey(key))
                continue;
            queued.Data[key] = value;
            incoming.Data.Remove(key);
        }
        return incoming.Data.Count > 0;
    }

    protected override List<BaseRequestContainer> SplitRequest(BaseRequestContainer container)
    {
        if (container is not UserDataUpdate update)
            return [];
        // Were the limit 10, a request with 23 keys would keep 10 and yield two more containers,
        // with 10 and 3. The list must be complete before the removal below changes the
        // dictionary.
        var excess = update.Request.Data.Skip(PLAY_FAB_KEY_LIMIT).ToList();
        excess.ForEach(pair => update.Request.Data.Remove(pair.Key));
        return
        [
            .. excess
                .Chunk(PLAY_FAB_KEY_LIMIT)
                .Select(part => update.CopyFor(update.Request with { Data = new(part) })),
        ];
    }
}
