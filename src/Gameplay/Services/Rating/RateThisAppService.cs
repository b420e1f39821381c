/*
 * Turns content unlocks into rating prompts and gives access to their saved state. HandleMessage
 * drops unlocks while the kill feature is switched off, compares the rest with the trigger type
 * and calls the Handler, which queues the prompt and later calls back into PopupShown and
 * HasRatedApp. SetContentUnlockTriggerType has to be called before an unlock can start a prompt.
 */
using Korvane.Core.KillSwitch;

namespace Korvane.Core.RateThisApp;

/// <summary>Asks for a rating whenever a record of the trigger class unlocks.</summary>
public sealed class RateThisAppService : IService, IMessageObserver
{
    private KillSwitchService killSwitchService = null!;
    private RateThisAppSaveComponent saveComponent = null!;
    private Type? contentUnlockTriggerType;
    /// <summary>
    /// Null until SetKillFeature is called; until then HandleMessage does not consult the kill
    /// switch.
    /// </summary>
    private IComparable? killFeature;

    public RateThisAppHandler Handler { get; private set; } = null!;
    public int PopupShownTimes => saveComponent.PopupShownTimes;
    public bool PopupIsPending
    {
        get => saveComponent.PopupIsPending;
        set => saveComponent.PopupIsPending = value;
    }

    public bool HasRatedApp
    {
        get => saveComponent.HasRatedApp;
        set
        {
            saveComponent.HasRatedApp = value;
            saveComponent.IsDirty = true;
        }
    }

    public IEnumerator Initialize(object[] dependencies)
    {
        // Read by position: the handler first, the kill switch service second. A swapped pair
        // fails on the cast.
        Handler = (RateThisAppHandler)dependencies[0];
        killSwitchService = (KillSwitchService)dependencies[1];
        Handler.Init(this);
        saveComponent = SaveSystem.GetComponent<RateThisAppSaveComponent>();
        MessageRelay.Register(this, typeof(ContentUnlockEvent));
        yield break;
    }

    public void Dispose()
    {
        Handler.Dispose();
        MessageRelay.UnregisterFromAll(this);
    }

    public void SetContentUnlockTriggerType(Type type) => contentUnlockTriggerType = type;

    public void SetKillFeature(IComparable feature) => killFeature = feature;

    /// <summary>Counts a showing of the prompt and returns the new count.</summary>
    public int PopupShown()
    {
        // Cleared on showing, so that later progress messages stop queueing a prompt the player
        // has already seen.
        PopupIsPending = false;
        return ++saveComponent.PopupShownTimes;
    }

    public void HandleMessage(Enum message, object[] data)
    {
        // The registration covers the whole ContentUnlockEvent type, so other values are filtered
        // out before data[0] is read.
        if (
            message is not ContentUnlockEvent.ContentUnlocked
            || (killFeature is not null && killSwitchService.IsKillSwitched(killFeature))
        )
            return;

        if (contentUnlockTriggerType is null)
            this.Log("No Content Unlock Type set for RateThisApp. Message will be ignored.");
        else if (((ContentUnlock)data[0]).IUnlockableContentDataType == contentUnlockTriggerType)
            Handler.OnContextTriggered();
    }
}
