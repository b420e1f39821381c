/*
 * Holds one badge entry: an id that names a UINotificationType, and data whose meaning depends on
 * that type. Equals is exact and decides which entry is added or removed, while IsCountedBy is
 * looser and decides what a badge counts. Entries read from a save need RestoreDataTypes before
 * Equals can match them.
 */
using System.Globalization;

namespace Korvane.Game.Badges;

/// <summary>One reason to show a badge.</summary>
public sealed class UINotificationData(string notificationId, object[]? data) : IEquatable<UINotificationData>
{
    /// <summary>
    /// In a query without an item, this makes every item of the sport count.
    /// </summary>
    private const int AnyItem = -1;

    public string NotificationId = notificationId;
    public object[] Data = data ?? [];

    private SportType Sport => GetData(0, SportType.None);
    /// <summary>
    /// Index 1 is an event for Difficulty but an item index for the character types, so check the
    /// type before reading it.
    /// </summary>
    private SportEventType SportEvent => GetData(1, SportEventType.Amateur);
    private int Item => GetData(1, AnyItem);

    /// <summary>
    /// A missing or null element gives the default. A number such as 2 read from JSON becomes an
    /// enum through ToObject or an int through ChangeType. A string is parsed as an enum name,
    /// unless T is string itself.
    /// </summary>
    public T GetData<T>(int index, T defaultValue) =>
        Data.ElementAtOrDefault(index) switch
        {
            null => defaultValue,
            T value => value,
            string name => (T)Enum.Parse(typeof(T), name),
            var number when typeof(T).IsEnum => (T)Enum.ToObject(typeof(T), number),
            var other => (T)Convert.ChangeType(other, typeof(T), CultureInfo.InvariantCulture),
        };

    /// <summary>Whether a badge set up like <paramref name="query"/> counts this entry.</summary>
    public bool IsCountedBy(UINotificationData query) =>
        NotificationId == query.NotificationId
        && Enum.Parse<UINotificationType>(NotificationId) switch
        {
            UINotificationType.None => false,
            UINotificationType.Difficulty => Sport == query.Sport && SportEvent == query.SportEvent,
            var type when IsCharacterItem(type) => Sport == query.Sport
                && (query.Item == AnyItem || Item == query.Item),
            _ => true,
        };

    /// <summary>JSON gives plain numbers back, and equality compares types too.</summary>
    public void RestoreDataTypes()
    {
        if (!Enum.TryParse(NotificationId, out UINotificationType type))
            return;

        // A boxed long 2 never equals a boxed SportType, so the values are rebuilt with the types
        // that callers pass.
        if (type == UINotificationType.Difficulty)
            Data = [Sport, SportEvent];
        else if (IsCharacterItem(type))
            Data = [Sport, Item];
    }

    public bool Equals(UINotificationData? other) =>
        other is not null && NotificationId == other.NotificationId && Data.SequenceEqual(other.Data);

    public override bool Equals(object? obj) => Equals(obj as UINotificationData);

    /// <summary>
    /// Equal entries have equal lengths, so they share a hash as Equals requires.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(NotificationId, Data.Length);

    private static bool IsCharacterItem(UINotificationType type) =>
        type
            is UINotificationType.CharacterHead
                or UINotificationType.CharacterHair
                or UINotificationType.CharacterOutfit;
}
