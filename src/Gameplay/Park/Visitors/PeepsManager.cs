/*
 * Supplies zones with visitors from two pools, one for mascots and one for the rest, and creates
 * more when a pool runs dry. OnCreate waits until the service has counted, then
 * InitializeWanderingPeeps fills the counted zones and a routine announces when all are done.
 * Later additions take the same path: GetPeepsFromPool collects, Gather waits for creations, and a
 * callback hands the list to the zone's group. Removed visitors go back to the pool that IsMascot
 * selects.
 */
using Korvane.Game.UI.Loading;

namespace Korvane.Game.Peeps;

/// <summary>Makes and pools the park's visitors, and hands them to the zones' groups.</summary>
public sealed class PeepsManager : Component
{
    /// <summary>The inactive parent of the visitors that are not in use.</summary>
    public required Transform peepsPoolTransform;
    public required IReadOnlyDictionary<ZoneEnum, PeepsGroup> peepsGroupForZones;
    public required string mascotPath;
    public required string malePeepsPath;
    public required string femalePeepsPath;

    private readonly List<PeepsController> peepsPool = [];
    private readonly List<PeepsController> mascotPool = [];
    private readonly List<Action> peepsMethodSequence = [];
    private int zonesToInitialize;

    static PeepsManager() => GameLoop.Resetting += () => (Instance, PeepsInitialized) = (null, false);

    public static PeepsManager? Instance
    {
        // A destroyed manager reads as null, so callers can rely on a plain null check.
        get => field.IsAlive ? field : null;
        private set;
    }

    public static bool PeepsInitialized { get; private set; }

    public void InitializeWanderingPeeps()
    {
        ReturnAllPeepsToPool();
        var amounts = Services.PeepsService.PeepsAmountPerZone;
        // Set before the requests, because each one lowers it when its callback has run, and
        // ReportWhenPlaced waits for zero.
        zonesToInitialize = amounts.Count;
        foreach (var (zone, amount) in amounts)
            AddWanderingPeepsToGroup(zone, amount, () => zonesToInitialize--);
        StartRoutine(ReportWhenPlaced());
    }

    public void AddMarchingPeepsToGroup(ZoneEnum zone, int amount) =>
        GetPeepsFromPool(zone, amount, peepsGroupForZones[zone].AddMarchingPeeps);

    public void AddWanderingPeepsToGroup(ZoneEnum zone, int amount, Action? placed = null) =>
        GetPeepsFromPool(
            zone,
            amount,
            peeps =>
            {
                peepsGroupForZones[zone].AddWanderingPeeps(peeps);
                placed.SafeInvoke();
            }
        );

    public void RemovePeepsFromGroup(ZoneEnum zone, int amount) =>
        ReturnPeepsToPool(peepsGroupForZones[zone].RemovePeeps(amount));

    /// <summary>Removals are queued first, so that the additions can reuse their visitors.</summary>
    public void SetupPeepsAmountChangedSequence(ZoneEnum zone, int change)
    {
        // A change of zero queues nothing. With +3 for one zone and then -2 for another, the list
        // becomes -2, +3, so two of the three can come from the pool.
        if (change > 0)
            peepsMethodSequence.Add(() => AddMarchingPeepsToGroup(zone, change));
        else if (change < 0)
            peepsMethodSequence.Insert(0, () => RemovePeepsFromGroup(zone, -change));
    }

    public void PlayPeepsAmountChangedSequence()
    {
        peepsMethodSequence.ForEach(change => change());
        peepsMethodSequence.Clear();
    }

    /// <summary>Gives mascots first, as far as the zone lacks them. What the pools cannot give is made, on a later frame.</summary>
    public void GetPeepsFromPool(ZoneEnum zone, int count, Action<List<PeepsController>> callback)
    {
        // With 2 mascots per zone and 1 present, the first of 5 requested is a mascot and the
        // other four are not. A zero or negative result asks for none.
        var mascots = Services.PeepsService.Data.mascotPerZone - peepsGroupForZones[zone].GetMascotsAmount();
        var peeps = new List<PeepsController>();
        var pending = new List<(LoadHandle<SceneObject>, bool)>();
        for (var i = 0; i < count; i++)
        {
            var isMascot = i < mascots;
            var pool = isMascot ? mascotPool : peepsPool;
            if (pool.Count == 0)
            {
                var path =
                    isMascot ? mascotPath
                    : Rng.Value < 0.5f ? malePeepsPath
                    : femalePeepsPath;
                pending.Add((Assets.InstantiateAsync(path, peepsPoolTransform), isMascot));
                continue;
            }

            var index = isMascot ? 0 : Rng.Range(0, pool.Count);
            peeps.Add(pool[index]);
            // Taken out at once, not when the callback runs, so that another request cannot hand
            // out the same visitor.
            pool.RemoveAt(index);
        }
        // Started even when count is 0 and the list stays empty, since InitializeWanderingPeeps
        // needs a callback for each zone to finish.
        StartRoutine(Gather(peeps, pending, callback));
    }

    public void ReturnPeepsToPool(List<PeepsController> peeps)
    {
        foreach (var visitor in peeps)
        {
            visitor.Transform.SetParent(peepsPoolTransform);
            visitor.Transform.ResetLocalPosition();
            (visitor.IsMascot ? mascotPool : peepsPool).Add(visitor);
        }
    }

    public void ReturnAllPeepsToPool()
    {
        foreach (var zone in peepsGroupForZones.Keys)
            RemovePeepsFromGroup(zone, int.MaxValue);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Destroy();
            return;
        }

        Instance = this;
        // With visitors disabled the instance is still registered, but no area is set up and
        // nothing is placed from here.
        if (!PeepsService.EnablePeeps)
            return;
        foreach (var group in peepsGroupForZones.Values)
            group.Setup();
        StartRoutine(PlaceWhenCounted());
    }

    private IEnumerator Gather(
        List<PeepsController> peeps,
        List<(LoadHandle<SceneObject>, bool)> pending,
        Action<List<PeepsController>> callback
    )
    {
        foreach (var (creation, isMascot) in pending)
        {
            while (!creation.IsDone)
                yield return null;
            if (creation.Result?.Get<PeepsController>() is { } visitor)
            {
                visitor.Initialize(isMascot, Services.PeepsService.Data);
                peeps.Add(visitor);
            }
            else
            {
                // The visitor is left out and the rest still reach the callback, so one failure
                // does not keep zonesToInitialize above zero.
                this.LogError("Failed to create Peeps");
            }
        }
        callback(peeps);
    }

    private IEnumerator PlaceWhenCounted()
    {
        // The amounts are complete only after the service's CountAll, which sets this flag.
        while (!Services.PeepsService.PeepsZoneDataInitialized)
            yield return null;
        InitializeWanderingPeeps();
    }

    private IEnumerator ReportWhenPlaced()
    {
        while (zonesToInitialize > 0)
            yield return null;
        MessageRelay.Dispatch(LoadingMessages.PeepsInstantiated);
        PeepsInitialized = true;
    }
}
