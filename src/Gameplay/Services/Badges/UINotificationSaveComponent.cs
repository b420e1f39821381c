/*
 * Keeps the badge entries in a save file and leaves out an entry that is already there. A real
 * change marks the data dirty and then sends a message, on which the badges recount; a call that
 * changes nothing does neither.
 */
namespace Korvane.Game.Badges;

/// <summary>Stores badge entries and announces every change.</summary>
public sealed class UINotificationSaveComponent : SaveComponentTemplate<UINotificationSaveData>
{
    public override string SaveFileName => "UINotification.gd";
    public override uint TargetVersion => 1;

    /// <summary>
    /// Compares by UINotificationData.Equals, so an int does not match an enum of the same value.
    /// </summary>
    public bool HasUINotificationFor(string id, object[]? data) => SaveData.Notifications.Contains(new(id, data));

    public void AddUiNotification(string id, object[]? data)
    {
        if (HasUINotificationFor(id, data))
            return;

        SaveData.Notifications.Add(new(id, data));
        IsDirty = true;
        MessageRelay.Dispatch(UINotificationEvents.AddNotification, id);
    }

    public void RemoveUiNotification(string id, object[]? data)
    {
        if (!SaveData.Notifications.Remove(new(id, data)))
            return;

        IsDirty = true;
        MessageRelay.Dispatch(UINotificationEvents.RemoveNotification, id);
    }

    public int GetNotificationAmountForType(string id, object[]? data)
    {
        var query = new UINotificationData(id, data);
        return SaveData.Notifications.Count(entry => entry.IsCountedBy(query));
    }
}
