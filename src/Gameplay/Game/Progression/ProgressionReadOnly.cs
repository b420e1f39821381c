/*
 * Queues the level for the player's backend user data, as JSON under one key.
 */
using Korvane.Core.Dispatcher;
using Korvane.Core.PlayFabModule;
using Korvane.Online.Backend;

namespace Korvane.Game.Progression;

/// <summary>A plain copy of the player's level for whoever reads the backend. The game never reads it back.</summary>
internal sealed record ProgressionReadOnly(string Level)
{
    private const string Key = "ProgressionReadOnly";

    /// <summary>
    /// Level 12 is sent as {"Level":"12"}, with the number as text. The call only queues the
    /// request, and its outcome is merely logged.
    /// </summary>
    public static void UpdateReadOnlyLevelDataOnPlayfab(int level)
    {
        // Without a login the update is dropped, not kept for later; the next call while logged in
        // sends the level it is given.
        if (!ServerManager.Instance.IsLoggedIn)
            return;

        var copy = new ProgressionReadOnly(level.ToString());
        var request = new UpdateUserDataRequest(new() { [Key] = JsonConvert.SerializeObject(copy) });
        ServerManager
            .Instance.GetLoginInterface<PlayFabBaseLoginInterface>()
            .Dispatcher.Enqueue(
                new PlayFabRequestContainer<UpdateUserDataRequest, BackendResult>(request)
                {
                    SuccessCallback = _ => copy.Log("Player level successfully updated."),
                    FailureCallback = error =>
                        copy.LogError("Error updating player level: {0}", error.GenerateErrorReport()),
                }
            );
    }
}
