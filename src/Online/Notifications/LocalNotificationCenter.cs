/*
 * Holds the channels, the schedule, the last id and the permission in one State, which JsonStore
 * reads at construction. Methods change that State in memory and then save the whole document. A
 * save that the disk refuses is not reported; the change lives in memory until a later save
 * succeeds.
 */
using Korvane.Online.Local;

namespace Korvane.Online.Notifications;

/// <summary>Keeps the notification schedule in a file and shows nothing. The permission is granted on request.</summary>
public sealed class LocalNotificationCenter(LocalContext context) : INotificationCenter
{
    private const int Capacity = 500;

    private readonly JsonStore<State> store = new(context.PathOf("notifications.json"));

    public bool IsPermissionGranted => store.Value.Permitted;
    public IReadOnlyList<NotificationChannel> Channels => store.Value.Channels;
    public IReadOnlyList<ScheduledNotification> Scheduled => store.Value.Scheduled;
    public ScheduledNotification? OpenedBy { get; set; }

    /// <summary>
    /// Grant runs before the answer is posted, so IsPermissionGranted is already true when onAnswer
    /// runs. A planned failure answers Denied and leaves the stored permission as it was.
    /// </summary>
    public void RequestPermission(string permission, Action<PermissionAnswer> onAnswer) =>
        context.Answer(nameof(RequestPermission), onAnswer, Grant, PermissionAnswer.Denied);

    public void RegisterChannel(NotificationChannel channel)
    {
        // Records compare by value, so registering an identical channel costs no disk write.
        if (Channels.Contains(channel))
            return;
        store.Value.Channels.RemoveAll(known => known.Id == channel.Id);
        store.Value.Channels.Add(channel);
        store.Save();
    }

    public void DeleteChannel(string id)
    {
        // A new list, because callers delete the channels while they walk them.
        store.Value.Channels = store.Value.Channels.FindAll(channel => channel.Id != id);
        store.Save();
    }

    public int Schedule(LocalNotification notification, string channelId)
    {
        var state = store.Value;
        // The oldest entry makes room: with ids 1 to 500 held, the next call drops 1 and adds 501.
        // CancelAll keeps LastId, so ids go on rising.
        if (state.Scheduled.Count >= Capacity)
            state.Scheduled.RemoveAt(0);
        state.Scheduled.Add(new(++state.LastId, channelId, notification));
        store.Save();
        return state.LastId;
    }

    public void CancelAll()
    {
        if (Scheduled.Count == 0)
            return;
        store.Value.Scheduled.Clear();
        store.Save();
    }

    private PermissionAnswer Grant()
    {
        store.Value.Permitted = true;
        store.Save();
        return PermissionAnswer.Granted;
    }

    private sealed class State
    {
        public bool Permitted { get; set; }
        public int LastId { get; set; }
        /// <summary>
        /// Needs its setter because DeleteChannel swaps the list; Scheduled is only ever changed in
        /// place.
        /// </summary>
        public List<NotificationChannel> Channels { get; set; } = [];
        public List<ScheduledNotification> Scheduled { get; } = [];
    }
}
