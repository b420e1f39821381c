/*
 * Keeps a list of unlocked records in the save, looked up by a key built from class name and id.
 * Both IsContentUnlocked overloads and UnlockContent build that key through Entry, so static
 * records and live ContentUnlock objects find the same entry.
 */
namespace Korvane.Core.ContentUnlocks;

/// <summary>Remembers unlocks, so that retuned conditions never take content away.</summary>
public sealed class ContentUnlockSaveComponent : SaveComponentTemplate<ContentUnlockSaveData>
{
    public const string CONTENT_UNLOCK_SAVEFILE_NAME = "ContentUnlock.gd";

    public override string SaveFileName => CONTENT_UNLOCK_SAVEFILE_NAME;
    public override uint TargetVersion => 1;

    /// <summary>The latest unlock of this run; not saved.</summary>
    public ContentUnlock? LastUnlockedContent { get; private set; }

    private List<SaveDataStruct> Entries => SaveData.ContentUnlockedStatusList;

    public bool IsContentUnlocked(IUnlockableContent content) => IsUnlocked(Entry(content.GetType(), content.UniqueId));

    public bool IsContentUnlocked(ContentUnlock content) =>
        IsUnlocked(Entry(content.IUnlockableContentDataType, content.UniqueContentId));

    public void UnlockContent(ContentUnlock content)
    {
        var entry = Entry(content.IUnlockableContentDataType, content.UniqueContentId);
        // Equality ignores isUnlocked, so a record gets no second entry, and appending keeps the
        // list in order of unlocking.
        if (!Entries.Contains(entry))
            Entries.Add(entry);
        LastUnlockedContent = content;
        IsDirty = true;
    }

    /// <summary>
    /// The class name is part of the saved key; renaming a record class would orphan its saved
    /// unlocks.
    /// </summary>
    private static SaveDataStruct Entry(Type type, string id) =>
        new()
        {
            type = type.Name,
            ID = id,
            isUnlocked = true,
        };

    private bool IsUnlocked(SaveDataStruct key) =>
        Entries.IndexOf(key) is >= 0 and var index && Entries[index].isUnlocked;
}
