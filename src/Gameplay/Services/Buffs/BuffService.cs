/*
 * Keeps the buffs that are held and works out how they change a stat. Initialize must run first,
 * since the save component and the stat rules are null until then. CreateBuff puts a new buff in
 * the saved or the scoped list and also in combinedBuffs, which lookups and stat calculations
 * read, so the lists must change together. Expiry in Update, the last use in DecreaseTriggerCount
 * and the two Clear methods all end a buff through Remove. The id of each held buff must be a key
 * of buffData, because several methods index it unchecked.
 */
namespace Korvane.Core.Buffs;

/// <summary>Grants, expires and applies timed modifiers of costs, income and levels.</summary>
public sealed partial class BuffService : IService
{
    private const float TICK_DELAY = 1;

    private readonly Dictionary<string, BuffData> buffData = [];
    private readonly List<Buff> scopedBuffs = [];
    /// <summary>
    /// Restored permanent buffs come first, then new buffs of both kinds in order of creation, so a
    /// search from the front finds the oldest match.
    /// </summary>
    private readonly List<Buff> combinedBuffs = [];
    private readonly List<BuffData> buffDataCache = [];
    /// <summary>
    /// Shared scratch list that GetModifiedValue clears on entry, so a modifier's condition must
    /// not call that method while the list is being filled.
    /// </summary>
    private readonly List<float> modifierCache = [];
    private BuffSaveComponent saveComponent = null!;
    private BuffGenericData genericData = null!;
    private Routine? tickRoutine;

    /// <summary>Raised every second, for texts that show a remaining time.</summary>
    public event Action? OnTickDuration;
    public event Action<Buff>? OnBuffCreated;
    public event Action<Buff>? OnBuffComplete;

    /// <summary>Gives the buff's id, its owner and the uses left.</summary>
    public event Action<string, string?, int>? OnBuffTriggerCountReduced;

    public IReadOnlyCollection<BuffData> BuffData => buffData.Values;
    public BuffStatData StatData { get; private set; } = null!;

    /// <summary>
    /// This is the save data's own list, not a copy: a change to it reaches the save, and needs
    /// IsDirty set as well.
    /// </summary>
    private List<Buff> PermanentBuffs => saveComponent.SaveData.Buffs;

    public IEnumerator Initialize(object[] dependencies)
    {
        saveComponent = SaveSystem.GetComponent<BuffSaveComponent>();
        var resources = ManagedDataHandler.DataResources!;
        StatData = resources.GetRootData<BuffStatData>()!;
        genericData = resources.GetRootData<BuffGenericData>()!;
        // With duplicate ids the first entry wins, as TryAdd leaves an existing key alone.
        foreach (var data in resources.GetSubDataOfType<BuffData>())
            buffData.TryAdd(data.UniqueID, data);

        // Newer static data may have withdrawn a buff that the player still holds.
        if (PermanentBuffs.RemoveAll(buff => buff?.id is null || !buffData.ContainsKey(buff.id)) > 0)
            saveComponent.IsDirty = true;
        // Copied only after the withdrawn buffs are gone, since a buff without data would make the
        // buffData lookups throw.
        combinedBuffs.AddRange(PermanentBuffs);

        tickRoutine = CoroutineRunner.RunCoroutine(Tick());
        yield return null;
    }

    public void Dispose()
    {
        UpdateHandler.Instance.UnregisterUpdate(Update);
        CoroutineRunner.StopCoroutine(tickRoutine);
    }

    /// <summary>Expires at most one permanent and one scoped buff; called every frame.</summary>
    public void Update()
    {
        RemoveFirstExpired(PermanentBuffs);
        RemoveFirstExpired(scopedBuffs);
    }

    /// <param name="stacks">False to restart a held buff of the same id and owner in place of adding another.</param>
    public Buff? CreateBuff(string buffId, string? ownerId, bool stacks)
    {
        if (GetBuffDataFromId(buffId) is not { } data)
            return null;

        // A count of -1 means that uses are not counted: DecreaseTriggerCount acts only on counts
        // above zero, so such a buff ends by time or by being cleared.
        var uses = data.UseTriggerCount ? data.TriggerCount : -1;
        if (!stacks && GetExistingBuff(buffId, ownerId) is { } buff)
        {
            // A restart renews both the time and the uses, and keeps the same Buff object in its
            // lists.
            buff.timeReceived = TimeManager.Instance.CurrentTime;
            buff.countLeft = uses;
        }
        else
        {
            buff = new Buff(buffId, ownerId, TimeManager.Instance.CurrentTime, uses);
            (data.ScopedBuff ? scopedBuffs : PermanentBuffs).Add(buff);
            combinedBuffs.Add(buff);
        }

        saveComponent.IsDirty = true;
        // Runs for a restarted buff too, and after the lists are updated, so the actions and the
        // event's observers already find the buff.
        RunActions(data);
        OnBuffCreated.SafeInvoke(buff);
        return buff;
    }

    /// <summary>The value with every applicable modifier of the stat applied.</summary>
    public float GetModifiedValue(
        float value,
        BuffStatType statType,
        string? owner = null,
        IReadOnlyDictionary<string, object>? conditionParameters = null
    )
    {
        // Gathers the matching modifiers of all held buffs first, then lets the stat's rules
        // combine them in one step, because stacking and caps depend on the whole set.
        modifierCache.Clear();
        foreach (var buff in combinedBuffs)
        {
            // The owner must match exactly, so a null owner selects only buffs without one. The
            // time check leaves out buffs that have run out but that Update has not yet removed.
            if (buff.ownerId != owner || GetDurationLeft(buff) < 0)
                continue;

            foreach (var modifier in buffData[buff.id].StatBuffs)
            {
                if (modifier.Modifies(statType) && modifier.ConditionsPass(conditionParameters))
                    modifierCache.Add(modifier.Value);
            }
        }
        // Without modifiers the rules are not looked up, so a stat that lacks them throws only
        // once a modifier applies to it.
        return modifierCache.Count == 0 ? value : GetRules(statType).Apply(value, modifierCache);
    }

    /// <summary>The stat's combined modifier as a whole number: 25 for a factor of 1.25 shown as a percentage.</summary>
    public float GetStatModifierValue(
        BuffStatType statType,
        string? owner,
        IReadOnlyDictionary<string, object>? conditionParameters,
        bool showMultiplicativeAsPercentage
    )
    {
        // Probes the rules with a value of 100, so that a factor reads as a percentage: 1.25 gives
        // 125 - 100 = 25. An additive modifier of 5 gives 105 - 100 = 5.
        var modifier = GetModifiedValue(100, statType, owner, conditionParameters) - 100;
        // Turns the percentage back into a change of factor: a factor of 3 gives 200, then 2.
        if (!showMultiplicativeAsPercentage && GetRules(statType).OperationType == BuffStatOperationType.Multiplicative)
            modifier /= 100;
        return MathF.Round(modifier);
    }

    /// <summary>Seconds left of the oldest such buff; negative once it has run out.</summary>
    public double GetDurationLeft(string buffId, string? ownerId)
    {
        if (GetBuffDataFromId(buffId) is null)
            return 0;
        if (GetExistingBuff(buffId, ownerId) is { } buff)
            return GetDurationLeft(buff);

        this.LogError($"Cannot get duration left for buff {buffId} with owner {ownerId}, default : 0");
        return 0;
    }

    public BuffDuration GetDurationLeftAsStruct(string buffId, string? ownerId)
    {
        // The cast drops the fraction before the split: 3725.9 seconds become 3725, shown as 1
        // hour, 2 minutes and 5 seconds.
        var seconds = (int)GetDurationLeft(buffId, ownerId);
        return new BuffDuration(seconds / 3600, seconds % 3600 / 60, seconds % 60);
    }

    public void DecreaseTriggerCount(string buffId, string? ownerId)
    {
        if (GetBuffDataFromId(buffId) is null || RequireBuff(buffId, ownerId) is not { countLeft: > 0 } buff)
            return;

        buff.countLeft--;
        saveComponent.IsDirty = true;
        // Raised before the removal, so at a count of 0 observers can still look the buff up;
        // OnBuffComplete follows.
        OnBuffTriggerCountReduced.SafeInvoke(buffId, ownerId, buff.countLeft);
        if (buff.countLeft == 0)
            Remove(buff);
    }

    /// <summary>
    /// Gives -1 both for a buff whose uses are not counted and for one that is not held; only the
    /// latter logs an error.
    /// </summary>
    public int GetTriggerCountLeft(string buffDataId, string? ownerId) =>
        RequireBuff(buffDataId, ownerId)?.countLeft ?? -1;

    /// <summary>The data of each held buff on the stat. The list is reused by the next call.</summary>
    public List<BuffData> GetAllActiveBuffDataRelatedToStatType(BuffStatType statType)
    {
        // Covers all owners and does not test conditions. A buff with two modifiers of the stat
        // adds its data twice.
        buffDataCache.Clear();
        foreach (var buff in combinedBuffs)
        {
            var data = buffData[buff.id];
            foreach (var modifier in data.StatBuffs)
            {
                if (modifier.Modifies(statType))
                    buffDataCache.Add(data);
            }
        }
        return buffDataCache;
    }

    /// <summary>Whoever they belong to.</summary>
    public IReadOnlyList<Buff> AllPermanentBuffs => PermanentBuffs;

    public HashSet<Buff> GetPermanentBuffs(string? ownerId) =>
        [.. PermanentBuffs.Where(buff => buff.ownerId == ownerId)];

    public HashSet<Buff> GetScopedBuffs(string? ownerId) => [.. scopedBuffs.Where(buff => buff.ownerId == ownerId)];

    /// <summary>
    /// Iterates over a copy, because Remove changes the list itself.
    /// </summary>
    public void ClearPermanentBuffs() => PermanentBuffs.ToList().ForEach(Remove);

    public void ClearScopedBuffs() => scopedBuffs.ToList().ForEach(Remove);

    public BuffData? GetBuffDataFromId(string buffId)
    {
        if (!buffData.TryGetValue(buffId, out var data))
            this.LogWarning($"Buff id {buffId} doesn't exist in the database");
        return data;
    }

    public Buff? GetExistingBuff(string buffId, string? ownerId) =>
        combinedBuffs.Find(buff => buff.id == buffId && buff.ownerId == ownerId);

    private static void RunActions(BuffData data) => data.ActionsOnActivate.ForEach(action => action?.DoAction());

    private Buff? RequireBuff(string buffId, string? ownerId)
    {
        var buff = GetExistingBuff(buffId, ownerId);
        if (buff is null)
            this.LogError($"Buff {buffId} with owner {ownerId} doesn't exist!");
        return buff;
    }

    private BuffStatInfo GetRules(BuffStatType statType) =>
        StatData.GetBuffStatInfo(statType)
        ?? throw new InvalidOperationException($"The stat {statType} has no buff rules.");

    /// <summary>
    /// A duration of 60 seconds received 45 seconds ago leaves 15; the result goes below zero until
    /// the buff is removed.
    /// </summary>
    private double GetDurationLeft(Buff buff) =>
        buffData[buff.id].DurationInSeconds - (TimeManager.Instance.CurrentTime - buff.timeReceived).TotalSeconds;

    private void RemoveFirstExpired(List<Buff> buffs)
    {
        foreach (var buff in buffs)
        {
            if (GetDurationLeft(buff) <= 0)
            {
                // The loop must end here: the removal changes the list, and continuing the foreach
                // would throw. Other expired buffs wait for later calls.
                Remove(buff);
                return;
            }
        }
    }

    private void Remove(Buff buff)
    {
        // Taken out of the lists before the actions and the event run, so that neither still
        // counts the buff. Removing from a list that does not hold it does nothing.
        combinedBuffs.Remove(buff);
        scopedBuffs.Remove(buff);
        saveComponent.RemoveBuff(buff);
        saveComponent.IsDirty = true;

        if (buffData[buff.id] is { DoActionsOnBuffRemoved: true } data)
            RunActions(data);
        OnBuffComplete.SafeInvoke(buff);
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(TICK_DELAY);
            OnTickDuration.SafeInvoke();
        }
    }
}
