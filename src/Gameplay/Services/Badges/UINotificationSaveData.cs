/*
 * Holds the saved entries and restores their data types after decoding, so that lookups match
 * again.
 */
namespace Korvane.Game.Badges;

/// <summary>The badge entries, oldest first.</summary>
public sealed class UINotificationSaveData : BaseSaveData
{
    public List<UINotificationData> Notifications = [];

    public override void AfterDecode() => Notifications.ForEach(entry => entry.RestoreDataTypes());
}
