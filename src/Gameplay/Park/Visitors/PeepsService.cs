/*
 * Keeps a number of visitors per zone and passes changes on to the PeepsManager. CountAll derives
 * the numbers from buildings and stadium levels once the buildings exist; after that, messages
 * about unlocks, upgrades and placement adjust them, and public methods add or remove visitors
 * directly. Change alters the number, and the manager then moves the actual visitors. Without a
 * manager, or with EnablePeeps off, messages still update the numbers, while the public methods
 * that add, remove or reset do nothing.
 */
using Korvane.Core.SegmentedGameSettings;
using Korvane.Game.Peeps;
using Korvane.Game.UI.Loading;

namespace Korvane.Game;

/// <summary>Decides how many visitors each zone has, from what is built there.</summary>
public sealed class PeepsService : IService, IMessageObserver
{
    private readonly Dictionary<ZoneEnum, int> peepsAmountPerZone = [];
    private ParkService parkService = null!;
    private ContentUnlockService contentUnlockService = null!;
    private SegmentEnum segment;

    static PeepsService() => GameLoop.Resetting += () => (EnablePeeps, PeepsPaused) = (true, false);

    public static bool EnablePeeps { get; set; } = true;
    public static bool PeepsPaused { get; set; }

    public IReadOnlyDictionary<ZoneEnum, int> PeepsAmountPerZone => peepsAmountPerZone;
    public bool PeepsZoneDataInitialized { get; private set; }
    public PeepsData Data => MainDatabase.Instance.PeepsDatabase.PeepsData;

    private static BuilderDatabase Buildables => MainDatabase.Instance.BuilderDatabase;
    private static PeepsManager? Manager => EnablePeeps ? PeepsManager.Instance : null;

    /// <summary>
    /// An iterator: nothing here runs until the caller steps through it. The dependencies are taken
    /// by position, ParkService first and ContentUnlockService second.
    /// </summary>
    public IEnumerator Initialize(object[] dependencies)
    {
        MessageRelay.Register(this, typeof(LoadingMessages), typeof(BuilderEvent), typeof(ContentUnlockEvent));
        parkService = (ParkService)dependencies[0];
        contentUnlockService = (ContentUnlockService)dependencies[1];
        segment = SettingsProvider.GetDeviceSpecificSettings().segmentName switch
        {
            Constants.ANDROID_HIGH or Constants.IOS_HIGH => SegmentEnum.High,
            Constants.ANDROID_MEDIUM or Constants.IOS_MEDIUM => SegmentEnum.Medium,
            _ => SegmentEnum.Low,
        };
        yield break;
    }

    public void Dispose() => MessageRelay.UnregisterFromAll(this);

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case LoadingMessages.BuildingsCreated:
                CountAll();
                break;
            // Unlocked content that belongs to no zone is ignored. Count gives a locked stadium
            // nothing, so the whole amount of level 0 is added here.
            case ContentUnlockEvent.ContentUnlocked
                when Buildables.GetBuildableFromID(((ContentUnlock)data[0]).UniqueContentId)
                    is { Zone: not ZoneEnum.None and var zone }:
                Welcome(zone, ForStadiumLevel(zone, 0));
                break;
            case BuilderEvent.StadiumUpgrade when data is [ZoneEnum zone, ..]:
                var level = parkService.GetStadiumUpgradeLevel(zone);
                // The data holds totals per level, so only the difference arrives: with 10 at
                // level 1 and 14 at level 2, reaching level 2 brings 4.
                Welcome(zone, ForStadiumLevel(zone, level) - ForStadiumLevel(zone, level - 1));
                break;
            case BuilderEvent.BuildingPlacementChanged:
                RecountBuildings();
                break;
        }
    }

    /// <summary>The visitors that a zone draws, as last counted or changed.</summary>
    public int GetPeepsAmount(ZoneEnum zone) => peepsAmountPerZone.GetValueOrDefault(zone);

    public void AddMarchingPeepsToZone(ZoneEnum zone, int amount)
    {
        // Checked first so that the number does not rise when nobody can be shown; Welcome alone
        // would still record it.
        if (Manager is not null)
            Welcome(zone, amount);
    }

    public void AddWanderingPeepsToZone(ZoneEnum zone, int amount)
    {
        if (Manager is not { } manager)
            return;
        Change(zone, amount);
        manager.AddWanderingPeepsToGroup(zone, amount);
    }

    public void RemovePeepsFromZone(ZoneEnum zone, int amount)
    {
        if (Manager is not { } manager)
            return;
        Change(zone, -amount);
        manager.RemovePeepsFromGroup(zone, amount);
    }

    public void ResetPeepsToDefault()
    {
        if (Manager is not { } manager)
            return;
        // Counted first, because the manager reads these numbers when it places everyone anew.
        CountAll();
        manager.InitializeWanderingPeeps();
    }

    /// <summary>
    /// The number stops at zero: 3 with a change of -5 gives 0, much as a group gives up no more
    /// visitors than it has.
    /// </summary>
    private void Change(ZoneEnum zone, int amount) =>
        peepsAmountPerZone[zone] = Math.Max(0, peepsAmountPerZone.GetValueOrDefault(zone) + amount);

    private void Welcome(ZoneEnum zone, int amount)
    {
        Change(zone, amount);
        Manager?.AddMarchingPeepsToGroup(zone, amount);
    }

    private void CountAll()
    {
        if (Data.peepsZonesData.Count == 0)
            Missing("PeepsZoneData is empty!");
        foreach (var zone in EnumLinker.Zones)
            peepsAmountPerZone[zone] = Count(zone);
        // Set even when data is missing, since the manager waits for it before placing anyone.
        PeepsZoneDataInitialized = true;
    }

    private void RecountBuildings()
    {
        foreach (var zone in EnumLinker.Zones)
        {
            // The stored number moves to the fresh count, so visitors added or removed directly
            // are evened out: 15 stored against a count of 12 sends 3 away.
            var change = Count(zone) - peepsAmountPerZone.GetValueOrDefault(zone);
            Change(zone, change);
            Manager?.SetupPeepsAmountChangedSequence(zone, change);
        }
        // Played after all zones are queued, so that a zone counted late can free visitors for an
        // earlier one.
        Manager?.PlayPeepsAmountChangedSequence();
    }

    private int Count(ZoneEnum zone) =>
        ZoneManager
            .Instance.GetBuiltBuildingDataInZone(zone)
            .Sum(building => ForBuilding(zone, building.BuildableCategory))
        + (
            contentUnlockService.IsContentUnlocked(Buildables.GetStadium(zone)!)
                ? ForStadiumLevel(zone, parkService.GetStadiumUpgradeLevel(zone))
                : 0
        );

    private int ForBuilding(ZoneEnum zone, BuildableCategory category)
    {
        if (Data.peepsZonesData.GetValueOrDefault(zone)?.PeepsAmountForBuildableCategory is not { Count: > 0 } amounts)
            return Missing($"PeepsAmountForBuildableCategory for {zone} is empty!");
        return ForSegment(amounts.GetValueOrDefault(category))
            ?? Missing($"peepsAmountForSegment for {category} in {zone} is empty!");
    }

    private int ForStadiumLevel(ZoneEnum zone, int level)
    {
        if (Data.peepsZonesData.GetValueOrDefault(zone)?.PeepsAmountForStadiumLevel is not { Count: > 0 } amounts)
            return Missing($"PeepsAmountForStadiumLevel for {zone} is empty!");
        return ForSegment(amounts.ElementAtOrDefault(level))
            ?? Missing($"peepsAmountForSegment for {zone} at level {level} is empty!");
    }

    /// <summary>
    /// Null means that no entry exists, which the callers log; a written 0 is a valid amount and
    /// passes silently.
    /// </summary>
    private int? ForSegment(PeepsAmountSegment? amounts) =>
        amounts is not null && amounts.peepsAmountForSegment.TryGetValue(segment, out var amount) ? amount : null;

    /// <summary>A gap in the data draws no visitors, so that the park still loads.</summary>
    private int Missing(string what)
    {
        this.LogError("Exception : " + what);
        return 0;
    }
}
