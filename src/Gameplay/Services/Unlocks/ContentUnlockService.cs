/*
 * Builds a ContentUnlock for each record of the registry, grouped by class, and answers from live
 * conditions combined with the save. Reports from the conditions and the manual unlock methods
 * meet in OnContentUnlocked, which saves first, then dispatches a message, and does nothing for a
 * record already saved. Initialize must run before queries, and a localization interface must be
 * bound before texts are requested.
 */
namespace Korvane.Core.ContentUnlocks;

/// <summary>Tracks every unlockable record, and saves and announces each unlock once.</summary>
public sealed class ContentUnlockService : IService
{
    /// <summary>
    /// Keyed by the exact runtime class, so looking up a base class or interface finds nothing.
    /// </summary>
    private readonly Dictionary<Type, List<ContentUnlock>> unlockableContentByType = [];
    private readonly HashSet<ContentUnlock> contentUnlocksOnInitialize = [];
    private ContentUnlockSaveComponent saveComponent = null!;
    private IContextTriggersLocalizationData? localizationInterface;
    private bool initialized;

    /// <summary>What was unlocked during start-up, before later services could hear of it.</summary>
    public IReadOnlySet<ContentUnlock> ContentUnlocksOnInitialize => contentUnlocksOnInitialize;

    private IEnumerable<ContentUnlock> AllContent => unlockableContentByType.Values.SelectMany(unlocks => unlocks);

    public IEnumerator Initialize(object[] dependencies)
    {
        // The last matching dependency is used; Last throws when there is none.
        var contextTriggerFactory = dependencies.OfType<BaseContextTriggerFactory>().Last();
        var unlockableContentRegistry = dependencies.OfType<IUnlockableContentRegistry>().Last();
        // Needed before tracking starts, since constructing a ContentUnlock can already call
        // OnContentUnlocked, which reads the save.
        saveComponent = SaveSystem.GetComponent<ContentUnlockSaveComponent>();

        try
        {
            // Track catches failures of single records, so one bad record does not stop the rest;
            // the outer catch covers the listing itself.
            foreach (var content in unlockableContentRegistry.GetAllIUnlockableContent())
                Track(content, contextTriggerFactory);
        }
        catch (Exception exception)
        {
            this.LogWarning(exception.Message);
        }

        // Set only after tracking, so that unlocks reported until then are also collected in
        // contentUnlocksOnInitialize.
        initialized = true;
        yield break;
    }

    public void Dispose()
    {
        foreach (var unlock in AllContent)
            unlock.Dispose();
        unlockableContentByType.Clear();
    }

    /// <summary>True when the record's conditions hold now, or ever did.</summary>
    public bool IsContentUnlocked(IUnlockableContent content)
    {
        if (!unlockableContentByType.TryGetValue(content.GetType(), out var unlocks))
        {
            this.LogError(
                $"Could not find unlockableContent for contentUnlockType {content.GetType().Name} with Id : {content.UniqueId}"
            );
            // A class with no tracked records is logged as an error, yet its content counts as
            // open.
            return true;
        }

        foreach (var unlock in unlocks)
        {
            // Live conditions are asked first; the save keeps content open when they no longer
            // hold.
            if (unlock.UniqueContentId == content.UniqueId)
                return unlock.IsContentUnlocked() || saveComponent.IsContentUnlocked(content);
        }
        // The class is tracked but this id is not, so only the save can answer.
        return saveComponent.IsContentUnlocked(content);
    }

    /// <summary>The threshold of the record's first condition, or -1.</summary>
    public int GetUniqueConditionValue(IUnlockableContent content) =>
        content.UnlockConditions is [{ Values: [.., var threshold] }, ..] ? threshold : -1;

    public HashSet<ContentUnlock> GetAllContentUnlockForContextTriggerAndValues(int conditionId, int[] unlockValues) =>
        [.. AllContent.Where(unlock => unlock.UnlocksWithContextTriggerAndValues(conditionId, unlockValues))];

    public void BindLocalizationInterface(IContextTriggersLocalizationData data) => localizationInterface = data;

    /// <param name="targetId">Where the text is shown: 0 in a sentence, 1 on a small tag, 2 on a stadium's icon, 3 on a tag in the screen of the sport that it names.</param>
    public string? GetContentText(IUnlockableContent content, int targetId)
    {
        if (localizationInterface is null)
            this.LogWarning("No ContentUnlock Localization Interface set, returning null");
        return localizationInterface?.GetString(content.UnlockConditions, content.MultiConditionsOption, targetId);
    }

    /// <summary>For texts that must be produced again when the language changes.</summary>
    public Func<IUnlockableContent, int, string?> GetContentTextMethod() => GetContentText;

    public void UnlockContentWithId(string id)
    {
        // Ids are compared across all classes, so records of different classes that share an id
        // are unlocked together.
        foreach (var unlock in AllContent.Where(unlock => unlock.UniqueContentId == id))
            OnContentUnlocked(unlock);
    }

    /// <summary>
    /// Throws KeyNotFoundException for a class without tracked records.
    /// </summary>
    public void UnlockAllContentOfType(Type type) => unlockableContentByType[type].ForEach(OnContentUnlocked);

    public HashSet<Type> GetAllContentTypes() => [.. unlockableContentByType.Keys];

    private void Track(IUnlockableContent content, BaseContextTriggerFactory factory)
    {
        try
        {
            var unlock = new ContentUnlock(content, factory, OnContentUnlocked);
            if (!unlockableContentByType.TryGetValue(content.GetType(), out var unlocks))
                unlockableContentByType[content.GetType()] = unlocks = [];
            unlocks.Add(unlock);
        }
        catch (Exception exception)
        {
            this.LogError(exception.Message);
        }
    }

    private void OnContentUnlocked(ContentUnlock unlock)
    {
        // Triggers report each measurement that meets the threshold; this check turns the repeats
        // into one announcement.
        if (saveComponent.IsContentUnlocked(unlock))
            return;

        // Saved before the dispatch, so a handler that queries the record finds it unlocked, and a
        // repeated report made meanwhile is ignored.
        saveComponent.UnlockContent(unlock);
        MessageRelay.Dispatch(ContentUnlockEvent.ContentUnlocked, unlock);
        if (!initialized)
            contentUnlocksOnInitialize.Add(unlock);
    }
}
