/*
 * Keeps the ceremony queue in memory and converts it to and from saved entries. CeremonyService
 * adds, finds and removes ceremonies here and plays the groups in list order. Restoring needs a
 * factory, so Deserialize does nothing until one is set; it runs both when the factory is set and
 * when a save is loaded. Saving rebuilds the entries from the live queue.
 */
namespace Korvane.Core.Ceremony;

/// <summary>Holds the live queue, as non-empty groups of one kind each, and saves what must outlive the run.</summary>
public sealed class CeremonySaveComponent : SaveComponentTemplate<CeremonySaveData>
{
    /// <summary>
    /// No group may be empty, since the searches and the sort read group[0] to learn its kind.
    /// </summary>
    private List<List<BaseCeremony>> ceremonies = [];

    public override string SaveFileName => "Ceremony.gd";
    public override uint TargetVersion => 1;

    public IReadOnlyList<IReadOnlyList<BaseCeremony>> Ceremonies => ceremonies;
    public CeremonyService? Service { get; set; }

    /// <summary>Setting it restores the saved queue, unless ceremonies are queued already.</summary>
    public ICeremonyFactory? CeremonyFactory
    {
        get;
        set
        {
            field = value;
            if (ceremonies.Count == 0)
                Deserialize();
        }
    }

    public override string? ObjectToJSON()
    {
        // Until a factory has restored the queue, the saved list is the only copy of it.
        if (CeremonyFactory is not null)
            Serialize();
        return base.ObjectToJSON();
    }

    public override bool LoadFromJSON(string? jsonString, bool forceAccept)
    {
        var loaded = base.LoadFromJSON(jsonString, forceAccept);
        // With a factory set, this replaces the live queue by the loaded one.
        Deserialize();
        return loaded;
    }

    public void DoPreventUploads(bool value) => PreventUploads = value;

    public void AddCeremony(BaseCeremony ceremony)
    {
        // Ids are compared with Equals, so an enum value does not match its own name as text. A
        // unique ceremony whose kind is queued is dropped without marking the save dirty.
        if (ceremonies.Find(group => group[0].CeremonyId.Equals(ceremony.CeremonyId)) is not { } sameKind)
            AddCeremonyList([ceremony]);
        else if (!ceremony.Unique)
        {
            sameKind.Add(ceremony);
            IsDirty = true;
        }
    }

    public void RemoveCeremony(BaseCeremony? ceremony)
    {
        // The predicate does the removal itself, and Exists stops at the first group that held the
        // ceremony.
        if (ceremony is null || !ceremonies.Exists(group => group.Remove(ceremony)))
            return;

        ceremonies.RemoveAll(group => group.Count == 0);
        IsDirty = true;
    }

    /// <summary>
    /// Without data the first ceremony of the kind matches; otherwise the data's own Equals
    /// decides.
    /// </summary>
    public BaseCeremony? FindCeremony(IComparable id, ICeremonyData? data) =>
        ceremonies
            .Where(group => group[0].CeremonyId.Equals(id))
            .SelectMany(group => group)
            .FirstOrDefault(ceremony => data is null || data.Equals(ceremony.Data));

    private void AddCeremonyList(List<BaseCeremony> ceremoniesToAdd)
    {
        ceremonies.Add(ceremoniesToAdd);
        // Sorting replaces the outer list but keeps the group objects, so the group that
        // CeremonyService is playing still sees later additions and removals.
        SortCeremoniesList();
        IsDirty = true;
    }

    // Stable, so that restored level-ups stay ahead of newer ones, which form a second group of the same weight.
    private void SortCeremoniesList() =>
        ceremonies = [
            .. ceremonies.OrderByDescending(group =>
                Service?.CeremonyPriorityData?.GetCeremonyWeight(group[0].CeremonyId.ToString())
            ),
        ];

    /// <summary>
    /// Groups left with nothing to save are omitted, as the queue must not get empty groups back.
    /// </summary>
    private void Serialize() =>
        SaveData.Ceremonies = [
            .. ceremonies
                .Select(group => group.Where(ceremony => ceremony.MustSave).Select(ToEntry).ToList())
                .Where(group => group.Count > 0),
        ];

    /// <summary>
    /// Needs data that is not null, which MustSave demands. The full class name is the key by which
    /// Restore finds the class, so renaming a data class makes its saved entries unreadable.
    /// </summary>
    private static CeremonySaveDataInstance ToEntry(BaseCeremony ceremony) =>
        new()
        {
            ceremonyId = ceremony.CeremonyId.ToString()!,
            type = ceremony.Data!.GetType().FullName!,
            data = FileUtils.ObjectToJSON(ceremony.Data),
        };

    private void Deserialize()
    {
        if (CeremonyFactory is not { } factory)
            return;

        // Keeps the saved order without sorting; the next new group triggers a sort.
        ceremonies.Clear();
        foreach (var savedGroup in SaveData.Ceremonies ?? [])
        {
            List<BaseCeremony> group =
            [
                .. (savedGroup ?? []).Select(entry => Restore(entry, factory)).OfType<BaseCeremony>(),
            ];
            if (group.Count > 0)
                ceremonies.Add(group);
            else
                this.LogWarning("Skipped an empty group of saved ceremonies");
        }
    }

    private BaseCeremony? Restore(CeremonySaveDataInstance? entry, ICeremonyFactory factory)
    {
        // A failure costs only this entry: it is logged, and the caller filters out the null. A
        // null entry matches no class and ends the same way.
        try
        {
            // The file is outside input: it may only name one of the factory's own data classes.
            var dataType =
                Array.Find(
                    factory.GetType().Assembly.GetTypes(),
                    type => type.IsAssignableTo(typeof(ICeremonyData)) && type.FullName == entry?.type
                ) ?? throw new InvalidDataException($"'{entry?.type}' is not a ceremony data class");
            var data = (ICeremonyData)Activator.CreateInstance(dataType)!;
            data.Deserialize(entry!.data);
            return factory.CreateCeremony(entry.ceremonyId, data);
        }
        catch (Exception exception)
        {
            this.LogError($"Skipped saved ceremony '{entry?.ceremonyId}': {exception.Message}");
            return null;
        }
    }
}
